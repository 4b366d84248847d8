namespace Plorv.Game;

/// <summary>A player's rounds won, on the final screen: it lights his stars from the match counters as it is shown,
/// before the screen clears them.</summary>
public sealed class VersusResultRow : Component
{
    public int playerNumber;
    public Entity[] stars = [];

    protected override void onEnable()
    {
        var wins =
            GameManager.Instance is not { } gm ? 0
            : playerNumber == 2 ? gm.multiplayerWinsPlayerTwo
            : gm.multiplayerWinsPlayerOne;
        for (var i = 0; i < stars.Length; i++)
            stars[i].setActive(i < wins);
    }
}
