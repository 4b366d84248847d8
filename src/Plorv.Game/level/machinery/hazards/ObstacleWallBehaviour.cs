namespace Plorv.Game;

/// <summary>One wall obstacle of a stage: a collider that the obstacle clips switch, a raised and a lowered picture,
/// and a warning shown before it rises.</summary>
public sealed class ObstacleWallBehaviour : Component
{
    public required Entity enemyCollider;
    public required Entity spriteDown,
        spriteUp;
    public Entity? anticipationObj;

    public void turnOnEnemyCollider() => enemyCollider.setActive(true);

    public void turnOffEnemyCollider() => enemyCollider.setActive(false);

    public void switchToDownState()
    {
        spriteDown.setActive(true);
        spriteUp.setActive(false);
    }

    public void switchToUpState()
    {
        spriteDown.setActive(false);
        spriteUp.setActive(true);
    }

    public void showAnticipation() => anticipationObj?.setActive(true);

    public void hideAnticipation() => anticipationObj?.setActive(false);
}
