namespace Plorv.Game;

/// <summary>The spider stops and looks down at the scientist below; when its look ends it lowers its tongue onto him
/// and walks on reeling him in. A spider killed meanwhile lowers nothing.</summary>
public sealed class State_Spider_isReleasingTongue : SpiderState
{
    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider || spider.animator is not { } a)
            return;
        spider.setAnimState(EnemyMain_Settings_Spider.animStates.isLooking);
        a.completed = (_, _) =>
        {
            a.completed = null;
            if (!spider.isDead && isCurrent)
                lowerTongue(spider);
        };
    }

    void lowerTongue(EnemyMain_Settings_Spider spider)
    {
        if (SteamStats.Instance is { } stats)
            stats.scientistHasBeenTouched = true;
        showSlime(true);
        spider.setAnimState(EnemyMain_Settings_Spider.animStates.isChomping);
        spider.createTongue();
        fsmManager?.changeState<State_Spider_isWalking>();
    }
}
