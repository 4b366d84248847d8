/*
 * Drives two copies of one figure through a chain of changes and compares the bounds read after
 * each with bounds worked out on a new pose. The steps run in order and build on each other: one
 * writes a key into the shared clip, and those after it see that key. Both copies come from one
 * library, so bounds remembered for one could reach the other.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Animation;

/// <summary>A figure's bounds are remembered per pose, shared by every copy of the figure: what is read must always
/// be the bounds of the pose shown, however the copies' poses change.</summary>
public class PoseBoundsTests
{
    /// <summary>The bounds of a clip's pose, worked out afresh: a part read first poses the figure.</summary>
    static SKRect posedAfresh(SpriteLibrary library, CutoutClip clip, float time)
    {
        var pose = library.pose();
        pose.show(clip, time);
        // The value is dropped but the read matters: it makes the bounds come from posed parts,
        // where they could otherwise be the remembered ones under test.
        _ = pose["base"];
        return pose.bounds;
    }

    [Fact]
    public void copies_of_a_figure_read_the_bounds_of_their_own_pose_through_every_change()
    {
        var lamp = LampArt.art.library(pixelsPerUnit: 1f);
        var reachKeys = CutoutClip.make("Reach", fps: 10, frames: 10).turn("arm", (0, 0), (10, 90));
        CutoutClip reach = reachKeys;
        var copies = new[] { lamp.pose(), lamp.pose() };
        foreach (var copy in copies)
            copy.show(reach, 0.5f);
        var last = copies[0].bounds;
        Assert.Equal(posedAfresh(lamp, reach, 0.5f), last);
        Assert.Equal(last, copies[1].bounds);

        // The expected bounds are functions too, so they are worked out after their change has
        // run; the step that writes a key needs this.
        var changes = new (string what, Func<CutoutPose> change, Func<SKRect> expected)[]
        {
            (
                "another clip at the same time",
                () => show(copies[0], LampArt.squash, 0.5f),
                () => posedAfresh(lamp, LampArt.squash, 0.5f)
            ),
            ("another time", () => show(copies[1], reach, 0.8f), () => posedAfresh(lamp, reach, 0.8f)),
            ("back to the first pose", () => show(copies[0], reach, 0.5f), () => posedAfresh(lamp, reach, 0.5f)),
            (
                "a key written after the pose was measured",
                () =>
                {
                    // At 0.5 s the arm stood at 45 degrees; the new key on frame 5 makes it -90,
                    // while clip and time stay the same.
                    reachKeys.turn("arm", (5, -90));
                    return show(copies[1], reach, 0.5f);
                },
                () => posedAfresh(lamp, reach, 0.5f)
            ),
            (
                "a part set by hand",
                () =>
                {
                    var copy = show(copies[0], reach, 0.5f);
                    copy["base"] = PartPose.rest() with { scale = new Vector2(3, 1) };
                    return copy;
                },
                () =>
                {
                    var byHand = lamp.pose();
                    byHand.show(reach, 0.5f);
                    byHand["base"] = PartPose.rest() with { scale = new Vector2(3, 1) };
                    return byHand.bounds;
                }
            ),
        };
        foreach (var (what, change, expected) in changes)
        {
            var shown = change().bounds;
            // Guards the next check: if a change left the bounds as they were, a stale value would
            // pass.
            Assert.True(shown != last, $"{what}: the fixture should move the figure");
            Assert.True(expected() == shown, $"{what}: {shown} read, {expected()} posed");
            last = shown;
        }
    }

    static CutoutPose show(CutoutPose pose, CutoutClip clip, float time)
    {
        pose.show(clip, time);
        return pose;
    }
}
