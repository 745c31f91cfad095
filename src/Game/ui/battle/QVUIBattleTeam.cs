/*
 * Refreshes the team's portraits, the wave count, the stage label and the clock's colour by
 * polling shared game state in LateUpdate. QVUIBattleTeamTemplate and the HUD template fill the
 * public fields; until QVGameMaster has an instance, the component leaves everything as it is.
 * Texts and portrait sprites are rewritten only when the value behind them differs from the one
 * remembered, while health, greyscale and the clock's colour are set each frame.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Battle;

/// <summary>
/// The battle screen's own figures: the team's portraits with their health, the wave counter and
/// the stage played. It reads the game flow and the fighting units each frame, so nothing has to
/// tell it; a portrait whose unit has fallen turns grey.
/// </summary>
public sealed class QVUIBattleTeam : Component
{
    public const string PortraitFolder = "Sprite/Unit/Player/";

    /// <summary>
    /// The index ties a card to the unit at the same place in BattleUnits, so reordering either one
    /// moves fighters between cards.
    /// </summary>
    public Portrait[] m_Portraits = [];
    public UIText? m_WaveText;
    public UIText? m_StageText;
    public SceneObject? m_StagePlate;
    public UIText? m_TimerText;
    /// <summary>The clock turns red for its last seconds.</summary>
    public const float HurryUpSeconds = 30f;

    /// <summary>
    /// Last values written to the labels. No real index or stage is expected to be -1, so the first
    /// pass writes the text.
    /// </summary>
    private int shownWave = -1, shownWaveCount = -1, shownChapter = -1, shownStage = -1;

    public sealed class Portrait
    {
        public SceneObject? Root;
        public UIImage? Frame;
        public UIImage? Picture;
        public UIImage? HpFill;
        public UIText? Level;
        /// <summary>
        /// The unit type and level now on the card; -1 forces the first load.
        /// </summary>
        public int TableId = -1;
        public int ShownLevel = -1;
    }

    protected override void LateUpdate()
    {
        if (QVGameMaster.Instance is not { } flow) return;
        ShowWave(flow);
        ShowStage(flow);
        // Strictly below the limit: at exactly 30 the clock is still white. Setting white again
        // each frame clears the red when the time goes back up.
        if (m_TimerText is { IsDestroyed: false } timer) timer.Color = flow.m_PlayTime < HurryUpSeconds ? HpLow : Color.White;
        var units = QVUserInfo.Static.BattleUnits;
        // Cards past the end of the unit list get null and hide; units past the last card have no
        // portrait.
        for (var i = 0; i < m_Portraits.Length; i++)
            ShowPortrait(m_Portraits[i], i < units.Count ? units[i] : null);
    }

    private void ShowWave(QVGameMaster flow)
    {
        if (m_WaveText == null || (flow.m_WaveIndex == shownWave && flow.m_WaveCount == shownWaveCount)) return;
        shownWave = flow.m_WaveIndex;
        shownWaveCount = flow.m_WaveCount;
        // At least 1, since Math.Clamp throws when its maximum is below its minimum. Index 0 of 0
        // waves reads "1 / 1", and index 3 of 3 stays at "3 / 3".
        var count = Math.Max(1, flow.m_WaveCount);
        var wave = Math.Clamp(flow.m_WaveIndex + 1, 1, count);
        m_WaveText.Text = wave.ToString(CultureInfo.InvariantCulture) + " / " + count.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowStage(QVGameMaster flow)
    {
        var boss = flow.m_PlayMode == QVPlayMode.P_V_AI_BOSS;
        // The plate should be active exactly when this is not a boss battle, so ActiveSelf equal
        // to boss means it is in the wrong state and needs switching.
        if (m_StagePlate is { IsAlive: true } plate && plate.ActiveSelf == boss) plate.SetActive(!boss);
        if (m_StageText == null || (flow.m_SelectedChapter == shownChapter && flow.m_SelectedStage == shownStage)) return;
        shownChapter = flow.m_SelectedChapter;
        shownStage = flow.m_SelectedStage;
        m_StageText.Text = shownChapter.ToString(CultureInfo.InvariantCulture) + " - " + shownStage.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowPortrait(Portrait p, QVUnit? unit)
    {
        if (p.Root is not { IsAlive: true } root) return;
        var show = unit is { IsDestroyed: false };
        if (root.ActiveSelf != show) root.SetActive(show);
        if (!show) return;
        // Sprite loading happens only when the unit type changes. Hiding a card keeps its TableId,
        // so the same type coming back needs no reload.
        if (p.TableId != unit!.tableId)
        {
            p.TableId = unit.tableId;
            var row = unit.unitData ?? QVData.Static.GetUnitData(unit.tableId);
            if (p.Picture != null)
            {
                var sprite = row != null ? Host.Resources.Load<Sprite>(PortraitFolder + row.Icon) : null;
                p.Picture.Sprite = sprite;
                // With no row or no sprite, the picture becomes a plain block in the class colour.
                p.Picture.Color = sprite != null ? Color.White : QVTheme.ClassColor(unit.unitClass);
            }
            if (p.Frame != null) p.Frame.Color = QVTheme.ClassColor(unit.unitClass);
        }
        // A dying unit counts as down even with health left, and its bar is forced to empty.
        var down = unit.hp <= 0 || unit.IsDyingOrDead;
        var fill = down ? 0f : Math.Clamp(unit.GetHpPersent(), 0f, 1f);
        if (p.HpFill != null)
        {
            p.HpFill.FillAmount = fill;
            // Both limits are exclusive: exactly 0.5 gives the middle colour and exactly 0.25 the
            // low one.
            p.HpFill.Color = fill > 0.5f ? HpHigh : fill > 0.25f ? HpMid : HpLow;
        }
        // Set from the current state each frame, so a revived unit regains its colours.
        if (p.Picture != null) p.Picture.Greyscale = down;
        if (p.Frame != null) p.Frame.Greyscale = down;
        var level = QVData.Static.GetLevelFromExpUnit(unit.exp);
        if (p.Level != null && level != p.ShownLevel)
        {
            p.ShownLevel = level;
            p.Level.Text = level.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static readonly Color HpHigh = QVTheme.HpHigh;
    public static readonly Color HpMid = QVTheme.HpMid;
    public static readonly Color HpLow = QVTheme.HpLow;
}
