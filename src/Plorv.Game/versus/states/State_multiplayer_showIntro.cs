namespace Plorv.Game;

/// <summary>The two instruction pages before the first round: the first press turns the page, the second starts the
/// match. Space, Return, a pad's four action buttons (on release) and its menu button (on press) count.</summary>
public sealed class State_multiplayer_showIntro : MultiplayerState
{
    public int indexCounter;
    public InputDevice? inputDevice;

    protected internal override void onActivate()
    {
        baseScript.introMain?.setActive(true);
        baseScript.intro_01?.setActive(true);
        baseScript.intro_02?.setActive(false);
    }

    protected override void onFrame()
    {
        inputDevice = Input.activeDevice;
        if (!pressed())
            return;
        if (indexCounter == 0)
        {
            baseScript.introMain?.setActive(true);
            baseScript.intro_01?.setActive(false);
            baseScript.intro_02?.setActive(true);
        }
        if (indexCounter == 1)
        {
            baseScript.introMain?.setActive(false);
            changeState<State_multiplayer_firstStart>();
        }
        indexCounter++;
    }

    bool pressed()
    {
        if (Input.released(Key.space) || Input.released(Key.enter))
            return true;
        return inputDevice is { } pad
            && (
                pad.action1.released
                || pad.action2.released
                || pad.action3.released
                || pad.action4.released
                || pad.menu.pressed
            );
    }
}
