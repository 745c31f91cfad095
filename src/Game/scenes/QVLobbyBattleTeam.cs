/*
 * Lays out the battle screen's fighter cards, wave counter and stage plate, and hands their live
 * parts to a QVUIBattleTeam component. Build adds that component to the hud, calls Card for each
 * slot and stores the returned Portrait objects in slot order, then sets the two texts and the
 * plate. Nothing here updates the figures: the texts hold starting values such as "1 / 1", and a
 * card stays hidden until other code activates it.
 */
using System.Numerics;
using Engine;
using QV.App;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>The battle screen's team strip (a portrait card per fighter with its health), the wave counter and the stage plate.</summary>
internal static class QVLobbyBattleTeam
{
    /// <summary>
    /// Cards stand 82 apart, 76 of width and a gap of 6, so the last one starts at x 328. The 82 is
    /// written both in the strip's width and in Card; change the two together.
    /// </summary>
    public const int Cards = 5;
    private static readonly Vector2 CardSize = new(76, 76);

    public static QVUIBattleTeam Build(SceneObject hud, SceneObject wavePanel)
    {
        var t = hud.Transform;
        var team = hud.AddComponent<QVUIBattleTeam>();

        var strip = UIFactory.Object("TeamStrip", t);
        Place(strip, new Vector2(0, 0), new Vector2(14, 12), new Vector2(Cards * 82, 104));
        var portraits = new QVUIBattleTeam.Portrait[Cards];
        for (var i = 0; i < Cards; i++) portraits[i] = Card(strip.Transform, i);
        team.m_Portraits = portraits;

        // The counter hangs on the wave panel the caller passes in, not on the hud.
        var wave = Text(wavePanel.Transform, "Count", "1 / 1", 24, Color.White, TextAnchor.MiddleLeft);
        wave.RectTransform.Stretch(50, 0, 10, 0);
        team.m_WaveText = wave;

        var plate = Image(t, "StagePlate", UISkin.Panel, Ink.WithAlpha(0.55f), new Vector2(0.5f, 1), new Vector2(0, -76), new Vector2(120, 30));
        plate.RaycastTarget = false;
        var stage = Text(plate.Transform, "Stage", "1 - 1", 18, Gold);
        team.m_StageText = stage;
        team.m_StagePlate = plate.SceneObject;
        return team;
    }

    // A class-coloured frame around the portrait, the level in a corner badge, the health bar under it.
    private static QVUIBattleTeam.Portrait Card(Transform strip, int i)
    {
        var card = UIFactory.Object("Card" + i, strip);
        Place(card, new Vector2(0, 0), new Vector2(i * 82, 0), new Vector2(CardSize.X, 104));
        var c = card.Transform;
        var frame = Image(c, "Frame", UISkin.Panel, Color.White, new Vector2(0.5f, 1), Vector2.Zero, CardSize);
        frame.DropShadow = new Color(0, 0, 0, 0.45f);
        frame.RaycastTarget = false;
        // Nested squares make the border: frame 76, well 68, picture 64. The picture has no sprite
        // yet.
        var well = Image(frame.Transform, "Well", UISkin.Panel, Frame, new Vector2(0.5f), Vector2.Zero, CardSize - new Vector2(8, 8));
        well.RaycastTarget = false;
        var picture = Image(well.Transform, "Picture", null, Color.White, new Vector2(0.5f), Vector2.Zero, CardSize - new Vector2(12, 12));
        picture.RaycastTarget = false;
        var badge = Image(frame.Transform, "LevelBadge", UISkin.Circle, Ink.WithAlpha(0.85f), new Vector2(0, 1), new Vector2(-6, 6), new Vector2(28, 28));
        badge.RaycastTarget = false;
        var level = Text(badge.Transform, "Level", "1", 15, Gold);
        var fill = Bar(c, "Hp", QVUIBattleTeam.HpHigh, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(CardSize.X, 16));
        fill.FillAmount = 1f;
        card.SetActive(false);
        return new QVUIBattleTeam.Portrait { Root = card, Frame = frame, Picture = picture, HpFill = fill, Level = level };
    }
}
