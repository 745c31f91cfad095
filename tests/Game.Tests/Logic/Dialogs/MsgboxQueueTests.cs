/*
 * Checks the order in which the manager shows records. Queued records come up one at a time, each
 * taken in a frame when no queued box is on screen, while immediate ones are shown at once and
 * leave the queue alone. Current names the queued box being shown, not an immediate one beside it.
 * The tests send records through the boxes' Popup methods, step frames with the host, and compare
 * the shown boxes, the waiting counts and the answer log.
 */
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;
using static QV.UI.Dialogs.QVUIMsgboxOkCancel;

namespace Game.Tests.Logic.Dialogs;

public sealed class MsgboxQueueTests : IDisposable
{
    private readonly MsgboxFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void Records_queued_in_one_frame_show_one_at_a_time_in_order_a_frame_apart()
    {
        Popup(Kind.OK, 10001, "first", f.Log("first"));
        Popup(Kind.OK_CANCEL, 10001, "second", f.Log("second"));
        // Sending only stores the records; nothing is shown until a frame runs.
        Assert.True(f.Manager.IsThereAnyMessage());
        Assert.False(MsgboxFixture.Shown(f.OkCancel));

        f.Host.RunFrame();
        Assert.True(MsgboxFixture.Shown(f.OkCancel));
        Assert.Equal("first", f.Message);
        Assert.False(f.OkCancel.cancelObject!.ActiveSelf);
        Assert.Same(f.OkCancel, f.Manager.Current);
        // Twenty frames pass and the first record is still up, so the second waits for an answer
        // and not for time.
        f.Settle();
        Assert.Equal("first", f.Message);

        f.Tap(f.OkCancel.okButton!);
        Assert.Equal([("first", Result.OK)], f.Answers);
        // Hidden in the frame of the answer; the next record waits for the following frame.
        Assert.False(MsgboxFixture.Shown(f.OkCancel));
        Assert.Null(f.Manager.Current);
        Assert.True(f.Manager.IsThereAnyMessage());

        f.Host.RunFrame();
        Assert.True(MsgboxFixture.Shown(f.OkCancel));
        Assert.Equal("second", f.Message);
        Assert.True(f.OkCancel.cancelObject!.ActiveSelf);
        // This counts waiting records only: it is false although the second box is on screen.
        Assert.False(f.Manager.IsThereAnyMessage());
    }

    [Fact]
    public void A_record_no_box_takes_is_dropped_and_the_next_shows_on_the_following_step()
    {
        // No draw box is built yet, so nothing takes a draw record.
        QVUIMsgboxGacha.Popup(QVUIMsgboxGacha.GachaMode.ONE, []);
        Popup(Kind.OK, 10001, "after");

        // This step is used up by the draw record, which is removed without showing anything. The
        // OK record is still waiting, with a count of 1, and comes up in the next step.
        f.Host.RunFrame();
        Assert.False(MsgboxFixture.Shown(f.OkCancel));
        Assert.Equal(1, f.Manager.GetMessageCount<QVMsgboxOkCancelData>());
        Assert.Equal(0, f.Manager.GetMessageCount<QVMsgboxGachaData>());

        f.Host.RunFrame();
        Assert.True(MsgboxFixture.Shown(f.OkCancel));
        Assert.Equal("after", f.Message);
    }

    [Fact]
    public void An_immediate_record_takes_over_the_shown_box_and_the_first_callback_never_hears()
    {
        Popup(Kind.OK, 10001, "queued", f.Log("queued"));
        f.Host.RunFrame();
        // This record is sent while a queued box is up, so it has to wait until that box closes.
        QVUIMsgboxTempNotice.Popup("waiting", f.Log("waiting"));

        Popup(Kind.OK_CANCEL, 10002, "now", f.Log("now"), immediate: true);
        // At once, in the same box, which stays the queued box on screen; the queue is untouched.
        Assert.Equal("now", f.Message);
        Assert.True(f.OkCancel.cancelObject!.ActiveSelf);
        Assert.Same(f.OkCancel, f.Manager.Current);
        Assert.Equal(1, f.Manager.GetMessageCount<QVMsgboxTempNoticeData>());

        f.Settle();
        // The takeover did not free the queue: the notice is still held back after twenty frames.
        Assert.False(MsgboxFixture.Shown(f.TempNotice));
        f.Tap(f.OkCancel.closeButton!);
        // Only the new callback is answered. The one named "queued" was replaced with its record
        // and is lost, so a sender cannot count on an answer.
        Assert.Equal([("now", Result.CANCEL)], f.Answers);

        f.Host.RunFrame();
        Assert.True(MsgboxFixture.Shown(f.TempNotice));
        Assert.Equal("waiting", f.TempNotice.messageText!.Text);
    }

