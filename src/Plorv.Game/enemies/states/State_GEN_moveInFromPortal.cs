namespace Plorv.Game;

/// <summary>The first link of the spline chain: the enemy comes 500 units out of its portal. The template's clip or
/// tween brings it there and then calls <see cref="moveToSpline"/>.</summary>
public class State_GEN_moveInFromPortal : EnemyState
{
    const float exitDistance = 500;

    protected internal override void onActivate()
    {
        if (enemyScript is null || moveScript is null)
            return;
        enemyScript.playIdleAnim();
        var root = enemyScript.entity.position;
        var step = moveScript.direction * exitDistance;
        moveScript.targetPos = new Vector3(root.X + step.X, root.Y + step.Y, root.Z);
        moveScript.currentDist = Vector3.Distance(root, moveScript.targetPos);
        moveScript.currentSpeed = moveScript.currentDist / moveScript.speed;
    }

    public virtual void moveToSpline()
    {
        if (enemyScript is { isDead: false })
            fsmManager?.changeState<State_GEN_moveToSpline>();
    }
}
