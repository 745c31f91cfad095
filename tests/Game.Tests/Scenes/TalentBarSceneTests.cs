/*
 * Checks the talent bar against the real lobby screen, with player and enemy controls made by hand
 * instead of a battle. The order matters: the HUD is switched on, the controls are initialized,
 * mana is set and the player activated, and only then does the broadcast ask for the talent
 * buttons to be set up.
 */
using Engine;
using QV.App;
using QV.Battle;
using Game.Tests.Fixtures;

namespace QV.Tests.Scenes;

public class TalentBarSceneTests
{
    [Fact]
    public void The_lobbys_talent_bar_takes_the_slotted_talents_and_a_tap_on_a_button_spends_mana_shown_in_the_gauge()
    {
        using var f = new GameFixture();
        f.StartReturning();
        var flow = f.Flow;
        flow.m_BattleHud!.SceneObject.SetActive(true);
        foreach (var piece in flow.m_BattleHud!.ReadyPieces) piece.SetActive(true);
        var player = new SceneObject("PlayerControl").AddComponent<QVControlPlayer>();
        var enemy = new SceneObject("AIControl").AddComponent<QVControlAI>();
        f.Host.RunFrames(2);
        player.Initialize(enemy, new Dictionary<int, SceneObject>(), QVControl.TeamType.PLAYER, []);
        (f.Profile.MaxMp, f.Profile.CurrentMp) = (100, 100);
        player.Activate(true, false);
        QVMessenger.Broadcast(QVEvents.EVENT_SETUP_TALENT_CONTROLLER);
        f.Host.RunFrames(2);

        var filled = f.Profile.GetTalentSlotArray().Count(t => t != null);
        // Without a filled slot, the checks on the button list would pass on an empty bar.
        Assert.True(filled > 0);
        Assert.Equal(filled, player.talentButtonList.Count);
        Assert.All(player.talentButtonList, b => Assert.Same(flow.m_BattleHud!.TalentButtons!.Transform, b.Transform.Parent));
        Assert.False(flow.m_BattleHud!.InputCover!.ActiveSelf);
        Assert.False(flow.m_BattleHud!.SelectUnitHint!.ActiveSelf);

        var first = player.talentButtonList[0];
        f.Tap(first.button!);
        // The gauge text must show what is left: a talent costing 30 leaves "70" of the 100 set
        // above.
        Assert.Equal((100 - first.RequireMp).ToString(), flow.m_BattleHud!.CurrentMpText!.Text);
        Assert.True(first.IsCheckCoolTime);

        player.Activate(false, false);
        // The cover is checked one frame after the player is deactivated, not at once.
        f.Host.RunFrame();
        Assert.True(flow.m_BattleHud!.InputCover!.ActiveSelf);
    }
}
