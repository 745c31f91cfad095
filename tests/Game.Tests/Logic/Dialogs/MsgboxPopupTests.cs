/*
 * Checks the sending side of the message boxes without building any box. A MsgboxRecorder
 * component stands where the manager would be and keeps the records: Queue for those that wait
 * their turn, Immediate for the latest one sent at once. The last test leaves records aside and
 * drives QVCloseStack through the host's Escape key.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Dialogs;

/// <summary>What each box kind's Popup sends, and the back key's close stack on its own.</summary>
public sealed class MsgboxPopupTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MsgboxRecorder sent;

    /// <summary>
    /// The host field is set before this body runs, so the recorder's object is created within a
    /// live host.
    /// </summary>
    public MsgboxPopupTests() => sent = new SceneObject("recorder").AddComponent<MsgboxRecorder>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_result_and_draw_boxes_queue_a_pausing_copy_of_their_lists()
    {
        var rewards = new List<QVRewardItem> { new(QVRewardKind.GEM, 5) };
        QVUIMsgboxResult.Popup(QVResultKind.WIN_BOSS, rewards, false, true, QVPlayMode.P_V_AI_BOSS);
        var entries = new List<QVMsgboxGachaDataEntry> { new() { kind = 1, tableId = 7 } };
        QVUIMsgboxGacha.Popup(QVUIMsgboxGacha.GachaMode.TEN, entries);
        // The lists are changed after sending to show that the records hold copies. The reward
        // count is still 5 and not 99, so the reward item was copied as well as its list.
        rewards[0].count = 99;
        rewards.Add(new QVRewardItem());
        entries.Clear();

        var result = Assert.IsType<QVRewardMaker>(sent.Queue[0]);
        // The last value is the pause flag, which no argument asked for; the draw box sets it as
        // well.
        Assert.Equal((QVResultKind.WIN_BOSS, false, true, QVPlayMode.P_V_AI_BOSS, true),
            (result.resultKind, result.flagA, result.flagB, result.playMode, result.pauseGame));
        Assert.Equal(5, Assert.Single(result.rewards).count);
        var draw = Assert.IsType<QVMsgboxGachaData>(sent.Queue[1]);
        Assert.Equal((QVUIMsgboxGacha.GachaMode.TEN, 7, true), (draw.mode, Assert.Single(draw.entries).tableId, draw.pauseGame));
        Assert.Null(sent.Immediate);
    }

    [Fact]
    public void The_notice_popups_set_the_pause_flag_and_take_the_immediate_road_when_asked()
    {
        var record = new QVMsgboxNoticeData { kind = QVUIMsgboxNotice.Kind.OK_LINK, title = "t", linkUrl = "https://example.com" };
        // The caller's own record is sent, not a copy, and its pauseGame is written on the way, so
        // reusing a record carries the flag along.
        QVUIMsgboxNotice.Popup(record, immediate: true, pauseGame: true);
        Assert.Same(record, sent.Immediate);
        Assert.True(record.pauseGame);

        // Without options the notice is queued, has an empty link rather than null, and does not
        // pause.
        QVUIMsgboxNotice.Popup(QVUIMsgboxNotice.Kind.OK, "title", "content");
        var made = Assert.IsType<QVMsgboxNoticeData>(Assert.Single(sent.Queue));
        Assert.Equal(("title", "content", "", false), (made.title, made.content, made.linkUrl, made.pauseGame));

        // The reward box pauses without being asked, unlike the notice.
        QVUIMsgboxReward.Popup(QVMsgboxRewardData.RewardKind.UNIT, 3, 1004, immediate: true, noSave: true);
        var reward = Assert.IsType<QVMsgboxRewardData>(sent.Immediate);
        Assert.Equal((3, 1004, true, false, true), (reward.amount, reward.unitTableId, reward.noSave, reward.displayOnly, reward.pauseGame));
    }

    [Fact]
    public void The_close_stack_ignores_repeats_runs_the_last_and_keeps_it_until_removed()
    {
        var stack = host.GetSystem<QVCloseStack>();
        var runs = new List<string>();
        Action a = () => runs.Add("a");
        Action b = () => runs.Add("b");
        stack.Register(a);
        stack.Register(b);
        // Registering a again neither adds an entry nor moves it to the end, so b stays last.
        // Removing an action that was never registered does nothing, and the count stays 2.
        stack.Register(a);
        stack.Unregister(() => runs.Add("never there"));
        Assert.Equal(2, stack.Count);

        host.Input.PressKey(Key.Escape);
        host.RunFrames(2);
        // Running an entry does not remove it: the second press runs b again, until Unregister
        // takes it off.
        host.Input.PressKey(Key.Escape);
        host.RunFrames(2);
        stack.Unregister(b);
        // With the flag off, the third press runs nothing, but RunLast called directly still runs
        // a. That gives b, b, a.
        stack.HandlesBackKey = false;
        host.Input.PressKey(Key.Escape);
        host.RunFrames(2);
        Assert.True(stack.RunLast());

        Assert.Equal(["b", "b", "a"], runs);
    }
}
