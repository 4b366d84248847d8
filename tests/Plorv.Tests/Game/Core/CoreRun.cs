using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

/// <summary>The game core as it runs: a world whose data folder is a fresh temporary folder, the persistent managers
/// of the shipped template in a menu scene, and empty play scenes to load. <see cref="restart"/> is a new launch on
/// the same folder.</summary>
sealed class CoreRun : IDisposable
{
    public readonly TempFolder folder = new();
    public World world = null!;

    public CoreRun() => restart();

    public GameManager gm => GameManager.Instance!;

    public SettingsManager settings => SettingsManager.Instance!;

    public StoredFile saveFile => world.storage.file(GameManager.defaultSaveFile);

    public World restart(bool withManagers = true)
    {
        world = World.reset();
        world.storage.useFolder(folder.path);
        world.scenes.register("menu", s => PersistentManagers.addTo(s));
        world.scenes.register("empty", _ => { });
        foreach (var name in new[] { "level_00", "level_04", "level_05", "map_02" })
            world.scenes.register(name, _ => { });
        world.scenes.loadNow(withManagers ? "menu" : "empty");
        return world;
    }

    /// <summary>The values in the save file as stored, for checking its keys.</summary>
    public KeyValueStore savedValues() => saveFile.read()!;

    public void Dispose()
    {
        World.reset();
        folder.Dispose();
    }
}
