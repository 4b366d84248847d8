namespace Plorv.Game;

/// <summary>A bouncing flame that shots cannot put out; it has no hit clip and dissipates when it dies.</summary>
public sealed class EnemyBullet_Settings_Fire : EnemyBullet_Settings_Base
{
    protected override string? clipOf(animationStates state) =>
        state switch
        {
            animationStates.enemyIsIdle => "Fire_Idle",
            animationStates.enemyIsBouncingOnGround or animationStates.enemyIsBouncingOnRoof =>
                "Fire_Bounce_FloorCeiling",
            animationStates.enemyIsBouncingOnWall => "Fire_Bounce_Wall",
            animationStates.enemyIsDying => "Fire_Dissipate",
            _ => null,
        };
}
