/*
 * Tests how animation tracks queue, mix, layer and raise events, and how skeletons handle skins,
 * mirroring and faulty JSON. Tests that look at a pose go through SkeletonFixture.Run, which
 * updates, applies and recomputes world positions. Tests of events and callbacks call Update
 * alone, since that is enough to raise them. Track 0 is the lowest track, and higher ones are
 * applied over it. Times are mostly checked a few frames to either side of a boundary, because
 * summed float steps rarely land on it exactly.
 */
using Engine;

namespace Engine.Tests.World;

public class SkeletonStateTests
{
    /// <summary>
    /// The same step as Run's default, so loops written by hand and calls to Run advance time
    /// alike.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void Queued_entry_with_delay_zero_starts_when_the_previous_ends_less_the_mix()
    {
        var (sk, st) = SkeletonFixture.Make();
        st.SetAnimation(0, "attack", false);
        var idle = st.AddAnimation(0, "idle", true, 0);
        // A delay of 0 is replaced by a computed one: the previous duration less the mix, here 0.6
        // - 0 = 0.6.
        Assert.Equal(0.6f, idle.Delay, 3);

        SkeletonFixture.Run(sk, st, 0.55f);
        Assert.Equal("attack", st.GetCurrent(0)!.Animation.Name);
        SkeletonFixture.Run(sk, st, 0.1f);
        Assert.Same(idle, st.GetCurrent(0));
        // 0.65 s have run and the entry began at 0.6, so its own time is about 0.05, give or take
        // a frame.
        Assert.InRange(idle.TrackTime, 0.03f, 0.07f);

        // Changing the mix afterwards moves the start with it.
        var (sk2, st2) = SkeletonFixture.Make();
        st2.SetAnimation(0, "attack", false);
        var mixed = st2.AddAnimation(0, "idle", true, 0);
        mixed.MixDuration = 0.2f;
        // Setting MixDuration recomputes the delay: 0.6 - 0.2 = 0.4. At 0.45 s the new entry is
        // therefore current while attack is still mixing out.
        Assert.Equal(0.4f, mixed.Delay, 3);
        SkeletonFixture.Run(sk2, st2, 0.45f);
        Assert.Same(mixed, st2.GetCurrent(0));
        Assert.Equal("attack", mixed.MixingFrom!.Animation.Name);
    }

    [Fact]
    public void Queued_entry_with_positive_delay_counts_from_the_previous_start()
    {
        var (sk, st) = SkeletonFixture.Make();
        st.SetAnimation(0, "idle", true);
        var attack = st.AddAnimation(0, "attack", false, 0.1f);
        // The delay of 0.1 s equals six frames. Checking after five and after seven avoids
        // depending on float rounding at the sixth.
        SkeletonFixture.Run(sk, st, 5 * Frame);
        Assert.Equal("idle", st.GetCurrent(0)!.Animation.Name);
        SkeletonFixture.Run(sk, st, 2 * Frame);
        Assert.Same(attack, st.GetCurrent(0));
    }

    [Fact]
    public void Delay_zero_after_a_looping_entry_waits_for_the_end_of_its_current_loop()
    {
        var (sk, st) = SkeletonFixture.Make();
        st.SetAnimation(0, "idle", true);
        SkeletonFixture.Run(sk, st, 1.5f);
        var attack = st.AddAnimation(0, "attack", false, 0);
        // Delay is measured from the start of the looping entry. At 1.5 s the 1 s loop is in its
        // second round, which ends at 2.0.
        Assert.Equal(2f, attack.Delay, 3);
        SkeletonFixture.Run(sk, st, 0.45f);
        Assert.Equal("idle", st.GetCurrent(0)!.Animation.Name);
        SkeletonFixture.Run(sk, st, 0.1f);
        Assert.Same(attack, st.GetCurrent(0));
    }

