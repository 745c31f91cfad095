namespace Engine;

/// <summary>
/// Plays animations on numbered tracks; higher tracks are applied over lower ones. Each track has
/// a current entry, a queue of entries after it and the entries it is fading out. Callbacks are
/// raised after the state has been brought up to date, so a callback may set or queue animations.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> tracks = new();
    private readonly List<(TrackEventKind Kind, TrackEntry Entry, SkeletonEvent? Event)> pending = new();
    private readonly HashSet<int> restoreSlots = new();
    private bool draining;

    public AnimationState(AnimationStateData data) => Data = data;

    public AnimationStateData Data { get; }
    public float TimeScale { get; set; } = 1f;
    public IReadOnlyList<TrackEntry?> Tracks => tracks;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Interrupt;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, SkeletonEvent>? Event;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < tracks.Count ? tracks[track] : null;

    private SkeletonAnimation Find(string name)
        => Data.SkeletonData.FindAnimation(name) ?? throw new ArgumentException($"Skeleton '{Data.SkeletonData.Name}' has no animation '{name}'.");

    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name), loop);

    /// <summary>Replaces the track's current entry and empties its queue; the old entry fades out over the new one's mix.</summary>
    public TrackEntry SetAnimation(int track, SkeletonAnimation animation, bool loop)
    {
        CheckTrack(track);
        var current = GetCurrent(track);
        var entry = new TrackEntry(track, animation, loop) { MixDuration = Data.GetMix(current?.Animation, animation) };
        if (current != null)
        {
            DropQueue(current);
            entry.MixingFrom = current;
            current.MixingTo = entry;
            Queue(TrackEventKind.Interrupt, current);
        }
        SetTrack(track, entry);
        Queue(TrackEventKind.Start, entry);
        Drain();
        return entry;
    }

    public TrackEntry AddAnimation(int track, string name, bool loop, float delay) => AddAnimation(track, Find(name), loop, delay);

    /// <summary>
    /// Queues an animation after the track's last entry. A delay of 0 or less starts it when that
    /// entry ends (at the end of its current loop for a looping one), less the mix duration, plus
    /// the delay; a positive delay counts from that entry's start. On an empty track it starts after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int track, SkeletonAnimation animation, bool loop, float delay)
    {
        CheckTrack(track);
        var last = LastEntry(track);
        var entry = new TrackEntry(track, animation, loop);
        if (last == null)
        {
            entry.TrackTime = -MathF.Max(delay, 0f);
            SetTrack(track, entry);
            Queue(TrackEventKind.Start, entry);
            Drain();
            return entry;
        }
        entry.MixDuration = Data.GetMix(last.Animation, animation);
        last.Next = entry;
        entry.Previous = last;
        if (delay <= 0)
        {
            var d = last.Animation.Duration;
            var played = MathF.Max(last.TrackTime, 0f);
            var end = last.Loop && d > 0 ? d * (1 + MathF.Floor(played / d)) : MathF.Max(d, played);
            entry.FollowEnd(end + delay);
        }
        else
        {
            entry.Delay = delay;
        }
        return entry;
    }

    /// <summary>Fades the track's animation out over the mix duration, then leaves the track empty.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mixDuration)
    {
        var entry = SetAnimation(track, SkeletonAnimation.Empty, false);
        entry.MixDuration = mixDuration;
        return entry;
    }

    public TrackEntry AddEmptyAnimation(int track, float mixDuration, float delay)
    {
        var entry = AddAnimation(track, SkeletonAnimation.Empty, false, delay);
        entry.MixDuration = mixDuration;
        return entry;
    }

    public void SetEmptyAnimations(float mixDuration)
    {
        for (var i = 0; i < tracks.Count; i++)
            if (tracks[i] != null) SetEmptyAnimation(i, mixDuration);
    }

    /// <summary>Stops the track at once: its entries end and its queue is dropped.</summary>
    public void ClearTrack(int track)
    {
        var current = GetCurrent(track);
        if (current == null) return;
        DropQueue(current);
        EndChain(current);
        tracks[track] = null;
        Drain();
    }

    public void ClearTracks()
    {
        for (var i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Advances every track by seconds of game time times <see cref="TimeScale"/>.</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (var i = 0; i < tracks.Count; i++)
        {
            var e = tracks[i];
            if (e == null) continue;
            UpdateTrack(i, e, delta);
        }
        Drain();
    }

    private void UpdateTrack(int track, TrackEntry e, float delta)
    {
        if (e.MixingFrom != null) UpdateMixingFrom(e, delta);
        var to = e.TrackTime + delta * e.TimeScale;
        var switched = false;
        // Entries whose start falls inside this step take over one after another.
        for (var guard = 0; guard < 64; guard++)
        {
            var next = e.Next;
            if (next == null || to < next.Delay)
            {
                Advance(e, to);
                break;
            }
            var at = MathF.Max(next.Delay, e.TrackTime);
            Advance(e, at);
            var overshoot = (to - at) / (e.TimeScale == 0 ? 1 : e.TimeScale) * next.TimeScale;
            e.Next = null;
            next.Previous = null;
            next.MixingFrom = e;
            e.MixingTo = next;
            next.TrackTime = 0;
            next.MixTime = overshoot;
            SetTrack(track, next);
            Queue(TrackEventKind.Interrupt, e);
            Queue(TrackEventKind.Start, next);
            e = next;
            to = overshoot;
            switched = true;
        }
        if (!switched && e.MixingFrom != null) e.MixTime += delta;
        if (e.MixingFrom != null && e.MixTime >= e.MixDuration)
        {
            EndChain(e.MixingFrom);
            e.MixingFrom = null;
        }
        if (e.IsEmptyAnimation && e.MixingFrom == null && e.Next == null && e.TrackTime >= 0)
        {
            tracks[track] = null;
            EndEntry(e);
        }
    }

    private void UpdateMixingFrom(TrackEntry to, float delta)
    {
        var from = to.MixingFrom!;
        if (from.MixingFrom != null)
        {
            UpdateMixingFrom(from, delta);
            from.MixTime += delta;
            if (from.MixTime >= from.MixDuration)
            {
                EndChain(from.MixingFrom!);
                from.MixingFrom = null;
            }
        }
        var mix = MixOf(to);
        var time = from.TrackTime + delta * from.TimeScale;
        if (mix < from.EventThreshold) Advance(from, time);
        else
        {
            from.TrackTime = time;
            from.LastEventTime = MathF.Max(from.LastEventTime, time);
        }
    }

    private static float MixOf(TrackEntry e) => e.MixDuration <= 0 ? 1f : Math.Clamp(e.MixTime / e.MixDuration, 0f, 1f);

    // Moves the entry to a track time, raising the events and completions passed on the way.
    private void Advance(TrackEntry e, float to)
    {
        var last = e.LastEventTime;
        e.TrackTime = to;
        if (to < 0 || to <= last) return;
        e.LastEventTime = to;
        var anim = e.Animation;
        var d = anim.Duration;
        if (!e.Loop || d <= 0)
        {
            foreach (var ev in anim.Events)
                if (ev.Time > last && ev.Time <= to && ev.Time <= d) Queue(TrackEventKind.Event, e, ev);
            if (last < d && to >= d) Queue(TrackEventKind.Complete, e);
            return;
        }
        var k0 = (int)MathF.Floor(MathF.Max(last, 0f) / d);
        var k1 = (int)MathF.Floor(to / d);
        if (k1 - k0 > 1000) k0 = k1 - 1000;
        for (var k = k0; k <= k1; k++)
        {
            var start = k * d;
            foreach (var ev in anim.Events)
            {
                var at = start + ev.Time;
                if (at > last && at <= to) Queue(TrackEventKind.Event, e, ev);
            }
            var end = start + d;
            if (end > last && end <= to) Queue(TrackEventKind.Complete, e);
        }
    }

    /// <summary>
    /// Poses the skeleton from the setup pose: bones and slot colours start from setup each time;
    /// attachments of slots no animation keys stay as last set. Apply after <see cref="Update"/>.
    /// </summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetBonesToSetupPose();
        foreach (var s in skeleton.SlotArray) s.Color = s.Data.Color;
        // Slots dressed by animations start from their setup attachment, so one that stops
        // showing (an ended entry, a mix past its threshold) falls back to what is below it.
        foreach (var slot in restoreSlots) SetupAttachment(skeleton, slot);
        restoreSlots.Clear();
        foreach (var e in tracks)
            for (var f = e; f != null; f = f.MixingFrom)
                foreach (var tl in f.Animation.Timelines)
                    if (tl is AttachmentTimeline at) SetupAttachment(skeleton, at.SlotIndex);
        for (var i = 0; i < tracks.Count; i++)
        {
            var e = tracks[i];
            if (e == null) continue;
            var mix = e.MixingFrom == null ? 1f : MixOf(e);
            if (e.MixingFrom != null) ApplyMixingFrom(skeleton, e.MixingFrom, e, mix);
            if (e.TrackTime >= 0) e.Animation.Apply(skeleton, e.TrackTime, e.Loop, e.Alpha * mix, attachments: true);
        }
    }

    private static void ApplyMixingFrom(Skeleton skeleton, TrackEntry from, TrackEntry to, float mix)
    {
        if (from.MixingFrom != null) ApplyMixingFrom(skeleton, from.MixingFrom, from, MixOf(from));
        if (from.TrackTime < 0) return;
        var attachments = mix < from.AttachmentThreshold;
        from.Animation.Apply(skeleton, from.TrackTime, from.Loop, from.Alpha, attachments, to.Animation, from.Alpha * (1f - mix));
    }

    private static void SetupAttachment(Skeleton skeleton, int slot)
    {
        var name = skeleton.SlotArray[slot].Data.AttachmentName;
        if (skeleton.SlotArray[slot].AttachmentName != name) skeleton.SetAttachment(slot, name);
    }

    private TrackEntry? LastEntry(int track)
    {
        var e = GetCurrent(track);
        while (e?.Next != null) e = e.Next;
        return e;
    }

    private static void DropQueue(TrackEntry e)
    {
        var next = e.Next;
        e.Next = null;
        while (next != null)
        {
            var after = next.Next;
            next.Previous = null;
            next.Next = null;
            next = after;
        }
    }

    private void EndChain(TrackEntry e)
    {
        for (var f = e; f != null; f = f.MixingFrom) EndEntry(f);
        for (var f = e; f != null;)
        {
            var older = f.MixingFrom;
            f.MixingFrom = null;
            f = older;
        }
    }

    private void EndEntry(TrackEntry e)
    {
        if (e.HasEnded) return;
        e.HasEnded = true;
        foreach (var tl in e.Animation.Timelines)
            if (tl is AttachmentTimeline at) restoreSlots.Add(at.SlotIndex);
        Queue(TrackEventKind.End, e);
    }

    private void SetTrack(int track, TrackEntry entry)
    {
        while (tracks.Count <= track) tracks.Add(null);
        tracks[track] = entry;
    }

    private static void CheckTrack(int track)
    {
        if (track < 0 || track > 63) throw new ArgumentOutOfRangeException(nameof(track), "Tracks are numbered 0 to 63.");
    }

    private void Queue(TrackEventKind kind, TrackEntry entry, SkeletonEvent? e = null) => pending.Add((kind, entry, e));

    private void Drain()
    {
        if (draining) return;
        draining = true;
        try
        {
            // Callbacks may queue more; the list is walked by index so those run too, in order.
            for (var i = 0; i < pending.Count; i++)
            {
                var (kind, entry, ev) = pending[i];
                entry.Raise(kind, ev);
                switch (kind)
                {
                    case TrackEventKind.Start: Start?.Invoke(entry); break;
                    case TrackEventKind.Interrupt: Interrupt?.Invoke(entry); break;
                    case TrackEventKind.End: End?.Invoke(entry); break;
                    case TrackEventKind.Complete: Complete?.Invoke(entry); break;
                    case TrackEventKind.Event: Event?.Invoke(entry, ev!); break;
                }
            }
        }
        finally
        {
            pending.Clear();
            draining = false;
        }
    }
}
