/*
 * Holds each clip in a list, which keeps the order added, and in a dictionary for lookup by name;
 * Add writes both, so they stay in step.
 */
namespace Plorv.Engine;

/// <summary>The clips written for one figure, by name; the first is the default.</summary>
public sealed class ClipSet : IEnumerable<CutoutClip>
{
    readonly List<CutoutClip> clips = [];
    readonly Dictionary<string, CutoutClip> byName = [];

    public void Add(CutoutClip clip)
    {
        // Tried before the list is touched, so a duplicate name throws and leaves the set
        // unchanged.
        if (!byName.TryAdd(clip.name, clip))
            throw new ArgumentException($"Two clips are named \"{clip.name}\"");
        clips.Add(clip);
    }

    public int count => clips.Count;

    public CutoutClip? defaultClip => clips.Count > 0 ? clips[0] : null;

    public CutoutClip? find(string name) => byName.GetValueOrDefault(name);

    public bool has(string name) => byName.ContainsKey(name);

    public IEnumerable<string> names => clips.Select(c => c.name);

    public IEnumerator<CutoutClip> GetEnumerator() => clips.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
