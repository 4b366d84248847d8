/*
 * Drives a gun that fires a limited burst and picks each projectile by its template's name.
 * initBulletShoot resets the counter and the clock, and onFrame then calls shootBullets, which
 * spaces the shots by spawnRate and switches itself off once bulletCounter reaches bulletsToSpawn.
 * A shot goes through createBullet, where createByExactName and createByKindOfName spawn from the
 * enemies pool and hand over the gun's forward axis with whatever else that kind takes. Placement,
 * spin and aim are worked out in the same frame step, and all three need an enemyBaseScript.
 */
namespace Plorv.Game;

/// <summary>The gun every shooting enemy carries on a child object (the volcano and the versus bomb drop use it too).
/// Armed with <see cref="initBulletShoot"/>, it fires a burst of <see cref="bulletsToSpawn"/> shots along its forward
/// axis, a muzzle effect with each; what a shot is depends only on the name of <see cref="bulletTemplateTrans"/>.</summary>
public class EnemyBulletSpawner : Component
{
    const float aimAboveHero = 75;
    const float aimAboveGun = 200;
    const float frozenRowSpacing = 80;

    public bool aimAtZovad;
    public bool aimUpwards;

    /// <summary>Seconds of the shot rhythm: consecutive shots are at least two of these apart.</summary>
    public float spawnRate;
    public float aimRange = 200;
    public float shootRange = 500;
    public float spawnMultiplier = 5;
    public bool rotateSpawnEffectToThis;
    public Vector3 spawnEffectRot;
    public Vector3 spawnEffectOffset;
    public bool canFlipDirection;
    public bool canFlipOrientation = true;

    /// <summary>Degrees per second about the gun's own axes, mirrored with the enemy's facing.</summary>
    public Vector3 rotationSpeed;
    public Vector3 positionPositive;
    public Vector3 positionNegative;
    public Vector3 orientationPositive;
    public Vector3 orientationNegative;
    public Vector3 attackEffectRotation;
    public Template? attackEffect;
    public Template? bulletTemplateTrans;
    public int bulletTemplateStageSize = 2;
    public EnemyMain_Settings_Base? enemyBaseScript;
    public bool isAiming;
    public int bulletCounter;
    /// <summary>
    /// So far in the future that the rhythm test in shootBullets fails until initBulletShoot sets a
    /// real start.
    /// </summary>
    public float bulletStartTime = 1e13f;
    public bool canShootBullets;
    public int bulletsToSpawn;
    public float bulletsDamage;
    public float bulletsSpeed;
    public float bulletsGravity;

    float facingX => enemyBaseScript?.sprite?.scale.X ?? 1;

