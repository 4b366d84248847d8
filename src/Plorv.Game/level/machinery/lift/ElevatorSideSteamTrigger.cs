namespace Plorv.Game;

/// <summary>Holds the picture of a steam trigger's fire puff.</summary>
public sealed class ElevatorSideSteamTrigger : Component
{
    public SpriteAnimator? fireSteamAnim;
}
