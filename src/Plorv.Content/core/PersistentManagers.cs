using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The managers that live for the whole run. A first launch runs neither the load nor the reset, so these
/// templates hold a playable new game. They belong in "GameManagerInterlude" and "mainUI", never in the splash scene,
/// where the tutorial would start at once and a quit would save a new game over the unread save.</summary>
public static class PersistentManagers
{
    public static readonly Template gameManager = new("_GameManager", () => new Entity("_GameManager", newGame()));

    public static readonly Template settingsManager = new(
        "_SettingsManager",
        () => new Entity("_SettingsManager", tuning())
    );

    public static readonly Template soundManager = new(
        "_SoundManager",
        () => new Entity("_SoundManager", new SoundManager())
    );

    /// <summary>Follows the device in use, with the on-screen controls under its touch layer.</summary>
    public static readonly Template controlsManager = new("_InputManager", TouchControlsTemplate.build);

    public static readonly Template pools = new("Pools", () => new Entity("Pools", new Pools()));

    /// <summary>Places every persistent manager in a scene; copies that find one already running remove themselves.</summary>
    public static void addTo(Scene scene)
    {
        scene.add(settingsManager);
        scene.add(gameManager);
        scene.add(StatisticsTemplate.steamStats);
        scene.add(soundManager);
        scene.add(controlsManager);
        scene.add(pools);
    }

    /// <summary>Brings the managers to life outside any scene, as a start straight in a scene needs.</summary>
    public static void addTo(World world)
    {
        world.add(settingsManager.build());
        world.add(gameManager.build());
        world.add(StatisticsTemplate.steamStats.build());
        world.add(soundManager.build());
        world.add(controlsManager.build());
        world.add(pools.build());
    }

    static GameManager newGame()
    {
        // The tutorial, level 0, and each campaign level.
        const int levelCount = GameManager.lastLevel + 1,
            mapCount = 6,
            endlessMaps = 5;
        var gm = new GameManager
        {
            totalAudioVolume = 1,
            soundSFXMultiplier = 1,
            musicMultiplier = 1,
            totalCoinsCollected = CampaignTable.startingCoins,
            initialCoinsAvaiable = CampaignTable.startingCoins,
            totalHealthTanks = 4,
            yellowTextColor = Color4.hex("#ffd23f"),
            allMapOverrideUnlocks = [.. Enumerable.Repeat(true, mapCount)],
            allMapSettings = [.. CampaignTable.mapNames.Select(n => new MapSettings { mapName = n })],
            allMapUnlocks = [.. Enumerable.Range(0, mapCount).Select(_ => new MapUnlocks())],
            allLevelSettings = [.. CampaignTable.levels.Select(ownCopy)],
            allLevelAchievements =
            [
                .. Enumerable.Range(0, levelCount).Select(n => new LevelAchievements { unlockedMedium = n <= 1 }),
            ],
            allEndlessAchievements = [.. Enumerable.Range(0, endlessMaps).Select(_ => new EndlessAchievements())],
            allWeaponSettings = weaponSettings(),
            allWeaponUnlocks = weaponUnlocks(),
            allPowerupSettings = powerupSettings(),
            allPowerupUnlocks = powerupUnlocks(),
            allArmorSettings = [.. CampaignTable.suitPrices.Select(p => new ArmorSettings { price = p })],
            allArmorUnlocks = [.. CampaignTable.suitPrices.Select(_ => new ArmorUnlocks())],
            customCtrls = [.. CampaignTable.actionNames.Select(a => new CustomControls { keyName = a })],
            allPlayerTemplates = [ZovadTemplate.hero, ZovadTemplate.heroBlue],
            levelLeaderboardIds = BoardIds.levels,
            endlessLeaderboardIds = BoardIds.endless,
        };
        gm.resetCustomKeys();
        // The punish row is the versus game's and keeps its own keys through every reset.
        var punish = gm.customCtrls[4];
        (punish.key, punish.KeyPlayerOne, punish.keyPlayerTwo) = (Key.e, Key.s, Key.downArrow);
        gm.allMapUnlocks[0].IsUnlocked = gm.allMapUnlocks[0].IsSelected = true;
        gm.giveTutorialStars();
        return gm;
    }

    /// <summary>A game's own row of a level, so that nothing done to one game's table reaches the designer's.</summary>
    static LevelSettings ownCopy(LevelSettings row) =>
        new()
        {
            levelTime = row.levelTime,
            levelBonus = row.levelBonus,
            unlockLevelAt = row.unlockLevelAt,
            starScores = [.. row.starScores],
            starCoins = [.. row.starCoins],
            comboLimit = row.comboLimit,
            comboCoins = row.comboCoins,
        };

    /// <summary>The weapons' shop rows from the campaign table: when each unlocks, its levels and their prices.</summary>
    static WeaponSettings[] weaponSettings() =>
        [
            .. CampaignTable.weapons.Select(w => new WeaponSettings
            {
                elementName = w.name,
                unlocksAtLevel = w.unlocksAtLevel,
                maxLevels = w.maxLevels,
                prices = w.prices,
            }),
        ];

    /// <summary>What a new game owns of each weapon: the machine gun at level 1, the rest not yet.</summary>
    static WeaponUnlocks[] weaponUnlocks() =>
        [
            .. CampaignTable.weapons.Select(
                (w, i) =>
                    new WeaponUnlocks
                    {
                        elementName = w.name,
                        currentLevel = i == 0 ? 1 : 0,
                        upgradeType = GameManager.upgradeables.machineGun + i,
                    }
            ),
        ];

    /// <summary>The powerups' shop rows, as the weapons' are.</summary>
    static PowerupSettings[] powerupSettings() =>
        [
            .. CampaignTable.powerups.Select(p => new PowerupSettings
            {
                elementName = p.name,
                unlocksAtLevel = p.unlocksAtLevel,
                maxLevels = p.maxLevels,
                prices = p.prices,
            }),
        ];

    /// <summary>What a new game owns of each powerup: the first at level 1, the rest not yet.</summary>
    static PowerupUnlocks[] powerupUnlocks() =>
        [
            .. CampaignTable.powerups.Select(
                (p, i) =>
                    new PowerupUnlocks
                    {
                        elementName = p.name,
                        currentLevel = i == 0 ? 1 : 0,
                        upgradeType = GameManager.upgradeables.speedPowerup + i,
                    }
            ),
        ];

    static SettingsManager tuning()
    {
        var s = new SettingsManager { zovadWalkingSpeed = 650 };
        WeaponTuning.applyTo(s);
        PowerupTemplates.wire(s);
        return s;
    }
}
