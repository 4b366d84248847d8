using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>Level 1 with allies, for looking at them with the workbench and for the tests: "dev_allies" sends two
/// scientists to two terminals, two marines after the hero and, once play runs, a marine under an acid spitter.</summary>
public static class AllyScenes
{
    public const string allies = "dev_allies";

    /// <summary>Where the scientists work: one between the pillar and the tanks, one by the right wall.</summary>
    public static readonly Machine[] terminals = [ScientistTemplate.terminal(-340), ScientistTemplate.terminal(860)];

    public static readonly LevelScenes.Layout layout = LevelScenes.level01 with
    {
        tune = l =>
        {
            LevelScenes.level01.tune?.Invoke(l);
            l.scientistIncomingAtStart = terminals.Length;
            l.marinesIncomingAtStart = 2;
        },
        machines = [.. LevelScenes.level01.machines ?? [], .. terminals],
    };

    public static void register(SceneManager scenes) =>
        scenes.register(
            allies,
            scene =>
            {
                LevelScenes.build(scene, layout);
                scene.add(new Entity("alliesLevel", new AlliesLevelStart(), new CarriedMarineCue()));
            }
        );
}

/// <summary>Starts the scene as level 1 of the campaign, as the level's own name would.</summary>
public sealed class AlliesLevelStart : Component
{
    protected override void onCreate()
    {
        if (GameManager.Instance is not { } gm)
            return;
        gm.currentGameMode = GameManager.gameMode.arcade;
        gm.currentLevelNumber = LevelScenes.level01.levelNumber;
        gm.currentMapNumber = GameManager.mapOfLevel(gm.currentLevelNumber);
    }
}

/// <summary>A few seconds into play, sends a marine in under an acid spitter through the right wall's portal.</summary>
public sealed class CarriedMarineCue : Component
{
    /// <summary>Seconds of play before the carried marine comes.</summary>
    public float carriedMarineAfter = 4;

    bool marineSent;

    protected override void onFrame()
    {
        if (marineSent || LevelManager.Instance is not { currentLevelTime: var t } level || t < carriedMarineAfter)
            return;
        marineSent = true;
        level.allPortalScripts.Find(p => p.name == "wallPortal_right")?.createEnemy(PortalSpawner.carriedMarine);
    }
}
