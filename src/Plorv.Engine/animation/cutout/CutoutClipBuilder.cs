namespace Plorv.Engine;

/// <summary>Writes a clip as a dope sheet: one row per part and channel, each key a (frame, value) pair.
/// <code>
/// CutoutClip.make("Run", fps: 12, frames: 8, loop: true)
///     .turn("legFront", (0, 25), (4, -25), (8, 25))
///     .turn("legBack", (0, -25), (4, 25), (8, -25))
///     .move("body", (0, 0, 0), (2, 0, 6, KeyEase.easeOut), (4, 0, 0), (6, 0, 6, KeyEase.easeOut), (8, 0, 0))
///     .on(2, "step")
///     .on(6, "step");
/// </code>
/// Offsets are world units from the part's place in the SVG (y up); turns are degrees counter-clockwise about the
/// pivot. Keys ease linearly to the next unless they say otherwise; visibility always steps.</summary>
public sealed class CutoutClipBuilder
{
    readonly CutoutClip clip;

    internal CutoutClipBuilder(CutoutClip clip) => this.clip = clip;

    public CutoutClipBuilder move(string part, params PointKey[] keys)
    {
        var track = trackOf(part);
        foreach (var k in keys)
        {
            track.x.set(frame(k.at), k.x, k.ease);
            track.y.set(k.at, k.y, k.ease);
        }
        return this;
    }

    public CutoutClipBuilder moveX(string part, params ValueKey[] keys) => row(part, t => t.x, keys);

    public CutoutClipBuilder moveY(string part, params ValueKey[] keys) => row(part, t => t.y, keys);

    public CutoutClipBuilder turn(string part, params ValueKey[] keys) => row(part, t => t.turn, keys);

    /// <summary>Squash and stretch: (frame, x, y) keys of the scale about the pivot.</summary>
    public CutoutClipBuilder scale(string part, params PointKey[] keys)
    {
        var track = trackOf(part);
        foreach (var k in keys)
        {
            track.scaleX.set(frame(k.at), k.x, k.ease);
            track.scaleY.set(k.at, k.y, k.ease);
        }
        return this;
    }

    /// <summary>A uniform scale.</summary>
    public CutoutClipBuilder scale(string part, params ValueKey[] keys) =>
        row(part, t => t.scaleX, keys).row(part, t => t.scaleY, keys);

    public CutoutClipBuilder opacity(string part, params ValueKey[] keys) => row(part, t => t.opacity, keys);

    /// <summary>Shows the part from each given frame.</summary>
    public CutoutClipBuilder show(string part, params float[] frames) => visibility(part, 1f, frames);

    /// <summary>Hides the part from each given frame.</summary>
    public CutoutClipBuilder hide(string part, params float[] frames) => visibility(part, 0f, frames);

    /// <summary>Names a frame event, raised as the clip enters that frame.</summary>
    public CutoutClipBuilder on(int atFrame, string eventName)
    {
        if (atFrame < 0 || atFrame >= clip.frames)
            throw new ArgumentOutOfRangeException(
                nameof(atFrame),
                $"Clip \"{clip.name}\" has frames 0 to {clip.frames - 1}; an event at {atFrame} would never fire"
            );
        clip.frameEvents[atFrame] = eventName;
        return this;
    }

    /// <summary>Shows alternative parts in turn, each for a number of frames and the others hidden: a flipbook of
    /// drawn frames.</summary>
    public CutoutClipBuilder flipbook(float framesEach, params string[] parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            var start = i * framesEach;
            if (start > 0)
                hide(parts[i], 0);
            show(parts[i], Math.Min(start, clip.frames));
            if (start + framesEach < clip.frames)
                hide(parts[i], start + framesEach);
        }
        return this;
    }

    public CutoutClip build() => clip;

    public static implicit operator CutoutClip(CutoutClipBuilder builder) => builder.clip;

    CutoutClipBuilder row(string part, Func<PartTrack, KeyChannel> channel, ValueKey[] keys)
    {
        var c = channel(trackOf(part));
        foreach (var k in keys)
            c.set(frame(k.at), k.value, k.ease);
        return this;
    }

    CutoutClipBuilder visibility(string part, float shown, float[] frames)
    {
        var c = trackOf(part).visible;
        foreach (var f in frames)
            c.set(frame(f), shown, KeyEase.step);
        return this;
    }

    /// <summary>The part's track, about to take a key.</summary>
    PartTrack trackOf(string part)
    {
        clip.keyEdits++;
        if (clip.tracks.TryGetValue(part, out var track))
            return track;
        clip.tracks[part] = track = new PartTrack(part);
        clip.tracksChanged();
        return track;
    }

    float frame(float at) =>
        at >= 0 && at <= clip.frames
            ? at
            : throw new ArgumentOutOfRangeException(
                nameof(at),
                $"Clip \"{clip.name}\" is {clip.frames} frames long; a key at frame {at} is outside it"
            );
}
