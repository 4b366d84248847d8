using Plorv.Engine;

namespace Plorv.Content;

/// <summary>What content installation is given: the fresh world, the launch, the data folder and the place to
/// register per-scene preparations.</summary>
public sealed class GameInstall(World world, LaunchSettings settings, DataFolder data, SceneSetups setups)
{
    public World world { get; } = world;

    public LaunchSettings settings { get; } = settings;

    public DataFolder data { get; } = data;

    /// <summary>Where a feature registers what its scenes need when the game starts straight in them.</summary>
    public SceneSetups setups { get; } = setups;
}
