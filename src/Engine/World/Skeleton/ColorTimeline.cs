/*
 * Interpolates between the keys around the time, then moves the slot's current colour towards that
 * result by alpha, so a partial alpha mixes with what the slot already has.
 */
namespace Engine;

/// <summary>The colour of one slot.</summary>
public sealed class ColorTimeline : Timeline
{
    private readonly Color[] colors;

    public ColorTimeline(int slotIndex, float[] times, Color[] colors, CurveKind[] curves) : base(times, curves)
    {
        if (colors.Length != times.Length) throw new ArgumentException("Every key needs its colour.");
        SlotIndex = slotIndex;
        this.colors = colors;
    }

    public int SlotIndex { get; }
    public override long PropertyId => Id(10, SlotIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var (k, t) = Locate(time);
        // On the last key both ends are the same, which holds its colour.
        var n = Math.Min(k + 1, colors.Length - 1);
        var target = Color.Lerp(colors[k], colors[n], t);
        var slot = skeleton.SlotArray[SlotIndex];
        slot.Color = Color.Lerp(slot.Color, target, alpha);
    }
}
