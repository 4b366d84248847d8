namespace Plorv.Game;

/// <summary>The worm creeps along the spline in bursts set by its walk clip, until its next attack.</summary>
public class State_worm_isWalking : WormState
{
    /// <summary>The worm moves only while this is set, between the clip's "walkStart" and "walkEnd".</summary>
    public bool canWalk;

    static readonly Vector3 slimeOffset = new(0, 20, 5);

    Routine? anticipation;

    protected internal override void onActivate()
    {
        if (wormScript is not { } worm)
            return;
        anticipation = startRoutine(anticipateAfter(Rand.range(worm.attackAfterMin, worm.attackAfterMax)));
        worm.setAnimState(EnemyMain_Settings_Worm.animStates.isWalking);
        if (worm.animator is { } a)
            a.frameEvent = onWalkEvent;
        worm.colliderObj?.setActive(true);
        moveScript?.joinSpline();
    }

    void onWalkEvent(SpriteAnimator animator, CutoutClip clip, int frame)
    {
        switch (clip.eventAt(frame))
        {
            case "walkStart":
                if (wormScript is { allSlimeGroundEffecs.Length: > 0 } worm)
                {
                    var slime = worm.allSlimeGroundEffecs[Rand.range(0, worm.allSlimeGroundEffecs.Length)];
                    world.pools[Pools.effects].spawn(slime, worm.entity.position + slimeOffset);
                }
                canWalk = true;
                break;
            case "walkEnd":
                canWalk = false;
                break;
        }
    }

    /// <summary>A routine that ends with the walk: a worm that froze or attacked meanwhile is not pulled out.</summary>
    IEnumerator anticipateAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        if (isCurrent && wormScript is { isDead: false })
            fsmManager?.changeState<State_worm_isAnticipating>();
    }

    protected override void onFrame()
    {
        if (freezeIfAsked())
            return;
        if (canWalk)
            moveScript?.animateAlongPath();
    }

    protected internal override void onDeactivate()
    {
        stopRoutine(anticipation);
        anticipation = null;
    }
}
