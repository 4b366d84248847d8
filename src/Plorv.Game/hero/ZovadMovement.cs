using SkiaSharp;

namespace Plorv.Game;

/// <summary>Turns the direction and speed that the hero states choose into motion of the hero's character mover: the
/// walk, the fall, the fixed depth; it notices a crush and the start of a fall, and reports the tutorial's trigger
/// volumes.</summary>
public sealed class ZovadMovement : Component
{
    /// <summary>Fall speed at the start of a fall and its growth per second.</summary>
    public float gravity = 9.6f;
    public CheckCharacterCollisions charCollScript = null!;

    /// <summary>(-1, 0, 0), (1, 0, 0) or zero, chosen by the states.</summary>
    public Vector3 moveDirection = Vector3.UnitX;

    /// <summary>Walking speed, units per second.</summary>
    public float currentXSpeed;

    /// <summary>The walk-in has reached its target: falls and crushes count from then on.</summary>
    public bool hasTouchedTargetPos;
    public CharacterMover characterController = null!;
    public float zovadDepth = 31;
    public bool isAgainstWallBool;

    /// <summary>Fall speed, units per second.</summary>
    public float currentYSpeed;
    public Vector3 pushDirection;
    public Entity? spawningPos;
    public Entity? targetPos;
    public ZovadController zovadControllerScript = null!;

    public static readonly GameEvent touchedTriggerTalkToScientist = new();
    public static readonly GameEvent touchedTriggerDash = new();
    public static readonly GameEvent touchedTarget = new();

    /// <summary>The hero never walks out of view: a box this far ahead of him must still touch it.</summary>
    const float viewLookAhead = 200;

    bool tutorialFinished;
    long movedOnFrame = -1;

    public override int frameOrder => -10;

    protected override void onCreate()
    {
        characterController =
            get<CharacterMover>() ?? throw new InvalidOperationException($"{entity.path} has no CharacterMover");
        zovadControllerScript =
            get<ZovadController>() ?? throw new InvalidOperationException($"{entity.path} has no ZovadController");
        charCollScript =
            get<CheckCharacterCollisions>()
            ?? throw new InvalidOperationException($"{entity.path} has no CheckCharacterCollisions");
        spawningPos = world.findWithTag("zovadSpawnPos");
    }

    protected override void onFrame()
    {
        var hero = zovadControllerScript;
        if (!charCollScript.isGrounded())
            characterController.move(-Vector3.UnitY * hero.reversedSpeedMultiplier * currentYSpeed * Time.deltaTime);
        if (!hasTouchedTargetPos)
            return;
        updateZovadPos();
        // The dead and the downed drop where they lie; a change of state would bring them back.
        if (hero.zovadIsGameOver)
            return;
        if (!charCollScript.isGrounded() && !hero.fsmManager.isIn<State_Zovad_isFalling>())
            hero.fsmManager.changeState<State_Zovad_isFalling>();
    }

    /// <summary>One horizontal step a frame, however many states step in it.</summary>
    public void moveCharacter(float speedMultiplier)
    {
        if (movedOnFrame == Time.frameCount)
            return;
        movedOnFrame = Time.frameCount;
        var hero = zovadControllerScript;
        if (!ZovadController.levelTimeHasFinished && !hero.speedUpPowerupIsOn)
            hero.reversedSpeedMultiplier = 1;
        // Versus adrenalin keeps the factor it set.
        else if (!ZovadController.isVersus && !(hasSpeedSuit && hero.activatedEndlessSpeed))
            hero.reversedSpeedMultiplier = SettingsManager.Instance?.speedUpMultiplier ?? 1;
        if (aheadIsOutOfView())
            return;
        var factor = hero.speedUpPowerupIsOn && hero.activatedEndlessSpeed ? 1 : hero.reversedSpeedMultiplier;
        characterController.move(moveDirection * factor * currentXSpeed * speedMultiplier * Time.deltaTime);
        entity.position = entity.position with { Z = zovadDepth };
    }

    static bool hasSpeedSuit => GameManager.Instance is { currentZovadSuit: GameManager.zovadSuits.suit_01_speed };

    bool aheadIsOutOfView()
    {
        if (Camera.main is not { } camera || zovadControllerScript.mainSprite is not { } sprite)
            return false;
        var box = sprite.bounds;
        box.Offset(viewLookAhead * zovadControllerScript.getSpriteDirection(), 0);
        return !camera.isVisible(box);
    }

