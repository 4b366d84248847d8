using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content.DevTools;

/// <summary>The developer tools' test scenes, registered only for a run with <c>--dev</c>.</summary>
public static class DevScenes
{
    /// <summary>A view that lights up and names the key when a key is pressed; the window check presses one.</summary>
    public const string keyTest = "dev_keys";

    public static void register(SceneManager scenes)
    {
        scenes.register(
            keyTest,
            scene =>
            {
                var camera = new Camera { background = KeyEcho.waiting };
                scene.add(new Entity("Main Camera", camera) { localPosition = new Vector3(0, 0, -100) });
                scene.add(new Entity("KeyEcho", new KeyEcho { camera = camera }));
            }
        );
    }
}
