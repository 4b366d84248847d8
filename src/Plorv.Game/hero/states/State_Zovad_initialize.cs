/*
 * Resets the hero on entry: picks his sprite libraries, clears held keys and run values, and looks
 * up the walk-in target by a name that depends on player mode and number. If the target exists,
 * control passes to State_Zovad_isComingIn, which walks him until hasTouchedTargetPos is set. If
 * it is missing, his horizontal speed is zeroed and no switch is made here.
 */
namespace Plorv.Game;

/// <summary>Prepares the hero for a level: his look, his run values, and the start position he walks in to.</summary>
public sealed class State_Zovad_initialize : ZovadState
{
    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        chooseLook();
        inputScript.callLeftOrRightReleased();
        zovadMoveScript.targetPos = world.find(targetName());
        hero.currentHighestCombo = 1;
        hero.currentCombo = 0;
        hero.currentLevelMoney = 0;
        hero.currentLevelScore = 0;
        inputScript.leftKeyIsDown = inputScript.rightKeyIsDown = inputScript.fireIsDown = false;
        if (hero.heroCollider is { } collider)
            collider.enabled = true;
        hero.zovadIsGrounded = false;
        if (zovadMoveScript.targetPos is not null)
        {
            // Must be cleared before the switch: State_Zovad_isComingIn tests it first in its
            // frame step, and a leftover true would end the walk before it began.
            zovadMoveScript.hasTouchedTargetPos = false;
            switchTo<State_Zovad_isComingIn>();
        }
        else
            zovadMoveScript.currentXSpeed = 0;
    }

    string targetName() =>
        !ZovadController.isTwoPlayer ? "ZovadTargetPos"
        : zovadCtrlScript.playerNumber == 2 ? "ZovadTargetPos_02"
        : "ZovadTargetPos_01";

    /// <summary>The look follows difficulty and player, once the designer has opened every suit.</summary>
    void chooseLook()
    {
        // Without a GameManager, or with suits still locked, both animators keep the libraries
        // they have.
        if (GameManager.Instance is not { allZovadSuitsAreUnlocked: true } gm)
            return;
        var hero = zovadCtrlScript;
        var difficulty = gm.currentLevelDifficulty;
        // In two-player mode on medium, player 2 gets animLibaryBlueMedium and the other player
        // animLibaryMedium; on easy both keep their present look.
        Palette? look;
        if (!ZovadController.isTwoPlayer)
            look = difficulty switch
            {
                GameManager.levelDifficulties.easy => hero.animLibaryEasy,
                GameManager.levelDifficulties.medium => hero.animLibaryMedium,
                _ => hero.animLibaryHard,
            };
        else if (difficulty == GameManager.levelDifficulties.easy)
            return;
        else if (hero.playerNumber == 2)
            look =
                difficulty == GameManager.levelDifficulties.medium
                    ? hero.animLibaryBlueMedium
                    : hero.animLibaryBlueHard;
        else
            look = difficulty == GameManager.levelDifficulties.medium ? hero.animLibaryMedium : hero.animLibaryHard;
        // Everything is checked before either animator changes, so a missing piece cannot leave
        // the living and death figures in different looks.
        if (look is null || hero.heroArt is not { } art || hero.heroDeathArt is not { } deathArt)
            return;
        hero.currentMainAnimator.library = art.library(look);
        hero.currentDeathAnimator.library = deathArt.library(look);
        if (ZovadController.isTwoPlayer)
            Log.info(
                difficulty == GameManager.levelDifficulties.hard
                    ? "**** SET ANIM LIBRARY TO HARD ***"
                    : "**** SET ANIM LIBRARY TO MEDIUM ***"
            );
    }
}
