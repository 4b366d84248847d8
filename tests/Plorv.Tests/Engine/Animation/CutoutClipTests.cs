/*
 * Samples single key channels first, then whole clips through poses of the lamp figure. A library
 * made from the art hands out poses; showing a clip at a time sets the figure, and the tests read
 * back turns, offsets, visibility and bounds by part name. The lamp's clips run at 10 frames a
 * second, so 0.3 s is frame 3. Those clips are static and shared between tests, so the test that
 * adds a key after building makes a clip of its own.
 */
namespace Plorv.Tests.Engine.Animation;

/// <summary>How clips sample: eases between keys, held ends of one-shots, wrapped loops, stepped visibility, and
/// the mistakes the builder refuses.</summary>
public class CutoutClipTests
{
    [Theory]
    [InlineData(KeyEase.linear, 0.5f, 5f)]
    [InlineData(KeyEase.step, 0.99f, 0f)]
    [InlineData(KeyEase.easeIn, 0.5f, 2.5f)]
    [InlineData(KeyEase.easeOut, 0.5f, 7.5f)]
    [InlineData(KeyEase.easeInOut, 0.25f, 1.25f)]
    public void keys_ease_toward_the_next_key(KeyEase ease, float at, float expected)
    {
        var channel = new KeyChannel();
        // The ease belongs to the key a segment starts from, so the second key's linear plays no
        // part. Halfway, easeIn gives 10 * 0.5 * 0.5 = 2.5 and easeOut 10 * (1 - 0.5 * 0.5) = 7.5.
        channel.set(0, 0, ease);
        channel.set(1, 10, KeyEase.linear);
        Assert.Equal(expected, channel.sample(at), 3);
        Assert.Equal(0f, channel.sample(-1));
        Assert.Equal(10f, channel.sample(2));
    }

    [Fact]
    public void overshoot_passes_the_next_key_and_settles_on_it()
    {
        var channel = new KeyChannel();
        channel.set(0, 0, KeyEase.overshoot);
        channel.set(1, 10, KeyEase.linear);
        Assert.True(channel.sample(0.8f) > 10f);
        Assert.Equal(10f, channel.sample(1f), 3);
    }

    [Fact]
    public void a_one_shot_holds_its_ends_and_a_loop_wraps()
    {
        var lamp = LampArt.art.library(pixelsPerUnit: 1f);
        var pose = lamp.pose();

        pose.show(LampArt.nod, -1f);
        Assert.Equal(0f, pose["arm"].turn);
        pose.show(LampArt.nod, 5f);
        Assert.Equal(90f, pose["arm"].turn);

        // Sway: -10 at frame 0, 10 at frame 2, -10 at frame 4 = 0.4 s, which is frame 0 again.
        pose.show(LampArt.sway, 0.2f);
        Assert.Equal(10f, pose["arm"].turn, 3);
        pose.show(LampArt.sway, 0.4f + 0.2f);
        Assert.Equal(10f, pose["arm"].turn, 3);
        pose.show(LampArt.sway, 0.4f);
        Assert.Equal(-10f, pose["arm"].turn, 3);
    }

    [Fact]
    public void visibility_steps_and_unkeyed_parts_return_to_rest_on_each_pose()
    {
        var pose = LampArt.art.library(pixelsPerUnit: 1f).pose();
        // At 10 frames a second the swap keyed at frame 5 falls at 0.5 s, so 0.49 s must still
        // show the unlit head.
        pose.show(LampArt.nod, 0.49f);
        Assert.True(pose["head"].visible);
        Assert.False(pose["headLit"].visible);
        pose.show(LampArt.nod, 0.5f);
        Assert.False(pose["head"].visible);
        Assert.True(pose["headLit"].visible);

        // Squash keys neither the arm nor any visibility, so the 45 degree turn and the hidden
        // head left by Nod must be gone.
        pose.show(LampArt.squash, 0.3f);
        Assert.Equal(new Vector2(1.2f, 0.6f), pose["base"].scale);
        Assert.Equal(20f, pose["head"].offset.Y);
        Assert.True(pose["head"].visible);
        Assert.Equal(0f, pose["arm"].turn);
    }