    static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };

    protected override void onFrame()
    {
        // With canFlipDirection and canFlipOrientation both on, this rewrites the local rotation
        // in each frame, replacing the spin and aim left by the frame before. Aiming comes last,
        // so a shot leaves before this frame's aim is applied.
        updateAimDirection();
        if (enemyBaseScript is not null)
            entity.rotate(rotationSpeed * (facingX * Time.deltaTime));
        shootBullets();
        isAiming = aimAtZovad && enemyBaseScript is not null;
        if (isAiming)
            aimAtHero();
    }

    /// <summary>Places and orients the gun by the enemy's facing.</summary>
    public void updateAimDirection()
    {
        if (!canFlipDirection || enemyBaseScript is null)
            return;
        var positive = facingX > 0;
        entity.localPosition = positive ? positionPositive : positionNegative;
        if (canFlipOrientation)
            entity.localRotation = Rotations.euler(positive ? orientationPositive : orientationNegative);
    }

    void aimAtHero()
    {
        var spriteX = enemyBaseScript!.spritePosition.X;
        var hero =
            LevelManager.Instance?.zovadCtrlScript?.entity.position ?? SettingsManager.Instance?.zovadTrans?.position;
        if (hero is not { } h)
            return;
        // The aim point stays within aimRange of the enemy: with the sprite at 1000 and a range of
        // 200, a hero at 1500 is aimed at as if at 1200.
        var x = Mathx.clamp(h.X, spriteX - aimRange, spriteX + aimRange);
        var y = aimUpwards
            ? entity.position.Y + aimAboveGun
            : (SettingsManager.Instance?.zovadTrans?.position.Y ?? h.Y) + aimAboveHero;
        entity.setForward(new Vector3(x, y, entity.position.Z) - entity.position);
    }

    public virtual void shootBullets()
    {
        if (!canShootBullets)
            return;
        // The end is noticed on the call after the last shot, and only then is isShooting cleared
        // on the enemy.
        if (bulletCounter >= bulletsToSpawn)
        {
            canShootBullets = false;
            if (enemyBaseScript is not null)
                enemyBaseScript.isShooting = false;
            return;
        }
        // bulletStartTime already holds the last shot's time plus spawnRate, and the rate is added
        // again: at 0.2, a shot at 1.0 stores 1.2 and the next must wait until after 1.4.
        if (Time.time <= bulletStartTime + spawnRate)
            return;
        spawnMuzzleEffect();
        createBullet();
        bulletStartTime = Time.time + spawnRate;
        // Raised after the shot, so the first shot is created with a counter of 0. It also rises
        // when no projectile came out, so a burst ends even with an unknown template name.
        bulletCounter++;
    }

    void spawnMuzzleEffect()
    {
        if (attackEffect is null)
            return;
        var up = entity.up;
        // Each axis is scaled on its own: an up of (0, 1, 0) with an offset of (10, 20, 0) moves
        // the effect by (0, 20, 0).
        var offset = new Vector3(up.X * spawnEffectOffset.X, up.Y * spawnEffectOffset.Y, up.Z * spawnEffectOffset.Z);
        var rotation = Rotations.euler(rotateSpawnEffectToThis ? spawnEffectRot : attackEffectRotation);
        if (world.pools[Pools.effects].spawn(attackEffect, entity.position + offset, rotation) is not { } effect)
            return;
        if (enemyBaseScript is not null)
            effect.localScale = new Vector3(facingX > 0 ? 1 : -1, 1, 1);
    }

    /// <summary>Arms a burst; a single shot fires at once, otherwise the next frame step fires the first.</summary>
    public void initBulletShoot(bool isSingleShot)
    {
        canShootBullets = true;
        bulletCounter = 0;
        // Low enough that the rhythm test passes at once for a spawnRate under 10 seconds.
        bulletStartTime = -10;
        if (isSingleShot)
            shootBullets();
        else
            updateAimDirection();
    }

    /// <summary>Creates one shot by the template's name; a name that is no shot creates nothing.</summary>
    public void createBullet()
    {
        if (bulletTemplateTrans is not { } template)
            return;
        // Both lookups run. None of the exact names contains Bullet_Acid or LaserBullet, so they
        // do not overlap; a new case that did would fire twice.
        createByExactName(template, entity.forward);
        createByKindOfName(template, entity.forward);
    }

    /// <summary>The shots and blobs known by their whole name.</summary>
    void createByExactName(Template template, Vector3 f)
    {
        // Straight up or down (X of 0) gives -1 here, while the cases that test f.X < 0 give 1.
        var side = f.X > 0 ? 1 : -1;
        switch (template.name)
        {
            case "Enemy_Worm_Projectile" or "Boss_01_Projectile":
                spawnShot<EnemyBullet_SimpleProjectile>(template)?.Initialize(f, bulletsDamage, bulletsSpeed);
                break;
            case "Boss_01_BouncingBlob" or "Boss_01_BouncingBlob_elite":
                spawnBlob(template, entity.position, f, side, null, Vector2.One);
                break;
            case "punishment_bombs":
                spawnBlob(template, entity.position, f * spawnMultiplier, side, entity, Vector2.One);
                break;
            case "Enemy_BouncingBlob_leftRight_Fire":
                // During a freeze the shots line up along the firing axis instead of sharing one
                // point: counters 0, 1 and 2 put them 0, 80 and 160 ahead of the gun.
                var at = freezeIsOn ? entity.position + f * (bulletCounter * frozenRowSpacing) : entity.position;
                var flat = Mathx.normalized(f);
                spawnBlob(template, at, f, side, null, new Vector2(flat.X, flat.Y));
                break;
            case "EnemyBullet_BouncingBlob" or "EnemyBullet_BouncingBlob_shootRadialOnApex_elite_Acid":
                spawnShot<EnemyBullet_Settings_LaserBullet>(template)?.Initialize(f, bulletsDamage, bulletsSpeed);
                break;
            case "Enemy_BouncingBlob_multiSplit_diagonalChilds":
                spawnBlob(template, entity.position, f, f.X < 0 ? -1 : 1, null, Vector2.One);
                break;
            case "Enemy_BouncingBlob_multiSplit_diagonalChilds_slow":
                if (enemyBaseScript?.audioAttack is { } cry)
                    SoundManager.Instance?.playSoundSFX(cry, false, 0.2f, Vector3.Zero);
                spawnBlob(template, entity.position, f, f.X < 0 ? -1 : 1, null, Vector2.One);
                break;
            case "EnemyBullet_Bomb":
                spawnShot<EnemyBullet_Settings_Base>(template)?.Initialize(bulletTemplateStageSize, f, 0);
                break;
            case "Enemy_BouncingBlob" or "Enemy_BouncingBlob_multiSplit":
                spawnBlob(template, entity.position, f * spawnMultiplier, f.X < 0 ? -1 : 1, null, Vector2.One);
                break;
            case "Enemy_BouncingBlob_shootBlobsOnApex_bullet":
                spawnBlob(template, entity.position, f * spawnMultiplier, f.X < 0 ? -1 : 1, null, Vector2.One);
                if (enemyBaseScript?.audioAttack is { } pop)
                    SoundManager.Instance?.playSoundSFX(pop, false, 0, Vector3.Zero);
                break;
        }
    }

    /// <summary>The acid spitter, and the acid and laser shots known by a part of their name.</summary>
    void createByKindOfName(Template template, Vector3 f)
    {
        var name = template.name;
        if (name == "Enemy_AcidSpitter")
            world
                .pools[Pools.enemies]
                .spawn(template, entity.position)
                ?.get<EnemyMain_Move_AcidSpitter>()
                ?.initialize(f, null, false, 1);
        // This test and the next are separate, so a name holding both parts creates both shots.
        if (name.Contains("Bullet_Acid"))
            spawnShot<EnemyBullet_Settings_AcidBullet>(template)
                ?.Initialize(f, bulletsDamage, bulletsSpeed, bulletsGravity);
        if (name.Contains("LaserBullet"))
            spawnShot<EnemyBullet_Settings_LaserBullet>(template)?.Initialize(f, bulletsDamage, bulletsSpeed);
    }

    /// <summary>
    /// Null when the pool gives nothing or the copy lacks the component; the callers then skip
    /// Initialize.
    /// </summary>
    T? spawnShot<T>(Template template)
        where T : class => world.pools[Pools.enemies].spawn(template, entity.position)?.get<T>();

    void spawnBlob(Template template, Vector3 at, Vector3 direction, int side, Entity? portal, Vector2 multipliers)
    {
        if (world.pools[Pools.enemies].spawn(template, at)?.get<Enemy_BouncingBlob_Base>() is { } blob)
            blob.initialize(direction, bulletTemplateStageSize, false, 0, side, portal, multipliers.X, multipliers.Y);
    }
}
