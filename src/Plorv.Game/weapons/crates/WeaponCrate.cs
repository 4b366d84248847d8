namespace Plorv.Game;

/// <summary>A weapon crate: it pops out of the spawn area, hops, settles at its second floor contact and shows the
/// weapon inside; the hero kicks a settled crate open and takes that weapon. Unopened, it blinks and goes a fixed time
/// after it appeared.</summary>
public class WeaponCrate : Component
{
    static readonly Color4 blinkOn = new(0.5f, 0.5f, 0.5f, 1);

    public Entity? crateObj;
    public Entity? crateDustObj;
    public Entity? weaponSymbolObj;
    public Entity? weaponCircleObj;
    public Template? smokeTemplateTrans;

    /// <summary>Seconds from <see cref="initialize"/> until the crate starts blinking.</summary>
    public float selfDestructAfter = 5;

    /// <summary>Starting gravity in speed lost per physics step, growing by <see cref="gravityMultiplier"/> each step.</summary>
    public float gravity = 2;
    public float gravityMultiplier = 1.04f;

    /// <summary>Upward speed at the start and after the first floor contact, in units per second.</summary>
    public float ySpeed = 50;
    public ZovadController.weaponTypes currentWeaponType = ZovadController.weaponTypes.machineGun;
    public SpriteAnimator? crateAnimator;
    public SpriteAnimator? crateDustAnimator;
    public SpriteAnimator? weaponSymbolAnimator;
    public SpriteAnimator? weaponCircleAnimator;

    /// <summary>Settled: only a settled crate can be opened.</summary>
    public bool isGrounded;
    public ZovadController? zovadCtrlScript;
    public float currentYSpeed;
    public float currentGravity;
    public int hitGroundCounter;

    protected override void onCreate()
    {
        crateAnimator = crateObj?.get<SpriteAnimator>();
        crateDustAnimator = crateDustObj?.get<SpriteAnimator>();
        weaponSymbolAnimator = weaponSymbolObj?.get<SpriteAnimator>();
        weaponCircleAnimator = weaponCircleObj?.get<SpriteAnimator>();
        setInitialHiddenObjects();
        currentYSpeed = ySpeed;
    }

    protected override void onFirstFrame() =>
        zovadCtrlScript = SettingsManager.Instance?.zovadTrans?.get<ZovadController>();

    /// <summary>When the level's time runs out every crate goes.</summary>
    protected override void onEnable() => UIManager.levelTimeIsUp += destroyCrate;

    protected override void onDisable() => UIManager.levelTimeIsUp -= destroyCrate;

    /// <summary>A settled crate out of view is pointed at by the arrow on its side of the display.</summary>
    protected override void onFrame()
    {
        if (
            UIManager.Instance is not { } display
            || Camera.main is not { } camera
            || crateAnimator?.renderer is not { } look
        )
            return;
        var left = entity.position.X < camera.entity.position.X;
        if (camera.isVisible(look))
        {
            if (left)
                display.hideLeftCrateNotify();
            else
                display.hideRightCrateNotify();
            return;
        }
        if (weaponSymbolObj is not { activeSelf: true } || weaponSymbolAnimator is not { } icon)
            return;
        if (left)
            display.showLeftCrateNotify(icon.clipName);
        else
            display.showRightCrateNotify(icon.clipName);
    }

    protected override void onPoolSpawn()
    {
        setInitialHiddenObjects();
        if (crateAnimator?.renderer is { } look)
        {
            look.color = Color4.rest;
            look.scale = Vector3.One;
        }
        isGrounded = false;
        currentYSpeed = ySpeed;
        currentGravity = gravity;
        hitGroundCounter = 0;
        setCollider(true);
    }

    void setCollider(bool on)
    {
        if (get<Collider>() is { } c)
            c.enabled = on;
    }

    public void setInitialHiddenObjects()
    {
        crateObj?.setActive(true);
        crateDustObj?.setActive(false);
        weaponSymbolObj?.setActive(false);
        weaponCircleObj?.setActive(false);
    }

