namespace Plorv.Game;

/// <summary>Prepares the tuning as a level or endless map scene is built, whoever loads it: before the scene's objects
/// exist, so the level's first state applies the suit on top.</summary>
sealed class LevelStartPreparation : IWorldSystem
{
    public SystemPhase phase => SystemPhase.endOfFrame;

    public void step(World world, SystemPhase now) { }

    public void sceneChanged(Scene scene)
    {
        if (isPlayScene(scene.name))
            SettingsManager.Instance?.prepareForLevel();
    }

    public static bool isPlayScene(string sceneName) => sceneName.StartsWith("level_") || sceneName.StartsWith("map_");
}
