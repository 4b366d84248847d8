namespace Plorv.Game;

/// <summary>The chosen level's information as a screen of its own over the map; closing it returns to the map.</summary>
public sealed class State_mainGUI_showLevelInfo : MainMenuState
{
    protected internal override void onActivate()
    {
        var menu = baseScript;
        bind(menu.levelInfoMenuCloseButton, closeMenu);
        if (nav is { } n && menu.levelInfoMenuCloseButton?.get<UIControllerSelector>() is { } close)
        {
            n.setUIContainer([close]);
            n.currentExitScript = close;
        }
        veil?.setActive(true);
        if (menu.levelInfoMenuObj is { } panel)
            TweenHelpers.unhideAndScale(panel, Vector3.Zero, Vector3.One, menu.overlayScaleMenuTime, Ease.inOutQuart);
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.levelInfoMenuCloseButton, closeMenu);
        veil?.setActive(false);
        menu.levelInfoMenuObj?.setActive(false);
    }

    /// <summary>The panel's own veil, in front of the map's plane; the title's half-transparent one otherwise.</summary>
    Entity? veil => baseScript.levelInfoVeil ?? baseScript.vignetteHalfTransparent;

    public void closeMenu()
    {
        var menu = baseScript;
        if (menu.levelInfoMenuObj is not { } panel)
        {
            showMap();
            return;
        }
        Tweens.scaleTo(panel, Vector3.Zero, menu.overlayScaleMenuTime).eased(Ease.inBack).onRealTime().then(showMap);
    }

    void showMap()
    {
        if (isCurrent)
            changeState<State_mainGUI_showMissionMapMenu>();
    }
}
