/*
 * Draws the square as one line as wide as it is long, added on the first frame and refreshed from
 * the public fields each late frame.
 */
namespace Plorv.Game;

/// <summary>Marks a place with a solid square of <see cref="cubeSize"/> in <see cref="gizmoColor"/>.</summary>
public sealed class DrawCubeGizmo : Component
{
    public Color4 gizmoColor = DevColors.cyan;
    public float cubeSize = 40;

    LineRenderer? square;

    protected override void onFirstFrame() => square = GizmoLines.add(entity, "cube", gizmoColor, 2, cubeSize);

    protected override void onLateFrame()
    {
        if (square is null)
            return;
        // Size 40 puts the ends 20 to either side in X.
        var half = new Vector3(cubeSize / 2, 0, 0);
        square.startWidth = square.endWidth = cubeSize;
        square.startColor = square.endColor = gizmoColor;
        square.setPosition(0, entity.position - half);
        square.setPosition(1, entity.position + half);
    }
}
