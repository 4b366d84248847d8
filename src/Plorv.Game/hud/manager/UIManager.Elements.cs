/*
 * Holds the scene objects, sounds, buttons and widgets that the methods of UIManager switch on,
 * slide, scale and write to. The fields are shared state: one method may show an object and
 * another, or a later callback, take it away again. Single references are nullable and the methods
 * test them before use, so a display that lacks an object skips that step instead of failing.
 * Arrays and lists start empty for the same reason, which lets loops and length checks work before
 * anything is filled in.
 */
namespace Plorv.Game;

public partial class UIManager
{
    // Fire button: the mover slides in and out; the parent of the up look's parent is the whole group.
    public Entity? fireButtonMoverObj;
    /// <summary>
    /// ammoBar plays the spawn and despawn clips, while ammoBarFull and ammoBarEmpty are visible
    /// only between them. The x scale of ammoBarFull is the share of ammunition left, so 1 is a
    /// full magazine and 0 an empty one.
    /// </summary>
    public SpriteAnimator? fireButton_up,
        fireIcon,
        fireFlash,
        ammoBar,
        ammoBarFull,
        ammoBarEmpty;

    public Entity[] allHealthTanks = [];

    // Screen tints of the freeze and speed-up powerups.
    public Entity? freezeScreenLeft,
        freezeScreenRight,
        freezeBlueScreen,
        speedUpScreen;
    public SpriteAnimator? freezeTimeFrame,
        powerupMeterCoolDown;

    /// <summary>
    /// The tutorial hides the score through its parent but the money text by itself, so coinIcon
    /// has to be switched off separately.
    /// </summary>
    public TextMesh? scoreTextMesh,
        moneyTextMesh;
    public SpriteAnimator? coinIcon;

    /// <summary>
    /// Slides between weaponNoticeIn and weaponNoticeOut; the entity itself is not switched off by
    /// moveOutWeaponNotification, only its icon is.
    /// </summary>
    public Entity? weaponNotificationMover;
    /// <summary>
    /// Both come into use once the notice has slid in: the flash plays and the icon is switched on,
    /// and the icon goes off again after the slide out.
    /// </summary>
    public SpriteAnimator? weaponNotificationFlash,
        weaponNotificationIcon;
    public TextMesh? weaponNotificationText;

    public Entity? comboNotificationMover,
        comboPerkObj,
        comboExtraThumbIcon,
        comboExtraNotificationMover;
    public TextMesh? comboExtraNotificationText;

    /// <summary>
    /// The movers slide between x -440 (in) and 300 (out), the rate notice at y -510 and the damage
    /// notice at y -395. The progress bars shrink by x scale. The menus are the large pop-ups,
    /// which drop from scale 4 to 1, stay about 1.8 s and shrink to 0 before they are switched off.
    /// </summary>
    public Entity? weaponPowerupDamageNotificationMover,
        weaponPowerupDamageProgressBar,
        weaponPowerupRateNotificationMover,
        weaponPowerupRateProgressBar,
        weaponPowerupDamageMenuObj,
        weaponPowerupRateMenuObj;

    public TextMesh? levelTimerText,
        timeValueText,
        countdownTimerText;
    public Entity? levelTimerMoverObj;

    public Entity? helpLeftObj,
        helpRightObj,
        crateBoxNotifyLeftObj,
        crateBoxNotifyRightObj;
    /// <summary>
    /// A clip is started on these only while their entity is active in the hierarchy, so the arrow
    /// object must be switched on first.
    /// </summary>
    public SpriteAnimator? crateBoxNotifyLeftIconAnim,
        crateBoxNotifyRightIconAnim;

    /// <summary>
    /// The low-health pulse switches on all three, a single hit flash only the centre;
    /// hideDeathScreen switches off all three, whichever was shown.
    /// </summary>
    public Entity? deathScreenCenterObj,
        deathScreenLeftObj,
        deathScreenRightObj;
    public DeathScreenFader? deathScreenFadeScript;

    public Entity? missionScreenMoverObj;
    public TextMesh? missionScreenTimeText;
    public StarSettings[] allStarSettingsMissionBox = [];

    // Dialogue: the portraits' first child is the picture; the texts carry a localised term.
    public Entity? bigScientistMoverObj,
        bigZovadMoverObj;
    public LocalisedText? bigScientistText,
        bigZovadText;
    public SpriteAnimator? bigScientistDialogueBox,
        bigScientistDialogueArrow,
        bigZovadDialogueBox,
        bigZovadDialogueArrow;

