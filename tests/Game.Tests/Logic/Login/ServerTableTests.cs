/*
 * Checks how the backend loads its chart tables: it asks the service for a list, then fetches the
 * contents of each wanted entry by file id. Rows and contents are scripted before LoadChartList
 * runs, and the results are read from the fixture's data, its recorded calls and its message box.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic.Login;

public sealed class ServerTableTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    private static JsonObject Chart(string name, string fileId)
        => new() { ["chartName"] = new JsonObject { ["S"] = name }, ["selectedChartFileId"] = new JsonObject { ["N"] = fileId } };

    private static QVServiceResult Contents(string marker) => BackendFixture.Json($$$"""{"rows":[{"table_id":{"S":"{{{marker}}}"}}]}""");

    [Fact]
    public void Only_wanted_names_load_exactly_as_written_in_list_order_and_a_repeated_name_ends_with_its_later_file()
    {
        // STRING is not wanted and "unit" fails on case, so f2 and f3 are skipped. Contents are
        // answered in order, so f1, f4 and f5 receive a, b and c, and the last UNIT record holds
        // "c".
        f.Service.Rows("GetChartList", Chart("UNIT", "f1"), Chart("STRING", "f2"), Chart("unit", "f3"), Chart("CONFIG", "f4"), Chart("UNIT", "f5"));
        f.Service.Answer("GetChartContents", Contents("a"), Contents("b"), Contents("c"));

        f.Backend.LoadChartList(true);

        Assert.Equal(["f1", "f4", "f5"], f.Service.CallsOf("GetChartContents").Select(c => (string)c.Args[0]!));
        Assert.Equal([1, 0, 1], f.Data.Charts.Select(c => c.Kind));
        Assert.Contains("\"c\"", f.Data.Charts[^1].Rows);
        Assert.Null(f.Boxes.Immediate);
        Assert.Equal(12, f.Backend.chartNames!.Count);
    }

    [Fact]
    public void An_empty_list_loads_nothing_and_opens_no_box()
    {
        f.Service.Rows("GetChartList");
        f.Backend.LoadChartList(true);
        Assert.Empty(f.Data.Charts);
        Assert.Null(f.Boxes.Immediate);
    }

    [Fact]
    public void A_failed_file_opens_the_reload_box_the_next_file_still_loads_and_OK_asks_for_the_whole_list_again()
    {
        f.Service.Rows("GetChartList", Chart("UNIT", "f1"), Chart("TALENT", "f2"));
        // The first file fails and the second still loads, as kind 11. OK repeats the whole list
        // request, while CANCEL on the second box quits the app.
        f.Service.Answer("GetChartContents", QVServiceResult.Failure("500"), Contents("t"));
        f.Backend.LoadChartList(true);

        Assert.Equal([11], f.Data.Charts.Select(c => c.Kind));
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10353), (f.ImmediateBox.kind, f.ImmediateBox.titleTextId));

        f.AnswerBox(Result.OK);
        Assert.Equal(2, f.Service.CountOf("GetChartList"));
        f.Service.Answer("GetChartList", QVServiceResult.Failure("503"));
        f.Backend.LoadChartList(true);
        f.AnswerBox(Result.CANCEL);
        Assert.True(f.App.QuitRequested);
    }
}
