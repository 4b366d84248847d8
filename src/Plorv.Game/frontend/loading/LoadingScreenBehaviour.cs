using System.Globalization;

namespace Plorv.Game;

/// <summary>The level loading screen: the portal closes over the level's caption, a tip panel grows, the level loads
/// behind it with its progress on the panel's button, and the level comes in when the player dismisses the panel.</summary>
public sealed class LoadingScreenBehaviour : SingleInstance<LoadingScreenBehaviour>
{
    /// <summary>A load reaches this progress when it only waits for its activation.</summary>
    public const float loadedAt = 0.9f;

    public Entity? portalTopObj,
        portalBottomObj;
    public TextMesh? loadingText;
    public TextMesh? loadingPercentageText;
    public Entity? proTipInfoMenuObj;
    public List<Entity> allProTipTextObjs = [];
    public Button? proTipCloseBtn;
    public TextMesh? proTipCloseBtnText;
    public UIControllerSelector? proTipSelector;
    public Entity? vignetteHalfTransparentObj;
    public FSM_StateManager? fsmScript;

    /// <summary>The caption without a game manager.</summary>
    public string titleCaption = "PLORV";

    public bool isLoaded;
    public bool proTipIsVisible;
    public InputDevice? inputDevice;

    /// <summary>The load has been reported as done once: the button reads OK and is selected, and only once, so that
    /// a held key closes the panel once.</summary>
    bool loadReported;

    protected override void onCreate() => claimInstance();

    protected override void onEnable()
    {
        if (proTipCloseBtn is not null)
            proTipCloseBtn.onRelease += buttonReleased;
    }

    protected override void onDisable()
    {
        if (proTipCloseBtn is not null)
            proTipCloseBtn.onRelease -= buttonReleased;
    }

    protected override void onFirstFrame()
    {
        if (fsmScript is not null)
            fsmScript.enabled = true;
        if (proTipCloseBtn is not null)
            proTipCloseBtn.enabled = true;
    }

    protected override void onFrame()
    {
        showProgress();
        dismissal();
    }

    /// <summary>"LEVEL 07" and "FLOOR 03" in English, in the player's language.</summary>
    public const string levelCaptionTerm = "Loading/Level",
        floorCaptionTerm = "Loading/Floor";

    static string numbered(string term, int number) =>
        string.Format(CultureInfo.InvariantCulture, Localisation.translate(term), twoDigits(number));

    /// <summary>The caption of the portal: the campaign's level or the endless mode's floor.</summary>
    public string caption()
    {
        if (GameManager.Instance is not { } gm)
            return titleCaption;
        return gm.currentGameMode switch
        {
            GameManager.gameMode.arcade => numbered(levelCaptionTerm, gm.currentLevelNumber),
            GameManager.gameMode.endless => numbered(floorCaptionTerm, gm.currentMapNumber),
            _ => loadingText?.text ?? titleCaption,
        };
    }

    /// <summary>The scene the screen loads, or null for a mode that loads nothing here.</summary>
    public static string? sceneToLoad(GameManager gm) =>
        gm.currentGameMode switch
        {
            GameManager.gameMode.arcade => "level_" + twoDigits(gm.currentLevelNumber),
            GameManager.gameMode.endless => "map_" + twoDigits(gm.currentMapNumber),
            _ => null,
        };

    public static string twoDigits(int n) => n.ToString("00", CultureInfo.InvariantCulture);

    public static string percent(float progress) =>
        ((int)(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";

    public void loadLevelIntoMemory()
    {
        if (GameManager.Instance is { } gm && sceneToLoad(gm) is { } scene)
            gm.loadLevel(scene, loadAsync: true, isSceneLoader: false);
    }

    void showProgress()
    {
        if (GameManager.Instance?.asyncLevelLoading is not { } load || !proTipIsVisible)
            return;
        if (loadReported)
            return;
        if (load.progress < loadedAt)
        {
            setButtonText(percent(load.progress));
            return;
        }
        loadReported = true;
        isLoaded = true;
        setButtonText("OK");
        UIControllerManager.Instance?.setSelectorTo(proTipSelector, 0);
    }

    void setButtonText(string text)
    {
        if (proTipCloseBtnText is not null)
            proTipCloseBtnText.text = text;
    }

    void dismissal()
    {
        if (!isLoaded || !proTipIsVisible)
            return;
        var device = inputDevice = world.input.activeDevice;
        var pressed = device.action1.pressed || device.action2.pressed || device.action3.pressed || device.menu.pressed;
        if (Input.anyKey || pressed)
            dismiss();
    }

    void buttonReleased()
    {
        if (isLoaded && proTipIsVisible)
            dismiss();
    }

    void dismiss()
    {
        isLoaded = false;
        proTipIsVisible = false;
        closeInfoPanel();
    }

    public void closeInfoPanel()
    {
        if (proTipInfoMenuObj is null)
        {
            hideInfoPanel();
            return;
        }
        Tweens.scaleTo(proTipInfoMenuObj, Vector3.Zero, 0.2f).eased(Ease.inBack).onRealTime().then(hideInfoPanel);
    }

    public void hideInfoPanel()
    {
        proTipInfoMenuObj?.setActive(false);
        foreach (var tip in allProTipTextObjs)
            tip.setActive(false);
        fsmScript?.changeState<State_loadingUI_showEntrancePortal>();
        vignetteHalfTransparentObj?.setActive(false);
        startLevel();
    }

    public void startLevel()
    {
        if (GameManager.Instance is not { asyncLevelLoading: { } load } gm || load.progress < loadedAt)
            return;
        load.allowSceneActivation = true;
        gm.asyncLevelLoading = null;
    }

    /// <summary>Starts the screen over for a new load (the start state runs it).</summary>
    internal void resetLoad()
    {
        isLoaded = false;
        proTipIsVisible = false;
        loadReported = false;
        if (loadingPercentageText is not null)
            loadingPercentageText.text = "0%";
    }
}
