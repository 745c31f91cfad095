/*
 * Lays out the home scenery from tinted sprites under one clipped layer. Build adds the pieces
 * from the far background to the near ground, sky first and arena last, and that order should be
 * kept when adding something. Cloud and Tree each compose one object from several pictures and
 * take a scale, so the same shape serves at different sizes. Nothing is kept after Build returns;
 * only the clouds are given a motion.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Home;

/// <summary>The home screen's scenery: sky, sun, mountains, clouds, hills, trees and the sandy arena the team stands on.</summary>
internal static class QVHomeMeadow
{
    // Each mountain's place along the screen and its size.
    private static readonly (float X, float Width, float Height)[] Peaks = [(0.08f, 420, 330), (0.3f, 520, 400), (0.52f, 380, 280), (0.74f, 560, 420), (0.95f, 440, 320)];

    // A cloud's puffs around its centre: offset and diameter.
    private static readonly (float X, float Y, float R)[] Puffs = [(-60, -10, 70), (0, 8, 95), (62, -8, 72), (20, -20, 80)];

    /// <summary>
    /// Each call adds a new "Meadow" layer to the parent, so call it once per screen.
    /// </summary>
    public static void Build(Transform parent)
    {
        // Hills and mountains reach past the screen's edges; the layer keeps them inside.
        var t = QVKit.Layer(parent, "Meadow", active: true, clip: true).Transform;
        QVKit.Gradient(t, "Sky", QVTheme.Home.SkyTop, QVTheme.Home.SkyBottom);
        QVKit.Picture(t, "SunGlow", QVThemeSprites.SoftDisc, QVTheme.Home.SunGlow, new Vector2(0.56f, 0.8f), Vector2.Zero, new Vector2(260, 260));
        QVKit.Picture(t, "Sun", QVThemeSprites.Disc, QVTheme.Home.Sun, new Vector2(0.56f, 0.8f), Vector2.Zero, new Vector2(96, 96));
        for (var i = 0; i < Peaks.Length; i++)
        {
            // The index also picks the colour in QVTheme.Home.Peaks, so that list needs at least
            // as many entries as the one here; a mountain added only here would throw.
            var (x, w, h) = Peaks[i];
            QVKit.Picture(t, "Mountain", QVThemeSprites.Peak, QVTheme.Home.Peaks[i], new Vector2(x, 0), new Vector2(0, 230), new Vector2(w, h));
            // Snow takes the same anchor, offset and size as its mountain, which keeps the cap on
            // the summit.
            QVKit.Picture(t, "Snow", QVThemeSprites.Snow, QVTheme.Home.Snow, new Vector2(x, 0), new Vector2(0, 230), new Vector2(w, h));
        }
        // The last argument is the delay of the bobbing; different values keep the three clouds
        // from moving in step.
        Cloud(t, new Vector2(0.2f, 0.74f), 1f, 0f);
        Cloud(t, new Vector2(0.44f, 0.66f), 0.7f, 1.2f);
        Cloud(t, new Vector2(0.8f, 0.7f), 0.85f, 0.6f);
        // The hills are very wide discs sunk below the bottom edge, so only their upper curve is
        // seen.
        QVKit.Picture(t, "HillBack", QVThemeSprites.Disc, QVTheme.Home.HillBack, new Vector2(0.3f, 0), new Vector2(0, -420), new Vector2(1500, 820));
        QVKit.Picture(t, "HillFront", QVThemeSprites.Disc, QVTheme.Home.HillFront, new Vector2(0.85f, 0), new Vector2(0, -520), new Vector2(1500, 840));
        // The remainders vary the row without random numbers: x runs 40, 98, 156, 214, 272, the
        // height alternates between 250 and 232, and the scale goes 0.8, 0.92, 1.04, 0.8, 0.92.
        for (var i = 0; i < 5; i++) Tree(t, new Vector2(40 + i * 58, 250 - (i % 2) * 18), 0.8f + (i % 3) * 0.12f);
        // The right-hand group works the same way: x is 1010, 1070, 1130 and the heights are 300,
        // 286, 300.
        for (var i = 0; i < 3; i++) Tree(t, new Vector2(1010 + i * 60, 300 - (i % 2) * 14), 0.7f + (i % 2) * 0.1f);
        Image(t, "Ground", null, QVTheme.Home.Ground, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1280, 150));
        QVKit.Picture(t, "Arena", QVThemeSprites.Disc, QVTheme.Home.Arena, new Vector2(0.5f, 0), new Vector2(-60, 120), new Vector2(760, 130));
        // Narrower than the arena and 12 higher, with the same shift of -60; move both together.
        QVKit.Picture(t, "ArenaRim", QVThemeSprites.Disc, QVTheme.Home.ArenaRim, new Vector2(0.5f, 0), new Vector2(-60, 132), new Vector2(700, 104));
    }

    /// <summary>
    /// Scale applies to the puffs' offsets as well as their sizes, so the cloud keeps its shape: at
    /// 0.7 the 95-wide puff becomes 66.5 wide.
    /// </summary>
    private static void Cloud(Transform t, Vector2 anchor, float scale, float delay)
    {
        var cloud = UIFactory.Object("Cloud", t);
        Place(cloud, anchor, Vector2.Zero, new Vector2(220, 90) * scale);
        foreach (var (x, y, r) in Puffs)
            QVKit.Picture(cloud.Transform, "Puff", QVThemeSprites.Disc, QVTheme.Home.Cloud, new Vector2(0.5f), new Vector2(x, y) * scale, new Vector2(r, r) * scale);
        // The motion is put on the parent object, so the puffs move as one cloud.
        Bob(cloud, 6, 3.5f, delay);
    }

    /// <summary>
    /// The position is measured from the parent's lower left corner and isn't scaled itself; only
    /// the offsets and sizes around it are, so a tree can be resized without moving its spot.
    /// </summary>
    private static void Tree(Transform t, Vector2 at, float scale)
    {
        QVKit.Picture(t, "Trunk", UISkin.Panel, QVTheme.Home.Trunk, Vector2.Zero, at + new Vector2(-7, 0) * scale, new Vector2(16, 46) * scale);
        QVKit.Picture(t, "Crown", QVThemeSprites.Disc, QVTheme.Home.TreeCrown, Vector2.Zero, at + new Vector2(-34, 30) * scale, new Vector2(70, 70) * scale);
        QVKit.Picture(t, "Leaves", QVThemeSprites.Disc, QVTheme.Home.TreeLeaves, Vector2.Zero, at + new Vector2(-26, 44) * scale, new Vector2(52, 52) * scale);
    }
}
