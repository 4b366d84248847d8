namespace Plorv.Game;

/// <summary>The in-level interface of one level scene: its state machine of screens and every element of the display
/// (fire button and ammunition, health, powerup, combo, score and time, side notices, tints, the red death screen, the
/// dialogue portraits, the mission box, the tablet of the pause and end screens, the message box and the sound
/// toggles). The screens drive it; the rest of the game reports through it. Its instance is the one of the loaded
/// level scene; none outside one.</summary>
public partial class UIManager : SingleInstance<UIManager>
{
    public delegate void UIEvent();

    /// <summary>Raised once when the level's time is up or the boss is beaten: enemies and crates end themselves.</summary>
    public static event UIEvent? levelTimeIsUp;

    static UIManager() => Statics.onReset(() => levelTimeIsUp = null);

    /// <summary>Seconds the weapon notice stays out before it slides back.</summary>
    public float showWeaponNotificationFor = 0.5f;

    /// <summary>Seconds of every side-notice slide.</summary>
    public float sideBarMoveInMoveOutTime = 0.35f;

    /// <summary>Seconds of each slide of the tablet and of the mission box.</summary>
    public float tabletMoveInMoveOutTime = 0.35f;

    /// <summary>The end-of-time smoke: fade speeds (a fade takes 1 / the value seconds) and the hold in seconds.</summary>
    public float smokeBGFadeInTime = 1f,
        smokeBGFadeOutTime = 2f,
        smokeBGHoldFor = 4f;

    /// <summary>The smoke's alpha at full strength.</summary>
    public float smokeTransparency = 0.35f;

    /// <summary>While false, hits do not charge the powerup meter.</summary>
    public bool canAddToMultiMeter = true;

    /// <summary>While true, losing the application focus opens the pause screen.</summary>
    public bool canBePaused = true;

    public FSM_StateManager? fsmManager;

    /// <summary>Play is over (time run out, level won, boss beaten).</summary>
    public bool levelTimeHasFinished;

    /// <summary>The mission box is in view; the hero cannot fire meanwhile.</summary>
    public bool missionBoxIsVisible;

    public string timerFormatted = "00:00";
    public bool ammoBarIsOut,
        comboExtraBarIsOut;
    public int zovadExcitedSFXIndex;
    public SoundHandle currentIdleSFX;
    public SoundHandle currentStartStageLoopSFX;
    public float origMusicVolume = 1f;

    /// <summary>Switched on by the first screen state in one-player games.</summary>
    public Entity[] allSinglePlayerUIElements = [];

    /// <summary>The pools of interface and effect sounds.</summary>
    public ObjectPool? uiSFXPool,
        soundSFXPool;

    protected override void onCreate()
    {
        if (!claimInstance("now destroying existing uiManager"))
            return;
        fsmManager ??= firstStateMachineBelow(entity);
        uiSFXPool = getPoolObj("poolSoundsUI");
        soundSFXPool = getPoolObj("poolSoundsSFX");
        activatePause(false);
    }

    protected override void onEnable()
    {
        bindButtons(true);
        world.focusChanged += focusChanged;
        if (UIControllerManager.Instance is { } nav)
        {
            nav.currentSelX = backSelector;
            nav.setSelectorTo(backSelector, 0);
        }
    }

    protected override void onDisable()
    {
        bindButtons(false);
        world.focusChanged -= focusChanged;
    }

    protected override void onFirstFrame()
    {
        if (fsmManager is not null)
            fsmManager.enabled = true;
        uiControllerManager = UIControllerManager.Instance;
        // Play has no menu to work: the navigation sleeps until a tablet or a box wakes it, as the pause leaves it,
        // so that a confirm key in the dialogue does not press the tablet's back button.
        uiControllerManager?.entity.setActive(false);
    }

    static FSM_StateManager? firstStateMachineBelow(Entity parent)
    {
        foreach (var child in parent.children)
            if ((child.get<FSM_StateManager>() ?? firstStateMachineBelow(child)) is { } machine)
                return machine;
        return null;
    }

    void focusChanged(bool hasFocus)
    {
        if (
            !hasFocus
            && canBePaused
            && LevelManager.Instance is { } level
            && level.currentLevelMode != LevelManager.levelModes.tutorialLevel
        )
            callPauseMenu();
    }

    /// <summary>Shows or hides the pause button; pausing on focus loss follows it.</summary>
    public void activatePause(bool activate)
    {
        pauseButton?.entity.setActive(activate);
        canBePaused = activate;
    }

    /// <summary>Raises <see cref="levelTimeIsUp"/>: every live enemy and crate ends itself.</summary>
    public void callDestroyAllEvent() => levelTimeIsUp?.Invoke();

    /// <summary>The spawn pool of that name ("poolSoundsSFX" is the pool of effect sounds), or null.</summary>
    public ObjectPool? getPoolObj(string name)
    {
        var poolName = name switch
        {
            "poolSoundsSFX" => Pools.soundsSFX,
            "poolSoundsUI" => Pools.soundsUI,
            "poolSoundsMusic" => Pools.soundsMusic,
            _ => name,
        };
        return world.pools.exists(poolName) ? world.pools[poolName] : null;
    }

    /// <summary>A pool switched off spawns nothing and its playing copies go back, which silences them at once.</summary>
    public static void switchPool(ObjectPool? pool, bool on)
    {
        if (pool is null)
            return;
        pool.enabled = on;
        if (!on)
            pool.despawnAll();
    }
}
