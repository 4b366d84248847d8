using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The per-scene preparations that <c>--scene</c> runs before its scene loads. The game registers one for
/// each scene, or for a family of scenes by the prefix of their names ("level_"); an exact name wins over a prefix,
/// and a longer prefix over a shorter one. A scene with none simply loads.</summary>
public sealed class SceneSetups
{
    readonly Dictionary<string, Action<SceneStart>> exact = new(StringComparer.Ordinal);
    readonly List<(string prefix, Action<SceneStart> prepare)> prefixed = [];
    readonly List<Action<SceneStart>> everyScene = [];

    /// <summary>Runs before every start in a scene, whichever it is, in the order added and ahead of the scene's own
    /// preparation.</summary>
    public void addForEveryScene(Action<SceneStart> prepare) => everyScene.Add(prepare);

    public void add(string scene, Action<SceneStart> prepare) => exact[scene] = prepare;

    public void addPrefix(string prefix, Action<SceneStart> prepare)
    {
        prefixed.RemoveAll(p => p.prefix == prefix);
        prefixed.Add((prefix, prepare));
        prefixed.Sort((a, b) => b.prefix.Length.CompareTo(a.prefix.Length));
    }

    public Action<SceneStart>? find(string scene)
    {
        if (exact.TryGetValue(scene, out var prepare))
            return prepare;
        foreach (var (prefix, p) in prefixed)
            if (scene.StartsWith(prefix, StringComparison.Ordinal))
                return p;
        return null;
    }

    internal void run(SceneStart start)
    {
        foreach (var prepare in everyScene)
            prepare(start);
        find(start.scene)?.Invoke(start);
    }
}
