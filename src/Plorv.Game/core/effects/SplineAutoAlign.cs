namespace Plorv.Game;

/// <summary>A designer tool: drops each node of the spline on its object onto whatever lies below it.</summary>
public sealed class SplineAutoAlign : Component
{
    /// <summary>Units kept between a node and the ground.</summary>
    public float offset = 0.1f;
    public string[] ignoreTags = [];
    public Vector3 raycastDirection = -Vector3.UnitY;

    public void AutoAlign()
    {
        if (raycastDirection == Vector3.Zero)
        {
            Log.warning(name + ": The raycast direction is zero!");
            return;
        }
        if (get<Spline>() is not { } spline)
            return;
        var direction = Vector3.Normalize(raycastDirection);
        for (var i = 0; i < spline.nodes.Count; i++)
        {
            var node = entity.transformPoint(spline.nodes[i]);
            var hit = Physics.raycast(node, direction, where: c => Array.IndexOf(ignoreTags, c.tag) < 0);
            if (hit.exists)
                spline.setNode(i, entity.inverseTransformPoint(hit.point - direction * offset));
        }
    }
}
