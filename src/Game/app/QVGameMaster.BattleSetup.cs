using System.Globalization;
using Engine;
using QV.UI.Home;
using QV.Battle;
using QV.Data;

namespace QV.App;

// Setting a battle up: the two sides and their units, the clock, the central message, the
// battle screen's pieces and the potion button.
public partial class QVGameMaster
{
    public const string PotionIconFolder = "Sprite/Item/";
    public const string EmptyPotionIcon = "UI_ingame_icon_empty_potion";

    private bool potionHandlerAttached;

    /// <summary>New sides for a new battle: whatever controllers the game flow carried go.</summary>
    public void SetupControl()
    {
        foreach (var control in SceneObject.Components.OfType<QVControl>().ToArray()) SceneObject.Destroy(control);
        m_PlayerControl = SceneObject.AddComponent<QVControlPlayer>();
        m_AIControl = SceneObject.AddComponent<QVControlAI>();
    }

    /// <summary>The selected team on the player's spawn points; the profile keeps the fighters for the result.</summary>
    public void SetReadyGamePlayerUnit()
    {
        var profile = QVUserInfo.Static;
        var records = profile.GetUnitArrayBySelectedTeam();
        m_PlayerControl!.Initialize(m_AIControl!, m_Level!.m_PlayerSpawns, QVControl.TeamType.PLAYER, records);
        m_PlayerControl.SearchAndSortUnit();
        profile.BattleUnits.Clear();
        profile.BattleUnits.AddRange(m_PlayerControl.inGameUnitList);
    }

