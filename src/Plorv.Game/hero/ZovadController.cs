namespace Plorv.Game;

/// <summary>One hero: who he is, his health, score, combo and money, the flags that weapons, enemies and screens read,
/// the links to his movement, input and state machine, the clips the states play, damage and death, and what he picks
/// up by touching it. The hero template builds the object tree and sets every reference.</summary>
public sealed partial class ZovadController : Component
{
    public enum zovadStates
    {
        zovadIsFiring,
        zovadIsFiringEmpty,
        zovadIsFiringEmptyWhileRunning,
        zovadIsFiringWhileRunnning,
        zovadIsIdle,
        zovadIsFalling,
        zovadIsWalking,
        zovadIsChargingFire,
        zovadIsAiming,
        zovadIsAgainstWall,
        zovadIsHitLeft,
        zovadIsHitRight,
        zovadIsDead,
        zovadIsSquashed,
        zovadIsKickingCrate,
        zovadIsLanding,
    }

    public enum weaponTypes
    {
        machineGun,
        railGun,
        rocketLauncher,
        gatlingGun,
        lightningGun,
        random,
        none,
        bonus,
    }

    public enum powerupTypes
    {
        speedUp,
        freeze,
        rockets,
        bubble,
        none,
        bonus,
    }

    public enum punishingPowers
    {
        none,
        cage,
        wall,
        laser,
        freeze,
        bombs,
        drop,
    }

    public enum perkTypes
    {
        none,
        faster,
        combo,
        shield,
        bonus,
        health,
    }

    /// <summary>Raised when frozen enemies thaw.</summary>
    public static readonly GameEvent unFreeze = new();

    /// <summary>Raised when the speed-up ends.</summary>
    public static readonly GameEvent powerupFinsihed = new();

    /// <summary>Raised when the freeze begins.</summary>
    public static readonly GameEvent freeze = new();

    /// <summary>Raised when one hero kicks a downed partner; every waiting state counts it.</summary>
    public static readonly GameEvent kickedZovad = new();

    /// <summary>Clip libraries by difficulty, and the second player's: recolours of the hero's art.</summary>
    public SpriteArt? heroArt;
    public SpriteArt? heroDeathArt;

    /// <summary>The death figure's look when he burns.</summary>
    public Palette? burntLook;
    public Palette? animLibaryEasy,
        animLibaryMedium,
        animLibaryHard,
        animLibaryBlueMedium,
        animLibaryBlueHard;

    public required FSM_StateManager fsmManager;
    public required Entity zovadMainObj;
    public required Entity zovadDeathObj;

    public Template? zovadDashSmokeEffect;
    public Template? zovadDashGostFrame;
    public Template? zovadTurnSmokeEffect;

    /// <summary>Glows shown while the fire-rate or damage boost is on; hidden on death.</summary>
    public Entity? speedPowerupObj,
        damagePowerupObj;
    public Entity? railGunMaskObj;

    /// <summary>Switched on at death and in boss-fight levels.</summary>
    public Entity? vignetteObj;

    /// <summary>The shield suit's bubble: while its object is active a hit is absorbed.</summary>
    public SpriteAnimator? shieldAnim;
    public Entity? speedLinesObj,
        sprintSmokeObj;

    public Template? audioHealthpickup,
        audioWeaponPowerup,
        audioWeaponCreateKick,
        audioNewWeaponPickup,
        audioCoinPickup,
        audioTimeCoinPickup,
        audioPullUpGun,
        audioFootstepMetal,
        audioFootstepGravel,
        audioZovadTurns,
        audioZovadDiesV1,
        audioZovadDiesV2,
        audioRocketsPowerup,
        audioSpeedPowerup,
        audioWeaponPickup,
        audioYawnSFX,
        audioRocketLauncherExcitement,
        audioZovadDashSFX,
        audioZovadKickSFX,
        audioZovadReviveSFX,
        audioZovadReviveCountdownSFX,
        audioZovadReviveCountdownEndSFX;

    /// <summary>One is chosen at random on each pushing hit.</summary>
    public Template[] audioZovadHits = [];

    /// <summary>Excited voice lines that the combo notices play in turn.</summary>
    public Template[] aodioZovadExcited = [];

    /// <summary>Centre offset of the character mover; its x follows the facing.</summary>
    public Vector3 charControllerOffset;

    /// <summary>The hero is invincible every frame.</summary>
    public bool forceInvincibility;

    public bool comboIsActivated;
    public int enemiesKilled;
    public int numberOfRevives;
    public int currentCombo;
    public int currentLevelScore;
    public int currentHighestCombo;
    public int currentLevelMoney;

    /// <summary>0 in a one-player game, 1 or 2 with two players; indexes the per-player widgets.</summary>
    public int playerNumber;

    /// <summary>Health in tanks.</summary>
    public float zovadHealthLevel;

    /// <summary>A scripted move runs: input is ignored.</summary>
    public bool zovadIsAnimated;
    public bool zovadIsInvincible;
    public bool zovadIsGrounded;
    public bool zovadIsMoving;

    /// <summary>Dead or down.</summary>
    public bool zovadIsGameOver;
    public bool zovadIsFiring;

