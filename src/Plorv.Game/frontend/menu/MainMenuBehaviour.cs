/*
 * Ties the main menu's scene together for the states that run its screens: it holds their shared
 * references and gives them sounds, panel tweens, message boxes and text refreshes. On creation it
 * claims the single live instance and finds the state machine among its children; on the first
 * frame it enables that machine, starts the music and fills in the hub.
 * loadSettingsFromGameManager carries GameManager's settings into the menu and ends by refreshing
 * the hub and the language name, so calling it again brings the screen up to date. Refreshes that
 * read GameManager do nothing while there is none.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>The controller of the "mainUI" scene: the references into the scene that its screens share, the menu
/// sounds and music, the tweens of panels and of the shared play and back buttons, the message box, the difficulty
/// buttons and the refresh of the hub's texts and of the map and level buttons. The screens are the states of the
/// menu machine below it.</summary>
public sealed partial class MainMenuBehaviour : Component
{
    /// <summary>
    /// Can still refer to a controller that no longer exists, so other code reads Instance, which
    /// checks for that.
    /// </summary>
    static MainMenuBehaviour? _instance;

    /// <summary>
    /// Registers once, at the type's first use, so that a reset of the statics also forgets the
    /// controller.
    /// </summary>
    static MainMenuBehaviour() => Statics.onReset(() => _instance = null);

    /// <summary>The live controller; absent outside the main menu.</summary>
    public static MainMenuBehaviour? Instance => _instance is { exists: true } live ? live : null;

    public float overlayScaleMenuTime = 0.35f;
    public float menuMoveInOutTime = 0.35f;

    /// <summary>
    /// Counts from 1 like the slots themselves: updateAllSlots compares it with n, so 0 marks no
    /// profile as active.
    /// </summary>
    public int currentSelectedSaveSlot;
    public string currentSelectedUserName = "";
    public string currentLevelToLoad = "";
    /// <summary>
    /// Null until music has been started, and again after stopMenuMusic; whoever uses it has to
    /// check.
    /// </summary>
    public SoundHandle? currentBGMusic;
    /// <summary>
    /// Looked up among the children in onCreate and enabled in onFirstFrame.
    /// </summary>
    public FSM_StateManager? fsmScript;

    public Template? bgMusic,
        backButtonSFX,
        selectButtonSFX,
        toggleButtonSFX,
        portalDoorCloseSFX,
        portalDoorOpenSFX,
        swipeSFX,
        purchaseClickSFX,
        purchaseUnlockSFX;

    // The title portal.
    public Entity? portalTopObj,
        portalBottomObj,
        titleObj,
        blackCoverObj,
        vignetteSolid;
    public TextMesh? welcomeUserNameText;
    public Button? soundSFXOnOffButton,
        musicOnOffButton;
    public Entity? soundSFXPoolObj,
        soundSFXOffIconObj,
        musicOffIconObj;
    public Button? mainEnterButton,
        exitButton;

    // The shared buttons of the hub, the map and the endless menu.
    public Button? homeButton,
        playButton,
        backButton;
    public Entity? mainMenuObj,
        upperRightCoinsObj,
        vignetteHalfTransparent,
        difficultyTutorialObj;
    public TextMesh? totalCoinsCollectedText,
        totalStarsAchievedYellowText,
        totalStarsAchievedBlackText,
        healthTankInfoText,
        upgradeMenuUserText;
    public Entity? progressBarMask;

    // The hub's tabs and the shop's pages: 0 weapons, 1 powerups.
    public Entity? profileMenuObj,
        upgradeMenuObj;
    public TextMesh? upgradeMenuText;
    public Button? profileBtn,
        weaponBtn,
        powerupBtn;
    public Toggle? profileToggleBtn,
        weaponToggleBtn,
        powerupToggleBtn;
    public List<Entity> allSlideMenues = [];
    public List<SliderBehaviour> allWeaponSlides = [],
        allPowerupSlides = [];
    /// <summary>
    /// Pagers of the slide pages; each updateMainMenu turns them back to index 0.
    /// </summary>
    public List<SlideBoxMover> allSlideBoxMovers = [];

    // The game type carousel.
    public Entity? gameTypeMenuObj;
    public Button? gameTypeArcadeSelectBtn,
        gameTypeEndlessSelectBtn,
        gameTypeMultiSelectBtn,
        gameTypeLeftButton,
        gameTypeRightButton;
    public Entity[] gameTypeAllTargetObjs = [];
    public GameTypeRotationBehaviour[] gameTypeAllBoxScripts = [];

    // The mission map.
    public Entity? missionMapMenuObj,
        missionLevelsMenuObj,
        levelInfoTutorialText;
    public TextMesh? levelMapTextInfo,
        levelInfoLevelNumberText,
        levelInfoHighscoreText,
        levelInfoTimeLimitText;
    /// <summary>
    /// Has to hold every floor's button: a press deselects the others by walking this list.
    /// </summary>
    public List<MissionButtonBehaviour> allMissionButtons = [];
    /// <summary>
    /// Order matters: opening a floor other than the tutorial puts the controller's focus on the
    /// first entry.
    /// </summary>
    public List<LevelButtonBehavoiur> allLevelButtonScripts = [];

    /// <summary>The message box's template.</summary>
    public Template? messageMenuObj;

    // The difficulty buttons: index 0 easy, 1 medium, 2 hard.
    public Toggle[] difficultyToggles = [];
    public Entity? difficultyGroupButton;
    public Button? easyBtn,
        mediumBtn,
        hardBtn;
    public SpriteAnimator? difficultySwitchEffect,
        difficultySwitchEffectFlash;
    public Entity? uiShaker;

    // Controller navigation.
    public UIControllerManager? uiControllerManager;
    public UIControllerSelector? playButtonSel,
        homeButtonSel,
        backButtonSel,
        gameTypeMenuLeftSel,
        gameTypeMenuRightSel;

    /// <summary>What the triggers press on each shop page: its pager's arrows.</summary>
    public UIControllerSelector? leftTriggerWeaponSel,
        rightTriggerWeaponSel,
        leftTriggerPowerupSel,
        rightTriggerPowerupSel,
        leftTriggerPerksSel,
        rightTriggerPerksSel;
    public List<UIControllerSelector> allPortalUIContainer = [],
        allMainMenuUIContainer = [],
        allMissionMapUIContainer = [],
        allGameTypeMenuUIContainer = [];
    public List<UIControllerSelector> allDifficultyUIContainer = [];

    public VolumeButton? volumeCTRL;

    // The title's settings: the language menu and the language's shown name.
    public Button? languageBtn,
        languageCloseBtn;
    public Entity? languageMenuObj;
    public TextMesh? languageNameText;
    public List<LanguageCheckBox> allLanguageCheckBoxScripts = [];
    public Button? languageEnglishBtn,
        languageGermanBtn,
        languageJapaneseBtn,
        languageChineseBtn,
        languageFrenchBtn,
        languagePolishBtn,
        languageSpanishBtn,
        languageMexicoBtn,
        languageRussianBtn;
    public List<UIControllerSelector> allLanguageMenuUIContainer = [];

    // The key bindings' screen.
    public Button? customCtrlBtn,
        customCtrlBackBtn,
        customCtrlSaveBtn;
    public Entity? customCtrlMenuObj;
    public List<CustomCtrlSlotBehaviour> allCtrlScripts = [];
    public List<UIControllerSelector> allCustomCtrlUIContainer = [];

    /// <summary>Each language by the name it has in its own tongue.</summary>
    public static readonly IReadOnlyDictionary<string, string> languageNames = new Dictionary<string, string>
    {
        ["German"] = "Deutsch",
        ["English"] = "English",
        ["Japanese"] = "日本語",
        ["Chinese"] = "中文",
        ["Polish"] = "Polski",
        ["Spanish"] = "Español",
        ["French"] = "Français",
        ["Russian"] = "русский",
        ["Mexico"] = "Mexico",
    };

    public void changeToEnglish() => changeLanguageTo("English");

    public void changeToGerman() => changeLanguageTo("German");

    /// <summary>
    /// A language that Localisation doesn't have is ignored and the current one stays. The shown
    /// name isn't touched here; updateLanguageText does that.
    /// </summary>
    static void changeLanguageTo(string language)
    {
        if (Localisation.hasLanguage(language))
            Localisation.currentLanguage = language;
    }

    /// <summary>
    /// The lookup goes by the language's English key, so "German" shows "Deutsch"; a language
    /// missing from the table leaves the old text standing.
    /// </summary>
    public void updateLanguageText()
    {
        if (languageNameText is not null && languageNames.TryGetValue(Localisation.currentLanguage, out var shown))
            languageNameText.text = shown;
    }

    /// <summary>The selected difficulty of the three buttons.</summary>
    public int difficultySelectedIndex = 1;

    protected override void onCreate()
    {
        // Instance is null for a controller that is gone, so a stale reference doesn't block a new
        // one. A second live controller removes its own entity and leaves before it can replace
        // the first.
        if (Instance is { } other && other != this)
        {
            entity.destroy();
            return;
        }
        _instance = this;
        fsmScript = entity.getInChildren<FSM_StateManager>();
    }

    protected override void onDestroy()
    {
        // A duplicate destroyed in onCreate also comes through here; the comparison keeps it from
        // clearing the live controller's reference.
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }

    /// <summary>
    /// Each handler added here is removed in onDisable; a new one needs both halves, or it would be
    /// called twice after the menu is switched off and on.
    /// </summary>
    protected override void onEnable()
    {
        zendraMoreGamesButton?.entity.setActive(false);
        if (exitButton is not null)
            exitButton.onRelease += exitGamePressed;
        if (easyBtn is not null)
            easyBtn.onRelease += easyPressed;
        if (mediumBtn is not null)
            mediumBtn.onRelease += mediumPressed;
        if (hardBtn is not null)
            hardBtn.onRelease += hardPressed;
        // Makes the shared back button the navigation's exit until a screen names another, as the
        // trophies' panel does with its close button.
        if (UIControllerManager.Instance is { } nav)
            nav.currentExitScript = backButtonSel;
    }

    protected override void onDisable()
    {
        if (exitButton is not null)
            exitButton.onRelease -= exitGamePressed;
        if (easyBtn is not null)
            easyBtn.onRelease -= easyPressed;
        if (mediumBtn is not null)
            mediumBtn.onRelease -= mediumPressed;
        if (hardBtn is not null)
            hardBtn.onRelease -= hardPressed;
    }

    protected override void onFirstFrame()
    {
        // The screens' states start from here, not from onCreate, so the scene's other components
        // have been created by then.
        if (fsmScript is not null)
            fsmScript.enabled = true;
        // With music turned off no sound is started, and currentBGMusic stays null.
        if (GameManager.Instance is { musicMultiplier: > 0 } && bgMusic is not null && SoundManager.Instance is { } s)
            currentBGMusic = s.playSoundMusic(bgMusic, 1, true, true);
        updateMainMenu();
    }

    /// <summary>
    /// Keeps the manager once it is found; while there is none, each read looks again.
    /// </summary>
    public UIControllerManager? navigation => uiControllerManager ??= UIControllerManager.Instance;

    public void play(Template? sound)
    {
        if (sound is not null && SoundManager.Instance is { } s)
            s.playSoundUI(sound, false, 0, Vector3.Zero);
    }

    /// <summary>
    /// The handle is dropped even without a SoundManager, so a later loadSettingsFromGameManager
    /// can't play or pause music that was stopped.
    /// </summary>
    public void stopMenuMusic()
    {
        if (currentBGMusic is { } music && SoundManager.Instance is { } s)
            s.despawnSound(music, "soundsMusic");
        currentBGMusic = null;
    }

    /// <summary>
    /// Without a panel nothing is tweened and the follow-up action isn't run, so a step that must
    /// happen can't rest on it alone.
    /// </summary>
    public void moveMenu(Entity? obj, Vector3 to, float time, Ease ease, Action? then = null)
    {
        if (obj is not null)
            TweenHelpers.moveMenu(obj, to, time, ease, then);
    }

    /// <summary>
    /// Only the height differs between the in and out positions of the shared buttons, 210 against
    /// -100, so they slide straight up and down. A change to X or depth has to be made in both
    /// methods of a pair.
    /// </summary>
    public void moveInPlayButton() =>
        moveMenu(playButton?.entity, new Vector3(-471, 210, 150), menuMoveInOutTime, Ease.outBack);

    public void moveOutPlayButton() =>
        moveMenu(playButton?.entity, new Vector3(-471, -100, 150), menuMoveInOutTime, Ease.inBack);

    public void moveInBackButton() =>
        moveMenu(backButton?.entity, new Vector3(290, 210, 190), menuMoveInOutTime, Ease.outBack);

    public void moveOutBackButton() =>
        moveMenu(backButton?.entity, new Vector3(290, -100, 190), menuMoveInOutTime, Ease.inBack);

    /// <summary>
    /// Rebuilds the hub's figures from GameManager and keeps no values of its own, so it can be
    /// called after any change to coins, upgrades or suits. It also turns the pagers back to their
    /// first page.
    /// </summary>
    public void updateMainMenu()
    {
        if (GameManager.Instance is not { } gm)
            return;
        volumeCTRL?.updateVolumeBasedOnAudioListener();
        foreach (var pager in allSlideBoxMovers)
            pager.setToIndex(0);
        foreach (var slider in allWeaponSlides.Concat(allPowerupSlides))
        {
            // The level belongs to the item the slider shows now, hence the lookup by
            // currentIndex.
            slider.progressScript?.updateStats(slider.getCurrentLevel(slider.currentIndex));
            slider.updateInformation(slider.currentIndex);
        }
        updateSuitSliders();
        if (healthTankInfoText is not null)
            healthTankInfoText.text = gm.totalHealthTanks.ToString(CultureInfo.InvariantCulture) + "x";
        if (totalCoinsCollectedText is not null)
            totalCoinsCollectedText.text = UIManager.formatCoins(gm.totalCoinsCollected);
        if (upgradeMenuUserText is not null)
            upgradeMenuUserText.text = profileName(gm);
        updateSuitProfileInfo();
        updateStarProgress();
    }

    /// <summary>An unnamed profile goes by the name the game service gives it, the one its scores are posted under,
    /// so the heading reads the same before and after the first score.</summary>
    static string profileName(GameManager gm) =>
        gm.currentUserName.Length > 0 ? gm.currentUserName : GameServices.current.playerName;

    public void updateStarProgress()
    {
        if (GameManager.Instance is not { } gm)
            return;
        var p = Math.Clamp(gm.getProgressData(), 0f, 10000f);
        if (progressBarMask is not null)
        {
            // The mask shrinks as progress grows: 0.25 gives an X scale of 0.75, and 1 gives 0. Y
            // and Z keep the scene's values.
            var s = progressBarMask.localScale;
            progressBarMask.localScale = new Vector3(1 - p, s.Y, s.Z);
        }
        var count = $"{gm.getTotalStarsEarned()}/{gm.getTotalStarsAvaiable()}";
        // Both texts carry the same count, such as "12/90", so they have to be set together.
        foreach (var text in (TextMesh?[])[totalStarsAchievedYellowText, totalStarsAchievedBlackText])
            if (text is not null)
                text.text = count;
    }

    /// <summary>
    /// State_mainGUI_init calls this after loading the save, and on the way back from a level,
    /// where GameManager already holds the settings.
    /// </summary>
    public void loadSettingsFromGameManager()
    {
        if (GameManager.Instance is not { } gm)
            return;
        if (welcomeUserNameText is not null)
            welcomeUserNameText.text = profileName(gm);
        // Sound and music count as on at exactly 1; a multiplier of 0.5 shows the off icon.
        var soundOn = gm.soundSFXMultiplier == 1;
        soundSFXPoolObj?.setActive(soundOn);
        soundSFXOffIconObj?.setActive(!soundOn);
        var musicOn = gm.musicMultiplier == 1;
        musicOffIconObj?.setActive(!musicOn);
        // Pausing keeps the handle, so a later call with music on can resume the same track.
        if (currentBGMusic is { } music)
        {
            if (musicOn)
                music.play();
            else
                music.pause();
        }
        var d = (int)gm.currentLevelDifficulty;
        // The difficulty's number doubles as the button index, 2 being hard. A value outside 0 to
        // 2 keeps the previous selection, which is then written to GameManager as its index.
        if (d is >= 0 and <= 2)
            difficultySelectedIndex = d;
        showDifficulty(difficultySelectedIndex);
        gm.currentDifficultyIndex = difficultySelectedIndex;
        updateMainMenu();
        updateLanguageText();
    }

    /// <summary>Opens a message box and returns it, or null without a box template.</summary>
    public MessageMenu? showMessageMenu(string headLineText, string infoText, MessageMenu.messageType messageType)
    {
        if (messageMenuObj is null)
            return null;
        // The box takes the camera's X and Y, or 0 without a camera, but a fixed depth that puts
        // it in front of the panels.
        var at = (Camera.main?.entity.position ?? Vector3.Zero) with { Z = MainMenuLayout.messageBoxDepth };
        var box = world.instantiate(messageMenuObj, at);
        if (box.get<MessageMenu>() is not { } menu)
            return null;
        if (menu.headlineText is not null)
            menu.headlineText.text = headLineText;
        if (menu.infoText is not null)
            menu.infoText.text = infoText;
        // The type has to be set before the buttons are refreshed, since the template can't know
        // which kind of message was asked for.
        menu.currentMessageType = messageType;
        menu.updateButtonVisibility();
        return menu;
    }

    /// <summary>
    /// Doesn't quit by itself: it hands over to the exit menu's state.
    /// </summary>
    public void exitGamePressed()
    {
        Log.info("now trying to quit application");
        fsmScript?.changeState<State_mainGUI_showExitMenu>();
    }
}
