/*
 * Checks DrawMath.transformBounds and DrawMath.mapPoint against SKMatrix's own MapRect and
 * MapPoint, to three decimals, with one matrix built from each row of scale, rotation and
 * translation.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class DrawMathTests
{
    /// <summary>The managed mapping must agree with the drawing library's own for every affine case a figure's parts
    /// reach: plain, mirrored, scaled and turned.</summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 0)]
    [InlineData(-1, 1, 0, 40, -12)]
    [InlineData(2.5f, 0.4f, 30, -7, 3)]
    [InlineData(1, -1, 135, 100, 250)]
    public void bounds_and_points_match_the_drawing_librarys_mapping(
        float sx,
        float sy,
        float degrees,
        float tx,
        float ty
    )
    {
        // Concat applies its second matrix first, so a point is scaled, then turned, then moved:
        // in the mirrored row (17, -9) becomes (-17 + 40, -9 - 12) = (23, -21).
        var m = SKMatrix.Concat(
            SKMatrix.CreateTranslation(tx, ty),
            SKMatrix.Concat(SKMatrix.CreateRotationDegrees(degrees), SKMatrix.CreateScale(sx, sy))
        );
        // Off centre on purpose: mirroring with tx 40 sends -13 to 53 and 29 to 11, so the edges
        // must be put back in order.
        var area = new SKRect(-13, 4, 29, 51);

        var ours = DrawMath.transformBounds(area, m);
        var theirs = m.MapRect(area);
        Assert.Equal(theirs.Left, ours.Left, 3);
        Assert.Equal(theirs.Top, ours.Top, 3);
        Assert.Equal(theirs.Right, ours.Right, 3);
        Assert.Equal(theirs.Bottom, ours.Bottom, 3);

        var point = DrawMath.mapPoint(m, 17, -9);
        var expected = m.MapPoint(17, -9);
        Assert.Equal(expected.X, point.X, 3);
        Assert.Equal(expected.Y, point.Y, 3);
    }
}
