/*
 * Builds the starting rules of an endless run. The rules method is the entry point: it calls the
 * three table builders, puts their rows with the shared defaults into a new EndlessManager, then
 * hands that manager to the map's own tune before returning it. Nothing is cached here, so each
 * call yields its own manager, rows and level arrays, and a change made for one run does not carry
 * into the next. Each table closes with a bonus row priced at outOfReach.
 */
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Endless;

/// <summary>The endless rules every map shares: lives, coins, revival, the shop's three tables in their fixed order
/// and prices, the combo notices and the spawn paces. A map changes what it needs in its own tune.</summary>
public static class EndlessTables
{
    /// <summary>Bonus rows are granted, never bought: their price is out of every run's reach, so that an affordable
    /// bonus row never raises the shop notice.</summary>
    public const int outOfReach = 999999;

    /// <summary>
    /// The arrow makes this a property that builds a new array at each read. As a static readonly
    /// field it would hand one array to several rows, and a level written in one row would then
    /// show in the others.
    /// </summary>
    static int[] owned => [0, 1, 1];
    static int[] notOwned => [0, 0, 0];

    /// <summary>
    /// Rows are built anew per call, so a tune may edit them in place without touching another
    /// manager's table.
    /// </summary>
    public static EndlessWeaponUnlocks[] weapons() =>
        [
            new()
            {
                // The one row in the three tables that starts from the owned levels, and the only
                // one with price 0: a run begins with this weapon already held.
                weaponName = "Machine Gun",
                weaponType = ZovadController.weaponTypes.machineGun,
                price = 0,
                currentLevel = owned,
            },
            new()
            {
                weaponName = "Laser Beam",
                weaponType = ZovadController.weaponTypes.railGun,
                price = 300,
                currentLevel = notOwned,
            },
            new()
            {
                weaponName = "Lightning",
                weaponType = ZovadController.weaponTypes.lightningGun,
                price = 450,
                currentLevel = notOwned,
            },
            new()
            {
                weaponName = "Rockets",
                weaponType = ZovadController.weaponTypes.rocketLauncher,
                price = 600,
                currentLevel = notOwned,
            },
            new()
            {
                weaponName = "Gatling Gun",
                weaponType = ZovadController.weaponTypes.gatlingGun,
                price = 750,
                currentLevel = notOwned,
            },
            new()
            {
                weaponName = "Weapon Bonus",
                weaponType = ZovadController.weaponTypes.bonus,
                price = outOfReach,
                currentLevel = notOwned,
            },
        ];

    /// <summary>
    /// The order is not by price: Rockets at 500 stands before Bubble at 400. Code that looks for
    /// the cheapest row has to compare prices, not take the first affordable position.
    /// </summary>
    public static EndlessPowerupUnlocks[] powerups() =>
        [
            new()
            {
                // The lowest price above zero in the three tables. With the default 150 starting
                // coins a player still needs 100 more for it, so by default nothing can be bought
                // at the very start.
                powerupName = "Speed",
                powerupType = ZovadController.powerupTypes.speedUp,
                price = 250,
                currentLevel = notOwned,
            },
            new()
            {
                powerupName = "Freeze",
                powerupType = ZovadController.powerupTypes.freeze,
                price = 350,
                currentLevel = notOwned,
            },
            new()
            {
                powerupName = "Rockets",
                powerupType = ZovadController.powerupTypes.rockets,
                price = 500,
                currentLevel = notOwned,
            },
            new()
            {
                powerupName = "Bubble",
                powerupType = ZovadController.powerupTypes.bubble,
                price = 400,
                currentLevel = notOwned,
            },
            new()
            {
                powerupName = "Powerup Bonus",
                powerupType = ZovadController.powerupTypes.bonus,
                price = outOfReach,
                currentLevel = notOwned,
            },
        ];

    /// <summary>
    /// Prices rise by 100 from 300 to 600 before the bonus row, so the first perk costs twice the
    /// default starting coins.
    /// </summary>
    public static EndlessPerkUnlocks[] perks() =>
        [
            new()
            {
                perkName = "Run Perk",
                perkType = ZovadController.perkTypes.faster,
                price = 300,
                currentLevel = notOwned,
            },
            new()
            {
                perkName = "Combo",
                perkType = ZovadController.perkTypes.combo,
                price = 400,
                currentLevel = notOwned,
            },
            new()
            {
                perkName = "Shield",
                perkType = ZovadController.perkTypes.shield,
                price = 500,
                currentLevel = notOwned,
            },
            new()
            {
                perkName = "Health",
                perkType = ZovadController.perkTypes.health,
                price = 600,
                currentLevel = notOwned,
            },
            new()
            {
                perkName = "Perk Bonus",
                perkType = ZovadController.perkTypes.bonus,
                price = outOfReach,
                currentLevel = notOwned,
            },
        ];

    /// <summary>
    /// The map must not be null, as its music is read unconditionally, and it becomes the only
    /// background clip unless the tune changes the list. The combo limits and texts hold five
    /// entries each, matched by position (5 with "NICE!", 50 with "LEGENDARY!"), so a tune that
    /// changes one list's length should change the other's too.
    /// </summary>
    public static EndlessManager rules(EndlessMap map, FSM_StateManager machine)
    {
        var rules = new EndlessManager
        {
            fsmManager = machine,
            allBGAudioClips = [map.music],
            showReadyMenu = true,
            showCountdown = true,
            initCoins = 150,
            livesRegular = 4,
            livesTotal = 5,
            cratesPrefab = EndlessCrate.crate,
            cratesSpawnRate = new(9, 14),
            cratesSpawnRateBonus = new(5, 8),
            goldBugSpawnRate = new(40, 60),
            allComboLimits = [5, 10, 20, 35, 50],
            allComboTexts = ["NICE!", "GREAT!", "AWESOME!", "UNSTOPPABLE!", "LEGENDARY!"],
            allWeaponUnlocks = weapons(),
            allPowerupUnlocks = powerups(),
            allPerkUnlocks = perks(),
        };
        // Runs last so that the map's values win over the defaults, and so that the tune finds the
        // tables already filled and can change a single price. A map with no tune keeps the
        // defaults.
        map.tune?.Invoke(rules);
        return rules;
    }
}