    /// <summary>The stage's wave <see cref="m_WaveIndex"/> on the monsters' spawn points; a negative unit id leaves its place empty.</summary>
    public void SetReadyGameEnemyUnit(QVStageRowData row)
    {
        m_WaveCount = row.WaveCount;
        var data = QVData.Static;
        var places = row.Waves.TryGetValue(m_WaveIndex, out var wave) ? wave : [];
        var records = new QVUnitInstance?[places.Count];
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            if (place.UnitTableId >= 0) records[i] = data.CreateNewUnitInstanceByTableId(place.UnitTableId, place.Grade, place.Level);
        }
        m_AIControl!.Initialize(m_PlayerControl!, m_Level!.m_MonsterSpawns, QVControl.TeamType.AI, records);
        m_AIControl.SearchAndSortUnit();
    }

    /// <summary>What the fight reads of this battle: its kind, the level's spawn points and the boss score text.</summary>
    private void FillBattleContext()
    {
        var context = QVBattleContext.Of(Host);
        context.PlayMode = m_PlayMode;
        context.PlayerSpawns = m_Level?.m_PlayerSpawns;
        context.MonsterSpawns = m_Level?.m_MonsterSpawns;
        context.BossScoreText = m_BattleHud?.BossScoreText;
    }

    /// <summary>Ends both sides of the battle with their routines; their units go back to the pool.</summary>
    public void ClearControl()
    {
        Alive(m_PlayerControl)?.Clear(true);
        Alive(m_AIControl)?.Clear(true);
    }

    public void SetInGamePlayTimer(float seconds)
    {
        m_PlayTime = seconds;
        ShowTimer();
    }

    /// <summary>The clock stands while frozen and while the player's side waits (between waves, behind the pause screen).</summary>
    public void UpdateInGameTimer()
    {
        if (m_FreezeTimer) return;
        if (Alive(m_PlayerControl)?.GetState() == QVControl.ControlState.WAIT) return;
        m_PlayTime -= Time.DeltaTime;
        QVUserInfo.Static.QVBattleData.BossPlayTime += Time.UnscaledDeltaTime;
        ShowTimer();
    }

    /// <summary>Minutes, a colon and two digits of seconds: 125.7 seconds read "2:05".</summary>
    public static string FormatPlayTime(float seconds)
    {
        var minutes = (int)(seconds / 60f);
        var rest = (int)(seconds % 60f);
        return minutes.ToString(CultureInfo.InvariantCulture) + ":" + rest.ToString("D2", CultureInfo.InvariantCulture);
    }

    // The clock shows whole seconds: its text is made again only when the second changes, not every frame.
    private int shownTimerSecond = int.MinValue;
    private UIText? shownTimerText;

    private void ShowTimer()
    {
        var timer = m_BattleHud?.TimerText;
        Show(timer, true);
        var second = (int)m_PlayTime;
        if (second == shownTimerSecond && ReferenceEquals(shownTimerText, timer) && timer?.Text.Length > 0) return;
        (shownTimerSecond, shownTimerText) = (second, timer);
        m_BattleHud?.ShowTimer(FormatPlayTime(m_PlayTime));
    }

    public void ActiveRootGameMessage(bool show, QVGameMessageKind kind) => Alive(m_BattleHud)?.ShowMessage(show, kind);

    public void SetReadyStateUI(bool show) => Alive(m_BattleHud)?.ShowReady(show);

    /// <summary>Hides the player's controller parts and makes every action button inactive.</summary>
    public void DisablePlayerControllerUI() => Alive(m_BattleHud)?.DisableControls();

    /// <summary>The potion button: the icon of the profile's potion, one use a battle.</summary>
    public void SetInGameActionButton()
    {
        if (PotionButton is not { } button) return;
        if (!potionHandlerAttached)
        {
            button.OnClick.AddListener(UsePotionButton);
            potionHandlerAttached = true;
        }
        SetPotionIcon(PotionIconName(QVUserInfo.Static.PotionSize));
        Show(button, true);
        SetInteractable(button, true);
    }

    private UIButton? PotionButton => m_BattleHud?.ActionButtons is [{ IsDestroyed: false } button, ..] ? button : null;

    public static string PotionIconName(int potionSize) => potionSize switch
    {
        25 => "icon_potion_01",
        50 => "icon_potion_02",
        75 => "icon_potion_03",
        100 => "icon_potion_04",
        _ => EmptyPotionIcon,
    };

    private void UsePotionButton()
    {
        SetInteractable(PotionButton, false);
        QVUserInfo.Static.UsePotion();
        SetPotionIcon(EmptyPotionIcon);
    }

    private void SetPotionIcon(string name)
    {
        if (m_BattleHud?.ActionIcons is not [{ IsDestroyed: false } icon, ..]) return;
        if (Host.Resources.Load<Sprite>(PotionIconFolder + name) is { } sprite) icon.Sprite = sprite;
    }

    public void SetSelectedChapterStageByRecent(int chapter, int stage)
    {
        Home?.ShowStage(true);
        m_SelectedChapter = chapter;
        m_SelectedStage = stage;
        ShowSelectedChapterStage();
    }

    /// <summary>The home screen offers the stage to play next: the one after the record, or the first stage to a new player.</summary>
    public void SetUISelectedChapterStageByHighest()
    {
        // The boss battle hides the plate; home shows the stage to play again.
        Home?.ShowStage(true);
        var (chapter, stage) = NextStageToPlay(QVUserInfo.Static, QVData.Static);
        m_SelectedChapter = chapter;
        m_SelectedStage = stage;
        ShowSelectedChapterStage();
    }

    /// <summary>The stage after the record; past a chapter's last, the next chapter's first; past the last stage of all, the last.</summary>
    public static (int Chapter, int Stage) NextStageToPlay(QVUserInfo profile, QVData data)
    {
        // The record holds the last stage cleared; a new player's is stage 0.
        var (chapter, stage) = (Math.Max(1, profile.ChapterRecord), Math.Max(0, profile.StageRecord));
        if (data.GetStageData(chapter, stage + 1) != null) return (chapter, stage + 1);
        if (data.GetStageData(chapter + 1, 1) != null) return (chapter + 1, 1);
        return (chapter, stage);
    }

    private void ShowSelectedChapterStage()
    {
        Home?.SetStage(m_SelectedChapter, m_SelectedStage);
    }

    public void UI_EVENT_TEST_UNIT() { }

    public void UI_EVENT_TEST_UNIT_SET_SLOT(int n)
    {
        if (n > 4) m_TestEnemySlot = n - 5;
        else m_TestPlayerSlot = n;
    }

    public void UI_EVENT_TEST_UNIT_ON_SKILL(int n)
    {
        if (n > 4) Alive(m_AIControl)?.TestUnitOnSkill(n - 5, m_TestEnemySlot);
        else Alive(m_PlayerControl)?.TestUnitOnSkill(n, m_TestPlayerSlot);
    }
}
