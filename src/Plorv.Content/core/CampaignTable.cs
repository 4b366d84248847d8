using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The campaign as a designer tunes it: levels, weapons, powerups, suits and maps, and what a new game starts with.
/// Level 0 is the tutorial; levels 6, 12, 18, 24 and 30 close each map and open only with enough stars: those held
/// before the win that opens them, at two stars a level, are enough.</summary>
public static class CampaignTable
{
    /// <summary>Coins of a new game: just short of the cheapest upgrade, so the first star of the first win buys it.</summary>
    public const int startingCoins = 560;

    // csharpier-ignore
    public static readonly LevelSettings[] levels =
    [
        // time: limit in seconds; bonus: coins for a win; open: stars needed to open it (0: the win before opens it);
        // star1-3: score for each star; coin1-3: coins for each star; combo: the combo goal; coins: its reward.
        //    level  time  bonus  open  star1   star2   star3   coin1  coin2  coin3  combo  coins
        level(0,     300,  0,     0,    0,      0,      0,      0,     0,     0,     10,    0),
        level(1,     140,  175,   0,    500,    2000,   3550,   40,    80,    160,   19,    120),
        level(2,     150,  200,   0,    800,    2000,   2750,   40,    80,    160,   16,    140),
        level(3,     150,  225,   0,    400,    1400,   1800,   40,    80,    160,   10,    160),
        level(4,     160,  250,   0,    800,    2700,   3500,   40,    80,    160,   21,    180),
        level(5,     170,  275,   0,    400,    1500,   1800,   40,    80,    160,   11,    200),
        level(6,     180,  300,   7,    1900,   4000,   4700,   40,    80,    160,   14,    220),
        level(7,     150,  325,   0,    1000,   2950,   4700,   50,    100,   200,   20,    240),
        level(8,     150,  350,   0,    900,    2050,   2450,   50,    100,   200,   13,    260),
        level(9,     150,  375,   0,    450,    1250,   1450,   50,    100,   200,   8,     280),
        level(10,    150,  400,   0,    1000,   2800,   4300,   50,    100,   200,   13,    300),
        level(11,    180,  425,   0,    1000,   2700,   3250,   50,    100,   200,   12,    320),
        level(12,    180,  450,   18,   1150,   2550,   3850,   50,    100,   200,   16,    340),
        level(13,    150,  475,   0,    600,    1400,   1600,   60,    120,   240,   5,     360),
        level(14,    150,  500,   0,    500,    1400,   1650,   60,    120,   240,   10,    380),
        level(15,    150,  525,   0,    450,    1750,   3200,   60,    120,   240,   20,    400),
        level(16,    160,  550,   0,    1100,   2750,   4200,   60,    120,   240,   23,    420),
        level(17,    160,  575,   0,    500,    1350,   1900,   60,    120,   240,   12,    440),
        level(18,    200,  600,   30,   2200,   4550,   4900,   60,    120,   240,   10,    460),
        level(19,    150,  625,   0,    550,    2000,   2500,   70,    140,   280,   13,    480),
        level(20,    150,  650,   0,    500,    1600,   2150,   70,    140,   280,   11,    500),
        level(21,    150,  675,   0,    600,    1600,   1700,   70,    140,   280,   8,     520),
        level(22,    150,  700,   0,    450,    1000,   1250,   70,    140,   280,   3,     540),
        level(23,    150,  725,   0,    700,    1900,   3100,   70,    140,   280,   20,    560),
        level(24,    180,  750,   42,   1700,   6300,   9150,   70,    140,   280,   9,     580),
        level(25,    160,  775,   0,    600,    1650,   2150,   80,    160,   320,   11,    600),
        level(26,    160,  800,   0,    650,    1850,   2350,   80,    160,   320,   13,    620),
        level(27,    160,  825,   0,    1250,   3950,   6050,   80,    160,   320,   13,    640),
        level(28,    160,  850,   0,    750,    1900,   2100,   80,    160,   320,   8,     660),
        level(29,    160,  875,   0,    550,    1550,   2200,   80,    160,   320,   11,    680),
        level(30,    200,  900,   54,   350,    900,    1600,   80,    160,   320,   7,     700),
    ];

    // Weapon rows are the weapon numbers 0 to 4; "unlocks at" is the level whose win hands the weapon out at level 1,
    // so a player buys levels 2 and 3. Prices let a player who does not replay buy something every two or three levels.
    // csharpier-ignore
    public static readonly (string name, int unlocksAtLevel, int maxLevels, int[] prices)[] weapons =
    [
        //  name               unlocks at  max level  price of levels 1, 2, 3
        ("Machine gun",      0,          3,         [900,  900,  2000]),
        ("Rail gun",         2,          3,         [1000, 1000, 2200]),
        ("Rocket launcher",  7,          3,         [1100, 1100, 2400]),
        ("Gatling gun",      13,         3,         [1200, 1200, 2600]),
        ("Lightning gun",    19,         3,         [1300, 1300, 2800]),
    ];

    // Powerup rows: 0 the speed-up, 1 the freeze, 2 the rockets.
    // csharpier-ignore
    public static readonly (string name, int unlocksAtLevel, int maxLevels, int[] prices)[] powerups =
    [
        //  name               unlocks at  max level  price of levels 1, 2, 3
        ("Speed-up",         0,          3,         [600,  600,  1500]),
        ("Freeze",           4,          3,         [800,  800,  1800]),
        ("Rockets",          10,         3,         [1000, 1000, 2000]),
    ];

    /// <summary>Suit prices: speed, shield, combo.</summary>
    public static readonly int[] suitPrices = [5000, 7000, 9000];

    /// <summary>Map 0 is the tutorial's; 1 to 5 the campaign's and the endless mode's.</summary>
    public static readonly string[] mapNames =
    [
        "Training Deck",
        "Landing Bay",
        "Reactor Core",
        "Hydroponics",
        "Cargo Hold",
        "Command Bridge",
    ];

    /// <summary>Names of the key bindings' actions, rows 0 to 5.</summary>
    public static readonly string[] actionNames = ["Left", "Right", "Fire", "Powerup", "Punish", "Dash"];

    /// <summary>One row; <paramref name="number"/> is there for the reader of the table, rows go in level order.</summary>
    static LevelSettings level(
        int number,
        int time,
        int bonus,
        int starsToOpen,
        int star1,
        int star2,
        int star3,
        int coins1,
        int coins2,
        int coins3,
        int combo,
        int comboCoins
    )
    {
        return new LevelSettings
        {
            levelTime = time,
            levelBonus = bonus,
            unlockLevelAt = starsToOpen,
            starScores = [star1, star2, star3],
            starCoins = [coins1, coins2, coins3],
            comboLimit = combo,
            comboCoins = comboCoins,
        };
    }
}
