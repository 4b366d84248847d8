namespace Plorv.Game;

/// <summary>The director of one level scene: it places the hero, starts play when asked, counts the heroes' combos,
/// and holds what the whole level shares: its mode, clock and freeze flag, the heroes, the portals and the drop odds.</summary>
public sealed partial class LevelManager : SingleInstance<LevelManager>
{
    public enum levelModes
    {
        reachScore,
        reachCombo,
        limitedAmmo,
        bossFight,
        tutorialLevel,
        elevator,
        endless,
    }

    /// <summary>The level's rule set, set in the scene.</summary>
    public levelModes currentLevelMode;

    /// <summary>The level this scene belongs to; its row of the level table gives the time limit.</summary>
    public int currentLevelNumber;

    /// <summary>Seconds of play since the start countdown ended, and seconds left on the level's limit.</summary>
    public float currentLevelTime;
    public float currentLevelTimeLeft;

    /// <summary>The freeze powerup holds the level still.</summary>
    public bool freezeIsOn;

    /// <summary>The endless or versus start sequence has ended.</summary>
    public bool introIsDone;

    public int currentNumberOfPickedCrates;

    /// <summary>The endless waves seed their draws with this plus the interval's index, so a map replays its waves.</summary>
    public int randomSeedOffset;

    /// <summary>The level's wave file.</summary>
    public TextAsset? levelXML;

    /// <summary>The level's state machine: the first among the director's children.</summary>
    public FSM_StateManager? fsmManager;

    /// <summary>Encloses the whole stage; what lies outside it is out of the arena.</summary>
    public Collider? outerStageBoundaries;

    /// <summary>Whole percentages: the chance of the weapon-boost branch of a drop, the weights of damage and speed in it,
    /// and the chance of a health bubble.</summary>
    public int powerupWeaponProbability = 100;
    public int powerupHealthProbability = 50;
    public int powerupWeaponSpeedProbability = 40;
    public int powerupWeaponDamageProbability = 30;

    /// <summary>The start screens read these; <see cref="showTimeValue"/> shows the wave-time display.</summary>
    public bool showDialogueAtStart;
    public bool showMessageBoxAtStart;
    public bool showCountdownAtStart;
    public bool showTimeValue;

    /// <summary>The wave scheduler's switches: extra waves go out while at most
    /// <see cref="callExtraWavesIfEnemiesBelow"/> enemies are left, checked every <see cref="checkForExtraWaveEveryNth"/>
    /// seconds after the first <see cref="initTimeBeforeExtraWaveCheck"/>.</summary>
    public bool callTimedWaves = true;
    public bool callExtraWaves = true;
    public int callExtraWavesIfEnemiesBelow = 3;
    public float initTimeBeforeExtraWaveCheck = 20;
    public float checkForExtraWaveEveryNth = 5;

    /// <summary>Seconds a combo notice stays out.</summary>
    public float showExtraComboTextFor = 2;

    /// <summary>The scientists: how many run in at the start, their run speed and the shade they take in the dark.</summary>
    public int scientistIncomingAtStart = 6;
    public float scientistWalkingSpeed = 500;
    public float scientistDarkness = 0.65f;

    /// <summary>The marines: how many run in at the start, how they follow the hero, and the drop of a fallen ally
    /// (the scientist's fall reads the three drop values too).</summary>
    public int marinesIncomingAtStart = 2;
    public float marineDistToZovad = 90;
    public float marineDistToZovadRand = 20;
    public float marineFollowZovadSoftness = 0.3f;
    public float marineFollowMaxRandOffset = 0.2f;
    public float marineReloadTime = 0.2f;
    public float marineEnergyLevel = 2;
    public float marineDropLiftUpSpeed = 300;
    public float marineDropGravity = 20;
    public float marineDropGravityMult = 1.025f;

    /// <summary>Timed crates fall every <see cref="crateSpawnAfterMin"/> to <see cref="crateSpawnAfterMax"/> seconds
    /// once the clock runs.</summary>
    public bool crateCanSpawn;
    public float crateSpawnAfterMin = 3;
    public float crateSpawnAfterMax = 6;

    /// <summary>The object named "weaponCrateSpawnRange": its collider's box is where timed crates fall.</summary>
    public Entity? weaponCrateSpawnRangeObj;

    /// <summary>The entry door: its open look, and the sounds of opening and closing.</summary>
    public Entity? leftDoorOpen;
    public Template? audioMainDoorOpen;
    public Template? audioMainDoorClose;

    /// <summary>The level music and its fade-in, the music now playing, and the smoke sound of the time-out.</summary>
    public Template? audioMainBGSound;
    public float bgSoundFadeTime = 1;
    public SoundHandle currentBGMusic;
    public Template? audioDecontaminationSmoke;

    /// <summary>The arena's alarm lights.</summary>
    public SpriteAnimator[] allAlarmSprites = [];

    /// <summary>The touch-control overlay on the object named "_InputManager".</summary>
    public ZendraControlsManager? zendraControlsManager;
    public Entity? touchManager;

    /// <summary>Every portal: the roof portals, then the wall portals, then the floor portals.</summary>
    public List<PortalSpawner> allPortalScripts = [];
    public List<PortalSpawner> allFloorPortalScripts = [];
    public List<PortalSpawner> allRoofPortalScripts = [];
    public List<PortalSpawner> allWallPortalScripts = [];

    protected override void onCreate()
    {
        if (!claimInstance())
            return;
        findInputManager();
        outerStageBoundaries = world.findWithTag("outerStageBoundaries")?.get<Collider>();
        if (currentLevelMode != levelModes.endless)
            spawnZovad();
        collectPortals();
        weaponCrateSpawnRangeObj ??= world.find("weaponCrateSpawnRange");
        fsmManager ??= firstStateMachineBelow(entity);
    }

    protected override void onFirstFrame()
    {
        if (fsmManager is not null)
            fsmManager.enabled = true;
    }

    void findInputManager()
    {
        touchManager = world.find("_InputManager") ?? ZendraControlsManager.Instance?.entity;
        zendraControlsManager = touchManager?.get<ZendraControlsManager>();
        if (zendraControlsManager is null)
            Log.warning("VORTALIS~ Could not get inputManager...");
    }

    void collectPortals()
    {
        allFloorPortalScripts = portalsTagged("floorPortal");
        allRoofPortalScripts = portalsTagged("roofPortal");
        allWallPortalScripts = portalsTagged("wallPortal");
        allPortalScripts = [.. allRoofPortalScripts, .. allWallPortalScripts, .. allFloorPortalScripts];
    }

    List<PortalSpawner> portalsTagged(string portalTag)
    {
        var found = new List<PortalSpawner>();
        foreach (var e in world.findAllWithTag(portalTag))
            if (e.get<PortalSpawner>() is { } portal)
                found.Add(portal);
        return found;
    }

    static FSM_StateManager? firstStateMachineBelow(Entity parent)
    {
        foreach (var child in parent.children)
            if ((child.get<FSM_StateManager>() ?? firstStateMachineBelow(child)) is { } machine)
                return machine;
        return null;
    }
}
