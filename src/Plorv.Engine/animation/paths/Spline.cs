namespace Plorv.Engine;

/// <summary>A smooth path through nodes placed in its object's space, which moves, turns and scales the whole path
/// with the object. Parameters run from 0 at the first node to 1 at the last in proportion to the distance travelled,
/// so a mover at a steady parameter rate moves at a steady speed.</summary>
public sealed class Spline : Component
{
    readonly List<Vector3> nodeList = [];
    readonly CatmullRomPath path = new();

    /// <summary>The up of <see cref="orientation"/> in the object's space: a ceiling path that its walkers hang from
    /// points it down.</summary>
    public Vector3 up = Vector3.UnitY;

    public Spline() { }

    public Spline(params Vector3[] nodes) => setNodes(nodes);

    /// <summary>Node positions in the object's space.</summary>
    public IReadOnlyList<Vector3> nodes => nodeList;

    public void setNodes(IEnumerable<Vector3> localPositions)
    {
        nodeList.Clear();
        nodeList.AddRange(localPositions);
        path.setPoints(nodeList);
    }

    public void setNode(int index, Vector3 localPosition)
    {
        nodeList[index] = localPosition;
        path.setPoints(nodeList);
    }

    /// <summary>The length in world units; a scaled object is taken to scale evenly, by its x scale.</summary>
    public float length => path.length * MathF.Abs(scaleOf().X);

    /// <summary>The world point at a parameter, clamped to 0..1.</summary>
    public Vector3 point(float parameter) => entity.transformPoint(path.pointAt(parameter));

    /// <summary>The unit world direction of travel towards parameter 1.</summary>
    public Vector3 direction(float parameter) =>
        Mathx.normalized(entity.transformDirection(path.directionAt(parameter)));

    /// <summary>A rotation whose forward axis runs along the path towards parameter 1 and whose up leans to
    /// <see cref="up"/>.</summary>
    public Quaternion orientation(float parameter) =>
        Rotations.lookRotation(direction(parameter), entity.transformDirection(up));

    /// <summary>The parameter of the path's point nearest a world point: a search in steps of
    /// <paramref name="step"/>, refined <paramref name="refinements"/> times.</summary>
    public float nearestParameter(Vector3 worldPoint, float step = 0.01f, int refinements = 10) =>
        path.nearestFraction(entity.inverseTransformPoint(worldPoint), step, refinements);

    Vector3 scaleOf() => entityOrNull?.lossyScale ?? Vector3.One;
}
