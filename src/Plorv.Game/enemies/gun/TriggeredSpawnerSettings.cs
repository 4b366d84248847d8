/*
 * Turns its object each frame so that its forward points toward the hero, with the target's x held
 * within aimRange of the enemy's sprite. The hero is looked up by tag at creation and again on the
 * first frame; while none is held, nothing turns.
 */
namespace Plorv.Game;

/// <summary>Aims its object at the hero, within a range of the enemy's sprite; it fires nothing itself.</summary>
public sealed class TriggeredSpawnerSettings : Component
{
    public EnemyMain_Settings_Base? enemyScript;
    public bool aimAtZovad;
    public bool aimUpwards;
    public float aimRange = 300;
    public float shootRange = 500;
    public int spawnStageSize = 2;
    public float damagePower = 1;
    public Entity? zovadObj;

    protected override void onCreate() => zovadObj = world.findWithTag("Player");

    protected override void onFirstFrame() => zovadObj = world.findWithTag("Player");

    protected override void onFrame()
    {
        if (zovadObj is null)
            return;
        var spriteX = enemyScript?.spritePosition.X ?? entity.position.X;
        // With the sprite at x 1000 and aimRange 300, a hero at 1500 is aimed at as if at 1300.
        var x = Mathx.clamp(zovadObj.position.X, spriteX - aimRange, spriteX + aimRange);
        var y = aimUpwards ? entity.position.Y + 200 : zovadObj.position.Y + 75;
        entity.setForward(new Vector3(x, y, entity.position.Z) - entity.position);
    }
}
