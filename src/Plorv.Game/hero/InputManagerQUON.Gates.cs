namespace Plorv.Game;

public sealed partial class InputManagerQUON
{
    ZovadController.zovadStates heroState => zovadCtrlScript.currentZovadState;

    public bool canMove() =>
        heroState
            is not (
                ZovadController.zovadStates.zovadIsHitLeft
                or ZovadController.zovadStates.zovadIsHitRight
                or ZovadController.zovadStates.zovadIsFalling
                or ZovadController.zovadStates.zovadIsChargingFire
                or ZovadController.zovadStates.zovadIsDead
            )
        && !zovadCtrlScript.zovadIsAnimated
        && !heldForTheDashLesson;

    /// <summary>In the tutorial the hero stands still while the touch dash hint waits for the first dash.</summary>
    static bool heldForTheDashLesson =>
        ZovadController.isTutorialLevel
        && StartLevelStateManager.Instance is { dashWasPressed: false, dashTutorialText.activeInHierarchy: true };

    /// <summary>In the tutorial the dash is free only once its lesson has been passed.</summary>
    static bool dashLessonPassed =>
        !ZovadController.isTutorialLevel || StartLevelStateManager.Instance is { dashWasPressed: true };

    public bool canReleaseLeftAndRight() =>
        (leftKeyIsDown || rightKeyIsDown)
        && heroState
            is not (
                ZovadController.zovadStates.zovadIsHitLeft
                or ZovadController.zovadStates.zovadIsHitRight
                or ZovadController.zovadStates.zovadIsDead
                or ZovadController.zovadStates.zovadIsChargingFire
            )
        && !zovadCtrlScript.zovadIsAnimated;

    public bool canShoot() =>
        heroState
            is not (
                ZovadController.zovadStates.zovadIsHitLeft
                or ZovadController.zovadStates.zovadIsHitRight
                or ZovadController.zovadStates.zovadIsChargingFire
                or ZovadController.zovadStates.zovadIsAgainstWall
                or ZovadController.zovadStates.zovadIsDead
            )
        && !zovadCtrlScript.zovadIsAnimated
        && !blockedByPause
        && canFire
        && UIManager.Instance is not { missionBoxIsVisible: true };

    public bool canDash()
    {
        if (fireIsDown || zovadCtrlScript.dashIsCoolingDown || !dashLessonPassed)
            return false;
        if (
            UIManager.Instance?.fsmManager?.currentState
            is State_GUI_showingStartLevel
                or State_GUI_showingDialogue
                or State_GUI_showingWinEndScreen
                or State_GUI_showingPausedScreen
                or State_GUI_endless_showingPausedScreen
        )
            return false;
        var machine = zovadCtrlScript.fsmManager;
        // A hero whose states are switched off is not in play yet (a versus round's introduction): nothing to dash.
        if (!machine.entity.activeInHierarchy)
            return false;
        if (machine.currentState is null)
            return true;
        return !zovadCtrlScript.zovadIsGameOver
            && !machine.isIn<State_Zovad_isDashing>()
            && !machine.isIn<State_Zovad_isListeningToMusic>()
            && !(ZovadController.isTutorialLevel && machine.isIn<State_Zovad_isIdleWithGunDown>());
    }

    /// <summary>A charged shot may start only from a plain stand.</summary>
    public bool canChargeFire() =>
        !zovadCtrlScript.zovadIsAnimated && heroState == ZovadController.zovadStates.zovadIsIdle;

    /// <summary>A charged shot is let go only while it is charging.</summary>
    public bool canShootChargedShot() =>
        !zovadCtrlScript.zovadIsAnimated && heroState == ZovadController.zovadStates.zovadIsChargingFire;

    /// <summary>Powerups are released from the play screen; the versus game has no such screen.</summary>
    public bool canReleasePowerup() =>
        GameManager.Instance is { currentGameMode: GameManager.gameMode.multiplayer }
        || UIManager.Instance?.fsmManager?.currentState is State_GUI_updateGUI or State_GUI_endless_updateGUI;
}
