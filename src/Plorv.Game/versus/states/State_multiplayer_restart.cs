namespace Plorv.Game;

/// <summary>Every later round, and every round without the intro: the stars show the counters, the round text shows
/// for two seconds and the fight banner starts play.</summary>
public sealed class State_multiplayer_restart : MultiplayerState
{
    protected internal override void onActivate()
    {
        baseScript.setZovadWins(1, gm?.multiplayerWinsPlayerOne ?? 0, true);
        baseScript.setZovadWins(2, gm?.multiplayerWinsPlayerTwo ?? 0, true);
        if (baseScript.camScript is { } cam)
            cam.enabled = true;
        if (baseScript.introAnim is { } flight)
            flight.enabled = false;
        startRoutine(baseScript.callRoundTextFor());
    }

    protected internal override void onDeactivate() => baseScript.moveInUIElements();
}
