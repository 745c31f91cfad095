namespace Engine;

/// <summary>A value drawn between two bounds, both included.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value) : this(value, value) { }

    public float Draw(Rng rng) => rng.Range(Min, Max);

    public static implicit operator FloatRange(float value) => new(value);
}
