namespace Plorv.Game;

/// <summary>The first round after the intro: both counters start at nought and the camera flies in; the flight's
/// events show the round text and then the fight banner, which starts play.</summary>
public sealed class State_multiplayer_firstStart : MultiplayerState
{
    protected internal override void onActivate()
    {
        baseScript.setZovadWins(1, 0, true);
        baseScript.setZovadWins(2, 0, true);
        if (baseScript.camScript is { } cam)
            cam.enabled = false;
        baseScript.introAnim?.play();
    }

    protected internal override void onDeactivate() => baseScript.moveInUIElements();
}