    [Fact]
    public void Delay_on_an_empty_track_holds_the_first_entry_back()
    {
        var (sk, st) = SkeletonFixture.Make();
        var hit = st.AddAnimation(1, "hit", false, 0.5f);
        SkeletonFixture.Run(sk, st, 0.4f);
        // An entry waiting on an empty track is already current, with negative track time until
        // its delay is over.
        Assert.True(hit.TrackTime < 0);
        // Adding 50 to both sides just states that X is 0: the waiting entry has not yet moved the
        // body by its 10.
        Assert.Equal(50f, sk.FindBone("body")!.WorldPosition.X + 50f, 3);
        SkeletonFixture.Run(sk, st, 0.2f);
        Assert.Equal(10f, sk.FindBone("body")!.WorldPosition.X, 3);
    }

    [Fact]
    public void Empty_animation_fades_the_track_out_over_its_mix_then_clears_it()
    {
        var (sk, st) = SkeletonFixture.Make();
        var ended = new List<string>();
        // End handlers run as entries leave, so the list records the order in which they finished.
        st.End += e => ended.Add(e.Animation.Name);
        st.SetAnimation(1, "hit", true);
        SkeletonFixture.Run(sk, st, 0.2f);
        Assert.Equal(10f, sk.FindBone("body")!.WorldPosition.X, 3);

        st.SetEmptyAnimation(1, 0.5f);
        SkeletonFixture.Run(sk, st, 0.25f);
        // Halfway through the 0.5 s mix, half of hit's offset of 10 remains, about 5. The empty
        // entry holds the track until the mix is over.
        Assert.InRange(sk.FindBone("body")!.WorldPosition.X, 4.5f, 5.5f);
        Assert.NotNull(st.GetCurrent(1));

        SkeletonFixture.Run(sk, st, 0.3f);
        Assert.Null(st.GetCurrent(1));
        Assert.Equal(0f, sk.FindBone("body")!.WorldPosition.X, 3);
        // The empty animation is an entry like any other and raises End too, after the one it
        // replaced.
        Assert.Equal(new[] { "hit", "<empty>" }, ended);
    }

    [Fact]
    public void Queued_empty_animation_after_a_delay_lets_the_lower_track_back_in()
    {
        // The way a hit is layered: track 1 plays once, then an empty entry 0.1 s later mixes it out.
        var (sk, st) = SkeletonFixture.Make();
        st.SetAnimation(0, "attack", true);
        var hit = st.SetAnimation(1, "hit", false);
        hit.MixDuration = 0;
        // A threshold of 1 keeps the entry's attachment keys in force for the whole mix, so the
        // spark does not vanish when mixing out begins.
        hit.AttachmentThreshold = 1;
        var empty = st.AddEmptyAnimation(1, 0.5f, 0.1f);
        empty.AttachmentThreshold = 1;

        SkeletonFixture.Run(sk, st, 0.05f);
        Assert.Equal("spark", sk.FindSlot("fx")!.AttachmentName);
        // Hit turns the arm by -45 from its setup angle of 10, which hides the rotation from
        // attack on track 0.
        Assert.Equal(-35f, sk.FindBone("arm")!.Rotation, 1);

        // 0.35 s in, the empty entry has been mixing for 0.25 of its 0.5 s, yet the spark is still
        // shown.
        SkeletonFixture.Run(sk, st, 0.3f);
        Assert.Same(empty, st.GetCurrent(1));
        Assert.Equal("spark", sk.FindSlot("fx")!.AttachmentName);

        SkeletonFixture.Run(sk, st, 0.5f);
        Assert.Null(st.GetCurrent(1));
        Assert.Null(sk.FindSlot("fx")!.Attachment);   // the spark went with the hit
        Assert.Equal("attack", st.GetCurrent(0)!.Animation.Name);
        var attackTime = st.GetCurrent(0)!.AnimationTime;
        // With track 1 gone, the arm follows attack alone. After 0.85 s the looping 0.6 s clip is
        // at 0.25 s: 10 + 90 * 0.25 / 0.6 = 47.5 degrees.
        Assert.Equal(10f + 90f * attackTime / 0.6f, sk.FindBone("arm")!.Rotation, 1);
    }

