namespace Plorv.Engine;

/// <summary>A number of particles let out at once, <see cref="time"/> seconds into each cycle of a particle system.</summary>
public readonly record struct ParticleBurst(float time, int count);
