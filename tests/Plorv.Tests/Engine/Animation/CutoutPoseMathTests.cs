/*
 * Checks localMatrix and then against the same placement spelled out as a chain of SkiaSharp
 * matrices, by mapping one point through both.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine;

public class CutoutPoseMathTests
{
    [Theory]
    [InlineData(0f, 1f, 1f, 0f, 0f)]
    [InlineData(90f, 1f, 1f, 0f, 0f)]
    [InlineData(-37.5f, 1.4f, 0.6f, 12f, -30f)]
    [InlineData(200f, -1f, 2f, -5f, 8f)]
    public void a_part_is_placed_as_scale_then_turn_about_its_pivot_then_its_offset_and_then_its_parent(
        float turn,
        float scaleX,
        float scaleY,
        float offsetX,
        float offsetY
    )
    {
        var pivot = new Vector2(40, -120);
        var pose = new PartPose(new Vector2(offsetX, offsetY), turn, new Vector2(scaleX, scaleY), 1, true);
        // Skia's y axis points down, so the turn is negated and the offset's y subtracted. With a
        // turn of 90 and no offset, the probe (13, -50) lies (-27, 70) from the pivot, turns to
        // (70, 27) and lands on (110, -93).
        var expected = SKMatrix
            .CreateTranslation(-pivot.X, -pivot.Y)
            .PostConcat(SKMatrix.CreateScale(scaleX, scaleY))
            .PostConcat(SKMatrix.CreateRotationDegrees(-turn))
            .PostConcat(SKMatrix.CreateTranslation(pivot.X + offsetX, pivot.Y - offsetY));
        var parent = SKMatrix.CreateRotationDegrees(25).PostConcat(SKMatrix.CreateTranslation(7, -3));

        var local = CutoutPose.localMatrix(pivot, pose);
        var placed = CutoutPose.then(local, parent);

        var probe = new SKPoint(13, -50);
        assertNear(expected.MapPoint(probe), local.MapPoint(probe));
        assertNear(expected.PostConcat(parent).MapPoint(probe), placed.MapPoint(probe));
    }

    static void assertNear(SKPoint expected, SKPoint actual)
    {
        // A float as third argument is a tolerance, not a number of decimals.
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
    }
}
