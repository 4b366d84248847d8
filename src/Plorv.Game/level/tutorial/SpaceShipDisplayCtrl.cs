namespace Plorv.Game;

/// <summary>A part of the comic's space view that drifts sideways without end (units per second; negative is left).</summary>
public sealed class SpaceShipDisplayCtrl : Component
{
    public float moveSpeed = -200;

    protected override void onFrame() => entity.position += Vector3.UnitX * moveSpeed * Time.deltaTime;
}
