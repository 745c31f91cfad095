/*
 * Tests particles, skeletons, sprites, clip animation and the camera through a headless host, so
 * no window is needed. A test builds scene objects, advances the host by frames or seconds, then
 * reads component state or the draw commands of the latest frame. Components take effect as the
 * host runs, so results are read after a run unless a test initializes or queries a component
 * directly. Tests share no state: each creates its own host, with a fixed seed, and disposes it at
 * the end. Skeleton data comes from SkeletonFixture, whose key times and angles explain many of
 * the expected numbers.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.World;

public class PresentationTests
{
    /// <summary>
    /// The fixed seed makes random choices, such as particle lifetimes drawn from a range, repeat
    /// from run to run. Leave resources null when the test loads nothing by path.
    /// </summary>
    private static HeadlessHost Host(Resources? resources = null) => new(new HostOptions { Seed = 3, Resources = resources });

    // A 4 × 2 PNG header is all the engine reads.
    private static byte[] PngHeader(int w, int h)
    {
        // 33 bytes are the 8-byte signature plus one whole IHDR chunk: 4 length, 4 type, 13 data
        // and 4 checksum. Bytes past the height stay zero, checksum included, so this is not a
        // decodable picture.
        var b = new byte[33];
        byte[] sig = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        sig.CopyTo(b, 0);
        // PNG stores sizes big-endian, width at offset 16 and height at 20. A width of 64 gives
        // the bytes 0, 0, 0, 64.
        b[16] = (byte)(w >> 24); b[17] = (byte)(w >> 16); b[18] = (byte)(w >> 8); b[19] = (byte)w;
        b[20] = (byte)(h >> 24); b[21] = (byte)(h >> 16); b[22] = (byte)(h >> 8); b[23] = (byte)h;
        return b;
    }

    /// <summary>
    /// Parent and child end at different times, which separates an effect's own life from that of
    /// its tree. The parent emits until 0.5 s and its particles live at most 0.4 s, so it is empty
    /// by 0.9 s; the child's burst lives until 1.2 s.
    /// </summary>
    [Fact]
    public void Particles_end_after_their_duration_and_last_particle_and_report_not_alive()
    {
        using var host = Host();
        var root = new SceneObject("fx");
        var main = root.AddComponent<ParticleEffect>();
        main.Duration = 0.5f;
        main.Rate = 40;
        main.Lifetime = new FloatRange(0.3f, 0.4f);
        var child = new SceneObject("sparks");
        child.Transform.SetParent(root.Transform);
        var burst = child.AddComponent<ParticleEffect>();
        burst.Rate = 0;
        burst.Bursts.Add(new ParticleBurst(0, 12));
        burst.Lifetime = new FloatRange(1.2f);

        // Nothing calls Play: an added effect starts by itself once frames run.
        host.RunFrames(6);
        Assert.True(main.ParticleCount > 0);
        Assert.Equal(12, burst.ParticleCount);
        Assert.True(main.IsAlive());

        host.RunFor(0.8f);
        Assert.False(main.IsEmitting);
        // Without children the question covers this effect alone. The default on the next line
        // also counts the child, whose 12 particles still have time left.
        Assert.False(main.IsAlive(withChildren: false));
        Assert.True(main.IsAlive());

        // This run carries the clock past 1.2 s, when the burst dies and the whole tree reports
        // finished.
        host.RunFor(0.5f);
        Assert.False(main.IsAlive());
        Assert.Equal(0, burst.ParticleCount);
    }

    [Fact]
    public void Looping_effect_bursts_every_cycle_until_stopped_and_clear_empties_the_tree()
    {
        using var host = Host();
        var fx = new SceneObject("loop").AddComponent<ParticleEffect>();
        fx.Loop = true;
        fx.Duration = 0.25f;
        fx.Rate = 0;
        // A lifetime of 10 s outlasts the test, so no particle dies and the count is the sum of
        // the bursts so far.
        fx.Lifetime = new FloatRange(10f);
        fx.Bursts.Add(new ParticleBurst(0, 3));
        // The extra 0.01 s puts the end clearly past the burst at 1.0; five bursts of 3 make 15.
        host.RunFor(1.01f);
        Assert.Equal(15, fx.ParticleCount); // bursts at 0, 0.25, 0.5, 0.75, 1.0
        // Stop ends emission but leaves living particles, so the count holds at 15 and the effect
        // is still alive. It takes Clear to remove them.
        fx.Stop();
        host.RunFor(1f);
        Assert.Equal(15, fx.ParticleCount);
        Assert.True(fx.IsAlive());
        fx.Clear();
        Assert.False(fx.IsAlive());
        // Play starts the cycle again from time 0, so the burst at 0 fires within one frame and
        // gives 3.
        fx.Play();
        host.RunFrame();
        Assert.Equal(3, fx.ParticleCount);
    }

    /// <summary>
    /// Two skeletons differ in UseUnscaledTime alone, so the frozen one is the control for the
    /// other.
    /// </summary>
    [Fact]
    public void Time_scale_zero_freezes_particles_and_skeletons_unless_they_run_unscaled()
    {
        using var host = Host();
        var a = new SceneObject("a").AddComponent<SkeletonRenderer>();
        a.SkeletonData = SkeletonFixture.Data;
        a.AnimationState.SetAnimation(0, "idle", true);
        var b = new SceneObject("b").AddComponent<SkeletonRenderer>();
        b.SkeletonData = SkeletonFixture.Data;
        b.UseUnscaledTime = true;
        b.AnimationState.SetAnimation(0, "idle", true);
        var fx = new SceneObject("fx").AddComponent<ParticleEffect>();
        fx.Lifetime = new FloatRange(0.2f);

        host.Time.TimeScale = 0;
        // RunFor counts unscaled seconds: with the scale at 0 it still ends, and the unscaled
        // skeleton advances by 0.5 s.
        host.RunFor(0.5f);
        Assert.Equal(0f, a.AnimationState.GetCurrent(0)!.TrackTime);
        Assert.Equal(0.5f, b.AnimationState.GetCurrent(0)!.TrackTime, 2);
        // Idle turns the body from 0 to 10 degrees over its first 0.5 s, so the unscaled skeleton
        // stands at the peak.
        Assert.Equal(10f, b.Skeleton.FindBone("body")!.Rotation, 1);
        Assert.Equal(0f, fx.PlayTime);
    }

    /// <summary>
    /// Animation state must not depend on whether frames are drawn. The same scene is run twice,
    /// with and without drawing, and the poses must match exactly, with no tolerance.
    /// </summary>
    [Fact]
    public void A_host_that_draws_nothing_poses_a_skeleton_when_it_is_asked_for_as_one_that_draws()
    {
        (float Body, float Arm, string? Attachment, float FxAlpha) Pose(bool draw, float seconds)
        {
            // A new host per call keeps the two runs independent. The pose is returned as plain
            // values, read before the host is disposed.
            using var host = Host();
            host.DrawFrames = draw;
            var r = new SceneObject("unit").AddComponent<SkeletonRenderer>();
            r.SkeletonData = SkeletonFixture.Data;
            r.AnimationState.SetAnimation(0, "idle", true);
            // Attack starts 0.3 s after idle does. At 0.75 s it is 0.45 s in, so the arm has
            // turned 90 * 0.45 / 0.6 = 67.5 degrees from its setup angle, and the fist key at 0.2
            // s has passed.
            r.AnimationState.AddAnimation(0, "attack", false, 0.3f);
            host.RunFor(seconds);
            var sk = r.Skeleton;
            return (sk.FindBone("body")!.Rotation, sk.FindBone("arm")!.Rotation, sk.FindSlot("arm")!.AttachmentName, sk.FindSlot("fx")!.Color.A);
        }
        // Mid-idle, then into the attack (its key swapped the arm's attachment and faded the spark in).
        foreach (var t in new[] { 0.25f, 0.75f })
            Assert.Equal(Pose(true, t), Pose(false, t));
        // Equality alone would also hold if neither run had reached the attack; this proves that
        // the key was applied.
        Assert.Equal("fist", Pose(false, 0.75f).Attachment);
    }

    /// <summary>
    /// The text selects the branch by its first words, so rewording a case can change what it
    /// tests. A text that matches no branch would leave the unit under the holder, never moved.
    /// </summary>
    [Theory]
    [InlineData("added under a screen object")]
    [InlineData("moved under a screen object")]
    [InlineData("its parent moved under a screen object")]
    public void A_world_renderer_in_a_screen_tree_still_draws(string how)
    {
        using var host = Host();
        new SceneObject("cam").AddComponent<Camera2D>();
        var panel = UIFactory.Image(UIFactory.Canvas("Canvas").Transform, "Panel", null, Color.White).Transform;
        host.RunFrame();
        // Runs a frame before counting, so a change of parent made just before is reflected in the
        // commands. Quads whose texture has no Source are left out. The texture of a quad is taken
        // to be non-null; a null one would throw here.
        int Shapes()
        {
            host.RunFrame();
            return host.Draw.Commands.ToArray().Count(c => c.Kind == DrawKind.Quad && c.Texture!.Source != null);
        }
        var holder = new SceneObject("holder");
        var unit = new SceneObject("unit");
        if (how.StartsWith("added", StringComparison.Ordinal)) unit.Transform.SetParent(panel);
        else unit.Transform.SetParent(holder.Transform);
        var r = unit.AddComponent<SkeletonRenderer>();
        r.SkeletonData = SkeletonFixture.Data;
        r.Initialize();
        if (how.StartsWith("moved", StringComparison.Ordinal))
        {
            // Counting before the move shows that the renderer already drew in the world, so the
            // last assertion tests the transition and not a first draw.
            Assert.Equal(2, Shapes());
            unit.Transform.SetParent(panel);
        }
        else if (how.StartsWith("its parent", StringComparison.Ordinal))
        {
            Assert.Equal(2, Shapes());
            // Here the unit keeps its direct parent and just an ancestor changes, so the renderer
            // has to notice a move higher up the tree.
            holder.Transform.SetParent(panel);
        }
        Assert.Equal(2, Shapes()); // body, arm
    }

    [Fact]
    public void Skeleton_renderer_loads_by_path_and_draws_its_shapes_in_the_world()
    {
        var res = new Resources();
        // Stored with capitals and an extension, then requested in lower case without one: lookup
        // ignores both differences.
        res.AddText("Skeleton/Dummy.json", SkeletonFixture.Json);
        using var host = Host(res);
        new SceneObject("cam").AddComponent<Camera2D>();
        var r = new SceneObject("unit").AddComponent<SkeletonRenderer>();
        r.SkeletonDataPath = "skeleton/dummy";
        // Reading AnimationState before any frame has run makes the renderer load its data from
        // the path at that moment.
        r.AnimationState.SetAnimation(0, "idle", true);
        host.RunFrames(2);
        // Each shape is one baked quad, the body's outline in the body's picture.
        var shapes = host.Draw.Commands.ToArray().Where(c => c.Kind == DrawKind.Quad && c.Texture!.Source != null).ToArray();
        Assert.Equal(2, shapes.Length); // body, arm
        // Averages the four corners of both quads. The screen's middle is (640, 360) and screen Y
        // grows upward. The body bone sits at 50 / 100 pixels per unit = 0.5 units, which lifts
        // the centre above 360, and the arm pulls it slightly to the right.
        var centre = shapes.Aggregate(Vector2.Zero, (s, c) => s + c.P0 + c.P1 + c.P2 + c.P3) / (4 * shapes.Length);
        Assert.InRange(centre.X, 630, 680);
        Assert.InRange(centre.Y, 380, 420);   // half a unit up from the middle of the screen

        // With neither data nor a path set there is nothing to build a state from, and the getter
        // throws instead of returning null.
        Assert.Throws<InvalidOperationException>(() => new SceneObject("bad").AddComponent<SkeletonRenderer>().AnimationState);
    }

    [Fact]
    public void Skeleton_graphic_draws_on_the_screen_at_its_pivot()
    {
        using var host = Host();
        var g = new SceneObject("figure", rect: true).AddComponent<SkeletonGraphic>();
        // A quarter of a 1280 by 720 screen puts the pivot at (320, 180), the 180 used in the
        // expected range below.
        g.RectTransform.SetAnchor(new Vector2(0.25f, 0.25f));
        g.SkeletonData = SkeletonFixture.Data;
        // Initialize and DrawScreen are called by hand with a separate list, so no frame has to
        // run and the list holds this graphic's shapes alone.
        g.Initialize();
        var list = new DrawList();
        g.DrawScreen(list);
        Assert.Equal(2, list.Count);
        var min = list.Commands.ToArray().Min(c => MathF.Min(c.P0.Y, c.P1.Y));
        // Skeleton units count as pixels here, so the accepted range is 194 to 197.
        Assert.InRange(min, 180 + 20 - 3 - 3, 180 + 20 - 3); // body bottom: 50 − 30, less the outline and the cell's margin
    }

    /// <summary>
    /// The picture's header is valid, so the failure can come from the settings alone: a rectangle
    /// of zero width, or a scale of zero or less.
    /// </summary>
    [Theory]
    [InlineData("""{ "rect": [0, 0, 0, 10] }""")]
    [InlineData("""{ "pixelsPerUnit": 0 }""")]
    [InlineData("""{ "pixelsPerUnit": -3 }""")]
    public void Sprite_settings_the_sprite_cannot_take_are_a_content_error_naming_the_file(string settings)
    {
        var res = new Resources();
        res.AddBytes("Sprite/Item/Bad.png", PngHeader(64, 32));
        // Settings belong to a picture through the shared path; just the extension differs.
        res.AddText("Sprite/Item/Bad.json", settings);
        using var host = Host(res);
        var e = Assert.Throws<InvalidDataException>(() => host.Resources.Load<Sprite>("Sprite/Item/Bad"));
        Assert.Contains("Sprite/Item/Bad", e.Message);
    }

    [Fact]
    public void Sprites_load_from_png_with_settings_and_draw_flipped_with_a_private_colour()
    {
        var res = new Resources();
        res.AddBytes("Sprite/Item/Icon.png", PngHeader(64, 32));
        res.AddText("Sprite/Item/Icon.json", """{ "pixelsPerUnit": 32, "pivot": [0.5, 0], "border": [4, 4, 4, 4] }""");
        using var host = Host(res);
        var sprite = host.Resources.Load<Sprite>("sprite/item/icon")!;
        Assert.Equal((64, 32), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(new Vector2(0.5f, 0), sprite.Pivot);
        Assert.Equal(new Vector4(4), sprite.Border);
        // World size is pixels divided by pixelsPerUnit: 64 / 32 = 2 wide and 32 / 32 = 1 high.
        Assert.Equal(new Vector2(2, 1), SpriteRegion.WorldSize(sprite));
        // A missing sprite gives null, unlike one with bad settings, which throws.
        Assert.Null(host.Resources.Load<Sprite>("Sprite/Missing"));

        new SceneObject("cam").AddComponent<Camera2D>();
        var a = new SceneObject("a").AddComponent<SpriteRenderer>();
        var b = new SceneObject("b").AddComponent<SpriteRenderer>();
        // Both renderers share one sprite object, so the white quad checked below proves that the
        // tint set on a stays with a.
        a.Sprite = b.Sprite = sprite;
        a.FlipX = true;
        // The higher order draws later, which fixes the indices below: b is quads[0] and a is
        // quads[1], although a was created first.
        a.SortingOrder = 5;
        a.SetColorProperty(PropertyBlock.ColorProperty, new Color(1, 0, 0, 1));
        host.RunFrame();
        var quads = host.Draw.Commands.ToArray();
        Assert.Equal(Color.White, quads[0].Color);                 // b, lower order, untouched
        Assert.Equal(new Color(1, 0, 0, 1), quads[1].Color);
        Assert.True(quads[1].P0.X > quads[1].P1.X);                // mirrored
        Assert.Equal(quads[0].P0.Y, quads[1].P0.Y);                // pivot at the bottom for both
    }

    [Fact]
    public void Clip_animator_plays_named_clips_on_transforms_and_colours()
    {
        using var host = Host();
        var root = new SceneObject("banner");
        var icon = new SceneObject("icon");
        icon.Transform.SetParent(root.Transform);
        var sr = icon.AddComponent<SpriteRenderer>();
        var anim = root.AddComponent<ClipAnimator>();
        // A curve's path is relative to the animator's object: the empty path is the object itself
        // and "icon" its child of that name.
        anim.AddClip(new AnimationClip("show", 0.5f)
            .AddCurve("", ClipProperty.ScaleX, (0, 0), (0.5f, 1))
            .AddCurve("icon", ClipProperty.ColorA, (0, 0), (0.5f, 1)));
        anim.AddClip(new AnimationClip("spin", 1f, loop: true).AddCurve("icon", ClipProperty.Rotation, (0, 0), (1, 360)));
        Assert.Throws<ArgumentException>(() => anim.Play("nope"));

        anim.Play("show");
        host.RunFor(0.25f);
        // Halfway through 0.5 s both curves read 0.5. The tolerance of one decimal allows for the
        // clip being sampled at frame times.
        Assert.Equal(0.5f, root.Transform.LocalScale.X, 1);
        Assert.Equal(0.5f, sr.Color.A, 1);
        host.RunFor(0.5f);
        // A clip that does not loop stops at its end but holds its last values, and the animator
        // still reports being in that state.
        Assert.False(anim.IsPlaying);
        Assert.Equal(1f, sr.Color.A);
        Assert.True(anim.IsInState("show"));

        anim.Play("spin");
        host.RunFor(1.25f);
        Assert.True(anim.IsPlaying);
        // 1.25 s into a looping 1 s clip is 0.25 s into the second turn, and 360 * 0.25 = 90
        // degrees.
        Assert.Equal(90f, icon.Transform.LocalRotation, 0);
        Assert.Equal(1f, anim.GetClipLength("spin"));
    }

    [Theory]
    [InlineData(0f, 0f, 5f)]
    [InlineData(3.5f, -2f, 2.5f)]
    public void World_to_screen_and_back_is_the_identity(float camX, float camY, float size)
    {
        using var host = Host();
        var cam = new SceneObject("cam").AddComponent<Camera2D>();
        cam.OrthographicSize = size;
        cam.Transform.Position = new Vector3(camX, camY, -10);
        // A non-zero shake makes sure that both conversions include the offset; if one left it
        // out, the round trip would miss by that amount.
        cam.ShakeOffset = new Vector2(0.1f, -0.2f);
        foreach (var p in new[] { new Vector3(0, 0, 0), new Vector3(-4.2f, 1.7f, 0), new Vector3(12, -9, 0) })
        {
            var back = cam.ScreenToWorld(cam.WorldToScreen(p));
            Assert.Equal(p.X, back.X, 3);
            Assert.Equal(p.Y, back.Y, 3);
        }
        // The view is centred on position plus shake, so that world point lands on the middle of
        // the screen.
        Assert.Equal(new Vector2(640, 360), cam.WorldToScreen(new Vector3(camX + 0.1f, camY - 0.2f, 0)));

        // The plane passes through the given point, so the result takes its depth of 4 while X and
        // Y stay those of the view centre.
        var onPlane = cam.ScreenPointOnPlane(new Vector2(640, 360), new Vector3(0, 0, 4));
        Assert.Equal(new Vector3(camX + 0.1f, camY - 0.2f, 4), onPlane);
    }

    [Fact]
    public void Camera_shake_moves_the_offset_and_settles_back_to_zero()
    {
        using var host = Host();
        var obj = new SceneObject("cam");
        var cam = obj.AddComponent<Camera2D>();
        var shake = obj.AddComponent<CameraShake>();
        shake.Shake(0.5f, 0.3f);
        host.RunFrames(3);
        Assert.NotEqual(Vector2.Zero, cam.ShakeOffset);
        // The offset may reach 0.5 on both axes at once, which gives a length of up to 0.5 * √2,
        // about 0.71.
        Assert.True(cam.ShakeOffset.Length() <= 0.5f * MathF.Sqrt(2));
        // 0.4 s is longer than the 0.3 s shake. The offset must return to exactly zero, or the
        // camera would stay displaced.
        host.RunFor(0.4f);
        Assert.Equal(Vector2.Zero, cam.ShakeOffset);
        Assert.False(shake.IsShaking);
    }
}
