namespace Plorv.Game;

/// <summary>Spins about its y axis at 100 degrees per second.</summary>
public sealed class Rotate : Component
{
    const float degreesPerSecond = 100f;

    public Vector3 angle;

    protected override void onFirstFrame() => angle = entity.eulerAngles;

    protected override void onFrame()
    {
        angle.Y += degreesPerSecond * Time.deltaTime;
        entity.eulerAngles = angle;
    }
}