    // The tablet of the pause and end screens.
    public Entity? pauseVignette,
        endPauseMenuMoverObj,
        levelScoreMenuObj,
        leaderBoardMenuObj,
        totalCoinObj,
        newHighScoreObj,
        endPauseScoreObj,
        levelClearedBoxObj,
        unlockBaseMenuObj,
        timeBonusMoverObj,
        verticalStarsDividerObj,
        finalStatsMoverObj,
        statsMaskLeft,
        statsMaskRight,
        statsClearTimeObj,
        statsTimeBonusObj,
        statsHighestComboObj;
    public Entity[] allStarCoinTextObjs = [];
    /// <summary>
    /// levelScoreMenuCoinText is also the store of its number: addToEndScreenCoins reads the text
    /// back, adds and writes it again, so it must keep a form that readCoins understands.
    /// </summary>
    public TextMesh? totalCoinsText,
        endPauseScoreText,
        levelScoreMenuText,
        levelScoreMenuCurrentLevelText,
        levelScoreMenuTimeLeftText,
        levelScoreMenuCoinText,
        pauseText,
        levelBonusCoinsText,
        timeBonusScoreText,
        statsHighestComboScoreText,
        statsClearTimeScoreText,
        statsTimeBonusScoreText;
    public SpriteAnimator? levelScoreMenuBGEffectWeaponAnim,
        levelScoreMenuUpperBorderLeft,
        levelScoreMenuUpperBorderRight,
        replayArrow,
        tabletLeftHand,
        tabletRightHand,
        unlockMenuEffect,
        replayGlow,
        levelClearedTextAnim,
        levelClearedEffectAnim,
        highscoreBoomEffectAnim;
    public RotateMenu? levelScoreMenuBGEffectScript;
    public List<StarAchievementsBehaviour> allStarAchievementScripts = [];
    public VolumeButton? volumeCTRL;

    // The unlock popups of the win screen.
    public Entity? unlockRailGunMenuObj,
        unlockRocketLauncherMenuObj,
        unlockGatlingGunMenuObj,
        unlockLightningGunMenuObj,
        unlockFreezeMenuObj,
        unlockRocketsMenuObj,
        unlockBossMenuObj;

    /// <summary>
    /// hideAllEndPauseMenuContents switches off the last four, which sit on the tablet, and leaves
    /// pauseButton alone.
    /// </summary>
    public Button? pauseButton,
        homeButton,
        reloadButton,
        pauseBackButton,
        nextButton;
    /// <summary>
    /// isOn is the state the click handlers start from: they read it, set the matching multiplier
    /// to 0 or 1 and then store the opposite.
    /// </summary>
    public Toggle? soundSFXButton,
        musicButton;

    /// <summary>The message box template, and the box now open (null once it is gone).</summary>
    public Template? messageMenuObj;
    public MessageMenu? activeMessageMenu;

    /// <summary>
    /// The bar and its text are switched on and off separately, so both need handling wherever the
    /// message is shown or removed.
    /// </summary>
    public Entity? mainNotificationBar;
    public TextMesh? mainNotificationText;
    public Entity? cheerFlashObj,
        scientistVignette;

    public Template? levelClearedSFX,
        scoreRevealedSFX,
        starsUnlockedSFX,
        weaponUnlockedSFX,
        weaponUnlockedHolySFX,
        menuSwipeSFX,
        clickSFX,
        popupWindowSFX,
        popupDeadWindowSFX,
        coinSoundSFX,
        endOfRoundCheerSFX,
        comboDroppedSFX,
        comboStartedSFX,
        comboCounterSFX,
        startStageLoopSFX,
        powerupStartSFX,
        powerupDownSFX,
        powerupIdleSFX;
    public List<Template> allScientistSpeechSFX = [],
        allZovadSpeechSFX = [];

    public UIControllerManager? uiControllerManager;
    public UIControllerSelector? backSelector,
        nextSelector,
        homeSelector,
        retrySelector,
        okSelector;
    public List<UIControllerSelector> inGameUIContainer = [];

    /// <summary>The level result popup that the win screen makes for a signed-in player.</summary>
    public Template? performanceMenuPrefab;
}
