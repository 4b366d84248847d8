using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>Starts play in the test arena as a level's start screens would: the level begins on the first frame, and
/// the hero raises his gun once he has walked in.</summary>
public sealed class ArenaStart : Component
{
    bool raised;

    protected override void onFirstFrame() => LevelManager.Instance?.startLevel();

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
