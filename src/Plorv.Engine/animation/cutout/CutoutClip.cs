namespace Plorv.Engine;

/// <summary>A performance of a cut-out figure: a frame rate, a length in frames, a loop flag, named frame events and
/// keys per part, interpolated between keys. Written with <see cref="make"/>, which reads like a dope sheet.</summary>
public sealed class CutoutClip
{
    internal readonly Dictionary<string, PartTrack> tracks = [];
    internal readonly SortedDictionary<int, string> frameEvents = [];
    readonly Dictionary<string, int[]> bound = [];

    public readonly string name;

    /// <summary>Frames per second.</summary>
    public readonly float fps;

    /// <summary>Length in frames; the clip's last pose is the one keyed at this frame.</summary>
    public readonly int frames;

    /// <summary>A loop wraps from its length back to frame 0 and never completes.</summary>
    public readonly bool loop;

    internal CutoutClip(string name, float fps, int frames, bool loop)
    {
        if (fps <= 0 || frames <= 0)
            throw new ArgumentException($"Clip \"{name}\" needs a positive frame rate and length");
        this.name = name;
        this.fps = fps;
        this.frames = frames;
        this.loop = loop;
    }

    /// <summary>Starts a clip; see <see cref="CutoutClipBuilder"/>.</summary>
    public static CutoutClipBuilder make(string name, float fps, int frames, bool loop = false) =>
        new(new CutoutClip(name, fps, frames, loop));

    /// <summary>Seconds.</summary>
    public float duration => frames / fps;

    public IReadOnlyDictionary<int, string> events => frameEvents;

    /// <summary>The event named at a frame, or null.</summary>
    public string? eventAt(int frame) => frameEvents.GetValueOrDefault(frame);

    public PartTrack? track(string part) => tracks.GetValueOrDefault(part);

    /// <summary>The whole frame shown at a time in seconds: 0 to frames - 1.</summary>
    public int frameAt(float time) => Math.Clamp((int)MathF.Floor(time * fps + 1e-4f), 0, frames - 1);

    /// <summary>Poses the keyed parts of a figure at a time in seconds (a loop wraps; a one-shot holds its ends).</summary>
    public void apply(CutoutPose pose, float time)
    {
        var at = loop ? Mathx.repeat(time * fps, frames) : Mathx.clamp(time * fps, 0f, frames);
        var all = trackArray ??= [.. tracks.Values];
        var indices = indicesIn(pose.library);
        for (var i = 0; i < all.Length; i++)
        {
            var part = indices[i];
            if (part >= 0)
                all[i].apply(at, ref pose.poseOf(part));
        }
    }

    /// <summary>The tracks in the order of <see cref="tracks"/>, and the part each keys in the figure posed last: a
    /// clip is applied to every figure that plays it each time that figure is posed.</summary>
    PartTrack[]? trackArray;
    string? boundPath;
    int[] boundIndices = [];

    /// <summary>Counts the builder's writes to the keys, so that bounds remembered for a pose of this clip are not
    /// read after a key has changed it.</summary>
    internal int keyEdits;

    /// <summary>Forgets what was worked out from the tracks, after the builder added one.</summary>
    internal void tracksChanged()
    {
        trackArray = null;
        bound.Clear();
        boundPath = null;
    }

    /// <summary>The parts this clip keys that a library lacks.</summary>
    public IEnumerable<string> partsMissingFrom(SpriteLibrary library) => tracks.Keys.Where(p => !library.has(p));

    int[] indicesIn(SpriteLibrary library)
    {
        if (ReferenceEquals(boundPath, library.path))
            return boundIndices;
        if (!bound.TryGetValue(library.path, out var indices))
            bound[library.path] = indices = tracks.Keys.Select(library.indexOf).ToArray();
        (boundPath, boundIndices) = (library.path, indices);
        return indices;
    }

    public override string ToString() => name;
}
