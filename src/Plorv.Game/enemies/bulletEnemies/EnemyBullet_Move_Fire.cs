namespace Plorv.Game;

/// <summary>The fire enemy's bounce: shots pass through the flame without moving it.</summary>
public sealed class EnemyBullet_Move_Fire : EnemyBullet_Move_Base
{
    public override void bounceOffBullet() { }
}
