/*
 * Moves one bone's live pose towards its setup pose combined with the keyed value. Apply
 * interpolates between the located key and the next, then shifts the bone from where it stands by
 * alpha, so what earlier timelines set still shows through when alpha is below 1.
 */
namespace Engine;

public enum BoneProperty { Rotate = 1, Translate = 2, Scale = 3 }

/// <summary>
/// Rotation (degrees added to the setup rotation), translation (added to the setup position) or
/// scale (multiplying the setup scale) of one bone.
/// </summary>
public sealed class BoneTimeline : Timeline
{
    private readonly float[] x, y;

    public BoneTimeline(BoneProperty property, int boneIndex, float[] times, float[] x, float[] y, CurveKind[] curves) : base(times, curves)
    {
        if (x.Length != times.Length || y.Length != times.Length) throw new ArgumentException("Every key needs its values.");
        Property = property;
        BoneIndex = boneIndex;
        this.x = x;
        this.y = y;
    }

    public BoneProperty Property { get; }
    public int BoneIndex { get; }
    public override long PropertyId => Id((int)Property, BoneIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.BoneArray[BoneIndex];
        var setup = bone.Data;
        var (k, t) = Locate(time);
        // The last key has no next one, so it blends with itself and holds its value.
        var n = Math.Min(k + 1, x.Length - 1);
        var vx = x[k] + (x[n] - x[k]) * t;
        var vy = y[k] + (y[n] - y[k]) * t;
        switch (Property)
        {
            case BoneProperty.Rotate:
                // Angles blend the short way round.
                var rx = x[k] + Mathf.DeltaAngle(x[k], x[n]) * t;
                // From 350 towards 10 at alpha 0.5 the difference is +20, so the bone turns to
                // 360, not back to 180.
                bone.Rotation += Mathf.DeltaAngle(bone.Rotation, setup.Rotation + rx) * alpha;
                break;
            case BoneProperty.Translate:
                bone.X += (setup.X + vx - bone.X) * alpha;
                bone.Y += (setup.Y + vy - bone.Y) * alpha;
                break;
            case BoneProperty.Scale:
                // Scale keys multiply: a setup scale of 2 with a key of 1.5 aims at 3.
                bone.ScaleX += (setup.ScaleX * vx - bone.ScaleX) * alpha;
                bone.ScaleY += (setup.ScaleY * vy - bone.ScaleY) * alpha;
                break;
        }
    }
}
