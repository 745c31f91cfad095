using Engine;

namespace QV.Battle;

/// <summary>
/// Maps state names to animations of a skeleton, with transition animations between pairs, so
/// game code names states ("IDLE", "HIT", "SKILL_2") and never animations. The world and the
/// screen handles share this; they differ only in the skeleton component they drive.
/// </summary>
public abstract class QVSkeletonHandle : Component
{
    public class StateNameToAnimationReference
    {
        public string stateName = "";
        /// <summary>The animation's name in the skeleton data; resolved by <see cref="Initialize"/>.</summary>
        public string animation = "";
        public SkeletonAnimation? Animation { get; internal set; }
        internal int hash;
    }

    public class AnimationTransition
    {
        public string from = "";
        public string to = "";
        public string transition = "";
        public SkeletonAnimation? From { get; internal set; }
        public SkeletonAnimation? To { get; internal set; }
        public SkeletonAnimation? Transition { get; internal set; }
    }

    public readonly List<StateNameToAnimationReference> statesAndAnimations = new();
    public readonly List<AnimationTransition> transitions = new();

    /// <summary>The last animation asked for on track 0 or by <see cref="PlayNewAnimation"/>.</summary>
    public SkeletonAnimation? TargetAnimation { get; set; }

    protected abstract ISkeletonComponent? SkeletonComponent { get; }

    /// <summary>The component has data or a path to load it from.</summary>
    protected abstract bool HasSkeletonSource { get; }

    private ISkeletonComponent? Ready
    {
        get
        {
            var c = SkeletonComponent;
            if (c == null) return null;
            if (!c.IsValid && HasSkeletonSource) c.Initialize();
            return c.IsValid ? c : null;
        }
    }

    public Skeleton? Skeleton => Ready?.Skeleton;

    public AnimationState? AnimationState => Ready?.AnimationState;

    /// <summary>Resolves every reference of the state map and of the transitions by name.</summary>
    public void Initialize()
    {
        var data = Ready?.Skeleton.Data;
        foreach (var e in statesAndAnimations)
        {
            e.hash = StringToHash(e.stateName);
            e.Animation = data?.FindAnimation(e.animation);
        }
        foreach (var t in transitions)
        {
            t.From = data?.FindAnimation(t.from);
            t.To = data?.FindAnimation(t.to);
            t.Transition = data?.FindAnimation(t.transition);
        }
    }

    /// <summary>Maps a state to the animation of the same name (the battle skeletons name theirs after the states).</summary>
    public void MapState(string stateName, string? animationName = null)
        => statesAndAnimations.Add(new StateNameToAnimationReference { stateName = stateName, animation = animationName ?? stateName });

    public void AddTransition(string from, string to, string transition)
        => transitions.Add(new AnimationTransition { from = from, to = to, transition = transition });

    /// <summary>FNV-1a over the name's characters: stable across runs and machines.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var h = 2166136261u;
            foreach (var ch in name)
            {
                h ^= ch;
                h *= 16777619u;
            }
            return (int)h;
        }
    }

    public bool PlayAnimationForState(string name, int layer, bool loop) => PlayAnimationForState(StringToHash(name), layer, loop);

    public bool PlayAnimationForState(int hash, int layer, bool loop)
    {
        var animation = GetAnimationForState(hash);
        if (animation == null) return false;
        PlayNewAnimation(animation, layer, loop);
        return true;
    }

    public SkeletonAnimation? GetAnimationForState(string name) => GetAnimationForState(StringToHash(name));

    public SkeletonAnimation? GetAnimationForState(int hash)
    {
        foreach (var e in statesAndAnimations)
            if (e.hash == hash) return e.Animation;
        return null;
    }

    /// <summary>
    /// Track 0 passes through a transition when one leads from the playing animation to the new
    /// one (the new one then loops); other tracks are overlays that fade back out on track 1.
    /// </summary>
    public void PlayNewAnimation(SkeletonAnimation animation, int layer, bool loop)
    {
        var state = AnimationState;
        if (state == null) return;
        if (layer != 0)
        {
            var entry = state.SetAnimation(layer, animation, loop);
            entry.AttachmentThreshold = 1f;
            entry.MixDuration = 0f;
            state.AddEmptyAnimation(1, 0.5f, 0.1f).AttachmentThreshold = 1f;
        }
        else
        {
            var current = GetCurrentAnimation(0);
            var transition = current == null ? null : TryGetTransition(current, animation);
            if (transition != null)
            {
                state.SetAnimation(0, transition, false);
                state.AddAnimation(0, animation, true, 0f);
            }
            else
            {
                state.SetAnimation(0, animation, loop);
            }
        }
        TargetAnimation = animation;
    }

    /// <summary>Plays once, then (through a transition when there is one) back to the target animation.</summary>
    public void PlayOneShot(SkeletonAnimation animation, int layer)
    {
        var state = AnimationState;
        if (state == null) return;
        state.SetAnimation(layer, animation, false);
        var target = TargetAnimation;
        if (target == null) return;
        var transition = TryGetTransition(animation, target);
        if (transition != null) state.AddAnimation(layer, transition, false, 0f);
        state.AddAnimation(layer, target, true, 0f);
    }

    public void PlayAttachAnimation(SkeletonAnimation animation, int layer, bool loop)
    {
        var state = AnimationState;
        if (state == null) return;
        var entry = state.SetAnimation(layer, animation, loop);
        entry.AttachmentThreshold = 1f;
        entry.MixDuration = 0f;
        state.AddEmptyAnimation(layer, 0.2f, 0.1f).AttachmentThreshold = 1f;
    }

    public SkeletonAnimation? TryGetTransition(SkeletonAnimation from, SkeletonAnimation to)
    {
        foreach (var t in transitions)
            if (ReferenceEquals(t.From, from) && ReferenceEquals(t.To, to)) return t.Transition;
        return null;
    }

    /// <summary>None when there is no animation state or the track is empty (or only fading out).</summary>
    public SkeletonAnimation? GetCurrentAnimation(int layer)
    {
        var c = SkeletonComponent;
        if (c == null || !c.IsValid) return null;
        return c.AnimationState.GetCurrent(layer) is { IsEmptyAnimation: false } e ? e.Animation : null;
    }

    /// <summary>Seconds of the mapped animation; 0 when the state maps to none.</summary>
    protected float MappedLength(string name) => GetAnimationForState(name)?.Duration ?? 0f;

    /// <summary>The track plays the state's animation; true also when neither exists.</summary>
    public bool IsAnimationHandleState(string name, int layer)
        => ReferenceEquals(GetAnimationForState(name), GetCurrentAnimation(layer));

    /// <summary>Faces right for x above 0 and left below; 0 keeps the facing.</summary>
    public void SetFlip(float x)
    {
        if (x == 0) return;
        var skeleton = Skeleton;
        if (skeleton != null) skeleton.ScaleX = x > 0 ? 1f : -1f;
    }

    public void SetSkin(string name)
    {
        var skeleton = Skeleton;
        if (skeleton == null) return;
        skeleton.SetSkin(name);
        skeleton.SetSlotsToSetupPose();
    }
}