    [Fact]
    public void Higher_track_overrides_what_it_keys_and_leaves_the_rest_to_the_lower()
    {
        var (sk, st) = SkeletonFixture.Make();
        st.SetAnimation(0, "idle", true);
        st.SetAnimation(1, "hit", true);
        SkeletonFixture.Run(sk, st, 0.25f);
        var body = sk.FindBone("body")!;
        var arm = sk.FindBone("arm")!;
        Assert.Equal(5f, body.Rotation, 1);           // idle on track 0
        Assert.Equal(10f, body.X, 3);                 // hit on track 1
        Assert.Equal(10f - 45f, arm.Rotation, 3);     // hit only

        // The pose is applied again before it is read. Idle does not key the body's position or
        // the arm, so both return to their setup values of 0 and 10.
        st.ClearTrack(1);
        st.Apply(sk);
        Assert.Equal(0f, body.X, 3);
        Assert.Equal(10f, arm.Rotation, 3);
    }

    [Fact]
    public void Events_fire_once_at_their_time_across_loop_wraps()
    {
        var (sk, st) = SkeletonFixture.Make();
        var times = new List<float>();
        var elapsed = 0f;
        // This handler sits on the entry, so it hears that entry alone; st.Event hears the events
        // of the whole state.
        st.SetAnimation(0, "idle", true).Event += (_, e) => times.Add(elapsed);
        for (var i = 0; i < 60 * 3 + 30; i++)
        {
            // Time is added before Update, so the handler records the end of the step that crossed
            // the event. Adding it afterwards would record times one frame early.
            elapsed += Frame;
            st.Update(Frame);
        }
        Assert.Equal(3, times.Count);
        // An event at k + 0.5 may be reported up to one frame late; the extra 0.001 absorbs float
        // error.
        for (var k = 0; k < 3; k++) Assert.InRange(times[k], k + 0.5f - 0.001f, k + 0.5f + Frame + 0.001f);
    }

    [Theory]
    [InlineData(2.6f, 1, 3)]      // one long step passes three events at once
    [InlineData(0.01f, 260, 3)]
    [InlineData(0.5f, 4, 2)]      // steps land exactly on the event: 0.5 and 1.5
    public void Events_are_counted_by_crossings_whatever_the_step(float step, int steps, int expected)
    {
        var (_, st) = SkeletonFixture.Make();
        var count = 0;
        st.SetAnimation(0, "idle", true);
        st.Event += (_, _) => count++;
        // The first two cases cover the same 2.6 s, in one step and in 260, and must count the
        // same events at 0.5, 1.5 and 2.5.
        for (var i = 0; i < steps; i++) st.Update(step);
        Assert.Equal(expected, count);
    }

    [Fact]
    public void Event_at_time_zero_fires_on_the_first_step_and_each_loop()
    {
        var (_, st) = SkeletonFixture.Make();
        var count = 0;
        st.SetAnimation(0, "pulse", true).Event += (_, _) => count++;
        // The event lies exactly where playback begins, so the first step has to include its own
        // starting time.
        st.Update(Frame);
        Assert.Equal(1, count);
        // With the first step this makes 60 frames, about one second, or four rounds of a 0.25 s
        // loop.
        for (var i = 0; i < 59; i++) st.Update(Frame);
        Assert.Equal(4, count); // 0, 0.25, 0.5, 0.75
    }

