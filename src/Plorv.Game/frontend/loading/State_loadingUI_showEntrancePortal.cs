/*
 * Entered twice in one run: first from the init state, then from hideInfoPanel once the tip panel
 * has closed. Both entries refresh the caption and move the halves, but portalIsClosed lets only
 * the first one schedule the panel.
 */
namespace Plorv.Game;

/// <summary>The portal closes over the caption; the first time, the tip panel follows a second later.</summary>
public sealed class State_loadingUI_showEntrancePortal : FSM_GameState<LoadingScreenBehaviour>
{
    public bool portalIsClosed;

    protected internal override void onActivate()
    {
        var screen = owner;
        if (screen.loadingText is { } caption)
            caption.text = screen.caption();
        foreach (var half in new[] { screen.portalTopObj, screen.portalBottomObj })
            if (half is not null)
                TweenHelpers.moveMenu(half, Vector3.Zero, 0.3f, Ease.outBounce);
        if (!portalIsClosed)
            startRoutine(showPanelAfter());
        portalIsClosed = true;
    }

    IEnumerator showPanelAfter()
    {
        // Longer than the 0.3 s closing move, so the panel appears after the halves have met.
        yield return Wait.seconds(1f);
        changeState<State_loadingUI_showInfoPanel>();
    }
}
