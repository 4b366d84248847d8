namespace Plorv.Game;

/// <summary>The killed spider lets go of its scientist and falls, tumbling, ever faster, until its feeler meets the
/// ground. Its death is told to the waves as it starts to fall.</summary>
public sealed class State_Spider_isDropping : SpiderState
{
    const float tumbleDegreesPerSecond = 50;

    public int randRotDir = 1;

    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider)
            return;
        spider.reportDeath();
        randRotDir = Rand.range(0, 2) == 0 ? -1 : 1;
        showSlime(false);
        spider.isDead = true;
        spider.releaseScientist();
        spider.setAnimState(EnemyMain_Settings_Spider.animStates.isDying);
        if (spider.sprite is { } s)
            s.color = EnemyMain_Settings_Base.restTint;
    }

    protected override void onPhysicsStep()
    {
        if (spiderScript is not { } spider || moveScript is null)
            return;
        spider.entity.rotate(Vector3.UnitX * (tumbleDegreesPerSecond * randRotDir * Time.fixedDeltaTime));
        moveScript.currentDroppingGravity *= spider.droppingSpeedMult;
        moveScript.currentYSpeed -= moveScript.currentDroppingGravity;
        spider.entity.position += new Vector3(0, moveScript.currentYSpeed * Time.fixedDeltaTime, 0);
    }
}
