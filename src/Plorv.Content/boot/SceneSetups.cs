using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The per-scene preparations that <c>--scene</c> runs before its scene loads. The game registers one for a
/// scene by its name; a scene with none simply loads.</summary>
public sealed class SceneSetups
{
    readonly Dictionary<string, Action<SceneStart>> exact = new(StringComparer.Ordinal);
    readonly List<Action<SceneStart>> everyScene = [];

    /// <summary>Runs before every start in a scene, whichever it is, in the order added and ahead of the scene's own
    /// preparation.</summary>
    public void addForEveryScene(Action<SceneStart> prepare) => everyScene.Add(prepare);

    public void add(string scene, Action<SceneStart> prepare) => exact[scene] = prepare;

    public Action<SceneStart>? find(string scene) => exact.GetValueOrDefault(scene);

    internal void run(SceneStart start)
    {
        foreach (var prepare in everyScene)
            prepare(start);
        find(start.scene)?.Invoke(start);
    }
}
