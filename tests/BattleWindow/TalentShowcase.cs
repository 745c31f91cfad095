using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI;
using QV.UI.Battle;

namespace QV.BattleWindow;

/// <summary>
/// The player's controls over the fight, played as a player would: the battle screen's talent
/// bar and mana gauge, a tap on the first hero, a buff cast on it, a whole-side debuff and a mana
/// recovery that locks the rest of the bar.
/// </summary>
public sealed class TalentShowcase : Component
{
    public static readonly int[] Slotted = [507, 516, 518, 505];

    private QVControlPlayer player = null!;
    private QVUIBattleHud hud = null!;

    public static void Build(QVControlPlayer player)
    {
        var canvas = UIFactory.Canvas("BattleUI");
        var flow = new SceneObject("QVGameMaster").AddComponent<QVGameMaster>();
        var hud = QVScreenTemplates.Instantiate<QVUIBattleHud>(QVUIBattleHudTemplate.Path, canvas.Transform);
        flow.m_BattleHud = hud;
        var profile = QVUserInfo.Static;
        profile.SetDefaultTalentsToSlotAndLearnedTalent(Slotted);
        (profile.MaxMp, profile.CurrentMp, profile.MpChargingAmount) = (200, 150, 12);
        flow.RefreshUserMpUI();
        var showcase = new SceneObject("TalentShowcase").AddComponent<TalentShowcase>();
        (showcase.player, showcase.hud) = (player, hud);
    }

    protected override void Start() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return null;
        // The game flow starts at its login, which hides the battle screen.
        hud.ShowReady(true);
        QVMessenger.Broadcast(QVEvents.EVENT_SETUP_TALENT_CONTROLLER);
        yield return Wait.Until(() => player.inGameUnitList.Count > 0 && player.isInputEnabled);
        yield return Wait.Seconds(0.4f);
        var hero = player.inGameUnitList[0];
        var camera = Camera2D.Main(Host)!;
        var body = hero.Transform.Position + new Vector3(0f, 0.7f, 0f);
        Host.Input.Tap(camera.WorldToScreen(body));
        yield return Wait.Seconds(0.4f);
        Press(507); // a shield on the tapped hero
        yield return Wait.Seconds(0.6f);
        Press(516); // weaken every monster
        yield return Wait.Seconds(0.8f);
        Press(518); // the mana spring locks the rest of the bar
    }

    private void Press(int talent)
    {
        var button = player.talentButtonList.FirstOrDefault(b => b.GetTableId() == talent);
        if (button?.button is { Interactable: true } ui) ui.OnClick.Invoke();
    }
}
