namespace Plorv.Game;

/// <summary>The second link: the enemy heads for a random point of its spline, where its walk will start. The template
/// brings it there and calls <see cref="callMoveAlongSpline"/>.</summary>
public class State_GEN_moveToSpline : EnemyState
{
    public float randParamOnSpline;

    protected internal override void onActivate()
    {
        if (enemyScript is null || moveScript is null)
            return;
        randParamOnSpline = Rand.value;
        moveScript.targetPos = moveScript.getPosAtSplineParam(randParamOnSpline);
        moveScript.currentDist = Vector3.Distance(enemyScript.entity.position, moveScript.targetPos);
        moveScript.currentSpeed = moveScript.currentDist / moveScript.speed;
        moveScript.currentParam = moveScript.passedTime = randParamOnSpline;
    }

    public virtual void callMoveAlongSpline() => fsmManager?.changeState<State_GEN_moveAlongSpline>();

    protected internal override void onDeactivate() => moveScript?.calculateCurveSpeed();
}
