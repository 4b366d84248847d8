/*
 * Drives a held beam through three phases: a spawn clip, the shock phase and a despawn clip.
 * initialize sizes the beam and startBeam plays the first clip, whose completion sets
 * isInShockMode; from then on onFrame refreshes the length, the contact effects and the roof
 * marks. destroyRail ends that phase, and finish stops the sound and returns the effects and the
 * beam to their pools. The two effect animators belong to this beam from their spawn in follow
 * until finish clears them.
 */
namespace Plorv.Game;

/// <summary>The rail gun's beam: it stands from the hero's gun to the roof or platform above while fire is held,
/// glowing and spraying sparks where it meets the roof and scorching it. It deals no damage itself; enemies' contact
/// relays hurt whatever the beam's collider touches, at the shock rate.</summary>
public class RailGunBehaviour : BulletBehaviour
{
    static readonly string[] ceilingTags = ["platform", "roof"];

    /// <summary>Beam length at a y scale of 1.2 (the beam is drawn 750 tall).</summary>
    const float lengthPerScale = 900;

    public Template? hitTopTrans;
    public Template? ceilingMarkTrans;
    public Template? ceilingSparks;
    public Template? ceilingMarkSmoke;
    public Entity? lightingOverlayTrans;
    public Template? audioRailgunIdle;

    /// <summary>The beam is fully out: its spawn clip has completed.</summary>
    public bool isInShockMode;
    public float smokeStartTime;
    public Vector3 weaponOffset;
    public SpriteAnimator? hitTopAnimator;
    public SpriteAnimator? ceilingSparksAnimator;
    public float smokeSpawnRate = 0.1f;
    public SoundHandle currentRailGunIdleSound;

    public void initialize(ZovadController? inputZovadCtrlScript, Vector3 inputWeaponOffset, float inputDamagePower)
    {
        zovadCtrlScript = inputZovadCtrlScript;
        weaponOffset = inputWeaponOffset;
        damagePower = inputDamagePower;
        isInShockMode = false;
        hitSomething = false;
        zovadCtrlScript?.railGunMaskObj?.setActive(true);
        // Sized before the spawn clip starts, because onFrame leaves the length alone until the
        // shock phase.
        updateRailScale();
        startBeam();
    }

    public void startBeam()
    {
        colliderObj?.entity.setActive(true);
        if (colliderObj is { } c)
            c.enabled = true;
        zovadCtrlScript?.railGunMaskObj?.setActive(true);
        if (animator is null)
            return;
        animator.stop();
        playCorrectClip("RailGun_Spawn");
        // The handler removes itself before the idle clip starts, so that clip's completion does
        // not run it again.
        animator.completed = (a, _) =>
        {
            a.completed = null;
            isInShockMode = true;
            playCorrectClip("RailGun_Idle");
        };
    }

    protected override void onFrame()
    {
        if (!currentRailGunIdleSound.isPlaying)
            currentRailGunIdleSound = Sfx.play(audioRailgunIdle, entity.position, loop: true);
        weaponOffset = new Vector3(5, 145, 5);
        if (zovadCtrlScript is { } hero)
        {
            var h = hero.entity.position;
            // The renderer's X scale mirrors the side offset: with the hero at X 100, a scale of 1
            // puts the beam at 105 and -1 at 95.
            var f = hero.currentMainAnimator?.renderer?.scale.X ?? 1;
            entity.position = new Vector3(h.X + 5 * f, h.Y + 145, h.Z + 5);
        }
        if (!isInShockMode)
            return;
        updateCharger();
        updateRoofContacts();
        updateRail();
    }

    /// <summary>Where the beam meets the roof or a platform above it; with nothing above, the top of the stage.</summary>
    public Vector3 getTopHit() => ceilingHit() is { exists: true } hit ? hit.point : stageTop();

    RayHit ceilingHit()
    {
        var b = entity.position;
        // The ray starts 20 below the beam's origin, so a roof or platform at or just under that
        // height is still found.
        return RayHelper.getClosestRayHit(new Vector3(b.X, b.Y - 20, b.Z), Vector3.UnitY, ceilingTags);
    }

    Vector3 stageTop()
    {
        var b = entity.position;
        var top = LevelManager.Instance?.outerStageBoundaries is { } stage ? stage.bounds.max.Y : b.Y + 1500;
        return new Vector3(b.X, top, b.Z);
    }

