/*
 * Checks how a skeleton handle turns state names into animations, puts transitions between them
 * and uses two tracks. The constructor maps the states, adds one transition and calls Initialize;
 * each test then plays states and reads the tracks through State. Mapping comes before Initialize
 * because that call resolves the map, as the last test shows for the screen handle. States and
 * animations have separate names: ATTACK plays SKILL_1.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;

namespace Game.Tests.Logic.Battle;

public sealed class SkeletonHandleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists when the first
    /// SceneObject is made. xUnit creates a new instance per test, so no track state carries over.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { Resources = new Resources(Path.Combine(TableFixtures.FixtureRoot, "Battle")) });
    private readonly QVSkeletonAnimationHandle handle;

    public SkeletonHandleTests()
    {
        var obj = new SceneObject("Hero");
        var skeleton = obj.AddComponent<SkeletonRenderer>();
        skeleton.SkeletonDataPath = "Skeleton/Unit_Hero";
        handle = obj.AddComponent<QVSkeletonAnimationHandle>();
        handle.MapState("IDLE");
        handle.MapState("ATTACK", "SKILL_1");
        handle.MapState("HIT");
        // Transitions are keyed by animation name and not by state name, hence SKILL_1 here and
        // not ATTACK.
        handle.AddTransition("SKILL_1", "IDLE", "ATTACK_TO_IDLE");
        handle.Initialize();
    }

    public void Dispose() => host.Dispose();

    private AnimationState State => handle.AnimationState!;

    [Fact]
    public void A_state_the_map_does_not_hold_plays_nothing()
    {
        Assert.False(handle.PlayAnimationForState("SKILL_9", 0, true));
        Assert.Equal(0f, handle.GetAnimationTimeByName("SKILL_9"));
        Assert.Null(State.GetCurrent(0));
        Assert.True(handle.IsAnimationHandleState("SKILL_9", 0)); // neither exists
        Assert.False(handle.IsAnimationHandleState("IDLE", 0));
        // The lookup goes by state name: ATTACK leads to SKILL_1, and the time is that
        // animation's.
        Assert.Equal(0.6f, handle.GetAnimationTimeByName("ATTACK"), 4);
    }

    [Fact]
    public void Idle_after_an_attack_passes_through_the_transition_once_then_loops_even_when_asked_once()
    {
        handle.PlayAnimationForState("ATTACK", 0, true);
        // Asks for a single play, but the entry queued behind the transition loops all the same.
        handle.PlayAnimationForState("IDLE", 0, false);

        var current = State.GetCurrent(0)!;
        Assert.Equal(("ATTACK_TO_IDLE", false), (current.Animation.Name, current.Loop));
        Assert.Equal(("IDLE", true), (current.Next!.Animation.Name, current.Next.Loop));
        // The target is already IDLE while the transition is still playing, so TargetAnimation
        // tells where the handle is heading and not what is on screen.
        Assert.Equal("IDLE", handle.TargetAnimation!.Name);
        host.RunFor(0.4f);
        Assert.True(handle.IsAnimationHandleState("IDLE", 0));
        Assert.True(State.GetCurrent(0)!.Loop);

        // Without a transition the animation is set as asked.
        handle.PlayAnimationForState("HIT", 0, false);
        // Nothing is registered from IDLE to HIT, so the animation replaces the current one at
        // once and nothing is queued behind it.
        Assert.Equal(("HIT", false, (TrackEntry?)null), (State.GetCurrent(0)!.Animation.Name, State.GetCurrent(0)!.Loop, State.GetCurrent(0)!.Next));
    }

    [Fact]
    public void A_hit_on_track_one_leaves_track_zero_alone_and_fades_out_behind_it()
    {
        handle.PlayAnimationForState("IDLE", 0, true);
        var idle = State.GetCurrent(0);
        Assert.True(handle.PlayAnimationForState("HIT", 1, false));

        Assert.Same(idle, State.GetCurrent(0));
        // TargetAnimation is shared by the tracks: a hit on track 1 changes it although track 0
        // goes on with IDLE.
        Assert.Equal("HIT", handle.TargetAnimation!.Name);
        var hit = State.GetCurrent(1)!;
        Assert.Equal(("HIT", 1f, 0f), (hit.Animation.Name, hit.AttachmentThreshold, hit.MixDuration));
        var empty = hit.Next!;
        Assert.True(empty.IsEmptyAnimation);
        // The delay of 0.1 and the mix of 0.5 add up to 0.6 s, so track 1 is empty again within
        // the second that follows.
        Assert.Equal((0.5f, 0.1f, 1f), (empty.MixDuration, empty.Delay, empty.AttachmentThreshold));
        host.RunFor(1f);
        Assert.Null(State.GetCurrent(1));
        Assert.Same(idle, State.GetCurrent(0));
    }

    [Fact]
    public void A_one_shot_goes_back_to_the_target_through_its_transition()
    {
        handle.PlayAnimationForState("IDLE", 0, true);
        // Takes the animation itself, not a state name. The IDLE played before stays the target,
        // so the queue behind the shot is the transition and then IDLE in a loop.
        handle.PlayOneShot(handle.GetAnimationForState("ATTACK")!, 0);
        var shot = State.GetCurrent(0)!;
        Assert.Equal(["SKILL_1", "ATTACK_TO_IDLE", "IDLE"], new[] { shot, shot.Next!, shot.Next!.Next! }.Select(e => e.Animation.Name));
        Assert.True(shot.Next!.Next!.Loop);
    }

    [Fact]
    public void Flips_and_skins()
    {
        var skeleton = handle.Skeleton!;
        handle.SetFlip(-3f);
        Assert.Equal(-1f, skeleton.ScaleX);
        // Only the sign counts: -3 gives -1 and 0.5 gives 1, while 0 has no side and leaves the
        // last flip in place.
        handle.SetFlip(0f);
        Assert.Equal(-1f, skeleton.ScaleX);
        handle.SetFlip(0.5f);
        Assert.Equal(1f, skeleton.ScaleX);

        var body = skeleton.FindSlot("body")!;
        var plain = ((ShapeAttachment)body.Attachment!).Color;
        handle.SetSkin("gold");
        // The attachment is read from the slot again, because a skin may put a different one
        // there.
        Assert.NotEqual(plain, ((ShapeAttachment)body.Attachment!).Color);
    }

    [Fact]
    public void State_names_hash_the_same_way_every_time()
    {
        Assert.Equal(QVSkeletonHandle.StringToHash("IDLE"), QVSkeletonHandle.StringToHash("IDLE"));
        Assert.NotEqual(QVSkeletonHandle.StringToHash("IDLE"), QVSkeletonHandle.StringToHash("HIT"));
    }

    [Fact]
    public void The_screen_handle_resolves_its_map_only_when_asked()
    {
        var obj = new SceneObject("Portrait", rect: true);
        var graphic = obj.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataPath = "Skeleton/Unit_Hero";
        var screen = obj.AddComponent<QVSkeletonGraphicHandle>();
        screen.MapState("SKILL", "SKILL_2");
        // Before Initialize the map is unresolved, so the time is 0 and no exception is thrown;
        // afterwards the same call gives the 0.9 s of SKILL_2.
        Assert.Equal(0f, screen.GetCurrentAnimationTime("SKILL"));

        screen.Initialize();
        Assert.Equal(0.9f, screen.GetCurrentAnimationTime("SKILL"), 4);
        Assert.True(screen.PlayAnimationForState("SKILL", 0, false));
        Assert.Equal("SKILL_2", graphic.AnimationState.GetCurrent(0)!.Animation.Name);
    }
}
