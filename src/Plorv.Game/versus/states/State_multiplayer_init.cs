/*
 * Prepares a round in a single activation and then hands on to the next state. Heroes come from
 * createHero, which also adds each one to the level's list, so both calls must precede the loop
 * that walks that list to give out health. Without a level manager it stops after resetting the
 * panels and the combo time, and changes to no state.
 */
namespace Plorv.Game;

/// <summary>The start of every round: the panels wait below, and both heroes are created on their elevators, player 1
/// on the left facing right, player 2 on the right facing left, each with the versus health.</summary>
public sealed class State_multiplayer_init : MultiplayerState
{
    protected internal override void onActivate()
    {
        Log.info("multiplayer init is called");
        baseScript.hideUIElements();
        if (gm is { } g)
            g.currentComboTime = g.comboTime;
        if (level is not { } l)
            return;
        if (createHero(l, "ZovadSpawnPos", 1, "elevatorLeft") is { } one)
        {
            l.zovadCtrlScript = one;
            l.zovadMoveScript = one.moveScript;
            if (one.get<AudioListener>() is { } ear)
                ear.enabled = false;
        }
        if (createHero(l, "ZovadSpawnPos_02", 2, "elevatorRight") is { } two)
        {
            l.zovadCtrlScript_2 = two;
            l.zovadMoveScript_2 = two.moveScript;
            if (two.mainSprite is { } sprite)
                sprite.scale = new Vector3(-1, 1, 1);
        }
        foreach (var hero in l.allZovadCtrlScripts)
        {
            // The tank total is one shared number, so the last hero in the list sets it. The cast
            // drops a fraction: 3.5 lives give 3 tanks.
            if (gm is { } g2)
                g2.totalHealthTanks = (int)hero.multiplayerLives;
            hero.setHealth(hero.multiplayerLives);
        }
        if (gm is { currentLevelShowIntro: true })
            changeState<State_multiplayer_showIntro>();
        else
            changeState<State_multiplayer_restart>();
    }

    static ZovadController? createHero(LevelManager l, string spawn, int player, string elevatorName)
    {
        // A failed spawn returns before the list is touched, so that side's fields keep their
        // earlier values.
        if (l.createSinglePlayer(spawn, player) is not { } hero)
            return null;
        l.allZovadCtrlScripts.Add(hero);
        hero.moveScript.targetPos = null;
        SpriteHelper.playClip(hero.currentMainAnimator, "PostUp_Idle");
        if (hero.world.find(elevatorName) is { } elevator)
            hero.entity.setParent(elevator);
        return hero;
    }
}
