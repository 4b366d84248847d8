namespace Plorv.Game;

/// <summary>The allies of the start: scientists and marines come in through the entry door beside the hero.</summary>
public sealed partial class LevelManager
{
    /// <summary>The scientist and the marine ("Marine") to spawn from the pool "scientists"; a scene without one has
    /// none of them.</summary>
    public Template? scientistTemplate,
        marineTemplate;
    public const string marineTemplateName = "Marine";

    /// <summary>The scientist a spider is eating; the camera follows him.</summary>
    public Scientist_Base? deadScientist;

    /// <summary>Scientists line up 50 apart behind the spawn point and 50 below it; marines 100 apart at its height.</summary>
    const float scientistSpacing = 50,
        scientistDrop = 50,
        marineSpacing = 100,
        alliesBehindHero = 5;

    public void spawnRunningScientists()
    {
        if (world.find("ZovadSpawnPos") is not { } spawn || scientistTemplate is null)
            return;
        Log.info("LEVELMANAGER: now spawning scientist");
        var pool = world.pools[Pools.scientists];
        for (var i = 0; i < scientistIncomingAtStart; i++)
        {
            var at = spawn.position + new Vector3(-scientistSpacing * i, -scientistDrop, alliesBehindHero);
            pool.spawn(scientistTemplate, at)
                ?.getInChildren<Scientist_Base>()
                ?.initialize(Scientist_Base.spawnModes.runningIn, null, Vector3.Zero);
        }
    }

    public void spawnRunningMarines()
    {
        if (world.find("ZovadSpawnPos") is not { } spawn || marineTemplate is null)
            return;
        var pool = world.pools[Pools.scientists];
        for (var i = 0; i < marinesIncomingAtStart; i++)
        {
            var at = spawn.position + new Vector3(-marineSpacing * i, 0, alliesBehindHero);
            pool.spawn(marineTemplate, at)
                ?.getInChildren<Marine_Base>()
                ?.initialize(Marine_Base.spawnModes.runningIn, null, Vector3.Zero);
        }
    }
}
