namespace Plorv.Game;

/// <summary>The marine runs with the hero, in line behind him at his own small offset. He waits while the hero faces
/// him and follows again once the hero has passed; with no ground under him he falls.</summary>
public sealed class State_Marine_isRunningWithZovad : MarineState
{
    public ZovadController? zovadCtrlScript;
    public ZovadMovement? zovadMoveScript;
    public Marine_Trigger? triggerScript;

    /// <summary>This frame's target and the smoothing's velocity.</summary>
    public Vector3 posNextToZovad,
        velocity;
    public float currentSmoothTime,
        randPosOffset,
        randFollowOffset;

    /// <summary>He turns to face his way once he moves faster than this sideways (units per second).</summary>
    const float turnSpeed = 5;

    /// <summary>The hero faces a side when his sprite's x-scale passes this.</summary>
    const float heroFacingScale = 0.5f;

    /// <summary>He keeps just behind the hero in depth.</summary>
    const float depthBehindHero = 5;

    protected override void onCreate()
    {
        base.onCreate();
        triggerScript = baseScript.get<Marine_Trigger>();
    }

    protected override void onFirstFrame()
    {
        zovadCtrlScript = level?.zovadCtrlScript;
        zovadMoveScript = level?.zovadMoveScript;
        var l = level;
        currentSmoothTime = l?.marineFollowZovadSoftness ?? 0.3f;
        var spread = l?.marineDistToZovadRand ?? 20;
        randPosOffset = Rand.range(-spread, spread);
        randFollowOffset = Rand.range(0, l?.marineFollowMaxRandOffset ?? 0.2f);
    }

    protected internal override void onActivate()
    {
        setCollisionChecks(true);
        baseScript.setAnimState(Marine_Base.animStates.isRunningWithGun);
        if (heroOf() is { } hero && !hero.allAttachedMarineScripts.Contains(baseScript))
            hero.allAttachedMarineScripts.Add(baseScript);
        baseScript.getOffsetMultiplier();
        baseScript.setColor(Marine_Base.restColor);
        if (triggerScript is { } trigger)
            trigger.enabled = true;
    }

    /// <summary>The hero he follows: the first of the level, known before this state's first frame too.</summary>
    ZovadController? heroOf() => zovadCtrlScript ?? level?.zovadCtrlScript;

    protected override void onFrame()
    {
        updateSpriteDirection();
        if (scientistIsBehindZovad())
            runWithZovad();
    }

    public void updateSpriteDirection()
    {
        if (baseScript.sprite is not { } s)
            return;
        if (velocity.X > turnSpeed)
            s.scale = Vector3.One;
        else if (velocity.X < -turnSpeed)
            s.scale = new Vector3(-1, 1, 1);
    }

    /// <summary>True when he is behind the hero as the hero faces.</summary>
    public bool scientistIsBehindZovad()
    {
        if (heroOf() is not { } hero)
            return false;
        var heroFacing = hero.currentMainAnimator?.renderer?.scale.X ?? 1;
        var x = baseScript.entity.position.X;
        var heroX = hero.entity.position.X;
        return (heroFacing > heroFacingScale && x < heroX) || (heroFacing < -heroFacingScale && x > heroX);
    }

    public void runWithZovad()
    {
        if (heroOf() is not { } hero)
            return;
        var me = baseScript.entity;
        var heroPos = hero.entity.position;
        var heroFacing = hero.currentMainAnimator?.renderer?.scale.X ?? 1;
        var distance = level?.marineDistToZovad ?? 90;
        posNextToZovad = new Vector3(
            heroPos.X - heroFacing * distance * baseScript.currentOffsetMultiplier + randPosOffset,
            me.position.Y,
            heroPos.Z + depthBehindHero
        );
        currentSmoothTime = randFollowOffset;
        me.position = Mathx.smoothDamp(me.position, posNextToZovad, ref velocity, currentSmoothTime, Time.deltaTime);
        var tolerance = baseScript.charCollScript?.collisionTolerance ?? 60;
        if (baseScript.getDistToGround() > tolerance && !(fsmManager ?? manager).isIn<State_Marine_isFalling>())
            switchTo<State_Marine_isFalling>();
    }

    protected internal override void onDeactivate()
    {
        if (heroOf() is { } hero)
        {
            hero.allAttachedMarineScripts.Remove(baseScript);
            baseScript.getOffsetMultiplier();
        }
        if (triggerScript is { } trigger)
            trigger.enabled = false;
        setCollisionChecks(false);
    }

    public Vector3 getCurrentVelocity() => Vector3.Zero;

    public float getCurrentSmoothTime() => 0;

    public void updateSpriteAnimation() { }
}