    /// <summary>Kicking a crate or releasing a powerup: idle clips are not played.</summary>
    public bool zovadIsInPickupState;
    public bool zovadIsCharging;
    public bool zovadIsBeaming;
    public bool zovadIsPushed;

    /// <summary>Health of each hero at the start of a two-player level.</summary>
    public float multiplayerLives = 2;

    /// <summary>Compared by the contact and input tests; nothing in play changes it.</summary>
    public zovadStates currentZovadState = zovadStates.zovadIsFiring;
    public weaponTypes currentWeaponType = weaponTypes.machineGun;
    public powerupTypes currentPowerup = powerupTypes.speedUp;

    public CharacterMover charControl = null!;
    public Collider? heroCollider;
    public SpriteAnimator currentMainAnimator = null!;
    public SpriteAnimator currentDeathAnimator = null!;
    public ZovadMovement moveScript = null!;
    public InputManagerQUON inputScript = null!;

    public List<Marine_Base> allAttachedMarineScripts = [];

    /// <summary>The speed-up powerup runs; the hero is invincible meanwhile.</summary>
    public bool speedUpPowerupIsOn;
    public bool protectiveBubbleIsOn;

    /// <summary>Speed factor of the hero and his shots while sped up.</summary>
    public float reversedSpeedMultiplier = 1;

    /// <summary>Standing at a downed partner: kicks instead of firing.</summary>
    public bool isHelping;
    public bool activatedEndlessSpeed;

    public override int frameOrder => -20;

    protected override void onCreate()
    {
        currentMainAnimator =
            zovadMainObj.getInChildren<SpriteAnimator>(includeInactive: true)
            ?? throw new InvalidOperationException($"{zovadMainObj.path} has no sprite animator");
        currentDeathAnimator =
            zovadDeathObj.getInChildren<SpriteAnimator>(includeInactive: true)
            ?? throw new InvalidOperationException($"{zovadDeathObj.path} has no sprite animator");
        moveScript = get<ZovadMovement>() ?? throw new InvalidOperationException($"{entity.path} has no ZovadMovement");
        inputScript =
            get<InputManagerQUON>() ?? throw new InvalidOperationException($"{entity.path} has no InputManagerQUON");
        charControl =
            get<CharacterMover>() ?? throw new InvalidOperationException($"{entity.path} has no CharacterMover");
        heroCollider ??= get<Collider>();
    }

    protected override void onFirstFrame()
    {
        switchToDefaultAmmo();
        updateCharacterCollider();
        enemiesKilled = 0;
        numberOfRevives = 0;
    }

    protected override void onFrame()
    {
        if (forceInvincibility || speedUpPowerupIsOn)
            zovadIsInvincible = true;
        if (fsmManager.entity.activeInHierarchy)
            updateDashMeter();
        releaseTriggerOnceFireIsUp();
    }

    public void switchToDefaultAmmo()
    {
        currentWeaponType = weaponTypes.machineGun;
        triggerScript?.getSettingsManagerSettings();
        UIManager.Instance?.updateWeaponIcon(this);
    }

    public void updateCharacterCollider() =>
        charControl.center = charControllerOffset with { X = charControllerOffset.X * getSpriteDirection() };

    /// <summary>1 facing right, -1 facing left.</summary>
    public float getSpriteDirection() => mainSprite?.scale.X ?? 1f;

    public void setSpriteDirection(float inputDirection)
    {
        if (mainSprite is { } main)
            main.scale = new Vector3(inputDirection, 1, 1);
        if (currentDeathAnimator.renderer is { } death)
            death.scale = new Vector3(inputDirection, 1, 1);
    }

    public SpriteRenderer? mainSprite => currentMainAnimator.renderer;

    public void callWeaponPickup() => fsmManager.changeState<State_Zovad_isPickingWeapon>();

    public void callPowerupState() => fsmManager.changeState<State_Zovad_isReleasingPowerup>();

    /// <summary>The level's time has run out or the level is won; a scene without the in-level interface never ends
    /// its time.</summary>
    public static bool levelTimeHasFinished => UIManager.Instance is { levelTimeHasFinished: true };

    public static bool isPaused => SettingsManager.Instance is { pauseIsOn: true };

    public static bool isTutorialLevel =>
        LevelManager.Instance is { currentLevelMode: LevelManager.levelModes.tutorialLevel };

    public static bool isTwoPlayer => GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer };

    static GameManager.gameMode gameMode => GameManager.Instance?.currentGameMode ?? GameManager.gameMode.arcade;

    /// <summary>Plays one of the hero's effect sounds where he stands.</summary>
    public SoundHandle playSound(Template? sound, bool loop = false) =>
        sound is not null && SoundManager.Instance is { } sounds
            ? sounds.playSoundSFX(sound, loop, 0, entity.position)
            : SoundHandle.none;

    public Entity? spawnEffect(Template? effect, Vector3 position) =>
        effect is null ? null : world.pools[Pools.effects].spawn(effect, position);

    public static void shakeCamera(Vector3 power, float seconds) => CameraShake.Instance?.startShake(power, seconds);
}
