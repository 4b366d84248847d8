namespace Plorv.Game;

/// <summary>Moves back and forth between bounds, horizontally or vertically, in its own axes; the bounds compare the
/// world position. A diagonal direction moves on and never turns.</summary>
public sealed class genMover : Component
{
    /// <summary>Units per second.</summary>
    public float speed = 10;
    public float minX = -20;
    public float maxX = 20;
    public float minY = -20;
    public float maxY = 20;
    public Vector3 direction = Vector3.UnitX;

    protected override void onFrame()
    {
        entity.translate(direction * speed * Time.deltaTime);
        var p = entity.position;
        if (MathF.Abs(direction.X) > 0.1f && direction.Y <= 0.1f)
        {
            if (p.X > maxX)
                direction = -Vector3.UnitX;
            else if (p.X < minX)
                direction = Vector3.UnitX;
        }
        else if (direction.X <= 0.1f && MathF.Abs(direction.Y) > 0.1f)
        {
            if (p.Y > maxY)
                direction = -Vector3.UnitY;
            else if (p.Y < minY)
                direction = Vector3.UnitY;
        }
    }
}
