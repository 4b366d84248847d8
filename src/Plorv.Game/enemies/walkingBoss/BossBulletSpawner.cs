namespace Plorv.Game;

/// <summary>A boss record's gun: it turns as it goes, may aim at the hero, and once armed fires a burst of projectiles
/// or small blobs along its forward axis, by its template's name.</summary>
public class BossBulletSpawner : Component
{
    const float aimAboveHero = 75;
    const float aimAboveGun = 200;

    /// <summary>The blob stage its blob shots take.</summary>
    const int blobStage = 2;

    public bool aimAtZovad;
    public bool aimUpwards;
    public float aimRange = 200;
    public float shootRange = 500;

    /// <summary>Degrees per second about the gun's own axes.</summary>
    public Vector3 rotationSpeed;
    public Template? bulletTemplateTrans;
    public Enemy_Boss_Main? bossScript;
    public bool isAiming;
    public int bulletCounter;
    public float bulletStartTime = 1e13f;
    public bool canShootBullets;

    /// <summary>Seconds of the shot rhythm: consecutive shots are at least two of these apart.</summary>
    public float spawnRate;
    public int bulletsToSpawn;
    public float bulletsDamage;
    public float bulletsSpeed;
    public Quaternion origRot;

    protected override void onEnable() => origRot = entity.rotation;

    protected override void onDisable() => entity.rotation = origRot;

    protected override void onFrame()
    {
        entity.rotate(rotationSpeed * Time.deltaTime);
        shootBullets();
        isAiming = aimAtZovad;
        if (aimAtZovad)
            aimAtHero();
    }

    void aimAtHero()
    {
        if (SettingsManager.Instance?.zovadTrans?.position is not { } hero)
            return;
        var spriteX = bossScript?.animator?.entity.position.X ?? entity.position.X;
        var x = Mathx.clamp(hero.X, spriteX - aimRange, spriteX + aimRange);
        var y = aimUpwards ? entity.position.Y + aimAboveGun : hero.Y + aimAboveHero;
        entity.setForward(new Vector3(x, y, entity.position.Z) - entity.position);
    }

    /// <summary>Arms a burst; the next frame step fires its first shot.</summary>
    public void initBulletShoot()
    {
        canShootBullets = true;
        bulletCounter = 0;
        bulletStartTime = -10;
    }

    public virtual void shootBullets()
    {
        if (!canShootBullets)
            return;
        if (bulletCounter >= bulletsToSpawn)
        {
            canShootBullets = false;
            return;
        }
        if (Time.time <= bulletStartTime + spawnRate)
            return;
        createBullet();
        bulletStartTime = Time.time + spawnRate;
        bulletCounter++;
    }

    /// <summary>One shot by the template's name; another name creates nothing.</summary>
    public void createBullet()
    {
        if (bulletTemplateTrans is not { } template)
            return;
        var f = entity.forward;
        switch (template.name)
        {
            case "Boss_01_Projectile":
                world
                    .pools[Pools.enemies]
                    .spawn(template, entity.position)
                    ?.get<EnemyBullet_SimpleProjectile>()
                    ?.Initialize(f, bulletsDamage, bulletsSpeed);
                break;
            case "Boss_01_BouncingBlob":
                world
                    .pools[Pools.enemies]
                    .spawn(template, entity.position)
                    ?.get<Enemy_BouncingBlob_Base>()
                    ?.initialize(f, blobStage, false, 0, f.X > 0 ? 1 : -1, null, 1, 1);
                break;
        }
    }
}
