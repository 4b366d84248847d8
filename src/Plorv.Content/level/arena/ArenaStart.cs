using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>Starts play in the test arena as a level's first state and start screens would: the hero gets the
/// game's health tanks, the level begins on the first frame, and the hero raises his gun once he has walked in.</summary>
public sealed class ArenaStart : Component
{
    bool raised;

    protected override void onFirstFrame()
    {
        if (LevelManager.Instance is not { } level)
            return;
        foreach (var hero in level.allZovadCtrlScripts)
            hero.zovadHealthLevel = GameManager.Instance?.totalHealthTanks ?? 1;
        level.startLevel();
    }

    protected override void onFrame()
    {
        if (raised || LevelManager.Instance?.zovadCtrlScript is not { } hero)
            return;
        if (hero.moveScript.hasTouchedTargetPos && hero.fsmManager.isIn<State_Zovad_isIdleWithGunDown>())
        {
            raised = true;
            hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
        }
    }
}
