namespace Plorv.Game;

/// <summary>What both ends of a round do for its winner.</summary>
public static class VersusRound
{
    /// <summary>The camera frames the winner, who cheers while his elevator throws confetti.</summary>
    public static void celebrate(ZovadController winner)
    {
        if (Camera.main?.get<CameraBehaviour>() is { } cam)
            cam.aimForZovadScript = winner;
        winner.fsmManager.changeState<State_Zovad_isCheering>();
        winner.getElevator(true)?.confettiParticles?.entity.setActive(true);
    }

    /// <summary>The other hero of the match: player 1's is player 2, everyone else's player 1.</summary>
    public static ZovadController? opponentOf(ZovadController hero) =>
        LevelManager.Instance is not { } level ? null
        : hero == level.zovadCtrlScript ? level.zovadCtrlScript_2
        : level.zovadCtrlScript;
}