    public float getCurrentWalkingSpeed()
    {
        var tuning = SettingsManager.Instance;
        if (tuning is null)
            return 0;
        var multiplier = zovadControllerScript.currentWeaponType switch
        {
            ZovadController.weaponTypes.railGun => tuning.railGunWalkSpeedMulti,
            ZovadController.weaponTypes.rocketLauncher => tuning.rocketLauncherWalkSpeedMulti,
            ZovadController.weaponTypes.gatlingGun => tuning.gatlingGunWalkSpeedMulti,
            ZovadController.weaponTypes.lightningGun => tuning.lightningGunWalkSpeedMulti,
            _ => tuning.machineGunWalkSpeedMulti,
        };
        return tuning.zovadWalkingSpeed * multiplier;
    }

    /// <summary>Distance to the floor or platform below; infinite over nothing.</summary>
    public float getDistToGround()
    {
        var hit = RayHelper.getClosestRayHit(entity.position, -Vector3.UnitY, ["platform", "floor"]);
        return hit.exists ? Vector3.Distance(entity.position, hit.point) : float.PositiveInfinity;
    }

    public void pushZovadToLeft() => push(-Vector3.UnitX);

    public void pushZovadToRight() => push(Vector3.UnitX);

    void push(Vector3 direction)
    {
        pushDirection = direction;
        zovadControllerScript.fsmManager.changeState<State_Zovad_isPushed>();
    }

    /// <summary>The crush, and whether the hero leans on a wall.</summary>
    public void updateZovadPos()
    {
        var hero = zovadControllerScript;
        if (
            charCollScript.currentCollState == CheckCharacterCollisions.charCollStates.touchedTop
            && !hero.zovadIsGameOver
        )
            crush(hero);
        if (hero.zovadIsGameOver)
            return;
        if (
            charCollScript.currentCollState
            is CheckCharacterCollisions.charCollStates.touchedLeft
                or CheckCharacterCollisions.charCollStates.touchedRight
        )
        {
            if (charCollScript.isGrounded())
                isAgainstWallBool = true;
        }
        else
            isAgainstWallBool = false;
    }

    void crush(ZovadController hero)
    {
        if (ZovadController.isVersus)
        {
            hero.fsmManager.changeState<State_Zovad_isElectrocuted>();
            return;
        }
        hero.zovadIsGameOver = true;
        if (ZovadController.isTwoPlayer)
        {
            LevelManager.Instance?.resetComboCounter(hero, true);
            hero.fsmManager.changeState<State_Zovad_isWaitingToBeRevived>();
            return;
        }
        currentXSpeed = 0;
        currentYSpeed = 0;
        hero.fsmManager.changeState<State_Zovad_isDead>();
        hero.playGameOver(null, null);
    }

    protected override void onContactBegin(Collider other)
    {
        var hero = zovadControllerScript;
        if (other.entity == targetPos && hero.zovadIsAnimated)
            hasTouchedTargetPos = true;
        switch (other.entity.name)
        {
            case "triggerForDash":
                touchedTriggerDash.raise();
                break;
            case "triggerInfrontOfScientist":
                hero.fsmManager.changeState<State_Zovad_isIdleWithGunDown>();
                touchedTriggerTalkToScientist.raise();
                break;
            case "triggerForTutorialFinished":
                finishTutorial();
                break;
        }
    }

    /// <summary>The end of the tutorial level leads to level 1 of map 1, once however often the trigger is met.</summary>
    void finishTutorial()
    {
        if (tutorialFinished || GameManager.Instance is not { } gm)
            return;
        tutorialFinished = true;
        gm.CompletedTutorial();
        gm.hasPlayedTutorial = true;
        gm.currentLevelNumber = 1;
        gm.currentMapNumber = 1;
        gm.setNextLevelData();
        gm.saveSettings(1);
        Time.timeScale = 1;
        if (SettingsManager.Instance is { } tuning)
            tuning.pauseIsOn = false;
        gm.loadLevel("loadingUI", true, true);
        if (gm.asyncLevelLoaderScene is { } load)
            load.allowSceneActivation = true;
        ZendraControlsManager.Instance?.ShowTouchControls(false);
    }

    protected override void onContactEnd(Collider other)
    {
        if (other.tag == "leftDoor")
            touchedTarget.raise();
    }

    protected override void onCollisionBegin(Collider other)
    {
        if (!zovadControllerScript.fsmManager.isIn<State_Zovad_isFalling>())
            return;
        if (GameManager.Instance is { debugMode: true })
            Log.info("touched coll.tag is " + other.tag);
        if (other.tag is "floor" or "platform")
            zovadControllerScript.fsmManager.changeState<State_Zovad_isLanded>();
    }
}
