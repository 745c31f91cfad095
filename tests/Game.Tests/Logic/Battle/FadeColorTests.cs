/*
 * Pins down how QVFadeColor drives a named colour property of a sprite over time: stepped fades,
 * short hit flashes and repeating flickers. Unit builds a host with the fade on a parent object
 * and the sprite on its child. A test starts an effect, then Watch runs frames and returns the run
 * of colours that came up. Effects move on only while frames run, so a colour set by the call
 * itself is the first one Watch records.
 */
using Engine;
using Game.Tests.Support;
using QV.App;

namespace Game.Tests.Logic.Battle;

public class FadeColorTests
{
    private static readonly Color Flash = new(1f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// The caller owns the returned host and has to dispose it. The sprite sits on a child, so the
    /// fade has to look below its own object to reach it.
    /// </summary>
    private static (HeadlessHost Host, QVFadeColor Fade, SpriteRenderer Sprite) Unit()
    {
        var host = TableFixtures.NewHost();
        var obj = new SceneObject("unit");
        var body = new SceneObject("body");
        body.Transform.SetParent(obj.Transform, worldPositionStays: false);
        var sprite = body.AddComponent<SpriteRenderer>();
        var fade = obj.AddComponent<QVFadeColor>();
        host.RunFrame(); // fades start inside a running frame, whose time they count
        return (host, fade, sprite);
    }

    /// <summary>Each distinct colour the property took, frame by frame.</summary>
    private static List<Color> Watch(HeadlessHost host, SpriteRenderer sprite, float seconds)
    {
        var seen = new List<Color> { sprite.GetColorProperty("_Color") };
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            host.RunFrame();
            var c = sprite.GetColorProperty("_Color");
            // Compares with the last entry alone, so a colour that comes back later is listed
            // again; the blink test needs that.
            if (c != seen[^1]) seen.Add(c);
        }
        return seen;
    }

    [Fact]
    public void A_fade_takes_steps_of_a_tenth_plus_the_frame_and_never_reaches_its_target()
    {
        var (host, fade, sprite) = Unit();
        using var _ = host;
        fade.Init();
        fade.OnFadeColor("_Color", Color.Black, 0.3f);
        var steps = Watch(host, sprite, 1f);
        // One step covers (0.1 + 1/60) / 0.3 = 7/18 of the way. The first 1/18 is set as the fade
        // starts, then come 8/18 and 15/18. The next would be 22/18, past the end, so the fade
        // stops short of black.
        Assert.Equal([1 - 1 / 18f, 1 - 8 / 18f, 1 - 15 / 18f], steps.Select(c => c.R), new Near());
        Assert.False(fade.m_Fading);
        Assert.Equal(Color.White, sprite.Color); // the shared colour is never touched
    }

    [Fact]
    public void A_hit_during_a_fade_flashes_and_then_keeps_the_fade_colour()
    {
        var (host, fade, sprite) = Unit();
        using var _ = host;
        fade.Init();
        fade.OnFadeColor("_Color", Color.Black, 0.3f);
        fade.StartRoutine(fade.Flicker("_Color", Flash));
        Assert.Equal(Flash, sprite.GetColorProperty("_Color"));
        // 0.15 s takes in the second step, due after about 0.117 s, but not the third at about
        // 0.233 s.
        var steps = Watch(host, sprite, 0.15f);
        Assert.Equal(1 - 8 / 18f, steps[^1].R, 4); // the fade's second step, not the colour before the hit
    }

    [Fact]
    public void A_hit_flash_gives_back_the_colour_it_found()
    {
        var (host, fade, sprite) = Unit();
        using var _ = host;
        fade.ApplyColor("_Color", Color.Gray);
        fade.StartRoutine(fade.Flicker("_Color", Flash));
        Assert.Equal([Flash, Color.Gray], Watch(host, sprite, 0.3f));
    }

    [Fact]
    public void Showing_again_fades_from_the_pre_colour_so_the_origin_shows_at_once()
    {
        var (host, fade, sprite) = Unit();
        using var _ = host;
        fade.SetOriginColor(Color.Yellow);
        fade.Init();
        fade.ApplyColor("_Color", Color.Black); // hidden
        fade.OffFadeColor(0.3f);
        Assert.Equal(Color.Yellow, sprite.GetColorProperty("_Color"));
        Watch(host, sprite, 0.5f);
        Assert.Equal(Color.Yellow, sprite.GetColorProperty("_Color"));
    }

    [Fact]
    public void A_tic_flicker_blinks_twice_per_round_until_turned_off()
    {
        var (host, fade, sprite) = Unit();
        using var _ = host;
        fade.Init();
        var faint = new Color(1f, 0f, 0f, 0.2f);
        fade.OnFlicker("_Color", faint, 0.5f);
        // The flicker colour is shown at full alpha: 0.2 goes in, 1 comes out.
        var red = faint with { A = 1f };
        Assert.Equal([red, Color.White, red, Color.White, red], Watch(host, sprite, 0.85f));
        fade.OffFlicker();
        Assert.Equal([Color.White], Watch(host, sprite, 1f));
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;
        public int GetHashCode(float obj) => 0;
    }
}
