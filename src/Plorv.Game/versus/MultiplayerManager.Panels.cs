/*
 * Moves the versus panels and the wave text by tweens. The panel methods shift by panelDrop from
 * wherever a panel stands, so hiding, moving in and moving out must follow in that order to return
 * to the same places. The wave text runs apart from them, in its own routine.
 */
namespace Plorv.Game;

// The three panels of the versus display wait below the screen until a round starts; the sliding notification.
public sealed partial class MultiplayerManager
{
    const float panelSlideSeconds = 0.3f;
    const float notificationY = 115,
        notificationSlideSeconds = 0.25f,
        notificationHoldSeconds = 2;

    /// <summary>
    /// Built anew at each use, so a panel assigned later is still included.
    /// </summary>
    Entity?[] panels => [leftUIElement, rightUIElement, timerUIElement];

    /// <summary>Puts the panels below their places at once.</summary>
    public void hideUIElements()
    {
        foreach (var panel in panels)
            if (panel is not null)
                panel.localPosition -= new Vector3(0, panelDrop, 0);
    }

    public void moveInUIElements() => slidePanels(panelDrop);

    public void moveOutUIElements() => slidePanels(-panelDrop);

    /// <summary>
    /// A panel placed at y 100 hides at -240, and a dy of 340 brings it back to 100.
    /// </summary>
    void slidePanels(float dy)
    {
        foreach (var panel in panels)
            if (panel is not null)
                TweenHelpers.moveMenu(
                    panel,
                    panel.localPosition + new Vector3(0, dy, 0),
                    panelSlideSeconds,
                    Ease.outBack
                );
    }

    public void showWaveNotification(string inputString)
    {
        if (waveNotificationText is not { } text)
            return;
        text.text = inputString;
        startRoutine(slideNotification(text.entity));
    }

    IEnumerator slideNotification(Entity notice)
    {
        var home = notice.localPosition;
        TweenHelpers.moveMenu(notice, home with { Y = notificationY }, notificationSlideSeconds, Ease.outBack);
        // The wait starts along with the slide in, so it covers both: 0.25 + 2 = 2.25 seconds.
        yield return Wait.seconds(notificationSlideSeconds + notificationHoldSeconds);
        TweenHelpers.moveMenu(notice, home, notificationSlideSeconds, Ease.inBack);
    }
}