    [Fact]
    public void An_immediate_record_shows_beside_a_queued_box_of_another_kind()
    {
        QVUIMsgboxTempNotice.Popup("queued", f.Log("queued"));
        f.Host.RunFrame();
        Popup(Kind.OK, 10001, "now", f.Log("now"), immediate: true);

        Assert.True(MsgboxFixture.Shown(f.TempNotice));
        Assert.True(MsgboxFixture.Shown(f.OkCancel));
        // The immediate box does not become Current, so the queue still waits for the notice.
        Assert.Same(f.TempNotice, f.Manager.Current);
        // The later box draws on top.
        Assert.True(f.OkCancel.Transform.GetSiblingIndex() > f.TempNotice.Transform.GetSiblingIndex());
    }

    [Fact]
    public void Counts_and_lookups_go_by_exact_type()
    {
        Popup(Kind.OK, 10001, "a");
        Popup(Kind.OK, 10001, "b");
        QVUIMsgboxTempNotice.Popup("c");

        Assert.Equal(2, f.Manager.GetMessageCount(typeof(QVMsgboxOkCancelData)));
        // A record counts only under its own type; asking for the base type gives 0 even with
        // three records waiting.
        Assert.Equal(0, f.Manager.GetMessageCount(typeof(QVMsgboxData)));
        Assert.Same(f.OkCancel, f.Manager.GetMessagebox(typeof(QVUIMsgboxOkCancel)));
        // The same holds for boxes: the base type finds none, although boxes derived from it
        // exist.
        Assert.Null(f.Manager.GetMessagebox(typeof(QVUIMsgboxBase)));
        Assert.IsType<QVUIMsgboxNotice>(f.Manager.GetMessagebox(typeof(QVUIMsgboxNotice)));

        f.Host.RunFrame();
        // "a" is shown and "b" waits: the box is active for its record type.
        Assert.True(f.Manager.IsActiveMessagebox(typeof(QVUIMsgboxOkCancel), typeof(QVMsgboxOkCancelData)));
        // The notice has record "c" waiting but its box is not shown, so it is not active. Both a
        // shown box and a waiting record of the given type are needed.
        Assert.False(f.Manager.IsActiveMessagebox(typeof(QVUIMsgboxTempNotice), typeof(QVMsgboxTempNoticeData)));
        Assert.False(f.Manager.IsActiveMessagebox(typeof(QVUIMsgboxNotice), typeof(QVMsgboxTempNoticeData)));

        f.Settle();
        f.Tap(f.OkCancel.okButton!);
        f.Host.RunFrame();
        // "b" is on screen with nothing of its type left in the queue.
        Assert.True(MsgboxFixture.Shown(f.OkCancel));
        Assert.False(f.Manager.IsActiveMessagebox(typeof(QVUIMsgboxOkCancel), typeof(QVMsgboxOkCancelData)));
    }

    [Fact]
    public void Records_sent_before_the_manager_exists_are_shown_once_it_does()
    {
        // This fixture has a host of its own but no manager yet, so both records are sent with
        // nobody to take them.
        using var early = new MsgboxFixture(createManager: false);
        QVUIMsgboxTempNotice.Popup("queued early", early.Log("queued"));
        Popup(Kind.OK_CANCEL, 10001, "start-up failed", early.Log("failure"), immediate: true);
        // Frames passing without a manager must not lose either record.
        early.Host.RunFrames(3);

        early.CreateManager();
        // One frame is enough for both: the immediate record does not hold back the queued one, as
        // they use different boxes.
        early.Host.RunFrame();
        Assert.True(MsgboxFixture.Shown(early.OkCancel));
        Assert.Equal("start-up failed", early.Message);
        Assert.True(MsgboxFixture.Shown(early.TempNotice));
        Assert.Equal("queued early", early.TempNotice.messageText!.Text);

        // The queued box came up after the immediate one, so it is on top.
        early.Settle();
        // The box on top is tapped first, so the answers are logged in the reverse of the order in
        // which the boxes came up.
        early.Tap(early.TempNotice.closeButton!);
        early.Tap(early.OkCancel.okButton!);
        Assert.Equal([("queued", Result.CANCEL), ("failure", Result.OK)], early.Answers);
    }

    [Fact]
    public void A_manager_destroyed_takes_its_queue_with_it_and_a_new_one_gets_what_is_sent_after()
    {
        Popup(Kind.OK, 10001, "lost");
        // The first record was already in this manager's queue and goes with it. The one sent next
        // finds no manager and is held for the new one.
        Engine.SceneObject.Destroy(f.Manager.SceneObject);
        Popup(Kind.OK, 10001, "kept");

        f.CreateManager();
        // A single frame shows "kept". Had "lost" survived, it would have come up first and left
        // "kept" waiting.
        f.Host.RunFrame();
        Assert.Equal("kept", f.Message);
        Assert.False(f.Manager.IsThereAnyMessage());
    }
}
