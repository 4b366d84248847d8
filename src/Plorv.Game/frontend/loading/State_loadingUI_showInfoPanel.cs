/*
 * Entering the state grows the tip panel, leaves one random tip active and resets the progress
 * text. The load itself starts in callLoadLevelIntoMemory, called when the 0.2-second growth ends,
 * or at once without a panel.
 */
namespace Plorv.Game;

/// <summary>A random tip on a panel that grows in; the level starts loading once it has grown.</summary>
public sealed class State_loadingUI_showInfoPanel : FSM_GameState<LoadingScreenBehaviour>
{
    protected internal override void onActivate()
    {
        var screen = owner;
        var tips = screen.allProTipTextObjs;
        var chosen = tips.Count > 0 ? Rand.range(0, tips.Count) : -1;
        if (screen.proTipInfoMenuObj is { } panel)
            TweenHelpers.unhideAndScale(
                panel,
                Vector3.Zero,
                new Vector3(0.75f),
                0.2f,
                Ease.outBack,
                callLoadLevelIntoMemory
            );
        else
            callLoadLevelIntoMemory();
        for (var i = 0; i < tips.Count; i++)
            tips[i].setActive(i == chosen);
        screen.vignetteHalfTransparentObj?.setActive(true);
        if (screen.proTipCloseBtnText is { } text)
            text.text = "0%";
    }

    /// <summary>
    /// Without a panel this runs inside onActivate before the tips are switched and the text is
    /// set, so it must not rely on either.
    /// </summary>
    public void callLoadLevelIntoMemory()
    {
        var screen = owner;
        screen.isLoaded = false;
        screen.proTipIsVisible = true;
        screen.loadLevelIntoMemory();
    }
}
