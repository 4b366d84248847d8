namespace Plorv.Game;

/// <summary>What every hero state shares: its machine on the parent object, the hero on the grandparent, and the
/// moves the states make. A state's frame step makes its checks in order; a switch does not end the step unless the
/// state returns, and when one step switches twice the second switch stands.</summary>
public abstract class ZovadState : FSM_GameState
{
    public FSM_StateManager fsmManager = null!;
    public ZovadController zovadCtrlScript = null!;
    public ZovadMovement zovadMoveScript = null!;
    public InputManagerQUON inputScript = null!;

    protected override void onCreate()
    {
        var hero = entity.parent?.parent ?? throw new InvalidOperationException($"{entity.path} is not under a hero");
        fsmManager =
            entity.parent.get<FSM_StateManager>()
            ?? throw new InvalidOperationException($"{entity.parent.path} has no FSM_StateManager");
        zovadCtrlScript =
            hero.get<ZovadController>() ?? throw new InvalidOperationException($"{hero.path} has no ZovadController");
        zovadMoveScript = zovadCtrlScript.get<ZovadMovement>()!;
        inputScript = zovadCtrlScript.get<InputManagerQUON>()!;
    }

    protected bool leftHeld => inputScript.leftKeyIsDown;
    protected bool rightHeld => inputScript.rightKeyIsDown;
    protected bool fireHeld => inputScript.fireIsDown;

    /// <summary>Fire may start shooting: the level's time has not run out.</summary>
    protected static bool shootAllowed => !ZovadController.levelTimeHasFinished;

    protected static bool isPaused => ZovadController.isPaused;

    protected SpriteAnimator mainAnimator => zovadCtrlScript.currentMainAnimator;

    protected void playClip(string clip) => SpriteHelper.playClip(mainAnimator, clip);

    protected TriggerAmmo? gun => zovadCtrlScript.triggerScript;

    /// <summary>Sets off at walking speed, under gravity, with the walk playing.</summary>
    protected void startWalking()
    {
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadMoveScript.currentYSpeed = zovadMoveScript.gravity;
        zovadCtrlScript.playMove();
        zovadCtrlScript.zovadIsMoving = true;
        zovadCtrlScript.zovadIsAnimated = false;
    }

    /// <summary>A walk's checks before it moves: a pause stands the hero still and idle, and the frame goes on; a wall
    /// takes him to leaning on it, and the frame ends there (true).</summary>
    protected bool haltedAtWall()
    {
        if (isPaused)
        {
            zovadMoveScript.moveDirection = Vector3.Zero;
            switchTo<State_Zovad_isIdle>();
        }
        if (!zovadMoveScript.isAgainstWallBool)
            return false;
        switchTo<State_Zovad_isAgainstWall>();
        return true;
    }

    /// <summary>Takes the hero out of the fight: his gun's loops stop, nothing can touch or hurt him, his health and
    /// powerups are gone, and the death figure stands in for him.</summary>
    protected void knockOut()
    {
        var hero = zovadCtrlScript;
        gun?.deleteRailGun();
        gun?.deleteGatlingIdleSound();
        if (hero.heroCollider is { } collider)
            collider.enabled = false;
        hero.zovadIsInvincible = true;
        hero.zovadIsGameOver = true;
        hero.setHealth(0);
        hero.damagePowerupObj?.setActive(false);
        hero.speedPowerupObj?.setActive(false);
        hero.showDeathFigure();
    }

    /// <summary>Hides the gun's charge glow.</summary>
    protected void hideCharger() => gun?.muzzleCharger?.setActive(false);

    protected void switchTo<T>()
        where T : FSM_GameState => fsmManager.changeState<T>();

    /// <summary>Sets the direction, switches, then faces it, so that the state entered sees the turn coming.</summary>
    protected void moveAndSwitch<T>(float direction)
        where T : FSM_GameState
    {
        zovadMoveScript.moveDirection = new Vector3(direction, 0, 0);
        switchTo<T>();
        zovadCtrlScript.setSpriteDirection(direction);
    }

    /// <summary>Keeps walking the other way: a reversal plays the turn.</summary>
    protected void moveTo(float direction)
    {
        zovadMoveScript.moveDirection = new Vector3(direction, 0, 0);
        if (direction != zovadCtrlScript.getSpriteDirection())
            zovadCtrlScript.playMove();
        zovadCtrlScript.setSpriteDirection(direction);
    }

    /// <summary>The checks of standing still: a direction walks, fire shoots.</summary>
    protected void standingChecks()
    {
        if (leftHeld)
            moveAndSwitch<State_Zovad_isWalking>(-1);
        if (rightHeld)
            moveAndSwitch<State_Zovad_isWalking>(1);
        if (fireHeld && shootAllowed && inputScript.canFire)
            switchTo<State_Zovad_isShooting>();
        stepTheStateEntered();
    }

    long firstStepFrame = -1;

    /// <summary>The engine steps a state only from the frame after it is entered. A state entered to answer a key
    /// takes its first step at once instead, so that the hero walks, fires or dashes on the frame the key arrives.</summary>
    public void takeFirstStep()
    {
        if (!isCurrent || firstStepFrame == Time.frameCount)
            return;
        firstStepFrame = Time.frameCount;
        onFrame();
    }

    /// <summary>A state that has already moved or fired in this frame answers a key by a switch to running fire; that
    /// state steps at once too, and the hero's single move and shot of the frame keep it from acting twice.</summary>
    protected void stepIfEntered<T>()
        where T : ZovadState
    {
        if (fsmManager.currentState is T entered && entered != this)
            entered.takeFirstStep();
    }

    /// <summary>A standing state answers a key by a switch; the state it entered steps in the same frame. The
    /// standing state neither moved nor fired, so the hero still acts once in the frame.</summary>
    protected void stepTheStateEntered()
    {
        if (fsmManager.currentState is ZovadState entered && entered != this)
            entered.takeFirstStep();
    }

    /// <summary>Left first, then right: with both held the hero ends facing right.</summary>
    protected void moveByInput()
    {
        if (leftHeld)
            moveTo(-1);
        if (rightHeld)
            moveTo(1);
    }
}
