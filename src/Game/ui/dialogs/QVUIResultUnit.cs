/*
 * Fills a built card from two experience totals and a unit id. SetUnitUI turns both totals into
 * levels through the static data, compares them for the level-up mark, then picks the portrait or
 * its fallback, and sets the bar last. The parts are optional fields, each checked before use, so
 * a card may lack some of them.
 */
using System.Globalization;
using Engine;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>One unit that fought, in the result box: portrait, level, level-up mark and experience bar.</summary>
public sealed class QVUIResultUnit : Component
{
    public string portraitPrefix = QVRewardArt.UnitPortraitPrefix;
    public UIText? levelText;
    public SceneObject? levelUpMark;
    public UIImage? portrait;
    /// <summary>The unit's initial on a class-coloured disc, for a unit without a portrait.</summary>
    public UIText? portraitGlyph;
    public UIImage? expBar;

    /// <summary>
    /// The total after the battle comes first and the one before it second; swapped, a level gained
    /// would show no mark.
    /// </summary>
    public void SetUnitUI(long expAfter, long expBefore, int unitTableId)
    {
        var data = QVData.Static;
        // Hidden before the lookups, so a card used again doesn't keep an old mark if one of them
        // throws.
        levelUpMark?.SetActive(false);
        var after = data.GetLevelFromExpUnit(expAfter);
        var before = data.GetLevelFromExpUnit(expBefore);
        if (levelText != null) levelText.Text = after.ToString(CultureInfo.InvariantCulture);
        levelUpMark?.SetActive(before < after);

        var unit = data.GetUnitData(unitTableId);
        var sprite = unit != null ? Host.Resources.Load<Sprite>(portraitPrefix + unit.Icon) : null;
        if (portrait != null)
        {
            // Without a sprite the plain circle is tinted by class, and the initial below is shown
            // on it; an unknown unit gets "?".
            portrait.Sprite = sprite ?? UISkin.Circle;
            portrait.Color = sprite != null ? Color.White : QVRewardArt.ClassColor(unit?.Class);
        }
        if (portraitGlyph != null)
        {
            portraitGlyph.SceneObject.SetActive(sprite == null);
            portraitGlyph.Text = unit != null ? QVRewardArt.Initial(data.GetString(unit.Name)) : "?";
        }

        if (expBar == null) return;
        // The bar shows progress inside the current level: at level 5 it runs from table entry 4
        // to entry 5. At the level limit it is empty and the table isn't read.
        if (after < QVConfig.Static.Values.UnitLevelLimit)
            expBar.FillAmount = QVExpFill.Between(expAfter, data.GetExpFromExpUnitTable(after - 1), data.GetExpFromExpUnitTable(after));
        else
            expBar.FillAmount = 0f;
    }
}
