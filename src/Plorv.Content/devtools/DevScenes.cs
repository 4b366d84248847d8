using Plorv.Engine;

namespace Plorv.Content.DevTools;

/// <summary>The developer tools' test scenes, registered only for a run with <c>--dev</c>.</summary>
public static class DevScenes
{
    /// <summary>A panel that lights up and names the key when a key is pressed; the window check presses one.</summary>
    public const string keyTest = "dev_keys";

    public static void register(SceneManager scenes)
    {
        scenes.register(keyTest, scene => scene.add(new Entity("KeyEcho", new KeyEcho())));
    }
}
