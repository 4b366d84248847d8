using Plorv.Engine;

namespace Plorv.Content;

/// <summary>A shot's clips come in four names: plain, "_Double" while the damage boost is on, and "_Player1" and
/// "_Player2" in co-op. The player clips pose as the plain one (the second player's colour is a palette); the double
/// one has its own pose.</summary>
public static class ShotVariants
{
    public static IEnumerable<CutoutClip> of(
        string name,
        Func<string, CutoutClip> plain,
        Func<string, CutoutClip> twin
    ) => [plain(name), twin(name + "_Double"), plain(name + "_Player1"), plain(name + "_Player2")];

    public static ClipSet set(params IEnumerable<CutoutClip>[] groups)
    {
        var clips = new ClipSet();
        foreach (var group in groups)
        foreach (var clip in group)
            clips.Add(clip);
        return clips;
    }
}
