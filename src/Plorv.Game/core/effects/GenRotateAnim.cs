namespace Plorv.Game;

/// <summary>Turns about the world axes, <see cref="rotSpeed"/> degrees per second along <see cref="rotAxis"/>.</summary>
public sealed class GenRotateAnim : Component
{
    public Vector3 rotAxis;
    public float rotSpeed;

    protected override void onFrame() => entity.rotate(rotAxis * rotSpeed * Time.deltaTime, inWorld: true);
}
