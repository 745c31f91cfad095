/*
 * Checks gacha draws on two roads: server draws against scripted service answers, and local draws
 * from a seeded profile. In DrawTests a test queues answers by operation name, calls the backend,
 * then compares both the results and the recorded calls. A server draw first turns a card name
 * into a file id through the card list, so tests that draw script GetProbabilityCardList
 * beforehand. An item draw then takes two steps: GetProbabilitys gives the kinds, and
 * GetProbability gives one table id for each kind. LocalDrawTests attaches a backend with the
 * server switched off and relies on the seed for repeatable results.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Dialogs;

namespace Game.Tests.Logic;

public sealed class DrawTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    private static QVServiceResult Json(string json) => QVServiceResult.Success(JsonNode.Parse(json));

    /// <summary>
    /// Mixes both row forms, a numeric file id and a uuid inside a map. The ids differ in each row,
    /// so the argument of a later call shows which card was asked.
    /// </summary>
    private static QVServiceResult Cards() => Json("""
        {"rows":[
          {"probabilityName":{"S":"Gacha"},"selectedProbabilityFileId":{"N":"1"}},
          {"probabilityName":{"S":"Gacha_Fancy"},"selectedProbabilityFileId":{"N":"2"}},
          {"probabilityCardName":{"S":"Gacha_Unit"},"selectedProbabilityCardFile":{"M":{"uuid":{"S":"u-3"}}}},
          {"probabilityName":{"S":"Gacha_Unit_Amount"},"selectedProbabilityFileId":{"N":"4"}}]}
        """);

    /// <summary>
    /// Builds the outer answer of an item draw, one element for each result. Types("fancy", "unit")
    /// gives an array of two elements whose type fields hold those words. The words go in
    /// unescaped, so pass plain ones.
    /// </summary>
    private static string Types(params string[] types)
        => "{\"elements\":[" + string.Join(",", types.Select(t => "{\"type\":{\"S\":\"" + t + "\"}}")) + "]}";

    /// <summary>
    /// Builds the answer of a single draw. Here elements is an object, not the array that Types
    /// makes, and the id is text, so a case can also pass "-1" or "x".
    /// </summary>
    private static QVServiceResult Id(string id) => Json("{\"elements\":{\"table_id\":{\"S\":\"" + id + "\"}}}");

    [Fact]
    public void Card_list_rows_of_either_form_are_added_and_a_broken_zero_or_repeated_row_is_skipped()
    {
        // Three of the eight rows survive. "Off" has file id 0, the next row has no name, "C" has
        // no uuid and one row is a bare string. The second "A" does not overwrite 11 with 13, and
        // "D" at the end shows that reading goes on after bad rows.
        f.Backend.AddCardDictionary(Json("""
            {"rows":[
              {"probabilityName":{"S":"A"},"selectedProbabilityFileId":{"N":"11"}},
              {"probabilityCardName":{"S":"B"},"selectedProbabilityCardFile":{"M":{"uuid":{"S":"b-1"}}}},
              {"probabilityName":{"S":"Off"},"selectedProbabilityFileId":{"N":"0"}},
              {"selectedProbabilityFileId":{"N":"12"}},
              {"probabilityCardName":{"S":"C"},"selectedProbabilityCardFile":{"M":{}}},
              "not a row",
              {"probabilityName":{"S":"A"},"selectedProbabilityFileId":{"N":"13"}},
              {"probabilityName":{"S":"D"},"selectedProbabilityFileId":{"N":"14"}}]}
            """));
        Assert.Equal([("A", "11"), ("B", "b-1"), ("D", "14")], f.Backend.ProbabilityDictionary.Select(p => (p.Key, p.Value)));
    }

    [Fact]
    public void An_item_draw_asks_each_result_of_its_own_table_in_order()
    {
        f.Service.Answer("GetProbabilityCardList", Cards());
        f.Service.Answer("GetProbabilitys", Json(Types("fancy", "unit", "fancy")));
        // The answers are handed out in the order given, so the ids must come back in the order of
        // the kinds above.
        f.Service.Answer("GetProbability", Id("705"), Id("1013"), Id("712"));

        var results = f.Backend.GetItemGachaResultServer(true, 3);

        Assert.Equal(["FANCY 705", "UNIT 1013", "FANCY 712"], results.Select(r => r.ToString()));
        // A fancy result asks card 2 (Gacha_Fancy) and a unit result asks card u-3 (Gacha_Unit),
        // so fancy, unit, fancy gives 2, u-3, 2.
        Assert.Equal(["2", "u-3", "2"], f.Service.CallsOf("GetProbability").Select(c => (string)c.Args[0]!));
        // The outer draw is asked once for all three results, with the file id of "Gacha" and the
        // count.
        Assert.Equal(["1", 3], f.Service.CallsOf("GetProbabilitys").Single().Args);
        Assert.True(QVBackend.IsCompleteDraw(results, 3));
        Assert.True(f.Backend.LastDrawFilled);
    }

    /// <summary>
    /// Each case holds a label for the assert message, the outer answer and the nested answers.
    /// When the outer text has no length, the first nested entry serves as the answer of the outer
    /// call instead.
    /// </summary>
    public static TheoryData<string, string, QVServiceResult[]> ShortAnswers() => new()
    {
        { "no answer", "", [QVServiceResult.Failure("500")] },
        { "fewer elements", Types("fancy"), [Id("705")] },
        { "unknown kind", Types("fancy", "gem"), [Id("705")] },
        { "item id zero", Types("fancy", "fancy"), [Id("705"), Id("0")] },
        { "unit id -1", Types("unit", "fancy"), [Id("-1"), Id("705")] },
        { "unit id not a number", Types("unit", "fancy"), [Id("x"), Id("705")] },
        { "nested draw failed", Types("fancy", "unit"), [Id("705"), QVServiceResult.Failure("503")] },
    };

    [Theory]
    [MemberData(nameof(ShortAnswers))]
    public void A_short_or_malformed_item_draw_makes_nothing_below_id_one_and_reads_as_incomplete(string fault, string gacha, QVServiceResult[] nested)
    {
        f.Service.Answer("GetProbabilityCardList", Cards());
        f.Service.Answer("GetProbabilitys", gacha.Length > 0 ? Json(gacha) : nested[0]);
        if (gacha.Length > 0) f.Service.Answer("GetProbability", nested);

        var results = f.Backend.GetItemGachaResultServer(true, 2);

        // A bad result is left out rather than filled with a placeholder. With ids 705 and 0 only
        // 705 remains, so the count is 1 of 2, and the short count is what makes the draw
        // incomplete.
        Assert.True(results.Count < 2, fault);
        Assert.All(results, r => Assert.True(r.tableId > 0, fault));
        Assert.False(QVBackend.IsCompleteDraw(results, 2), fault);
        Assert.False(f.Backend.LastDrawFilled, fault);
    }

    [Theory]
    [InlineData("""{"elements":{"amount":{"S":"7"}}}""", 7)]
    [InlineData("""{"elements":{"amount":{"S":"0"}}}""", -1)]
    [InlineData("""{"elements":[]}""", -1)]
    [InlineData("""{}""", -1)]
    public void A_piece_count_below_one_reads_as_no_answer(string answer, int expected)
    {
        f.Service.Answer("GetProbabilityCardList", Cards());
        f.Service.Answer("GetProbability", Json(answer));
        Assert.Equal(expected, f.Backend.GetRandomUnitQuantity(true));
        Assert.Equal(expected > 0, f.Backend.LastDrawFilled);
    }

    [Fact]
    public void A_grade_outside_the_ladder_is_no_grade()
    {
        f.Service.Answer("GetProbabilityCardList", Json("""{"rows":[{"probabilityName":{"S":"Gacha_Fancy_Grade"},"selectedProbabilityFileId":{"N":"9"}}]}"""));
        f.Service.Answer("GetProbabilitys", Json("""{"elements":[{"grade":{"S":"4"}},{"grade":{"S":"5"}},{"grade":{"S":"-1"}}]}"""));
        // The list keeps its length of 3: 4 stays, while 5 and -1 become 0 in their own places.
        // Those zeros also make the draw count as not filled.
        Assert.Equal([4, 0, 0], f.Backend.GetRandomFancyGrade(true, 3));
        Assert.False(f.Backend.LastDrawFilled);
    }

    [Fact]
    public void A_queued_draw_loads_the_card_list_first_and_asks_again_on_failure_until_the_player_cancels()
    {
        f.Service.Answer("GetProbabilityCardList", Cards());
        // The first draw uses two of these answers, a failure and the retry that succeeds. The
        // last failure is for the second draw, which the player cancels.
        f.Service.Answer("GetProbabilitys", QVServiceResult.Failure("503"), Json(Types("unit", "unit")), QVServiceResult.Failure("503"));
        var results = new List<JsonNode?>();
        var failures = 0;

        f.Backend.GetProbabilitysInDictionary(false, "Gacha", 2, results.Add, () => failures++);
        // No draw can be asked yet, because the file id of "Gacha" is known only after the queue
        // has fetched the card list.
        Assert.Equal(0, f.Service.CountOf("GetProbabilitys"));
        f.Service.PollSendQueue();
        Assert.Equal(1, f.Service.CountOf("GetProbabilitys"));
        f.Service.PollSendQueue();

        Assert.Equal((10351, "text10352"), (f.ImmediateBox.titleTextId, f.ImmediateBox.message));
        f.AnswerBox(QVUIMsgboxBase.Result.OK);
        f.Service.PollSendQueue();
        Assert.Single(results);
        Assert.Equal(0, failures);

        f.Backend.AGetProbabilitys("Gacha", 2, results.Add, () => failures++);
        f.Service.PollSendQueue();
        // Cancelling runs the failure callback once and adds no result, so both counts end at 1.
        f.AnswerBox(QVUIMsgboxBase.Result.CANCEL);
        Assert.Equal((1, 1), (results.Count, failures));
        // The card list was fetched for the first draw only; neither the retry nor the second draw
        // asks for it again.
        Assert.Equal(1, f.Service.CountOf("GetProbabilityCardList"));
    }

    [Fact]
    public void A_cancelled_queued_card_list_empties_the_dictionary()
    {
        // Fills the dictionary first, so the checks below can tell two moments apart: the failure
        // alone leaves the old cards in place, and the cancel empties them.
        f.Backend.AddCardDictionary(Cards());
        f.Service.Answer("GetProbabilityCardList", QVServiceResult.Failure("500"));
        f.Backend.AGetProbabilityCardDictionary();
        f.Service.PollSendQueue();
        Assert.NotEmpty(f.Backend.ProbabilityDictionary);
        f.AnswerBox(QVUIMsgboxBase.Result.CANCEL);
        Assert.Empty(f.Backend.ProbabilityDictionary);
    }
}

public sealed class LocalDrawTests
{
    /// <summary>
    /// The cases sit on both sides of the border. Rolls 0 to 30 are 31 values, which is where the
    /// 31 in 100 of the seeded test below comes from.
    /// </summary>
    [Theory]
    [InlineData(0, QVGachaResultKind.UNIT)]
    [InlineData(30, QVGachaResultKind.UNIT)]
    [InlineData(31, QVGachaResultKind.FANCY)]
    [InlineData(99, QVGachaResultKind.FANCY)]
    public void A_local_roll_of_30_or_less_gives_a_unit(int roll, QVGachaResultKind kind)
        => Assert.Equal(kind, QVBackend.LocalGachaKind(roll));

    [Fact]
    public void A_seeded_local_draw_gives_units_about_31_times_in_100_from_the_local_tables_and_never_nothing()
    {
        using var f = new ProfileFixture(seed: 7);
        var backend = f.AttachBackend(useServer: false);
        var units = f.Data.GetUnitIdListExpetMonster();

        var results = backend.GetItemGachaResult(true, 3000);

        Assert.Equal(3000, results.Count);
        // 31 in 100 of 3000 is 930, and the range allows 90 either way. The seed is fixed, so this
        // does not pass on one run and fail on the next.
        Assert.InRange(results.Count(r => r.kind == QVGachaResultKind.UNIT), 840, 1020);
        var items = f.Data.FancyTable.GetKeyColumnList().Select(int.Parse).ToArray();
        // Each id is looked up in the list of its own kind, so a unit id given to an item result
        // would fail.
        Assert.All(results, r => Assert.Contains(r.tableId, r.kind == QVGachaResultKind.UNIT ? units : items));
        Assert.True(QVBackend.IsCompleteDraw(results, 3000));
        Assert.Single(backend.GetItemGachaResultLocal(1));
        Assert.Empty(f.Service.Calls);

        // A fresh fixture with the same seed must repeat all 3000 results in the same order.
        // Randomness taken from any unseeded source would break this.
        using var again = new ProfileFixture(seed: 7);
        Assert.Equal(results.Select(r => r.ToString()), again.AttachBackend(useServer: false).GetItemGachaResult(true, 3000).Select(r => r.ToString()));
    }
}
