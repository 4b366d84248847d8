/*
 * Runs one orb from pool to burst. Spawning clears the last flight's state, then initialize
 * records the owner, damage and hue and shows the launch flash; it has to come after the spawn,
 * which resets the hue. Physics steps carry the orb until hitSomething is set, and contacts sorted
 * out by BulletBehaviour end in hitHead or playRoofExplosion. Both start the hit clip and leave
 * the return to the pool to destroyWhenClipEnds. createMuzzleEffect supplies the launch flash, the
 * strike flash and the arcs.
 */
namespace Plorv.Game;

/// <summary>The lightning orb: it drifts straight up, and the enemy it strikes passes the strike on. Every other enemy
/// within half the search radius takes one hit along an arc, the struck one last; each arc charges the meter once
/// more.</summary>
public class ChainLightningBehaviour : MachineGunBehaviour
{
    /// <summary>Arc length of the flash at scale 1.</summary>
    const float arcLength = 120;

    public Template? electricMuzzleTemplate;
    public Template? electricMuzzleTemplateDouble;
    public Template? audioChainLightingFire;
    public Template? audioChainLightingHit;
    public float currentHueShift;

    protected override void onFirstFrame() => randBulletOffset = 0;

    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        randBulletOffset = 0;
        currentHueShift = 1;
    }

    public override float getSpreadAmount() => 0;

    public override void setBulletFlyAnim() => playCorrectClip("ChainLightning_Projectile");

    public override void initialize(ZovadController? inputZovadCtrlScript, float inputDamagePower, float inputHueShift)
    {
        // The owner is stored first, because the clip name and the choice of flash template both
        // read it.
        zovadCtrlScript = inputZovadCtrlScript;
        damagePower = inputDamagePower;
        setBulletFlyAnim();
        if (sprite is { } s)
            s.hueShift = inputHueShift;
        // The scale is set outright, as the same templates also serve at double size and stretched
        // into arcs.
        if (createMuzzleEffect(entity.rotation) is { } flash)
            flash.localScale = Vector3.One;
        currentHueShift = inputHueShift;
        Sfx.play(audioChainLightingFire, entity.position);
    }

    protected override void onPhysicsStep()
    {
        if (!hitSomething && SettingsManager.Instance is { } s)
            entity.translate(getDirection() * s.lightningGunBulletSpeedTotal * ownerSpeedFactor * Time.deltaTime);
    }

    public override void hitHead(Entity? hitEnemy)
    {
        Sfx.play(audioChainLightingHit, entity.position);
        hitSomething = true;
        setCollider(false);
        if (createMuzzleEffect(entity.rotation) is { } flash)
            flash.localScale = new Vector3(2, 2, 2);
        var radius = SettingsManager.Instance?.lightningGunSearchRadius ?? 0;
        // The owner's trigger is asked first; without one, a physics query of half the radius
        // stands in, and Distinct keeps an enemy with several colliders from being hit more than
        // once.
        var chained =
            zovadCtrlScript?.triggerScript?.getEnemiesWithinRange(radius, entity.position)
            ??
            [
                .. Physics
                    .overlapCircle(entity.position, radius * 0.5f, Physics.tagged("enemy"))
                    .Select(c => c.entity)
                    .Distinct(),
            ];
        // The struck enemy leaves the list so that the loop does not give it a second hit.
        chained.Remove(hitEnemy!);
        foreach (var enemy in chained)
        {
            arcTo(enemy);
            callBulletHit(enemy);
            PowerupButtonBehaviour.addToMultiMeterOf(zovadCtrlScript);
        }
        callBulletHit(hitEnemy);
        playCorrectClip("LaserGun_Hit");
        destroyWhenClipEnds();
    }

    void arcTo(Entity enemy)
    {
        // Z is dropped so that a difference in depth neither tilts nor lengthens the arc.
        var d = enemy.position - entity.position;
        d.Z = 0;
        var length = d.Length();
        var arc = createMuzzleEffect(Rotations.fromTo(Vector3.UnitY, d));
        if (arc is null)
            return;
        // Y follows the distance while X is held between 1 and 3: at 60 units the scale is (1,
        // 0.5), at 300 (2.5, 2.5), at 600 (3, 5).
        arc.localScale = new Vector3(Math.Clamp(length / arcLength, 1, 3), length / arcLength, 1);
        if (arc.getInChildren<SpriteRenderer>(true) is { } look)
            look.hueShift = currentHueShift;
    }

    public override void playRoofExplosion(Collider coll, Vector3 rotation)
    {
        Sfx.play(audioChainLightingHit, entity.position);
        stopTrails();
        playCorrectClip("LaserGun_Hit");
        if (coll.tag != "platform")
            leaveMark(coll, rotation);
        turnBurst(rotation);
        destroyWhenClipEnds();
        hitSomething = true;
    }

    Entity? createMuzzleEffect(Quaternion rotation)
    {
        var template = ownerBoosted ? electricMuzzleTemplateDouble : electricMuzzleTemplate;
        if (template is null)
            return null;
        var p = entity.position;
        return world.pools[Pools.effects].spawn(template, new Vector3(p.X, p.Y, p.Z - 100), rotation);
    }
}
