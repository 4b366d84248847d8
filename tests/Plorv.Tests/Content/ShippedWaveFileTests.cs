/*
 * Runs one rule checker, faults, over two kinds of input: the wave file of every layout in
 * LevelScenes.all, which must yield an empty list, and small files written out here, which must
 * each yield a fault containing a given phrase. faults reads the text through WaveFile.read,
 * starts from the reader's own problems and adds the lines its helper iterators yield, so one run
 * reports every broken rule instead of stopping at the first. A Level record carries what the
 * rules need to know of the level, taken from a layout for shipped files and made by hand for the
 * broken ones.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content;

/// <summary>Every wave file the campaign ships is checked against its level: the reader finds nothing wrong, the
/// schedule runs forward, each portal gets one order per wave, the last wave can be cleared, and each enemy kind only
/// turns up where its rules hold.</summary>
public class ShippedWaveFileTests
{
    /// <summary>Names a portal creates something for, besides the blob and boss kinds it lists itself.</summary>
    static readonly HashSet<string> otherKinds =
    [
        "Enemy_Worm",
        "Enemy_Spider",
        "Enemy_Facehugger",
        "Enemy_LaserSpitter",
        "Enemy_AcidSpitter",
        "Enemy_Volcano",
        "Marine",
        "Asspee",
    ];

    /// <summary>These wait at the portal and read the order's gap as seconds between their starts.</summary>
    static readonly HashSet<string> crawlers = ["Enemy_Worm", "Enemy_Spider", "Enemy_Facehugger"];

    /// <summary>Kinds whose death does not count toward clearing the last wave.</summary>
    static readonly HashSet<string> notClearing = ["Enemy_BouncingBlob_chest", "Asspee", "Enemy_Volcano"];

    /// <summary>
    /// The limit itself passes: a crawler's gap of 10 is accepted, while the 300 in brokenFiles is
    /// refused. Kinds outside crawlers are not held to it.
    /// </summary>
    const float longestCrawlerGap = 10;

    /// <summary>
    /// The facts about a level that the rules judge by, kept apart from the layout so that a test
    /// can make up a level. The number is compared with the weapons' unlocksAtLevel.
    /// </summary>
    public sealed record Level(
        string name,
        LevelManager.levelModes mode,
        int scientists,
        bool cratesFall,
        string[] portals,
        int number
    )
    {
        public static Level of(LevelScenes.Layout layout)
        {
            var director = new LevelManager();
            // The mode, scientists and crates are read only after this call, since it may change
            // them; a layout without a tune keeps the director's defaults.
            layout.tune?.Invoke(director);
            return new Level(
                layout.sceneName,
                director.currentLevelMode,
                director.scientistIncomingAtStart,
                director.crateCanSpawn,
                [.. layout.portals.Select(p => p.name)],
                layout.levelNumber
            );
        }
    }

    /// <summary>
    /// Passes names and not layouts: xUnit can then list and run each level as its own case, and
    /// the test looks the layout up again.
    /// </summary>
    public static TheoryData<string> shippedLevels()
    {
        var data = new TheoryData<string>();
        foreach (var layout in LevelScenes.all)
            data.Add(layout.sceneName);
        return data;
    }

    [Fact]
    public void every_campaign_wave_file_has_a_level_and_every_level_a_wave_file()
    {
        // Sub-wave files also sit under waves/ but are not named for a campaign level, so they are
        // left out before the comparison.
        var files = typeof(WaveFiles)
            .Assembly.GetManifestResourceNames()
            .Where(n =>
                n.StartsWith("waves/", StringComparison.Ordinal)
                && !n.StartsWith(Plorv.Content.Endless.SubWaveFiles.folder, StringComparison.Ordinal)
            )
            .Order();
        var levels = LevelScenes.all.Select(l => $"waves/{l.sceneName}.xml").Order();
        // Compares both ways at once: a level without a file and a file without a level each make
        // the sequences differ. Both sides are sorted because the comparison goes by position.
        Assert.Equal(levels, files);
    }

    [Theory]
    [MemberData(nameof(shippedLevels))]
    public void a_shipped_wave_file_keeps_every_rule(string sceneName)
    {
        var layout = LevelScenes.all.Single(l => l.sceneName == sceneName);
        var text = WaveFiles.of(sceneName) ?? throw new InvalidOperationException($"{sceneName} has no wave file");
        Assert.Empty(faults(text, Level.of(layout)));
    }

    /// <summary>
    /// The defaults make an order that breaks no rule for a level with that portal, so each case
    /// changes only what it tests. Several portals go in one string with spaces between, as in "a
    /// b".
    /// </summary>
    static string order(string portals, string kind = "Enemy_BouncingBlob", float gap = 0, string weapon = "none") =>
        $"""<o portalName="{portals}" spawnMinMax="1,1" distBetweenEnemies="{gap}" repeatWave="1" repeatWaveAfterDist="0" enemyType="{kind}" stageSize="1" weaponType="{weapon}" spawnDir="1"/>""";

    /// <summary>
    /// Gives the text time of 1, since 0 would be a fault of its own.
    /// </summary>
    static string wave(float start, params string[] orders) => wave(start, 1, orders);

    /// <summary>
    /// A second number picks this overload, which is how the case wave(0, 0, order("a")) gets its
    /// waveTextTime of 0.
    /// </summary>
    static string wave(float start, float textTime, params string[] orders) =>
        $"""<timedWave startWaveAfter="{start}" waveText="" waveTextTime="{textTime}">{string.Concat(orders)}</timedWave>""";

    /// <summary>Small files that break one rule each, against level 3 of the laboratory with portals a and b.</summary>
    public static TheoryData<string, string> brokenFiles() =>
        new()
        {
            { wave(0, """<o portalName="a"/>"""), "is missing" },
            { wave(0, order("c")), "no portal named" },
            { wave(0, 0, order("a")), "waveTextTime" },
            { wave(5, order("a")) + wave(5, order("b")), "does not start after" },
            { wave(0, order("a b"), order("b")), "two orders" },
            { wave(0, order("a", "Enemy_Blobby")), "no portal creates" },
            { wave(0, order("a", "Enemy_BouncingBlob_chest")), "nothing that clears" },
            { wave(0, order("a"), order("b", "Enemy_Worm", gap: 300)), "seconds" },
            { wave(0, order("a"), order("b", "weaponCrate", weapon: "lightningGun")), "not yet unlocked" },
        };

    [Theory]
    [MemberData(nameof(brokenFiles))]
    public void the_rules_find_what_is_wrong(string waves, string fault)
    {
        // With reachScore and no scientists modeFaults yields nothing, so what is found comes from
        // the other rules.
        var level = new Level("level_03", LevelManager.levelModes.reachScore, 0, false, ["a", "b"], 3);
        using var log = new LogWatch();
        var found = faults(new TextAsset("waves/level_03.xml", $"<level>{waves}</level>"), level);
        // Looks for one fault among possibly several: Enemy_Blobby is both a kind no portal
        // creates and, as the last wave's only order, nothing that clears the level.
        Assert.Contains(found, f => f.Contains(fault));
    }

    /// <summary>
    /// Each row trips one mode rule: a scientist under reachCombo, limitedAmmo with neither falling
    /// nor ordered crates, and a spider outside reachScore. The gap of 1 keeps the spider within
    /// the crawler limit.
    /// </summary>
    [Theory]
    [InlineData(LevelManager.levelModes.reachCombo, 1, "Enemy_BouncingBlob", "scientist")]
    [InlineData(LevelManager.levelModes.limitedAmmo, 0, "Enemy_BouncingBlob", "crates")]
    [InlineData(LevelManager.levelModes.elevator, 1, "Enemy_Spider", "spiders")]
    public void a_mode_refuses_what_it_cannot_use(
        LevelManager.levelModes mode,
        int scientists,
        string kind,
        string fault
    )
    {
        var level = new Level("level_05", mode, scientists, false, ["a", "b"], 5);
        var text = new TextAsset(
            "waves/level_05.xml",
            $"<level>{wave(0, order("a"), order("b", kind, gap: 1))}</level>"
        );
        Assert.Contains(faults(text, level), f => f.Contains(fault));
    }

    /// <summary>Everything that is wrong with a level's wave file, one line each.</summary>
    public static List<string> faults(TextAsset text, Level level)
    {
        var file = WaveFile.read(text, level.portals.Contains);
        var found = new List<string>(file.problems);
        var allOrders = file.timedWaves.SelectMany(w => w.orders).Concat(file.extraWaves.SelectMany(w => w)).ToList();
        found.AddRange(scheduleFaults(file));
        // Portals are compared within one wave only, so a later wave may use the same portal
        // again.
        foreach (var wave in file.timedWaves)
            found.AddRange(sharedPortals(wave.orders, $"wave at {wave.startWaveAfter} s"));
        foreach (var (wave, i) in file.extraWaves.Select((w, i) => (w, i)))
            found.AddRange(sharedPortals(wave, $"extra wave {i + 1}"));
        found.AddRange(allOrders.SelectMany(o => orderFaults(o, level)));
        found.AddRange(modeFaults(allOrders, level));
        // The empty case must be tested first, because taking the last element of an empty list
        // throws. Extra waves do not count as the last wave.
        if (file.timedWaves.Count == 0)
            found.Add("no timed wave: the level can only time out");
        else if (!file.timedWaves[^1].orders.Any(clears))
            found.Add("the last wave holds nothing that clears the level");
        return found;
    }

    static IEnumerable<string> scheduleFaults(WaveFile file)
    {
        for (var i = 0; i < file.timedWaves.Count; i++)
        {
            var wave = file.timedWaves[i];
            if (wave.waveTextTime <= 0)
                yield return $"wave at {wave.startWaveAfter} s: waveTextTime must be above 0";
            if (wave.orders.Count == 0)
                yield return $"wave at {wave.startWaveAfter} s orders nothing";
            // Equal starts are a fault too: two waves at 5 s are reported as wave 2 not starting
            // after the one before.
            if (i > 0 && wave.startWaveAfter <= file.timedWaves[i - 1].startWaveAfter)
                yield return $"wave {i + 1} does not start after the wave before it";
        }
    }

    static IEnumerable<string> sharedPortals(List<PortalOrder> orders, string where)
    {
        var taken = new HashSet<string>();
        // Distinct lets one order name a portal twice without a fault; only a second order does
        // it. For "a b" followed by "b", the first order takes both names and the second fails on
        // b.
        foreach (var order in orders)
        foreach (var name in order.portalNames.Distinct())
            if (!taken.Add(name))
                yield return $"{where}: portal {name} is in two orders, and the later would replace the earlier";
    }

    static IEnumerable<string> orderFaults(PortalOrder order, Level level)
    {
        var at = $"line {order.line}";
        var kind = order.enemyType;
        // Crates are exempt because their enemyType, such as weaponCrate, is in none of the sets
        // knownKind searches.
        if (!order.isCrate && !knownKind(kind))
            yield return $"{at}: no portal creates \"{kind}\"";
        if (crawlers.Contains(kind) && order.distBetweenEnemies > longestCrawlerGap)
            yield return $"{at}: {kind} reads distBetweenEnemies as seconds, {order.distBetweenEnemies} is too long";
        if (PortalSpawner.blobTypes.Contains(kind) && order.stageSize is < 1 or > 4)
            yield return $"{at}: blob stage {order.stageSize} is not 1 to 4";
        if (order.isCrate && !weaponHeldBefore(order.weaponType, level.number))
            yield return $"{at}: a crate of {order.weaponType}, not yet unlocked at {level.name}";
    }

    static IEnumerable<string> modeFaults(List<PortalOrder> orders, Level level)
    {
        var mode = level.mode;
        if (mode != LevelManager.levelModes.reachScore && orders.Any(o => o.enemyType == "Enemy_Spider"))
            yield return $"spiders in a {mode} level, where they have nobody to hunt";
        var noScientist = mode is LevelManager.levelModes.reachCombo or LevelManager.levelModes.limitedAmmo;
        if ((noScientist || mode == LevelManager.levelModes.bossFight) && level.scientists > 0)
            yield return $"a scientist in a {mode} level";
        // The remaining rules concern crates as the ammunition supply, so the other modes stop
        // here.
        if (mode != LevelManager.levelModes.limitedAmmo)
            yield break;
        if (!level.cratesFall && !orders.Any(o => o.isCrate))
            yield return "a limitedAmmo level without crates";
        // The first weapon is skipped, as weaponHeldBefore counts it as held at every level. The
        // comparison is strict: a weapon with unlocksAtLevel 5 does not help level 5, only level 6
        // onwards.
        if (!CampaignTable.weapons.Skip(1).Any(w => w.unlocksAtLevel > 0 && w.unlocksAtLevel < level.number))
            yield return "a limitedAmmo level before any weapon for its crates is unlocked";
    }

    static bool knownKind(string kind) =>
        PortalSpawner.blobTypes.Contains(kind)
        || PortalSpawner.bossTypes.Contains(kind)
        || kind == PortalSpawner.blobAtPortal
        || otherKinds.Contains(kind);

    /// <summary>
    /// An unknown kind does not clear either, so a misspelt name cannot satisfy the last-wave rule.
    /// </summary>
    static bool clears(PortalOrder order) =>
        !order.isCrate && knownKind(order.enemyType) && !notClearing.Contains(order.enemyType);

    /// <summary>A crate's weapon is the machine gun, a random or bonus pick, or one handed out by an earlier win.</summary>
    static bool weaponHeldBefore(string weapon, int levelNumber)
    {
        // Names that do not parse, or whose number lies past the end of the table, have no unlock
        // level to compare and pass. This test also keeps the index below within the table.
        if (!WeaponTypeNames.tryParse(weapon, out var number) || number >= CampaignTable.weapons.Length)
            return true;
        return number == 0 || CampaignTable.weapons[number].unlocksAtLevel < levelNumber;
    }
}
