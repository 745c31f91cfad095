/*
 * Drives the backend's start-up coroutine against a scripted service and checks where it comes to
 * rest: at the login, the update prompt, the maintenance notice or the reload box. Each test
 * builds its fixture through Running, queues replies with Answer, and calls RunStartup to start
 * the coroutine and step the frames. Replies must be queued before RunStartup, because the routine
 * asks for them while those frames run. The checks then read the backend, the UI, the message
 * boxes and the quit flag of that same fixture, and some go on to answer the box or prompt.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic;

public sealed class BackendStartupTests
{
    private static QVServiceResult Json(string json) => QVServiceResult.Success(JsonNode.Parse(json));

    // A service that reports itself running unless a test scripts another status.
    private static BackendFixture Running(string appVersion = "1.0.0")
    {
        var f = new BackendFixture(appVersion: appVersion);
        // This is the standing reply. One that a test queues later with Answer is used in its
        // place, which is how the maintenance tests get status 2 although 0 is set here.
        f.Service.AnswerAlways("GetServerStatus", Json("""{"serverStatus":0}"""));
        return f;
    }

    // The whole routine, its 3 s wait included, then the frame that runs the queued screen changes.
    private static void RunStartup(BackendFixture f)
    {
        f.Backend.StartRoutine(f.Backend.CoroutineInitialize());
        // At 60 frames a second these 240 frames are 4 s, which leaves about a second after the
        // wait. A shorter run would check a routine that is still under way.
        f.Host.RunFrames(4 * 60);
    }

    [Fact]
    public void A_running_service_of_the_same_version_goes_on_to_the_login_with_the_queue_started_and_the_indicator_off()
    {
        using var f = Running("1.0.10");
        f.Service.Answer("GetServerStatus", Json("""{"serverStatus":0}"""));
        f.Service.Answer("GetLatestVersion", Json("""{"version":"1.0.10","type":1}"""));
        RunStartup(f);

        Assert.True(f.Backend.IsInitialized);
        Assert.True(f.Service.SendQueueStarted);
        Assert.True(f.Backend.IsLoginHandedOver);
        Assert.Equal("1.0.10", f.Backend.GetCurrentVertion());
        Assert.False(f.UI.IsProcessing());
        Assert.False(f.UI.updateWindow!.ActiveSelf);
    }

    [Theory]
    [InlineData("1.0.2", "1.0.10", 1, false)]   // compared as text, not as numbers
    [InlineData("1.0.9", "1.0.10", 1, false)]   // an older server version asks too
    [InlineData("1.0.10 ", "1.0.10", 1, false)]
    [InlineData("1.1.0", "1.0.10", 2, true)]
    public void Any_other_version_text_opens_the_update_prompt_forced_only_by_type_2(string server, string app, int type, bool forced)
    {
        using var f = Running(app);
        // With two dollar signs the doubled braces are the holes and the single ones stay literal
        // JSON. In the third row the trailing blank lands inside the quotes, so the version text
        // differs from the app's by that blank alone.
        f.Service.Answer("GetLatestVersion", Json($$"""{"version":"{{server}}","type":{{type}}}"""));
        RunStartup(f);

        Assert.False(f.Backend.IsLoginHandedOver);
        Assert.True(f.UI.updateWindow!.ActiveSelf);
        Assert.False(f.UI.IsProcessing());
        var prompt = f.UI.updateWindow.GetComponent<QVUIUpdate>()!;
        Assert.Equal(forced, prompt.m_Force);

        // Later on an optional prompt closes it and goes on to the login.
        if (!forced)
        {
            f.Backend.NextLastestVersion();
            // One frame lets the screen change that the call queued take place before the state is
            // read.
            f.Host.RunFrame();
            Assert.True(f.Backend.IsLoginHandedOver);
            Assert.False(f.UI.updateWindow.ActiveSelf);
            Assert.False(f.UI.IsProcessing());
        }
    }

    [Fact]
    public void Maintenance_shows_the_services_notice_before_any_version_check_and_closing_it_quits()
    {
        using var f = Running();
        f.Service.Answer("GetServerStatus", Json("""{"serverStatus":2}"""));
        f.Service.Answer("GetTempNotice", Json("""{"isUse":true,"contents":"Back at 10:00/nThanks for waiting"}"""));
        RunStartup(f);

        Assert.Equal(0, f.Service.CountOf("GetLatestVersion"));
        Assert.False(f.Backend.IsLoginHandedOver);
        Assert.False(f.UI.IsProcessing());
        var notice = Assert.IsType<QVMsgboxTempNoticeData>(Assert.Single(f.Boxes.Queue));
        // The text holds a slash and an n, not a line break, and it must reach the notice data
        // unchanged.
        Assert.Equal("Back at 10:00/nThanks for waiting", notice.message);
        Assert.False(f.App.QuitRequested);
        // Quitting hangs on this callback: the flag is still false while the notice waits and
        // turns true once the callback runs.
        notice.callback!(Result.CANCEL);
        Assert.True(f.App.QuitRequested);
    }

    [Fact]
    public void Maintenance_without_a_notice_in_use_quits_at_once()
    {
        using var f = Running();
        f.Service.Answer("GetServerStatus", Json("""{"serverStatus":2}"""));
        f.Service.Answer("GetTempNotice", Json("""{"isUse":false,"contents":""}"""));
        RunStartup(f);
        // With isUse false no box is queued, so there is nothing to close and the quit flag is
        // already set when the run ends.
        Assert.Empty(f.Boxes.Queue);
        Assert.True(f.App.QuitRequested);
    }

    [Theory]
    [InlineData("init fails")]
    [InlineData("status without its key")]
    [InlineData("status fails")]
    [InlineData("service throws")]
    public void A_failed_start_or_an_exception_on_the_road_opens_the_reload_box_and_leaves_the_indicator_off(string road)
    {
        using var f = Running();
        switch (road)
        {
            case "init fails": f.Service.Answer("Initialize", QVServiceResult.Failure("503")); break;
            case "status without its key": f.Service.Answer("GetServerStatus", Json("{}")); break;
            case "status fails": f.Service.Answer("GetServerStatus", QVServiceResult.Failure("500")); break;
            // The routine's use of the missing service throws. f.Service still refers to the
            // fixture's own object, so the call count below can be read on this road too.
            case "service throws": f.Backend.Service = null; break;
        }
        RunStartup(f);

        // This box is read from ImmediateBox, while the maintenance notice waits in Queue. The
        // four roads break different steps but must end in the same title and text.
        var box = f.ImmediateBox;
        Assert.Equal(10136, box.titleTextId);
        Assert.Equal("text10138", box.message);
        Assert.Equal(0, f.Service.CountOf("GetLatestVersion"));
        Assert.False(f.UI.IsProcessing());
        Assert.False(f.Backend.IsLoginHandedOver);
        f.AnswerBox(Result.CANCEL);
        Assert.True(f.App.QuitRequested);
    }

    [Fact]
    public void A_failed_version_query_asks_again_on_OK()
    {
        using var f = Running();
        // The replies are used in order: the first query fails, and the one sent after OK gets
        // 1.0.0, which equals the fixture's default app version and so leads on to the login.
        f.Service.Answer("GetLatestVersion", QVServiceResult.Failure("408"), Json("""{"version":"1.0.0","type":0}"""));
        RunStartup(f);
        Assert.Equal(10136, f.ImmediateBox.titleTextId);
        Assert.False(f.Backend.IsLoginHandedOver);

        f.AnswerBox(Result.OK);
        // OK repeats the query by itself, without a second RunStartup, so the count goes from 1 to
        // 2.
        Assert.Equal(2, f.Service.CountOf("GetLatestVersion"));
        Assert.True(f.Backend.IsLoginHandedOver);
    }
}
