namespace Plorv.Game;

// The versus keys: the punish key releases the held power, the powerup key sends the combo to the rival's elevator.
public sealed partial class InputManagerQUON
{
    /// <summary>The punish key acts only in a versus round, and never for a frozen or fallen hero; a bumper acts while
    /// a power is held.</summary>
    void readPunish()
    {
        var hero = zovadCtrlScript;
        if (hero.zovadIsGameOver || !MultiplayerManager.roundIsInPlay || hero.fsmManager.isIn<State_Zovad_isFrozen>())
            return;
        var asked = ZovadController.isTwoPlayer && Input.pressed(punish);
        if (inputDevice is { } pad && hero.currentPunishPower != ZovadController.punishingPowers.none)
            asked |= pad.leftBumper.pressed || pad.rightBumper.pressed;
        if (!asked)
            return;
        VersusMeters.releasePunish(hero);
    }

    /// <summary>Sends a running combo to the rival's elevator and ends it.</summary>
    public void callElevatorRaise()
    {
        var hero = zovadCtrlScript;
        if (hero.currentCombo <= 0 || !ZovadController.isTwoPlayer)
            return;
        hero.raiseElevatorOfOtherZovad();
        LevelManager.Instance?.resetComboCounter(hero, true);
    }
}
