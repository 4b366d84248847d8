namespace Plorv.Game;

// Reading a sub-wave and calling its enemies: one option of the sub-wave's difficulty section is drawn, avoiding the
// position drawn last time where there is a choice, and each of its orders goes to one of its candidate portals.
public sealed partial class EndlessWaves
{
    /// <summary>The options of the current sub-wave's difficulty, in document order.</summary>
    public List<SubWaveOption> allOptionsList = [];

    /// <summary>The position drawn last time; a position, not an option, so it carries over to other files.</summary>
    public int previousOptionIndex = -1;

    /// <summary>The current sub-wave could not be read: it spawns nothing.</summary>
    bool subWaveRefused;

    /// <summary>Reads sub-wave <paramref name="subwaveIndex"/> of wave <paramref name="waveIndex"/>. A section of
    /// its difficulty gives the options; without one the warning and the previous options stay.</summary>
    public void getNextXML(int waveIndex, int subwaveIndex)
    {
        subWaveRefused = false;
        if (waveIndex < 0 || waveIndex >= allWaves.Length || subwaveIndex >= allWaves[waveIndex].allSubWaves.Length)
        {
            refuse($"ENDLESS~ wave {waveIndex} has no sub-wave {subwaveIndex}");
            return;
        }
        var settings = allWaves[waveIndex].allSubWaves[subwaveIndex];
        if (settings.xmlFile is not { } asset)
        {
            refuse($"ENDLESS~ sub-wave {subwaveIndex} of wave {waveIndex} has no file");
            return;
        }
        SubWaveFile file;
        try
        {
            file = SubWaveFile.parse(asset.name, asset.text);
        }
        catch (FormatException e)
        {
            refuse("ENDLESS~ " + e.Message);
            return;
        }
        if (file.hasSection(settings.difficulty))
            allOptionsList = file.optionsOf(settings.difficulty);
        else
            Log.warning("No Matching difficulty found in the XML");
    }

    void refuse(string message)
    {
        subWaveRefused = true;
        Log.error(message);
    }

    /// <summary>Draws an option and gives each of its orders to a portal; a later order on the same portal replaces
    /// an earlier one.</summary>
    public void callEnemies()
    {
        if (subWaveRefused || getRandomOption() is not { } option)
            return;
        foreach (var order in option.orders)
        {
            var candidates = getPortals(order);
            if (candidates.Count == 0)
            {
                Log.warning("ATTENTION: Portal couldn't be found are " + string.Join(",", order.portals));
                continue;
            }
            var portal = candidates[Rand.range(0, candidates.Count)];
            portal.initializeForEndless(
                getPortalEnemiesToSpawn(order),
                order.distBetweenEnemies,
                order.repeatWave,
                order.repeatWaveAfterDist,
                order.enemyType,
                order.stageSize,
                order.spawnDir,
                option.difficulty
            );
        }
    }

    /// <summary>The unlocked options are those with <c>unlockAtWave</c> below the shown wave number. A first draw that
    /// hits the previous position takes the first option when there are fewer than three, else drops it; then a
    /// second draw over what is left decides and is remembered.</summary>
    SubWaveOption? getRandomOption()
    {
        var unlocked = allOptionsList.Where(o => o.unlockAtWave <= waveCounter - 1).ToList();
        if (unlocked.Count == 0)
        {
            Log.error($"ENDLESS~ no option of this sub-wave is unlocked at wave {waveCounter}");
            previousOptionIndex = 0;
            return null;
        }
        var first = Rand.range(0, unlocked.Count);
        if (first == previousOptionIndex)
        {
            if (unlocked.Count < 3)
                return unlocked[0];
            unlocked.RemoveAt(first);
        }
        var second = getRandOptionInt(unlocked);
        previousOptionIndex = second;
        return unlocked[second];
    }

    static int getRandOptionInt(List<SubWaveOption> options) => Rand.range(0, options.Count);

    /// <summary>Every portal named "portal_" + an id of the order, once per listing.</summary>
    public List<PortalSpawner> getPortals(SpawnOrder order)
    {
        var found = new List<PortalSpawner>();
        foreach (var id in order.portals)
        foreach (var portal in allPortalSpawners)
            if (portal.name == "portal_" + id)
                found.Add(portal);
        return found;
    }

    public static int getPortalEnemiesToSpawn(SpawnOrder order) => order.drawCount();
}
