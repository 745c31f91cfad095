namespace Engine;

/// <summary>Which attachment one slot shows (null hides it). Before its first key it leaves the slot alone.</summary>
public sealed class AttachmentTimeline : Timeline
{
    private readonly float firstTime;
    private readonly string?[] names;

    public AttachmentTimeline(int slotIndex, float[] times, string?[] names) : base(times, new CurveKind[times.Length])
    {
        if (names.Length != times.Length) throw new ArgumentException("Every key needs its attachment name.");
        SlotIndex = slotIndex;
        this.names = names;
        firstTime = times[0];
    }

    public int SlotIndex { get; }
    public override long PropertyId => Id(11, SlotIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (time < firstTime || alpha <= 0) return;
        var (k, _) = Locate(time);
        skeleton.SetAttachment(SlotIndex, names[k]);
    }
}
