namespace Plorv.Game;

/// <summary>The dive: a swoop shaped by the spitter's two curves, with the wind-up, the volley and the recovery timed
/// from its start. A dive interrupted by a freeze resumes where it stopped, recovering, without a new volley.</summary>
public class State_AcidSpitter_isAttacking : AcidSpitterState
{
    public float currentLerpValueY;
    public Vector3 currentYSourcePos;
    public float frozenAtLerpValue;

    protected internal override void onActivate()
    {
        if (spitter is not { } s || acidMover is not { } m)
            return;
        showAwake();
        if (m.hadBeenFrozen)
        {
            s.spawnScript?.entity.setActive(false);
            currentLerpValueY = frozenAtLerpValue;
            m.hadBeenFrozen = false;
            stopAllRoutines();
            if (s.animator is not null)
                SpriteHelper.playClip(s.animator, "Attack_Recovery");
            return;
        }
        currentYSourcePos = s.entity.position;
        currentLerpValueY = 0;
        startRoutine(windUpAfter(s.anticipateAfter));
        startRoutine(volleyAfter(s.anticipateFor));
    }

    IEnumerator windUpAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        spitter?.playAnticipateAnim();
    }

    IEnumerator volleyAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        if (spitter is not { isDead: false } s)
            yield break;
        s.playAttackAnim();
        yield return Wait.seconds(s.attackFor);
        s.recover();
    }

    protected override void onFrame()
    {
        if (spitter is not { } s || acidMover is not { } m)
            return;
        if (frozen)
        {
            frozenAtLerpValue = currentLerpValueY;
            m.hadBeenFrozen = true;
            m.pauseAnimClip();
            s.unFrozenState = this;
            stopAllRoutines();
            fsmManager?.changeState<State_AcidSpitter_Frozen>();
            // A dive that ended in this same step would take the spitter out of the ice it has just entered, and the
            // next freeze check would halve its health again for good.
            return;
        }
        currentLerpValueY += Time.deltaTime * s.attackSpeedY;
        var speed = s.speedIncreaseCurve.evaluate(currentLerpValueY);
        var p = s.entity.position;
        var y = currentYSourcePos.Y + speed * s.attackHeightDistance * s.attackCurve.evaluate(currentLerpValueY);
        s.entity.position = new Vector3(
            p.X + m.acidSpitterMoveDirection.X * s.attackSpeedX * speed * Time.deltaTime,
            y,
            p.Z
        );
        if (currentLerpValueY >= 1)
            fsmManager?.changeState<State_AcidSpitter_Follow>();
        s.lookAtMoveDir();
    }
}