    public virtual void initialize(ZovadController.weaponTypes inputWeaponType)
    {
        setInitialHiddenObjects();
        startRoutine(startSelfDestructTimer());
        if (inputWeaponType == ZovadController.weaponTypes.random)
        {
            var choices = LevelManager.Instance?.getAllUnlockedWeaponTypes() ?? [];
            if (choices.Count > 0)
                currentWeaponType = (ZovadController.weaponTypes)choices[world.random.range(0, choices.Count)];
        }
        else if (Enum.IsDefined(inputWeaponType))
            currentWeaponType = inputWeaponType;
        if (crateAnimator is { } a)
            a.play("LightUp");
    }

    protected override void onPhysicsStep()
    {
        if (isGrounded)
            return;
        moveCrate();
        currentGravity *= gravityMultiplier;
        currentYSpeed -= currentGravity;
    }

    /// <summary>The hop: one physics step's rise or fall at the current speed.</summary>
    public void moveCrate() => entity.translate(new Vector3(0, currentYSpeed * Time.fixedDeltaTime, 0), inWorld: true);

    /// <summary>Each floor contact stands the crate on the floor's top, so that its hop clears the floor and the
    /// second contact, which settles it, always comes.</summary>
    protected override void onContactBegin(Collider coll)
    {
        if (isGrounded || coll.tag != "floor")
            return;
        hitGroundCounter += 1;
        entity.position = entity.position with { Y = coll.bounds.max.Y };
        playSmokeAnim();
        if (hitGroundCounter > 1)
        {
            isGrounded = true;
            if (crateAnimator is { } a)
                a.play("Idle");
            if (weaponCircleObj is { } circle && crateObj is { } crate)
            {
                circle.position = crate.position;
                circle.setActive(true);
                weaponCircleAnimator?.play("WeaponIcon_Idle");
            }
            if (weaponSymbolObj is { } symbol && crateObj is { } box)
            {
                symbol.position = box.position;
                symbol.setActive(true);
            }
            setWeaponIcons();
        }
        else
            currentYSpeed = ySpeed;
    }

    public virtual void setWeaponIcons()
    {
        var clip = currentWeaponType switch
        {
            ZovadController.weaponTypes.railGun => "WeaponIcon_RailGun",
            ZovadController.weaponTypes.rocketLauncher => "WeaponIcon_RocketLauncher",
            ZovadController.weaponTypes.gatlingGun => "WeaponIcon_GatlingGun",
            ZovadController.weaponTypes.lightningGun => "WeaponIcon_ChainLightning",
            _ => null,
        };
        if (clip is not null)
            weaponSymbolAnimator?.play(clip);
    }

    public void playSmokeAnim()
    {
        if (smokeTemplateTrans is not null)
            world.pools[Pools.effects].spawn(smokeTemplateTrans, entity.position, Quaternion.Identity);
    }

    public IEnumerator startSelfDestructTimer()
    {
        yield return Wait.seconds(selfDestructAfter);
        if (crateAnimator is { } a)
        {
            startRoutine(SpriteHelper.blinkSpriteValue(a, 2, 0.2f, 0.05f, Color4.rest, blinkOn));
            if (get<Collider>() is { enabled: false } && a.renderer is { } look)
                look.color = Color4.rest;
        }
        yield return Wait.seconds(2);
        destroyCrate();
    }

    /// <summary>Opened by the hero, or its time is up: it bursts, facing as the first hero faces, and goes back to
    /// the pool "scientists".</summary>
    public virtual void destroyCrate()
    {
        stopAllRoutines();
        UIManager.Instance?.hideLeftCrateNotify();
        UIManager.Instance?.hideRightCrateNotify();
        setCollider(false);
        crateDustObj?.setActive(false);
        weaponCircleObj?.setActive(false);
        weaponSymbolObj?.setActive(false);
        if (crateAnimator is not { } a)
        {
            world.pools[Pools.scientists].despawn(entity);
            return;
        }
        if (a.renderer is { } look)
        {
            if (zovadCtrlScript?.currentMainAnimator?.renderer is { } heroLook)
                look.scale = heroLook.scale;
            look.color = Color4.rest;
        }
        a.play("Destroy");
        a.completed = (anim, _) =>
        {
            anim.completed = null;
            world.pools[Pools.scientists].despawn(entity);
        };
    }
}
