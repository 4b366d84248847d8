using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The lava falls of the lava-tank halls flow: over each still fall that a level's dressing draws, glints
/// and crust run down from the spout and bubbles swell out of the pool, in a loop that wraps without a seam.</summary>
public static class LavaFalls
{
    public const string flow = "LavaFall_Flow";

    /// <summary>One fall of a dressing: its centre in arena units, its width beside the widest, and its lava.</summary>
    public sealed record Fall(float x, float width, Palette? lava = null);

    /// <summary>The lava's colours besides the orange it is drawn in.</summary>
    public static readonly Palette amber = new(
        "amber",
        ("#ffe49a", "#fff0b0"),
        ("#7a2208", "#7a3a0a"),
        ("#ffa23a", "#ffc45a"),
        ("#f0601a", "#f08a24")
    );

    public static readonly Palette red = new(
        "red",
        ("#ffe49a", "#ffd08a"),
        ("#7a2208", "#6a1408"),
        ("#ffa23a", "#ff8a4a"),
        ("#f0601a", "#e0341c")
    );

    const float fps = 24;
    const int frames = 64;

    /// <summary>How far a glint runs, from just under the spout into the pool.</summary>
    const float drop = 930;

    /// <summary>Where each glint is in its run at the loop's start: unevenly spread, so the flow does not tick.</summary>
    static readonly float[] phases = [0, 0.13f, 0.24f, 0.38f, 0.5f, 0.61f, 0.76f, 0.88f];

    static readonly CutoutClip clip = build();

    public static readonly SpriteArt art = SpriteArt.register("level/arena/LavaFall.svg", [clip], amber, red);

    /// <summary>Each glint runs the whole fall once a loop, at its own place in the run: it fades in under
    /// the spout, stretches as it speeds down, and fades into the pool before it starts again at the top.</summary>
    static CutoutClip build()
    {
        var clip = CutoutClip.make(flow, fps, frames, true);
        for (var i = 0; i < phases.Length; i++)
        {
            var part = $"glint{i + 1}";
            var phase = phases[i];
            clip.moveY(part, along(phase, (0, 0), (1, -drop)))
                .scale(part, along(phase, (0, 0.8f), (1, 1.3f)))
                .opacity(part, along(phase, (0, 0), (0.08f, 1), (0.85f, 1), (1, 0)));
        }
        foreach (var (part, phase) in new[] { ("bubbleA", 0f), ("bubbleB", 0.5f) })
            clip.moveY(part, along(phase, (0, -10), (0.5f, 40), (1, 60)))
                .scale(part, along(phase, (0, 0.3f), (0.5f, 1.1f), (0.6f, 1.3f), (1, 0.2f)))
                .opacity(part, along(phase, (0, 0), (0.2f, 1), (0.6f, 1), (0.75f, 0), (1, 0)));
        return clip;
    }

    /// <summary>The keys of a value that runs through its course (<paramref name="course"/>: share of the run, value)
    /// once a loop, starting <paramref name="phase"/> of the way in: it wraps from the course's end to its start at
    /// the frame where that one run ends.</summary>
    static ValueKey[] along(float phase, params (float share, float value)[] course)
    {
        var wrap = (1 - phase) * frames;
        var keys = new List<ValueKey> { new(0, valueAt(course, phase)) };
        foreach (var (share, value) in course)
        {
            var at = (share - phase) * frames;
            if (at > 0 && at < wrap)
                keys.Add(new(at, value));
        }
        if (phase > 0)
        {
            keys.Add(new(wrap, course[^1].value));
            keys.Add(new(wrap + 0.01f, course[0].value));
            foreach (var (share, value) in course)
                if (share > 0 && share < phase)
                    keys.Add(new(wrap + share * frames, value));
        }
        keys.Add(new(frames, valueAt(course, phase == 0 ? 1 : phase)));
        return [.. keys];
    }

    static float valueAt((float share, float value)[] course, float share)
    {
        for (var i = 1; i < course.Length; i++)
            if (share <= course[i].share)
            {
                var (s0, v0) = course[i - 1];
                var (s1, v1) = course[i];
                return v0 + (v1 - v0) * (share - s0) / (s1 - s0);
            }
        return course[^1].value;
    }

    /// <summary>Hangs a flowing overlay on each of a dressing's falls, on the layer that carries the dressing, just
    /// before its back part and tinted with the hall's mood.</summary>
    public static void addTo(Entity layer, ArenaDressing dressing, float z)
    {
        foreach (var fall in dressing.lavaFalls)
            layer.addChild(
                new Entity(
                    "lavaFall",
                    new SpriteRenderer { color = dressing.mood },
                    new SpriteAnimator(art, fall.lava) { defaultClipName = flow }
                )
                {
                    localPosition = new(fall.x, 0, z),
                    localScale = new(fall.width, 1, 1),
                }
            );
    }
}
