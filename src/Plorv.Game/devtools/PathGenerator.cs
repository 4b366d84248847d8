namespace Plorv.Game;

/// <summary>Previews four flight paths from the generator to its four targets: up and out along
/// <see cref="inputDirection"/>, bowed to one side by a random offset, and down into the target.</summary>
public sealed class PathGenerator : Component
{
    public const int pointsPerPath = 5;

    /// <summary>The largest sideways push of a path's middle, either way.</summary>
    public const float sideOffsetRange = 300;

    /// <summary>Samples of the drawn curve through a path's points.</summary>
    const int drawnSamples = 32;

    static readonly Color4[] pathColors =
    [
        Color4.hex("#ff6b6b"),
        Color4.hex("#ffd23f"),
        Color4.hex("#3bceac"),
        Color4.hex("#7a9cff"),
    ];

    public Entity[] enemyTargets = [];
    public Vector3 inputDirection = new(1, 0, 0);
    public Vector3[] pathPointsA = new Vector3[pointsPerPath],
        pathPointsB = new Vector3[pointsPerPath],
        pathPointsC = new Vector3[pointsPerPath],
        pathPointsD = new Vector3[pointsPerPath];
    public float randomSideOffset;

    readonly CatmullRomPath curve = new();
    readonly Vector3[] samples = new Vector3[drawnSamples];
    LineRenderer[] lines = [];

    protected override void onFirstFrame()
    {
        randomSideOffset = Rand.range(-sideOffsetRange, sideOffsetRange);
        lines = [.. pathColors.Select((c, i) => GizmoLines.add(entity, $"path{i}", c, drawnSamples))];
    }

    protected override void onFrame()
    {
        Vector3[][] paths = [pathPointsA, pathPointsB, pathPointsC, pathPointsD];
        for (var i = 0; i < paths.Length && i < enemyTargets.Length; i++)
        {
            computePoints(entity.position, enemyTargets[i].position, paths[i]);
            if (i < lines.Length)
                draw(paths[i], lines[i]);
        }
    }

    /// <summary>The five points from <paramref name="p"/> to <paramref name="e"/>.</summary>
    public void computePoints(Vector3 p, Vector3 e, Vector3[] into)
    {
        var d = e - p;
        var m = d.Length();
        var n = m > 0 ? d / m : Vector3.Zero;
        var side = Vector3.Cross(n, Vector3.UnitZ);
        var s = side.LengthSquared() > 0 ? Vector3.Normalize(side) : Vector3.Zero;
        into[0] = p;
        into[1] = new Vector3(p.X + inputDirection.X * 250, p.Y + 100, p.Z);
        into[2] = p + n * m * 0.5f - s * randomSideOffset;
        into[3] = p + n * m / 1.2f;
        into[4] = e;
    }

    void draw(Vector3[] points, LineRenderer line)
    {
        curve.setPoints(points);
        for (var k = 0; k < drawnSamples; k++)
            samples[k] = curve.pointAt(k / (drawnSamples - 1f));
        line.setPositions(samples);
    }
}
