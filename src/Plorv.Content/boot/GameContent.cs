using Plorv.Content.DevTools;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>What the game installs into a fresh world, feature by feature: one line per feature.</summary>
public static class GameContent
{
    /// <summary>The scene the game opens on when no <c>--scene</c> is given.</summary>
    public const string firstScene = "splash";

    /// <summary>Registers every scene of the game; the developer tools' scenes only with <paramref name="dev"/>.</summary>
    public static void registerScenes(SceneManager scenes, bool dev)
    {
        CoreScenes.register(scenes);
        LevelScenes.register(scenes);
        TutorialScene.register(scenes);
        Endless.EndlessScenes.register(scenes);
        VersusScene.register(scenes);
        Frontend.FrontendScenes.register(scenes);
        if (dev)
        {
            DevScenes.register(scenes);
            ArenaScenes.register(scenes);
            AllyScenes.register(scenes);
            Hud.HudDevScenes.register(scenes);
            Boards.BoardsDevScenes.register(scenes);
        }
    }

    /// <summary>Installs what a fresh world needs before its first scene (pools, persistent managers, fonts) and the
    /// preparations that let <c>--scene</c> start straight in a scene.</summary>
    public static void install(GameInstall install)
    {
        install.setups.addForEveryScene(start => ScenePreparation.prepare(start.world, start.scene));
        EnemyTemplates.registerIn(install.world.pools);
        MachineryTemplates.registerIn(install.world.pools);
        AllyTemplates.registerIn(install.world.pools);
        WeaponPools.register(install.world.pools);
        Hud.OneUpTemplate.register(install.world.pools);
        Endless.EndlessEffects.registerIn(install.world.pools);
        VersusTemplates.registerIn(install.world.pools);
        install.setups.add(VersusScene.name, start => VersusScene.prepare(GameManager.Instance!));
        PublisherLayer.start();
        // Rendered on worker threads from start-up on; the splash waits on the catalogue's readiness, so that the
        // scenes after it find their tunes made. A start straight in another scene asks for its own tunes alone.
        _ = SoundCatalogue.all.renderAll(all: (install.settings.scene ?? firstScene) == firstScene);
    }
}
