namespace Plorv.Game;

public sealed partial class GameManager
{
    /// <summary>Per map, whether it may be offered at all: a map button opens only when the map is unlocked and this is set.</summary>
    public bool[] allMapOverrideUnlocks = [];

    /// <summary>When set, the hero's clip libraries follow difficulty and player.</summary>
    public bool allZovadSuitsAreUnlocked;

    /// <summary>Hero templates: 0 the hero of a one-player game and player one, 1 player two. A fight's load warms
    /// those of the players who play (see <see cref="heroesInPlay"/>): a one-player fight never builds player two's.</summary>
    [WarmedApart]
    public Template[] allPlayerTemplates = [];

    /// <summary>The hero templates of the players of the game being started: player one's, and player two's where two
    /// play.</summary>
    public IEnumerable<Template> heroesInPlay =>
        allPlayerTemplates.Take(currentPlayers == players.singlePlayer ? 1 : allPlayerTemplates.Length);

    /// <summary>Designer rows: maps 0 to 5 (0 the tutorial's), levels 0 to 30, and weapons, powerups and suits whose
    /// rows run parallel to the unlock rows below.</summary>
    public MapSettings[] allMapSettings = [];
    public LevelSettings[] allLevelSettings = [];
    public WeaponSettings[] allWeaponSettings = [];
    public PowerupSettings[] allPowerupSettings = [];
    public ArmorSettings[] allArmorSettings = [];

    /// <summary>Key bindings, one row per action (0 left, 1 right, 2 fire, 3 powerup, 4 punish, 5 dash).</summary>
    public CustomControls[] customCtrls = [];

    /// <summary>The player's progress, saved.</summary>
    public MapUnlocks[] allMapUnlocks = [];
    public LevelAchievements[] allLevelAchievements = [];
    public WeaponUnlocks[] allWeaponUnlocks = [];
    public PowerupUnlocks[] allPowerupUnlocks = [];
    public ArmorUnlocks[] allArmorUnlocks = [];
    public EndlessAchievements[] allEndlessAchievements = [];
}
