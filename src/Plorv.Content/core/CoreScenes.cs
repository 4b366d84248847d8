using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The game core's scenes. "GameManagerInterlude" is where a first launch goes from the splash: its managers
/// start the tutorial level on their first frame.</summary>
public static class CoreScenes
{
    public const string interlude = "GameManagerInterlude";

    public static void register(SceneManager scenes) =>
        scenes.register(
            interlude,
            scene =>
            {
                PersistentManagers.addTo(scene);
                Frontend.LoadingTemplate.addInterludePicture(scene);
            }
        );
}
