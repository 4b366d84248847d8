namespace Plorv.Game;

/// <summary>The rules of one endless run: health, coins, revival, time coins, combo notices, music and the two
/// spawners that run for the whole run (crates per player, the gold bug), and the shop's three tables with each
/// player's ownership. It lives on "_EndlessManager" beside the wave director and ends with the scene, so nothing
/// bought is kept.</summary>
public sealed partial class EndlessManager : SingleInstance<EndlessManager>
{
    public enum Difficulty
    {
        regular,
        hard,
    }

    /// <summary>The endless scene's rule keeper; null outside an endless run.</summary>
    /// <summary>The endless state machine; its initial state places the heroes.</summary>
    public FSM_StateManager? fsmManager;
    public EndlessWaves waveScript = null!;

    /// <summary>Music tracks; one is drawn when play begins.</summary>
    public Template[] allBGAudioClips = [];
    public bool showUnlockDebugGUI;
    public bool showDifficultyMenu,
        showReadyMenu,
        showCountdown;

    /// <summary>Tank maximum on regular (copied into the game manager at the start and at every revival), each hero's
    /// health on regular, and both on hard.</summary>
    public int livesTotal = 4;
    public int livesRegular = 3;
    public int livesHardcore = 1;
    public int initCoins = 150;

    /// <summary>The powerup ring's step per hit for a player who owns the powerup bonus.</summary>
    public float powerupRingAddBonus = 0.2f;

    /// <summary>Added to the level's health-drop weight at every new wave, and its lower bound.</summary>
    public int addHealthPerWave = -5;
    public int addHealthPerWaveClamp = 5;

    /// <summary>Co-op revival: the countdown in seconds, a second less per earlier down down to the minimum, the kicks
    /// that revive, the score per kick and the distance under which the prompt shows.</summary>
    public int revivalCountdownSec = 5;
    public int revivalCountdownRemove = 1;
    public int revivalCountdownMin = 3;
    public int revivalPushesToRevive = 6;
    public int revivalScoreBonus = 50;
    public float minDistForReviveButton = 200;

    public int scientistIncomingAtStart;
    public Template? scientistPrefab;
    public Template? cratesPrefab;

    /// <summary>Seconds between two crates of one player (x to y), and the same with the weapon bonus.</summary>
    public Vector2 cratesSpawnRate;
    public Vector2 cratesSpawnRateBonus;
    public bool goldBugCanSpawn = true;

    /// <summary>Seconds between two gold-bug attempts (x to y).</summary>
    public Vector2 goldBugSpawnRate;

    /// <summary>Seconds a time coin adds to the run's countdown, and its chance per enemy drop alone and in co-op.</summary>
    public float timeCoinBonustime = 1;
    public float timeCoinProbabilitySingle = 0.3f;
    public float timeCoinProbabilityMulti = 0.2f;

    /// <summary>Combo counts that earn a notice, and the notice of each (same length).</summary>
    public int[] allComboLimits = [];
    public string[] allComboTexts = [];

    public EndlessWeaponUnlocks[] allWeaponUnlocks = [];
    public EndlessPowerupUnlocks[] allPowerupUnlocks = [];
    public EndlessPerkUnlocks[] allPerkUnlocks = [];

    /// <summary>The choice of the level's own difficulty menu.</summary>
    public Difficulty currentDiffuclty = Difficulty.regular;
    public UIManager_endless? uiScript;

    protected override void onCreate()
    {
        if (!claimInstance())
            return;
        waveScript ??= get<EndlessWaves>()!;
        uiScript = world.find("_UIManager_endless")?.get<UIManager_endless>();
    }

    protected override void onFirstFrame()
    {
        if (fsmManager is not null)
        {
            fsmManager.entity.setActive(true);
            fsmManager.enabled = true;
        }
        if (GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer })
        {
            startRoutine(spawnCrates(1, "weaponCrateSpawnRangePlayer_1"));
            startRoutine(spawnCrates(2, "weaponCrateSpawnRangePlayer_2"));
        }
        else
            startRoutine(spawnCrates(1, "weaponCrateSpawnRangeSingle"));
        startRoutine(spawnGoldBug());
        spawnScientists();
    }

    void spawnScientists()
    {
        if (scientistPrefab is not { } template || world.find("ZovadSpawnPos") is not { } spawn)
            return;
        for (var i = 0; i < scientistIncomingAtStart; i++)
            world
                .pools[Pools.scientists]
                .spawn(template, spawn.position + new Vector3(-50 * i, -50, 5))
                ?.getInChildren<Scientist_Base>()
                ?.initialize(Scientist_Base.spawnModes.runningIn, null, Vector3.Zero);
    }

    /// <summary>Notices for the combo count just reached, always on the first hero's side.</summary>
    public void callComboNotification(int currentCombo)
    {
        if (UIManager.Instance is not { } ui || LevelManager.Instance?.zovadCtrlScript is not { } hero)
            return;
        for (var i = 0; i < allComboLimits.Length && i < allComboTexts.Length; i++)
            if (allComboLimits[i] == currentCombo)
                ui.showComboNotification(hero, allComboTexts[i]);
    }

    /// <summary>The column of the tables that a hero's purchases go to: 1 alone, his player number in co-op.</summary>
    public static int tableIndexOf(ZovadController hero) => ZovadController.isTwoPlayer ? hero.playerNumber : 1;
}
