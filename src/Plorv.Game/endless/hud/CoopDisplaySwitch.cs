namespace Plorv.Game;

/// <summary>Shows its object only in a two-player run: the co-op corners stand where the one-player display stands.</summary>
public sealed class CoopDisplaySwitch : Component
{
    protected override void onFirstFrame() =>
        entity.setActive(GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer });
}
