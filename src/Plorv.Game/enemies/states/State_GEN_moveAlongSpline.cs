/*
 * Keeps the enemy on its curve's shared list while it walks, and advances it each frame through
 * the move script. Entry adds it and exit removes it, so the list holds walkers only while they
 * are in this state.
 */
namespace Plorv.Game;

/// <summary>The walk: the enemy follows its spline, queued behind those ahead of it, facing the hero.</summary>
public class State_GEN_moveAlongSpline : EnemyState
{
    public EnemyMain_Move_GenHover? genHoverScript;

    protected override void onCreate()
    {
        base.onCreate();
        genHoverScript = entity.parent?.parent?.get<EnemyMain_Move_GenHover>();
    }

    protected internal override void onActivate()
    {
        if (moveScript?.mainCurve is not { } curve || enemyScript is null)
            return;
        // Entering again must not list the enemy twice, since the exit removes a single entry.
        if (!curve.allEnemiesOnCurve.Contains(enemyScript))
            curve.allEnemiesOnCurve.Add(enemyScript);
        if (curve.splineMoveScript is { } pathMover)
            pathMover.enabled = true;
    }

    protected override void onFrame()
    {
        enemyScript?.lookAtZovad();
        // On a curve not yet activated the enemy holds its place but still turns to the hero.
        if (moveScript?.mainCurve is { isActivated: true })
            moveScript.animateAlongPath();
    }

    protected internal override void onDeactivate()
    {
        if (moveScript?.mainCurve is { } curve && enemyScript is not null)
            curve.allEnemiesOnCurve.Remove(enemyScript);
    }
}