    [Fact]
    public void a_shown_pose_reads_as_if_applied_at_once_whatever_comes_after_it()
    {
        var lamp = LampArt.art.library(pixelsPerUnit: 1f);
        var eager = lamp.pose();
        eager.show(LampArt.nod, 1f);
        var lyingBounds = eager.bounds;

        // A part set by hand after a clip is shown keeps the clip's other parts and its own new value.
        var pose = lamp.pose();
        pose.show(LampArt.nod, 1f);
        pose["base"] = PartPose.rest() with { offset = new Vector2(5, 0) };
        Assert.Equal(90f, pose["arm"].turn);
        Assert.Equal(new Vector2(5, 0), pose["base"].offset);

        // The last clip shown wins; a reset after it rests the figure; bounds follow the pose shown.
        pose.show(LampArt.sway, 0.2f);
        pose.show(LampArt.nod, 1f);
        Assert.Equal(lyingBounds, pose.bounds);
        // The head follows the arm, so the arm's quarter turn carries it out to the left; rounding
        // takes off the float error of the rotation.
        Assert.Equal(new Vector2(-100, 20), rounded(pose.placeOf("head", new Vector2(0, -120))));
        pose.show(LampArt.nod, 1f);
        pose.reset();
        Assert.Equal(0f, pose["arm"].turn);
        Assert.True(pose["head"].visible);

        // A new figure (a recolour) under a shown clip starts at rest until the clip is shown again.
        pose.show(LampArt.nod, 1f);
        pose.library = LampArt.art.library(new Palette("dim", ("#ff3020", "#802010")), pixelsPerUnit: 1f);
        Assert.Equal(0f, pose["arm"].turn);
    }

    [Fact]
    public void a_part_keyed_after_the_clip_was_first_shown_is_posed_too()
    {
        var builder = CutoutClip.make("Grow", fps: 10, frames: 4).turn("arm", (0, 0), (4, 40));
        var clip = builder.build();
        var pose = LampArt.art.library(pixelsPerUnit: 1f).pose();
        pose.show(clip, 0.4f);
        Assert.Equal(40f, pose["arm"].turn, 3);

        // The builder still writes into the clip it has already built, so a list of keyed parts
        // kept from the first show would miss the head.
        builder.move("head", (0, 0, 0), (4, 0, 30));
        pose.show(clip, 0.4f);

        Assert.Equal(40f, pose["arm"].turn, 3);
        Assert.Equal(30f, pose["head"].offset.Y, 3);
    }

    static Vector2 rounded(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));

    [Fact]
    public void the_frame_shown_and_the_events_come_from_the_clip()
    {
        Assert.Equal(1f, LampArt.nod.duration);
        Assert.Equal(0, LampArt.nod.frameAt(0f));
        Assert.Equal(3, LampArt.nod.frameAt(0.3f));
        // The end, 1 s, would be frame 10, but frames run from 0 to 9 and the last is held. A key
        // may still sit on frame 10, as the arm's last one does.
        Assert.Equal(9, LampArt.nod.frameAt(1f));
        Assert.Equal("tick", LampArt.nod.eventAt(3));
        Assert.Null(LampArt.nod.eventAt(4));
    }

    [Fact]
    public void a_flipbook_shows_one_drawing_at_a_time()
    {
        CutoutClip clip = CutoutClip.make("Blink", fps: 10, frames: 4, loop: true).flipbook(2, "head", "headLit");
        var pose = LampArt.art.library(pixelsPerUnit: 1f).pose();
        // Each drawing lasts two frames, or 0.2 s; at 0.4 s the loop is back on frame 0 and the
        // unlit head.
        foreach (var (time, lit) in new[] { (0f, false), (0.15f, false), (0.2f, true), (0.35f, true), (0.4f, false) })
        {
            pose.show(clip, time);
            Assert.Equal(!lit, pose["head"].visible);
            Assert.Equal(lit, pose["headLit"].visible);
        }
    }

    [Fact]
    public void keys_and_events_outside_the_clip_are_refused()
    {
        // A function, so that each case starts from a fresh builder with the same name. With 4
        // frames a key may sit on frame 4, the clip's end, but not on 5, and an event may not sit
        // on 4.
        var make = () => CutoutClip.make("Short", fps: 10, frames: 4);
        Assert.Contains("Short", Assert.Throws<ArgumentOutOfRangeException>(() => make().turn("arm", (5, 1))).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => make().on(4, "late"));
        Assert.Throws<ArgumentException>(() => CutoutClip.make("None", fps: 0, frames: 4));
        Assert.Throws<ArgumentException>(() => new ClipSet { make(), make() });
    }
}
