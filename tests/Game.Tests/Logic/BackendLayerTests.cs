/*
 * Checks the backend's frame-by-frame behaviour: failures turn into timed top messages, callbacks
 * from the client, the send queue and the main-thread dispatcher run in a fixed order, and saves
 * switch the busy indicator on and off. Pausing, quitting and switching windows are covered too.
 * Work handed to the dispatcher takes effect only when the host runs a frame, so the tests run
 * frames between acting and asserting.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;

namespace Game.Tests.Logic;

public sealed class BackendLayerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the backend state of
    /// another.
    /// </summary>
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The columns are status, error kind, expected text id, seconds on screen and text appended.
    /// Id 0 means that no message may appear: an unknown kind under 400 stays silent, while an
    /// unreadable status falls back to 10351.
    /// </summary>
    [Theory]
    [InlineData("200", "", 10331, 3f, "")]
    [InlineData("409", "Duplicated", 10331, 3f, "")]
    [InlineData("400", "BadParameterException", 10332, 3f, "")]
    [InlineData("400", "UndefinedParameterException", 10333, 3f, "")]
    [InlineData("400", "Client Exception", 10334, 3f, "")]
    [InlineData("400", "SomethingElse", 0, 0f, "")]
    [InlineData("401", "", 10335, 3f, "")]
    [InlineData("403", "Forbidden", 10336, 3f, "")]
    [InlineData("403", "ForbiddenException", 10337, 3f, "")]
    [InlineData("403", "Banned", 10338, 5f, "Banned")]
    [InlineData("404", "", 10339, 3f, "")]
    [InlineData("408", "", 10340, 3f, "")]
    [InlineData("504", "", 10340, 3f, "")]
    [InlineData("410", "", 10341, 3f, "")]
    [InlineData("429", "", 10342, 3f, "")]
    [InlineData("503", "Maintenance", 10351, 3f, "")]
    [InlineData("500", "", 10351, 3f, "")]
    [InlineData("garbled", "", 10351, 3f, "")]
    public void A_failure_shows_its_top_message_for_its_time(string status, string kind, int textId, float seconds, string appended)
    {
        var pop = QVUITopMessagePopManager.Create();
        f.Host.RunFrame();
        f.Backend.ShowErrorUI(QVServiceResult.Failure(status, kind));
        Assert.False(pop.Strip!.ActiveSelf); // only once the dispatcher runs
        f.Host.RunFrame();
        if (textId == 0)
        {
            Assert.False(pop.Strip.ActiveSelf);
            return;
        }
        Assert.True(pop.Strip.ActiveSelf);
        Assert.Equal($"text{textId}{appended}", pop.Text!.Text);
        // At 60 frames a second, 3 s is 180 frames: the strip must be up after 168 more and gone
        // after 192. The 12 frames either side absorb the frame in which it was shown.
        f.Host.RunFrames((int)(seconds * 60) - 12);
        Assert.True(pop.Strip.ActiveSelf);
        f.Host.RunFrames(24);
        Assert.False(pop.Strip.ActiveSelf);
    }

    [Fact]
    public void The_frame_polls_the_client_then_the_queue_once_initialised_then_runs_the_dispatcher()
    {
        var order = new List<string>();
        f.Service.IsAccessTokenAlive(_ => order.Add("client answer"));
        // Queued before the two dispatcher actions, yet it must not answer in the first frame.
        f.Service.InsertQueued("T", new QVBackendParam(), _ => order.Add("queued answer"));
        f.Backend.DispatcherAction(() => order.Add("first action"));
        f.Backend.DispatcherAction(() => order.Add("second action"));

        f.Host.RunFrame();
        // The queue waits for the client's initialisation; the dispatcher runs regardless.
        Assert.Equal(["client answer", "first action", "second action"], order);
        Assert.Equal(0, QVMainThreadDispatcher.Instance.GetDispatcherCount());

        // In this frame the queued answer must come before the third action, which shows that the
        // queue is polled ahead of the dispatcher.
        f.Backend.IsInitialized = true;
        f.Backend.DispatcherAction(() => order.Add("third action"));
        f.Host.RunFrame();
        Assert.Equal(["client answer", "first action", "second action", "queued answer", "third action"], order);
    }

    [Fact]
    public void An_action_queued_from_another_thread_while_the_list_runs_lands_in_the_next_frame()
    {
        var dispatcher = QVMainThreadDispatcher.Instance;
        var ran = new List<string>();
        using var running = new ManualResetEventSlim();
        Task? worker = null;
        dispatcher.Invoke(() =>
        {
            ran.Add("main");
            // Waiting here guarantees that the worker queues while the list is running. If Invoke
            // were blocked for the whole run, the five-second limit would end the wait instead of
            // hanging the test.
            worker = Task.Run(() => dispatcher.Invoke(() => ran.Add("worker")));
            worker.Wait(TimeSpan.FromSeconds(5));
        });
        f.Host.RunFrame();
        Assert.Equal(["main"], ran);
        Assert.Equal(1, dispatcher.GetDispatcherCount());
        f.Host.RunFrame();
        Assert.Equal(["main", "worker"], ran);
    }

    [Fact]
    public void Two_saves_in_one_frame_switch_the_indicator_on_once_and_off_once()
    {
        var shown = new List<bool>();
        // Logs each activation as it happens, so an off and on again inside one frame would show
        // up as extra entries.
        f.UI.processingObject!.AddComponent(new ActivityLog(shown));
        f.Service.AnswerAlways("Update", QVServiceResult.Success());
        f.Backend.UpdateDBData("CUSTOMER_DATA", "row", new QVBackendParam(), null, null);
        f.Backend.UpdateDBData("CUSTOMER_DATA", "row", new QVBackendParam(), null, null);
        f.Host.RunFrames(3);
        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void A_save_that_throws_reports_a_failure_and_a_later_save_still_shows_its_indicator()
    {
        var failed = 0;
        f.Service.Throw("Update", new IOException("connection reset"));
        f.Backend.UpdateDBData("CUSTOMER_DATA", "row", new QVBackendParam(), null, () => failed++);
        f.Host.RunFrames(3);
        Assert.Equal(1, failed);
        Assert.False(f.UI.IsProcessing());

        // Null clears the scripted exception, so the next save goes through. Its indicator must
        // appear, which would fail if the broken save had left the busy state stuck.
        f.Service.Throw("Update", null);
        f.Backend.UpdateDBData("CUSTOMER_DATA", "row", new QVBackendParam(), null, null);
        f.Host.RunFrame();
        Assert.True(f.UI.IsProcessing());
        f.Host.RunFrames(2);
        Assert.False(f.UI.IsProcessing());
    }

    [Fact]
    public void Pause_and_resume_touch_the_send_queue_only_once_the_client_is_initialised()
    {
        f.Host.RunFrame();
        f.Host.SetApplicationPaused(true);
        f.Host.SetApplicationPaused(false);
        Assert.Equal(0, f.Service.SendQueuePauses);

        f.Backend.IsInitialized = true;
        f.Host.SetApplicationPaused(true);
        Assert.True(f.Service.SendQueuePaused);
        f.Host.SetApplicationPaused(true); // no change, no second pause
        Assert.Equal(1, f.Service.SendQueuePauses);
        f.Host.SetApplicationPaused(false);
        Assert.False(f.Service.SendQueuePaused);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Quitting_online_waits_a_bounded_time_for_the_queue_then_stops_it_and_offline_leaves_it(bool online, int stops)
    {
        f.Backend.UseServer = online;
        f.UI.QuitWaitSeconds = 0.05f;
        // With one item always left, only the 0.05 s limit can end the online wait.
        f.Service.Unprocessed = 1; // never drains
        f.Host.NotifyApplicationQuitting();
        Assert.Equal(stops, f.Service.SendQueueStops);
    }

    [Fact]
    public void Showing_a_window_hides_the_others_and_the_spinner_and_the_spinner_comes_back_beside_it()
    {
        f.Host.RunFrame();
        f.UI.SetProcessing(true);
        f.UI.ShowUpdateUI(false);
        Assert.True(f.UI.updateWindow!.ActiveSelf);
        Assert.False(f.UI.processingObject!.ActiveSelf);
        // Switching the spinner on leaves the open window alone, unlike opening a window, which
        // hides the spinner.
        f.UI.SetProcessing(true);
        Assert.True(f.UI.updateWindow.ActiveSelf);
        Assert.True(f.UI.IsProcessing());

        var stranger = new SceneObject("not managed");
        // Even an object the manager does not hold makes it hide its own windows and the spinner.
        f.UI.ShowUI(stranger);
        Assert.False(f.UI.updateWindow.ActiveSelf);
        Assert.False(f.UI.processingObject.ActiveSelf);
    }

    private sealed class ActivityLog(List<bool> log) : Component
    {
        protected override void OnEnable() => log.Add(true);
        protected override void OnDisable() => log.Add(false);
    }
}
