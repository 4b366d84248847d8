namespace Plorv.Engine;

/// <summary>One live particle; positions are in world units, or in the system's own units when it simulates locally.</summary>
internal struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float age;
    public float lifetime;
    public float size;
    public float rotation;
    public float spin;
}
