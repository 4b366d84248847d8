/*
 * Prepares a laser spitter for its flight out of a portal. initialize switches the state manager's
 * object off, writes the portal position, direction, facing and place in the order, then switches
 * it on again, so that the states do not run on half-written values.
 */
namespace Plorv.Game;

/// <summary>The laser spitter's mover: set up by the portal, its patrol carried by the generic mover.</summary>
public class EnemyMain_Move_LaserSpitter : EnemyMain_Move_Base
{
    public override void getSettingsManagerSettings() => pausedAnimOrigSpeed = speed;

    public void initialize(
        Vector3 inputDirection,
        Vector3 inputPortalPos,
        SplineExtension? inputMainCurve,
        int inputCreationCounter,
        int inputSpawnDir
    )
    {
        var settings = enemyScript;
        settings?.fsmManagerScript?.entity.setActive(false);
        portalSpawnPos = inputPortalPos;
        if (settings is not null)
            settings.creationCounter = inputCreationCounter;
        direction = inputDirection;
        if (splineMover is not null)
        {
            splineMover.enabled = false;
            splineMover.leftRightDirection = inputSpawnDir;
        }
        // Size comes from the y scale and only the sign of x from the spawn side; a side of 0
        // leaves the sprite as it was.
        if (settings?.sprite is { } s && inputSpawnDir != 0)
            s.scale = new Vector3(inputSpawnDir > 0 ? 1 : -1, 1, 1) * MathF.Abs(s.scale.Y);
        getSettingsManagerSettings();
        settings?.fsmManagerScript?.entity.setActive(true);
    }
}
