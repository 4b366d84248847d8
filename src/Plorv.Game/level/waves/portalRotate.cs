namespace Plorv.Game;

/// <summary>Turns its object about its own forward axis, 40 degrees per second, in world space.</summary>
public sealed class portalRotate : Component
{
    public const float degreesPerSecond = 40;

    protected override void onFrame()
    {
        entity.rotate(new Vector3(0, 0, degreesPerSecond * Time.deltaTime));
    }
}
