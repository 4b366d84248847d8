/*
 * Checks the pose sheet on the lamp fixture: which times of a clip are drawn, and how tall the
 * drawn bitmap comes out.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Animation;

/// <summary>The sheet that shows artists their clips: poses spaced over each clip, one row per clip.</summary>
public class ClipSheetTests
{
    [Fact]
    public void poses_are_spaced_evenly_over_a_one_shot_from_start_to_end_and_over_one_run_of_a_loop()
    {
        var once = ClipSheet.poseTimes(LampArt.nod);
        Assert.Equal(0f, once[0]);
        Assert.Equal(LampArt.nod.duration, once[^1], 5);
        var loop = ClipSheet.poseTimes(LampArt.sway);
        Assert.Equal(ClipSheet.posesPerClip, loop.Length);
        // A loop's last pose stops short of the end, which would repeat its start: for Sway, 0.4 s
        // * 7 / 8 = 0.35 s.
        Assert.Equal(LampArt.sway.duration * 7 / 8, loop[^1], 5);
    }

    [Fact]
    public void a_sheet_has_a_row_for_the_rest_pose_and_one_for_each_clip()
    {
        using var watch = new LogWatch();
        using var sheet = ClipSheet.draw(LampArt.art);
        using var parts = ClipSheet.drawParts(LampArt.path);
        Assert.True(sheet.Height > parts.Height * 1.8); // four rows against two: the figure and its parts
        Assert.Empty(watch.warnings);
        // The sheet is saved as a PNG for viewing when the variable names a folder; unset or
        // empty, no image is written.
        if (Environment.GetEnvironmentVariable("PLORV_SHEETS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            using var image = SKImage.FromBitmap(sheet);
            File.WriteAllBytes(Path.Combine(folder, "lamp.png"), image.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
    }
}
