namespace Plorv.Game;

/// <summary>A splinter of a word that breaks apart: switched on, it flies off from its place, spinning and falling
/// as it fades, then switches itself off. Real time, units per second.</summary>
public sealed class BreakingPiece : Component
{
    public Vector3 launch = new(0, 600, 0);
    public float spin = 360;
    public float gravity = 1800;
    public float lifetime = 0.9f;

    Vector3 home;
    Vector3 velocity;
    float age;

    protected override void onCreate() => home = entity.localPosition;

    protected override void onEnable()
    {
        entity.localPosition = home;
        velocity = launch;
        age = 0;
    }

    protected override void onFrame()
    {
        var dt = Time.unscaledDeltaTime;
        age += dt;
        velocity.Y -= gravity * dt;
        entity.localPosition += velocity * dt;
        entity.rotate(new Vector3(0, 0, spin * dt));
        if (get<SpriteRenderer>() is { } sprite)
            sprite.color = sprite.color with { a = Math.Clamp(1 - age / lifetime, 0, 1) };
        if (age >= lifetime)
            entity.setActive(false);
    }
}
