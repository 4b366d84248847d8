namespace Plorv.Game;

/// <summary>The director of the tutorial level: it plays the introduction (studio logo, title logo, comic, the ship's
/// landing), hands the hero to the player, runs the lessons through its own state machine, and shows each lesson's
/// hint in the form that suits the device in use. It sits on the object "startLevelStateManager".</summary>
public sealed partial class StartLevelStateManager : SingleInstance<StartLevelStateManager>
{
    public const string objectName = "startLevelStateManager";

    /// <summary>The weapon lesson's counter ("3/5 MUGS SHOT").</summary>
    public TextMesh? hitMugsInfo;

    /// <summary>The level camera's follow, off during the introduction.</summary>
    public CameraBehaviour? cameraScript;
    public Scientist_Base? scientistScript;

    /// <summary>The trigger in front of the scientist; each lesson switches it off when its talk ends.</summary>
    public Entity? chattingTrigger;

    /// <summary>The camera's rumble while the ship comes down.</summary>
    public ObjectAnimation? camShakeAnim;

    public Entity? comicPanelMoverObj;
    public Entity[] allComicPanels = [];
    public SpriteAnimator? quonLogo;
    public Button? skipIntroCloseBtn,
        skipIntroWideBtn;

    /// <summary>Plays "introAnimation" and "landingAnimation"; their events come through the relay on its object.</summary>
    public ObjectAnimation? introAnimCtrl;
    public ObjectAnimation? landingStreakMaskAnim;

    /// <summary>The ship of the comic's background, jittered by its shaker until the comic ends.</summary>
    public Entity? moveOutSpaceShipCtrl;
    public Entity? spaceShiptThirdThrusterObj;

    /// <summary>The gate, the wall before it and the wall's body: the final lesson removes all three.</summary>
    public Entity? mainEntranceDoor,
        rightWall,
        rightWallRB;
    public SpriteAnimator[] allWindAnims = [];

    public Template? spaceShipEngineSFX,
        spaceShipEngineOffSFX,
        spaceShipLandingGearSFX,
        spaceShipLandSFX,
        spaceShipOpenHatchSFX,
        stageWindSFX,
        stageMusicBG,
        entranceDoorOpenSFX;

    /// <summary>The tutorial's machine; its states sit two levels below the director.</summary>
    public FSM_StateManager? fsmManager;

    public Entity? scientistChattingPos,
        scientistThrowingPos,
        scientistHackingPosA,
        scientistHackingPosB,
        scientistHackingPosC,
        scientistHackingPosD,
        scientistHackingPosE,
        zovadChattingPos;

    public SpriteAnimator? pointingFingerPowerup;

    public Entity? notificationBarObj,
        leftRightMessageObj,
        fireButtonMessageObj,
        powerupMessageObj;

    /// <summary>Television-remote hints: only ever hidden.</summary>
    public Entity? tvOSNotificationBarObj,
        tvOSMoveMessageObj,
        tvOSFireMessageObj,
        tvOSPowerMessageObj;

    public Entity? controllerNotificationBarObj,
        controllerMoveMessageObj,
        controllerFireMessageObj,
        controllerDashMessageObj,
        controllerPowerMessageObj;

    /// <summary>Introduction texts that break into their child pieces.</summary>
    public TextMesh? quonText,
        plorvText;

    public Entity? zephLogoTop,
        zephLogoBottom;
    public SpriteAnimator? zephSmokeEffectAnim,
        zephExplosionEffectAnim,
        zephHighlightsAnim,
        zephWeaponAnim;
    public Template? zephExplosionSFX,
        zephSteamSFX,
        zephLogoCollideSFX,
        zephLogoChargeSFX,
        tutorialFinishedSFX;
    public ParticleSystem? zephLogoParticles;

    /// <summary>Mugs the weapon lesson asks for.</summary>
    public int explainWeaponTarget = 5;

    /// <summary>The touch dash hint.</summary>
    public Entity? dashTutorialText;

    /// <summary>The dash lesson's dash has been made.</summary>
    public bool dashWasPressed;

    /// <summary>The comic steps on Space (and a pad's Action1).</summary>
    public bool comicIsActive;

    /// <summary>The comic panel shown last.</summary>
    public int comicIndexCounter;

    protected override void onCreate() => claimInstance();

    protected override void onEnable()
    {
        ZovadMovement.touchedTriggerTalkToScientist.subscribe(this, changeStateToChatting);
        ZovadMovement.touchedTriggerDash.subscribe(this, changeStateToExplainDash);
        if (skipIntroCloseBtn is not null)
            skipIntroCloseBtn.onRelease += skipIntroPressed;
        if (skipIntroWideBtn is not null)
            skipIntroWideBtn.onRelease += skipIntroPressed;
    }

    protected override void onDisable()
    {
        ZovadMovement.touchedTriggerTalkToScientist.unsubscribe(changeStateToChatting);
        ZovadMovement.touchedTriggerDash.unsubscribe(changeStateToExplainDash);
        if (skipIntroCloseBtn is not null)
            skipIntroCloseBtn.onRelease -= skipIntroPressed;
        if (skipIntroWideBtn is not null)
            skipIntroWideBtn.onRelease -= skipIntroPressed;
    }

    protected override void onFirstFrame()
    {
        if (fsmManager is not null)
            fsmManager.enabled = true;
        if (scientistScript is not { } scientist)
            return;
        scientist.fsmManager?.entity.setActive(true);
        scientist.fsmManager?.changeState<State_Scientist_isChatting>();
        if (scientist.mainAnimator is { } sprite)
            sprite.entity.localScale = Vector3.One;
    }

    protected override void onFrame()
    {
        if (hero is { } h)
            h.zovadIsInvincible = true;
        if (comicIsActive && comicStepReleased())
            stepComic();
    }

    static ZovadController? hero => LevelManager.Instance?.zovadCtrlScript;

    /// <summary>The hero has met the scientist: the weapon lesson begins, once.</summary>
    public void changeStateToChatting()
    {
        if (fsmManager is null || fsmManager.isIn<State_StartLevel_explainingWeapon>())
            return;
        UIManager.Instance?.bigZovadMoverObj?.setActive(true);
        UIManager.Instance?.bigScientistMoverObj?.setActive(true);
        fsmManager.changeState<State_StartLevel_explainingWeapon>();
    }

    /// <summary>The hero has reached the dash mark: the dash lesson, unless it was passed.</summary>
    public void changeStateToExplainDash()
    {
        if (!dashWasPressed)
            fsmManager?.changeState<State_StartLevel_explainingDash>();
    }

    /// <summary>The ship has landed: the walk lesson, then the hero comes out.</summary>
    public void callZovad()
    {
        fsmManager?.changeState<State_StartLevel_zovadCanWalkOnly>();
        hero?.fsmManager.changeState<State_Zovad_initialize>();
    }
}
