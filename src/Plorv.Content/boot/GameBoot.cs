using Plorv.Content.Text;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The game's start-up, shared by the window, the workbench and tests: make the world, install the content,
/// prepare and load the first scene.</summary>
public static class GameBoot
{
    /// <summary>Resets the world (statics included) and starts the game in its first scene, or in the launch's scene
    /// with that scene's preparation. Throws <see cref="UnknownSceneException"/> for a scene the game does not have.</summary>
    public static GameLaunch launch(LaunchSettings settings)
    {
        var data = DataFolder.open(settings.dataDir);
        var logFile = settings.keepLogFile ? LogFile.open(data) : null;
        try
        {
            return start(settings, data, logFile);
        }
        catch
        {
            logFile?.Dispose();
            throw;
        }
    }

    static GameLaunch start(LaunchSettings settings, DataFolder data, LogFile? logFile)
    {
        var world = World.reset(settings.seed);
        world.addSystem(new CacheKeeper(Sounds.SoundCatalogue.all));
        GameContent.registerScenes(world.scenes, settings.dev);
        var scene = settings.scene ?? GameContent.firstScene;
        if (!world.scenes.exists(scene))
            throw new UnknownSceneException(scene, [.. world.scenes.names]);

        if (scene == GameContent.firstScene)
            Frontend.SplashTemplate.startDrawingArt();
        // Before anything installed can read a setting. The storage says once, in the log, when it cannot save; the
        // window shows it too.
        world.storage.useFolder(data.path);
        var setups = new SceneSetups();
        GameContent.install(new GameInstall(world, settings, data, setups));
        GameTexts.start();
        var notices = new List<string>();
        if (!world.storage.savingWorks || !data.writable)
            notices.Add(notSavingNotice(data.path));
        // Naming the game's own first scene is a plain start: the splash decides on the tutorial itself.
        if (settings.scene is not null && settings.scene != GameContent.firstScene)
            setups.run(new SceneStart(world, scene, data, settings));
        logFile?.note($"Plorv started in {scene} with --seed {settings.seed}{(settings.dev ? " --dev" : "")}");
        world.scenes.loadNow(scene);
        return new GameLaunch(world, settings, data, logFile, scene) { notices = notices };
    }

    /// <summary>Every scene a launch may name, in order.</summary>
    public static IReadOnlyList<string> sceneNames(bool dev)
    {
        // Registering may reach the world through World.current (a scene's shared templates go to its pools).
        var world = new World();
        world.makeCurrent();
        GameContent.registerScenes(world.scenes, dev);
        return [.. world.scenes.names];
    }

    public static string notSavingNotice(string folder) =>
        $"Progress is not being saved: the data folder {folder} cannot be written.";
}
