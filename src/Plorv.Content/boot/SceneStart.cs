using Plorv.Engine;

namespace Plorv.Content;

/// <summary>What a scene's preparation is given when the game starts straight in that scene: it sets up the
/// persistent managers, the mode and level number the scene expects, loads the save and skips the first-launch
/// tutorial, as if the player had arrived there through the menus.</summary>
public sealed class SceneStart(World world, string scene, DataFolder data, LaunchSettings settings)
{
    public World world { get; } = world;

    /// <summary>The scene about to load.</summary>
    public string scene { get; } = scene;

    public DataFolder data { get; } = data;

    public LaunchSettings settings { get; } = settings;
}
