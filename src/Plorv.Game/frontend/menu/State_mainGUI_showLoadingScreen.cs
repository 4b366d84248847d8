namespace Plorv.Game;

/// <summary>A level loading behind the menu itself: the doors close over a tip, the level loads behind it, and a press
/// on the tip (or on enter) opens the doors onto the level once it has loaded.</summary>
public sealed class State_mainGUI_showLoadingScreen : MainMenuState
{
    /// <summary>The tip takes one press, and only once the level has begun to load: a key pressed while the tip still
    /// grows would otherwise open the doors onto a level that never comes in.</summary>
    bool tipTakesPress;

    protected internal override void onActivate()
    {
        var menu = baseScript;
        tipTakesPress = false;
        bind(menu.proTipInfoMenuBtn, proTipClosePressed);
        bind(menu.mainEnterButton, mainEnterButtonPressed);
        if (menu.welcomeUserNameText is { } progress)
            progress.text = "0%";
        setTipPressable(false);
        menu.portalTopObj?.parent?.setActive(true);
        menu.portalBottomObj?.parent?.setActive(true);
        menu.vignetteHalfTransparent?.setActive(true);
        menu.vignetteSolid?.setActive(true);
        var tips = menu.proTipAllTextObjs;
        var chosen = tips.Count > 0 ? Rand.range(0, tips.Count) : -1;
        for (var i = 0; i < tips.Count; i++)
            tips[i].setActive(i == chosen);
        foreach (var button in (Button?[])[menu.soundSFXOnOffButton, menu.musicOnOffButton, menu.loadSaveButton])
            button?.entity.setActive(false);
        foreach (var button in (Button?[])[menu.customCtrlBtn, menu.fbButton, menu.twitterButton])
            button?.entity.setActive(false);
        menu.moveOutPlayButton();
        menu.moveOutBackButton();
        menu.closePortalDoors(showProTipMenu);
        menu.stopMenuMusic();
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.proTipInfoMenuBtn, proTipClosePressed);
        unbind(menu.mainEnterButton, mainEnterButtonPressed);
        menu.portalTopObj?.parent?.setActive(false);
        menu.portalBottomObj?.parent?.setActive(false);
        menu.vignetteHalfTransparent?.setActive(false);
    }

    protected override void onGui(ImmediateGui gui)
    {
        if (GameManager.Instance?.asyncLevelLoading is { } load && baseScript.welcomeUserNameText is { } progress)
            progress.text = LoadingScreenBehaviour.percent(load.progress);
    }

    void setTipPressable(bool on)
    {
        if (baseScript.proTipInfoMenuBtn?.get<BoxCollider>() is { } collider)
            collider.enabled = on;
    }

    public void showProTipMenu()
    {
        var menu = baseScript;
        if (!isCurrent)
            return;
        if (menu.proTipInfoMenuBtn is not { } tip)
        {
            callLoadLevel();
            return;
        }
        TweenHelpers.unhideAndScale(
            tip.entity,
            new Vector3(0.75f),
            Vector3.One,
            menu.overlayScaleMenuTime,
            Ease.outBack,
            callLoadLevel
        );
        if (nav is { } n && tip.get<UIControllerSelector>() is { } sel)
            n.setUIContainer([sel]);
    }

    void callLoadLevel()
    {
        if (!isCurrent)
            return;
        GameManager.Instance?.loadLevel(baseScript.currentLevelToLoad, loadAsync: true, isSceneLoader: false);
        setTipPressable(true);
        tipTakesPress = true;
    }

    public void proTipClosePressed()
    {
        if (!tipTakesPress)
            return;
        tipTakesPress = false;
        var menu = baseScript;
        if (menu.proTipInfoMenuBtn is not { } tip)
        {
            hideVignette();
            return;
        }
        Tweens
            .scaleTo(tip.entity, Vector3.Zero, menu.overlayScaleMenuTime)
            .eased(Ease.inBack)
            .onRealTime()
            .then(hideVignette);
    }

    void hideVignette()
    {
        var menu = baseScript;
        menu.vignetteHalfTransparent?.setActive(false);
        menu.proTipInfoMenuBtn?.entity.setActive(false);
        menu.openPortalDoors(startLevel);
    }

    public void mainEnterButtonPressed() => startLevel();

    /// <summary>Lets the loaded level replace the menu, once it has loaded far enough.</summary>
    public void startLevel()
    {
        if (
            GameManager.Instance is not { asyncLevelLoading: { } load } gm
            || load.progress < LoadingScreenBehaviour.loadedAt
        )
            return;
        load.allowSceneActivation = true;
        gm.asyncLevelLoading = null;
    }
}
