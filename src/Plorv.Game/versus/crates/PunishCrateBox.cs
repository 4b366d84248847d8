namespace Plorv.Game;

/// <summary>The pick-up that hands a versus hero a punish power. Armed by a spawner with a hero and a launch
/// direction, it flies under a gravity that compounds every physics step, spins, turns back from walls and lands on
/// floors, where it breaks, bounces or comes to rest and breaks later. The first hero to touch it takes its power.</summary>
public sealed class PunishCrateBox : Component
{
    public SpriteAnimator? crateAnimator;

    /// <summary>What turns as the crate spins: its look about its middle, or the crate itself when none is set.</summary>
    public Entity? spinObj;

    /// <summary>The crate's colour, and the off phase of its blink.</summary>
    public Color4 crateColorShift = Color4.rest;
    public Template? cagePunishObj;
    public Template? laserPunishObj;
    public Template? wallPunishObj;
    public Entity? crateDustObj;
    public Entity? weaponCircleObj;
    public Entity? smokePrefabTrans;
    public Entity[] allIcons = [];

    /// <summary>Heard as the crate breaks.</summary>
    public Template? audioCrateBreak;
    public ZovadController.punishingPowers currentPunishType = ZovadController.punishingPowers.none;
    public string SETTINGS = "SETTINGS";

    /// <summary>Break at the first landing instead of bouncing.</summary>
    public bool destroyOnGround = true;

    /// <summary>Seconds a resting crate waits before it blinks and breaks.</summary>
    public float selfDestructAfter = 5;
    public float ySpeed = 50;
    public float xSpeed = 500;
    public float currentYSpeed;
    public float currentXSpeed = 500;

    /// <summary>Taken off the vertical speed once per physics step, and multiplied by the factor each step.</summary>
    public float gravity = 20;
    public float gravityMultiplier = 1.04f;
    public ZovadController? zovadCtrlScript;
    public bool touchedPlayer;
    public int bounceCounter;
    public float currentGravity;
    public bool isGrounded;
    public Vector3 moveDirection;

    public const string idleClip = "Punishment_Crate_Idle",
        destroyClip = "Punishment_Crate_Destroy";

    /// <summary>Seconds after arming during which the crate can be neither taken nor landed.</summary>
    const float graceSeconds = 0.5f;

    /// <summary>Degrees a second of the airborne spin.</summary>
    const float spinSpeed = 200;

    /// <summary>A landed crate rests this far above the floor's top.</summary>
    const float restHeight = 20;

    const float blinkSeconds = 2,
        blinkFrom = 0.2f,
        blinkTo = 0.05f;

    Collider? trigger => get<Collider>();

    public void initialize(ZovadController? inputZovadCtrlScript, Vector3 inputMoveDirection)
    {
        zovadCtrlScript = inputZovadCtrlScript;
        currentPunishType =
            inputZovadCtrlScript?.getRandomPunishPowerMultiplayer() ?? ZovadController.punishingPowers.wall;
        moveDirection = inputMoveDirection;
        touchedPlayer = false;
        isGrounded = false;
        currentYSpeed = ySpeed;
        currentXSpeed = xSpeed;
        bounceCounter = 0;
        currentGravity = gravity;
        startRoutine(grace());
        if (spinObj is not null)
            spinObj.localRotation = Quaternion.Identity;
        if (crateAnimator is { } a)
        {
            a.entity.setActive(true);
            a.play(idleClip);
            if (a.renderer is { } look)
                look.color = crateColorShift;
        }
        crateDustObj?.setActive(false);
        weaponCircleObj?.setActive(false);
    }

    IEnumerator grace()
    {
        setCollider(false);
        yield return Wait.seconds(graceSeconds);
        setCollider(true);
    }

    void setCollider(bool on)
    {
        if (trigger is { } c)
            c.enabled = on;
    }

    protected override void onPhysicsStep()
    {
        if (LevelManager.Instance?.outerStageBoundaries is { } stage && !stage.bounds.contains(entity.position))
            destroyCrate();
        if (isGrounded || touchedPlayer)
            return;
        var step = Time.fixedDeltaTime;
        var p = entity.position;
        entity.position = p with
        {
            X = p.X + moveDirection.X * currentXSpeed * step,
            Y = p.Y + moveDirection.Y * currentYSpeed * step,
        };
        (spinObj ?? entity).rotate(new Vector3(0, 0, spinSpeed * step));
        currentGravity *= gravityMultiplier;
        currentYSpeed -= currentGravity;
    }

    protected override void onContactBegin(Collider other)
    {
        switch (other.tag)
        {
            case "wall":
                moveDirection = moveDirection with { X = -moveDirection.X };
                break;
            case "floor":
                land(other);
                break;
            case "Player":
                touchedPlayer = true;
                currentYSpeed = 0;
                currentXSpeed = 0;
                handOver(other);
                break;
        }
    }

    protected override void onContactStay(Collider other)
    {
        if (other.tag == "Player" && isGrounded)
            handOver(other);
    }

    void land(Collider floor)
    {
        entity.position = entity.position with { Y = floor.bounds.max.Y + restHeight };
        entity.setParent(floor.entity);
        entity.localRotation = Quaternion.Identity;
        if (spinObj is not null)
            spinObj.localRotation = Quaternion.Identity;
        if (bounceCounter >= 2)
        {
            startRoutine(selfDestruct());
            isGrounded = true;
            currentYSpeed = 0;
        }
        else if (destroyOnGround)
        {
            isGrounded = true;
            currentYSpeed = 0;
            destroyCrate();
        }
        else
        {
            currentYSpeed = MathF.Abs(2 * ySpeed);
            bounceCounter++;
        }
    }

    /// <summary>Breaks the crate and gives its power to the hero who touched it.</summary>
    void handOver(Collider other)
    {
        destroyCrate();
        if (other.entity.getInParent<ZovadController>() is not { } hero)
            return;
        hero.currentPunishPower = currentPunishType;
        hero.setPunishIcon();
        UIManager.Instance?.setPunishIcon(hero);
        VersusMeters.comboMeterOf(hero)?.setPunishIcon();
    }

    IEnumerator selfDestruct()
    {
        yield return Wait.seconds(selfDestructAfter);
        if (crateAnimator is { } a)
        {
            startRoutine(
                SpriteHelper.blinkSpriteValue(a, blinkSeconds, blinkFrom, blinkTo, crateColorShift, Color4.white)
            );
            if (trigger is { enabled: false } && a.renderer is { } look)
                look.color = crateColorShift;
        }
        yield return Wait.seconds(blinkSeconds);
        if (crateAnimator?.renderer is { } sprite)
            sprite.color = crateColorShift;
        destroyCrate();
    }

    /// <summary>Breaks the crate; it goes back to the pool "scientists" when the break clip ends.</summary>
    public void destroyCrate()
    {
        setCollider(false);
        crateDustObj?.setActive(false);
        if (crateAnimator is not { } a)
        {
            stopAllRoutines();
            world.pools[Pools.scientists].despawn(entity);
            return;
        }
        if (!a.isPlayingClip(destroyClip))
            Sfx.play(audioCrateBreak, entity.position);
        SpriteHelper.playClip(a, destroyClip);
        stopAllRoutines();
        if (a.renderer is { } look)
            look.color = crateColorShift;
        a.completed = (anim, _) =>
        {
            anim.completed = null;
            world.pools[Pools.scientists].despawn(entity);
        };
    }
}