    [Fact]
    public void Time_scale_changes_neither_lose_nor_repeat_events()
    {
        var (_, st) = SkeletonFixture.Make();
        var count = 0;
        st.SetAnimation(0, "idle", true);
        st.Event += (_, _) => count++;
        for (var i = 0; i < 20; i++) st.Update(Frame);
        st.TimeScale = 3f;
        for (var i = 0; i < 20; i++) st.Update(Frame);  // track time reaches 1.33
        // The scales of state and entry multiply: 30 frames * 3 * 0.5 add 0.75 s to 1.333 and give
        // 2.083.
        st.GetCurrent(0)!.TimeScale = 0.5f;
        for (var i = 0; i < 30; i++) st.Update(Frame);  // and 2.08
        st.TimeScale = 0f;
        // At scale 0 no time passes, so 100 more updates must not fire anything again. The two
        // events counted are those at 0.5 and 1.5.
        for (var i = 0; i < 100; i++) st.Update(Frame);
        Assert.Equal(2, count);
        Assert.Equal(2.083f, st.GetCurrent(0)!.TrackTime, 2);
    }

    [Fact]
    public void Event_keys_carry_their_own_payload_over_the_defaults()
    {
        var (_, st) = SkeletonFixture.Make();
        SkeletonEvent? got = null;
        st.SetAnimation(0, "attack", false);
        st.Event += (_, e) => got = e;
        // One step of 0.35 s passes the key at 0.3.
        st.Update(0.35f);
        Assert.NotNull(got);
        Assert.Equal(("attack", 7, 1.5f, "x"), (got!.Name, got.Int, got.Float, got.String));
        // The definition still holds its default of 1: the key's 7 went into the raised event and
        // not into the shared data.
        Assert.Equal(1, SkeletonFixture.Data.FindEvent("attack")!.Int);
    }

    [Fact]
    public void Complete_fires_every_loop_but_only_once_for_a_single_play()
    {
        var (_, st) = SkeletonFixture.Make();
        var looped = 0;
        var once = 0;
        st.SetAnimation(0, "idle", true).Complete += _ => looped++;
        st.SetAnimation(1, "attack", false).Complete += _ => once++;
        // 190 frames are about 3.17 s: three full rounds of idle, and well past the 0.6 s of
        // attack.
        for (var i = 0; i < 60 * 3 + 10; i++) st.Update(Frame);
        Assert.Equal(3, looped);
        Assert.Equal(1, once);
        Assert.True(st.GetCurrent(1)!.IsComplete);
        // A finished entry that does not loop stays current, with its animation time held at the
        // end while track time runs on.
        Assert.Equal(0.6f, st.GetCurrent(1)!.AnimationTime, 3);
    }

    [Fact]
    public void Callbacks_run_in_order_and_may_set_animations()
    {
        var (_, st) = SkeletonFixture.Make();
        var log = new List<string>();
        st.Start += e => log.Add("start " + e.Animation.Name);
        st.Interrupt += e => log.Add("interrupt " + e.Animation.Name);
        st.End += e => log.Add("end " + e.Animation.Name);
        st.Complete += e =>
        {
            log.Add("complete " + e.Animation.Name);
            // Changes the track from inside a callback of that track. The name check limits this
            // to attack, so a completed idle would not restart itself.
            if (e.Animation.Name == "attack") st.SetAnimation(0, "idle", true);
        };
        st.Event += (_, e) => log.Add("event " + e.Name);
        st.SetAnimation(0, "attack", false);
        for (var i = 0; i < 40; i++) st.Update(Frame);
        // Starting idle inside Complete interrupts attack at once, and idle's start comes before
        // attack's end. 40 frames are about 0.67 s, too few for idle to reach its own event at 0.5
        // s.
        Assert.Equal(new[] { "start attack", "event attack", "complete attack", "interrupt attack", "start idle", "end attack" }, log);
    }

