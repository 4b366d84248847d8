/*
 * Either passes straight on to play or runs a routine that shows three words for one second each,
 * about three seconds in all. The level's introIsDone flag is false for that time and true again
 * at the end, when the play screen takes over.
 */
namespace Plorv.Game;

/// <summary>"Ready?", "Set", "GO!" a second apart, each with an alarm tick, when the map asks; the wave director
/// waits for it.</summary>
public sealed class State_GUI_endless_showingCountdown : EndlessScreenState
{
    protected internal override void onActivate()
    {
        if (rules is not { showCountdown: true })
        {
            changeState<State_GUI_endless_updateGUI>();
            return;
        }
        if (level is { } l)
            l.introIsDone = false;
        startRoutine(countdown());
    }

    IEnumerator countdown()
    {
        var bar = uiScript.waveNotificationBar;
        var text = uiScript.waveNotificationTextMesh;
        bar?.setActive(true);
        text?.entity.setActive(true);
        foreach (var word in new[] { "Ready?", "Set", "GO!" })
        {
            if (text is not null)
                text.text = word;
            playSFX(uiScript.endlessAlarmSound);
            yield return Wait.seconds(1);
        }
        bar?.setActive(false);
        text?.entity.setActive(false);
        if (level is { } l)
            l.introIsDone = true;
        changeState<State_GUI_endless_updateGUI>();
    }

    protected internal override void onDeactivate()
    {
        // Set on leaving too, so that neither a skipped countdown nor one cut short leaves the
        // flag false.
        if (level is { } l)
            l.introIsDone = true;
        ui.activatePause(true);
    }
}
