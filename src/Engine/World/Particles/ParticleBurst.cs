namespace Engine;

/// <summary>A number of particles emitted at once, at a time within each cycle of the effect.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