    [Fact]
    public void Set_replaces_the_queue_and_clear_ends_everything()
    {
        var (_, st) = SkeletonFixture.Make();
        var ends = 0;
        st.End += _ => ends++;
        st.SetAnimation(0, "idle", true);
        st.AddAnimation(0, "attack", false, 0);
        st.SetAnimation(0, "hit", false);
        // Setting an animation drops what was queued: attack no longer follows, even after the 200
        // frames below, and hit stays current long after its 0.4 s.
        Assert.Null(st.GetCurrent(0)!.Next);
        for (var i = 0; i < 200; i++) st.Update(Frame);
        Assert.Equal("hit", st.GetCurrent(0)!.Animation.Name);
        st.ClearTracks();
        Assert.Null(st.GetCurrent(0));
        // Idle and hit each end once. The queued attack never started, so it raises no End.
        Assert.Equal(2, ends);
        Assert.Throws<ArgumentException>(() => st.SetAnimation(0, "nope", true));
    }

    [Fact]
    public void Skins_fall_back_to_the_default_and_setup_pose_restores_slots()
    {
        var (sk, st) = SkeletonFixture.Make();
        var body = sk.FindSlot("body")!;
        Assert.Equal(Color.FromHex("#3366CC"), body.Attachment!.Color);

        // Takes effect on the slot at once, with no call to Apply.
        sk.SetSkin("red");
        Assert.Equal(Color.FromHex("#CC3333"), body.Attachment!.Color);
        Assert.Equal("arm", sk.FindSlot("arm")!.Attachment!.Name);   // only in the default skin

        st.SetAnimation(0, "attack", false);
        SkeletonFixture.Run(sk, st, 0.3f);
        Assert.Equal("fist", sk.FindSlot("arm")!.AttachmentName);
        // Undoes what the animation left behind: attack swapped the arm to the fist at 0.2 s, and
        // the setup attachment comes back.
        sk.SetSlotsToSetupPose();
        Assert.Equal("arm", sk.FindSlot("arm")!.AttachmentName);
        Assert.Null(sk.FindSlot("fx")!.Attachment);
        Assert.Throws<ArgumentException>(() => sk.SetSkin("blue"));
    }

    [Fact]
    public void Negative_scale_x_mirrors_the_skeleton()
    {
        var (sk, _) = SkeletonFixture.Make();
        var arm = sk.FindBone("arm")!;
        var x = arm.WorldPosition.X;
        sk.ScaleX = -1;
        // ScaleX shows in world positions only after they are recomputed. The arm goes from X 20
        // to -20.
        sk.UpdateWorldTransform();
        Assert.Equal(-x, arm.WorldPosition.X, 3);
        // Attack gives no duration of its own, so its length is the time of its last key. An
        // unknown name yields 0 here, while SetAnimation throws for one.
        Assert.Equal(0.6f, SkeletonFixture.Data.GetAnimationDuration("attack"), 3);
        Assert.Equal(0f, SkeletonFixture.Data.GetAnimationDuration("nope"));
    }

    /// <summary>
    /// Each case pairs a document holding one fault with a piece of text the error must contain.
    /// The duration 1e308 is a valid JSON number but too large for a float.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [] }""", "no bones")]
    [InlineData("""{ "bones": [ { "name": "a", "parent": "b" } ] }""", "parent 'b'")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "x" } ] }""", "unknown bone 'x'")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "run": { "bones": { "a": { "spin": [] } } } } }""", "unknown bone timeline 'spin'")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "a" } ], "skins": { "default": { "s": { "x": { "type": "star" } } } } }""", "unknown type 'star'")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "a" } ], "skins": { "default": { "s": { "x": { "type": "roundRect", "width": -4 } } } } }""", "width")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "a" } ], "skins": { "default": { "s": { "x": { "type": "roundRect", "radius": -1 } } } } }""", "radius")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "run": { "duration": 1e308 } } }""", "duration")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "run": { "duration": -2 } } }""", "duration")]
    public void Bad_skeleton_json_names_the_resource_and_the_fault(string json, string fault)
    {
        // The second argument is the resource name the parser reports, so whoever reads the error
        // can find the faulty resource.
        var e = Assert.Throws<InvalidDataException>(() => SkeletonJson.Parse(json, "Skeleton/bad"));
        Assert.Contains("Skeleton/bad", e.Message);
        Assert.Contains(fault, e.Message);
    }
}
