/*
 * Covers small screen services: popups that hand their records to a message box listener, events
 * that reach an inventory screen, and the rule for when an inventory counts as being on its
 * tutorial. The constructor adds a recorder to the scene, which keeps queued records in Queue and
 * the one to be shown at once in Immediate. The tests act through static popup calls, broadcasts
 * or the inventory's own methods, and then read the recorder or the component.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Collection;
using QV.UI.Dialogs;
using QV.UI.Navigation;

namespace Game.Tests.Logic;

public sealed class ScreenServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MsgboxRecorder boxes;

    public ScreenServiceTests() => boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Popups_queue_their_records_or_send_them_to_be_shown_at_once()
    {
        // An immediate popup goes past the queue, which therefore stays empty.
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10136, "body", immediate: true);
        Assert.Empty(boxes.Queue);
        var shown = Assert.IsType<QVMsgboxOkCancelData>(boxes.Immediate);
        Assert.Equal((10136, "body", false), (shown.titleTextId, shown.message, shown.pauseGame));

        QVUIMsgboxReward.Popup(QVMsgboxRewardData.RewardKind.COUPON, 3, 0);
        QVUIMsgboxQuitWithLink.Popup(10075, "quit?");
        // Without the immediate flag the records are queued in the order of the calls, so the
        // reward sits at index 0 and the quit box at 1. The reward pauses the game by default,
        // while the OK and cancel box above does not.
        var reward = Assert.IsType<QVMsgboxRewardData>(boxes.Queue[0]);
        Assert.Equal((QVMsgboxRewardData.RewardKind.COUPON, 3, true), (reward.kind, reward.amount, reward.pauseGame));
        Assert.IsType<QVMsgboxQuitWithLinkData>(boxes.Queue[1]);
    }

    [Fact]
    public void The_boss_skill_info_event_sets_every_listed_panel()
    {
        var inven = new SceneObject("unit inven").AddComponent<QVUIUnitInven>();
        var panels = Enumerable.Range(0, 3).Select(i => new SceneObject($"info {i}")).ToList();
        inven.m_BossSkillInfoPanels.AddRange(panels);

        // The inventory is never called directly and no frame has run, so it must be listening as
        // soon as AddComponent returns.
        QVMessenger.Broadcast(QVEvents.EVENT_UI_ACTIVATE_BOSS_SKILL_INFO, false);
        Assert.All(panels, p => Assert.False(p.ActiveSelf));
        QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_BOSS_BATTLE, true);
        Assert.True(inven.BossBattleEnabled);
    }

    [Fact]
    public void An_inventory_is_on_its_tutorial_only_while_open_with_a_page_shown()
    {
        // The base alone: the item screen itself saves when it opens and closes.
        var inven = new SceneObject("inven").AddComponent<BareInven>();
        var page = new SceneObject("page");
        page.Transform.SetParent(inven.Transform);
        inven.m_TutorialObjects = [page];
        inven.Activate(QVUIInven.QVInvenKind.FANCY);
        Assert.True(inven.IsOnTutorial());
        page.SetActive(false);
        Assert.False(inven.IsOnTutorial());
        // The page is shown again before closing, so the next false can only come from the closed
        // inventory and not from a hidden page.
        page.SetActive(true);
        inven.Close();
        Assert.False(inven.IsOnTutorial());
        // Closing keeps the kind that was last opened.
        Assert.Equal(QVUIInven.QVInvenKind.FANCY, inven.InvenKind);
    }

    private sealed class BareInven : QVUIInven;
}
