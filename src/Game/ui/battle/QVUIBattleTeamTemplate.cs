/*
 * Creates the objects that QVUIBattleTeam updates during battle and wires them into that
 * component. Build adds the component to the screen's root, lays out a row of cards through Card,
 * writes the wave count into a panel the caller supplies and adds the stage plate. The texts set
 * here are only starting values, replaced once the component finds a running game flow. The clock
 * text is not set here; the HUD template assigns it after Build returns.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Battle;

/// <summary>The battle screen's team strip (a portrait card per fighter with its health), the wave count and the stage plate.</summary>
public static class QVUIBattleTeamTemplate
{
    /// <summary>
    /// Also fixes the length of m_Portraits, and so how many units can be shown.
    /// </summary>
    public const int Cards = 5;
    private static readonly Vector2 CardSize = new(76, 76);
    /// <summary>
    /// From the top: the 76-unit frame, a gap of 8, the 16-unit health bar and 4 units below it.
    /// </summary>
    private const float CardHeight = 104;

    /// <summary>Puts the strip on the battle screen and its counters on their plates; the component goes on the screen's root.</summary>
    public static QVUIBattleTeam Build(SceneObject hud, SceneObject wavePanel)
    {
        var t = hud.Transform;
        var team = hud.AddComponent<QVUIBattleTeam>();

        var strip = PlaceAt(UIFactory.Object("TeamStrip", t), Vector2.Zero, new Vector2(14, 12),
            new Vector2(Cards * CardSize.X + (Cards - 1) * QVTheme.Space.Tight, CardHeight));
        var row = Stack<UIHorizontalLayoutGroup>(strip, QVTheme.Space.Tight);
        row.ChildAlignment = TextAnchor.LowerLeft;
        var portraits = new QVUIBattleTeam.Portrait[Cards];
        for (var i = 0; i < Cards; i++) portraits[i] = Card(strip.Transform, i);
        team.m_Portraits = portraits;

        var wave = FigureText(wavePanel.Transform, "Count", "1 / 1", 24, Color.White, TextAnchor.MiddleLeft);
        // The left inset of 50 clears the skull icon, which ends at 42 (8 + 34) in the same panel.
        wave.RectTransform.Stretch(50, 0, 10, 0);
        team.m_WaveText = wave;

        var plate = PlacedImage(t, "StagePlate", UISkin.Panel, QVTheme.Ink.WithAlpha(0.55f), new Vector2(0.5f, 1), new Vector2(0, -76), new Vector2(120, 30));
        plate.RaycastTarget = false;
        team.m_StageText = FigureText(plate.Transform, "Stage", "1 - 1", 18, QVTheme.Gold);
        team.m_StagePlate = plate.SceneObject;
        return team;
    }

    // A class-coloured frame around the portrait, the level in a corner badge, the health bar under it.
    private static QVUIBattleTeam.Portrait Card(Transform strip, int i)
    {
        var card = UIFactory.Object("Card" + i, strip);
        card.RectTransform!.SizeDelta = new Vector2(CardSize.X, CardHeight);
        var c = card.Transform;
        var frame = PlacedImage(c, "Frame", UISkin.Panel, Color.White, new Vector2(0.5f, 1), Vector2.Zero, CardSize);
        frame.DropShadow = QVTheme.ShadowStrong;
        frame.RaycastTarget = false;
        // The nested sizes make the border: a 76-unit frame, a 68-unit well and a 64-unit picture
        // leave 4 units of class colour and 2 of well on each side.
        var well = PlacedImage(frame.Transform, "Well", UISkin.Panel, QVTheme.Frame, new Vector2(0.5f), Vector2.Zero, CardSize - new Vector2(8, 8));
        well.RaycastTarget = false;
        var picture = PlacedImage(well.Transform, "Picture", null, Color.White, new Vector2(0.5f), Vector2.Zero, CardSize - new Vector2(12, 12));
        picture.RaycastTarget = false;
        var badge = PlacedImage(frame.Transform, "LevelBadge", UISkin.Circle, QVTheme.Ink.WithAlpha(0.85f), new Vector2(0, 1), new Vector2(-6, 6), new Vector2(28, 28));
        badge.RaycastTarget = false;
        var level = FigureText(badge.Transform, "Level", "1", 15, QVTheme.Gold);
        var fill = FillBar(c, "Hp", QVTheme.HpHigh, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(CardSize.X, 16));
        fill.FillAmount = 1f;
        // Cards start hidden; ShowPortrait activates one when a live unit holds its index.
        card.SetActive(false);
        return new QVUIBattleTeam.Portrait { Root = card, Frame = frame, Picture = picture, HpFill = fill, Level = level };
    }
}
