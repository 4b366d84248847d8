namespace Plorv.Game;

/// <summary>The in-level interface of an endless run, on "_UIManager_endless": the campaign's display with a widget set
/// per player for co-op, the endless screens' panels, the wave director's notices, the upgrade notices that make the
/// scientist dance, the cheer flash at a wave's end, and the choice of the end screen when the run ends. Being a
/// <see cref="UIManager"/> it is the scene's <see cref="SingleInstance{T}.Instance"/>, so every per-player report of the
/// heroes, weapons and enemies reaches the endless versions below.</summary>
public sealed partial class UIManager_endless : UIManager
{
    public delegate void UIendlessEvent();

    /// <summary>An upgrade notice slides in: the scientist shows off the shop.</summary>
    public static event UIendlessEvent? showUpgrade;

    /// <summary>The notice has gone or the next wave is called: the scientist goes back to hacking.</summary>
    public static event UIendlessEvent? hideUpgrade;

    static UIManager_endless() =>
        Statics.onReset(() =>
        {
            showUpgrade = null;
            hideUpgrade = null;
        });

    /// <summary>Per player, indexed by <see cref="ZovadController.playerNumber"/> (0 alone, 1 and 2 in co-op).</summary>
    public SideNotificationEndless[] allNotificationScripts = [];
    public HealthTankBehaviourEndless[] allEndlessHealthTankScripts = [];

    public TextMesh? endlessTotalTimerTextSingle;
    public Entity? vignetteForPauseObj;
    public bool upgradeReminderHidden = true;
    public bool upgradeFirstReminderHidden = true;

    public List<UIControllerSelector> difficultyMenuSelectors = [];
    public Entity? difficultyMenuObj;
    public Button? difficultyRegularButton,
        difficultyHardButton;
    public Entity? readyMenuPlayerOneWaitingGroup,
        readyMenuPlayerTwoWaitingGroup,
        readyMenuPlayerOneConfirmGroup,
        readyMenuPlayerTwoConfirmGroup,
        readyMenuPlayerOne,
        readyMenuPlayerTwo;
    public float readyMenuXOffset = 350;

    // The pause shop's and end screen's parts of the shared tablet.
    public List<UIControllerSelector> pauseEndlessMenuSelectors = [],
        pauseEndlessMenuSelectorsPlayer1 = [],
        pauseEndlessMenuSelectorsPlayer2 = [];
    public UIControllerSelector? pauseEndlessPlayer1DoneSel,
        pauseEndlessPlayer2DoneSel;
    public Entity? pauseEndlessStatsContainerSingle,
        pauseEndlessPauseElements,
        pauseEndlessWinElements,
        pauseEndlessBaseElements,
        pauseEndlessUpgradeElements;
    public Component? pauseEndlessUpgradeMenuSingle,
        pauseEndlessUpgradeMenuPlayer1,
        pauseEndlessUpgradeMenuPlayer2;
    public Entity? winEndEndlessStatsContainerSingle,
        winEndEndlessStatsContainerMulti;
    public TextMesh? winEndEndlessRoomText,
        winEndEndlessRoomNumberText;
    public List<UIControllerSelector> winEndEndlessMenuSelectors = [];
    public UIControllerSelector? winEndEndlessBackSelector,
        winEndEndlessHomeSelector,
        winEndEndlessRetrySelector;

    public Entity? cheerFlashObjEndOfWave;
    public Entity? upgradeAvaiableNotificationFirstTime,
        upgradeAvaiableNotificationReminder;

    /// <summary>The centre notice: the countdown words and "WAVE nn".</summary>
    public Entity? waveNotificationBar;
    public TextMesh? waveNotificationTextMesh;

    /// <summary>The wave-cleared sequence: the "+15.0" text, the banner, the point the text flies to and its effect.</summary>
    public TextMesh? waveNotificationBonusTextMesh;
    public Entity? waveNotificationWaveClearedContainer,
        waveNotificationBonusTarget;
    public SpriteAnimator? waveNotificationBonusEffect;

    /// <summary>The last-seconds warning; its number text must start as a whole number.</summary>
    public Entity? waveNotificationEndOfWaveContainer,
        waveNotificationEndOfWaveBar;
    public TextMesh? waveNotificationEndOfWaveNextText,
        waveNotificationEndOfWaveNumberText;

    public TextMesh? waveNumberInfoText;

    /// <summary>The end screen's parts and the endless leaderboard popup's template.</summary>
    public Component? winMenuScript;
    public Template? endlessLeaderboardPrefab;
    public Template? endlessAlarmSound;
    public Template? endlessUpgradeMenuPopupSFX,
        endlessUpgradeMenuBackSFX;

    protected override void onEnable()
    {
        base.onEnable();
        EndlessWaves.waveScriptEndOfWavesReached += callCheerFlash;
    }

    protected override void onDisable()
    {
        base.onDisable();
        EndlessWaves.waveScriptEndOfWavesReached -= callCheerFlash;
    }

    /// <summary>The endless start state enables the screen machine, not the interface.</summary>
    protected override void onFirstFrame() => uiControllerManager = UIControllerManager.Instance;

    public void stopAllScreenshakes() => CameraShake.Instance?.stopShake();
}
