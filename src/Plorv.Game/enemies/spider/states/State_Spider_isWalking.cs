namespace Plorv.Game;

/// <summary>The spider walks the ceiling without pause, half as fast while it reels in a scientist. Just after it has
/// started walking, or thawed, a moment's grace keeps it from freezing again.</summary>
public sealed class State_Spider_isWalking : SpiderState
{
    public bool canFreeze;

    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider)
            return;
        canFreeze = false;
        startRoutine(freezeGrace());
        spider.setAnimState(
            spider.tongueIsOut
                ? EnemyMain_Settings_Spider.animStates.isWalkChomping
                : EnemyMain_Settings_Spider.animStates.isWalking
        );
        spider.colliderObj?.setActive(true);
        moveScript?.joinSpline();
    }

    IEnumerator freezeGrace()
    {
        yield return Wait.seconds(Rand.range(0f, 1f));
        canFreeze = true;
    }

    protected override void onFrame()
    {
        freezeIfAsked(canFreeze);
        moveScript?.animateAlongPath();
    }
}
