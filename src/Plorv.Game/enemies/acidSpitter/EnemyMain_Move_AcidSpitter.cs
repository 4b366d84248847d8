namespace Plorv.Game;

/// <summary>The acid spitter's mover: its states move it; this holds its heading and starts it.</summary>
public class EnemyMain_Move_AcidSpitter : EnemyMain_Move_Base
{
    public Vector3 acidSpitterMoveDirection;

    /// <summary>A dive was interrupted by a freeze and resumes at the thaw.</summary>
    public bool hadBeenFrozen;

    /// <summary>Facing at the move-in; negative is left.</summary>
    public int spawnDir = 1;

    protected override void onFrame() { }

    public void initialize(
        Vector3 inputDirection,
        SplineExtension? inputMainCurve,
        bool spawnedFromPortal,
        int inputSpawnDir
    )
    {
        spawnDir = inputSpawnDir;
        if (enemyScript is { } s)
            s.isInsidePortal = spawnedFromPortal;
        direction = acidSpitterMoveDirection = inputDirection;
        hadBeenFrozen = false;
        if (hoverAnimClip is not null)
            hoverAnimClip.enabled = true;
        enemyScript?.fsmManagerScript?.entity.setActive(true);
    }
}
