namespace Plorv.Game;

/// <summary>A round decided by the elevators: the hero on the lower one wins it (player 2 at equal heights), cheers
/// under the confetti with the camera on him, and the round ends.</summary>
public sealed class State_multiplayer_win : FSM_GameState
{
    /// <summary>Time scale of a round's end.</summary>
    public const float roundEndTimeScale = 0.3f;

    protected internal override void onActivate()
    {
        Time.timeScale = roundEndTimeScale;
        var ui = UIManager.Instance;
        ui?.mainNotificationBar?.setActive(false);
        ui?.mainNotificationText?.entity.setActive(false);
        if (LevelManager.Instance is not { zovadCtrlScript: { } one, zovadCtrlScript_2: { } two })
            return;
        var winner = heightOf(one) < heightOf(two) ? one : two;
        if (GameManager.Instance is { } gm)
        {
            if (winner == one)
                gm.multiplayerWinsPlayerOne++;
            else
                gm.multiplayerWinsPlayerTwo++;
        }
        VersusRound.celebrate(winner);
        MultiplayerManager.Instance?.endRound();
    }

    static float heightOf(ZovadController hero) => hero.getElevator(true)?.entity.position.Y ?? 0;
}