    public void updateRailScale()
    {
        var top = getTopHit();
        if (zovadCtrlScript?.railGunMaskObj is { } mask)
            mask.position = top;
        var start = colliderObj?.entity.position ?? entity.position;
        // The start takes the top's Z, so a difference in depth does not lengthen the beam. A roof
        // 600 above gives 600 / 900 * 1.2, a Y scale of 0.8.
        var length = Vector3.Distance(start with { Z = top.Z }, top);
        entity.localScale = new Vector3(1, length / lengthPerScale * 1.2f, 1);
        if (lightingOverlayTrans is { } overlay)
            overlay.localScale = overlay.localScale with { Z = length * 0.25f };
    }

    public void updateCharger()
    {
        var at = getTopHit() - new Vector3(0, 0, 5);
        hitTopAnimator = follow(hitTopAnimator, hitTopTrans, at, "RailGun_Contact");
        ceilingSparksAnimator = follow(ceilingSparksAnimator, ceilingSparks, at, "RailGun_Contact_Sparks");
    }

    /// <summary>
    /// Spawns the effect on the first call and moves that same one afterwards; the caller must
    /// store the result, or every frame would spawn another. After a null result the next call
    /// tries again.
    /// </summary>
    SpriteAnimator? follow(SpriteAnimator? effect, Template? template, Vector3 at, string clip)
    {
        if (effect is null && template is not null)
            effect = world
                .pools[Pools.effects]
                .spawn(template, at, entity.rotation)
                ?.getInChildren<SpriteAnimator>(true);
        if (effect is null)
            return null;
        playCorrectClip(clip, effect);
        effect.entity.position = at;
        return effect;
    }

    public void updateRoofContacts()
    {
        // The rate is counted twice, here and in the stored time: with 0.1, a burst at 1.0 stores
        // 1.1 and the next one comes after 1.2.
        if (Time.time <= smokeStartTime + smokeSpawnRate)
            return;
        if (SettingsManager.Instance is { } s)
            CameraShake.Instance?.startShake(
                new Vector3(s.railGunShakePower.X, s.railGunShakePower.Y, 0),
                s.railGunShakeDuration
            );
        addRoofMarks();
        smokeStartTime = Time.time + smokeSpawnRate;
    }

    public void addRoofMarks()
    {
        var hit = ceilingHit();
        if (!hit.exists || hit.collider!.tag == "platform")
            return;
        var effects = world.pools[Pools.effects];
        if (ceilingMarkTrans is not null)
            effects.spawn(ceilingMarkTrans, hit.point, entity.rotation);
        if (ceilingMarkSmoke is not null)
            effects.spawn(ceilingMarkSmoke, hit.point - new Vector3(0, 0, 10), entity.rotation);
    }

    public void updateRail()
    {
        updateRailScale();
        playCorrectClip("RailGun_Idle");
        if (lightingOverlayTrans is { } overlay)
            overlay.localScale = overlay.localScale with { X = ownerBoosted ? 200 : 100 };
    }

    bool ownerBoosted => zovadCtrlScript?.triggerScript is { weaponDamagePowerupIsOn: true };

    /// <summary>Pinches the beam shut; once its clip is done everything it took goes back. The hero's mask hides only
    /// when no newer beam of his is out, so a quick re-press keeps it.</summary>
    public void destroyRail()
    {
        isInShockMode = false;
        if (animator is null)
        {
            finish();
            return;
        }
        playCorrectClip("RailGun_Despawn");
        // Assigning the handler also drops a spawn handler still waiting, so a release during the
        // spawn clip cannot switch the beam into the shock phase.
        animator.completed = (a, _) =>
        {
            a.completed = null;
            finish();
        };
    }

    void finish()
    {
        Sfx.stop(ref currentRailGunIdleSound);
        if (zovadCtrlScript is { } hero && hero.triggerScript?.railGunInstance is null)
            hero.railGunMaskObj?.setActive(false);
        destroyBullet();
        var effects = world.pools[Pools.effects];
        // The animator may sit on a child of the spawned effect, so the parent is returned when
        // the pool knows it and the animator's own entity otherwise.
        if (hitTopAnimator is { } top)
            effects.despawn(top.entity.parent is { } p && effects.isSpawned(p) ? p : top.entity);
        if (ceilingSparksAnimator is { } sparks)
            effects.despawn(sparks.entity.parent is { } p && effects.isSpawned(p) ? p : sparks.entity);
        // Forgotten so that the next use of this beam spawns its own effects instead of moving
        // ones already back in the pool.
        hitTopAnimator = ceilingSparksAnimator = null;
    }

    /// <summary>
    /// Touching a roof is the beam's normal state; the base burst would count a hit and swap the
    /// clip.
    /// </summary>
    public override void playRoofExplosion(Collider coll, Vector3 rotation) { }
}
