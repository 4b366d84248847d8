namespace Plorv.Game;

/// <summary>Turns its object about an axis (world space) in real time, so it keeps turning while the game is paused.</summary>
public sealed class RotateMenu : Component
{
    public Vector3 rotAxis = Vector3.UnitZ;

    /// <summary>Degrees per second.</summary>
    public float rotSpeed = 50f;

    protected override void onFrame() => entity.rotate(rotAxis * rotSpeed * Time.unscaledDeltaTime, inWorld: true);
}
