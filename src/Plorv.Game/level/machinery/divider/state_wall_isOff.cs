namespace Plorv.Game;

/// <summary>The wall is down. After its rest it rises again only if the wall animation wants it up.</summary>
public sealed class state_wall_isOff : WallState
{
    protected internal override void onActivate()
    {
        var w = wall;
        w.playSound(w.offSFX);
        w.stopHum();
        w.arrowsAnim.entity.setActive(false);
        w.wallAnim.entity.setActive(false);
        SpriteHelper.playClip(w.floorAnim, WallSwitchBehaviourAdvanced.plateInactive);
        startRoutine(riseAfterRest());
    }

    IEnumerator riseAfterRest()
    {
        yield return Wait.seconds(wall.wallDownTime);
        if (wall.animTriggerIsOn)
            changeState<state_wall_isGoingOnNoZovad>();
    }
}
