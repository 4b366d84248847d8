/*
 * Moves the hugger through a leap in two vertical curves while it travels forward along its
 * facing. onActivate sets up the rise, and the physics step advances both axes until
 * currentLerpValueY reaches 1. The first time that happens is the apex, which turns on
 * isInAttackMode and starts the fall; the second time leads to State_facehugger_isLanding. When
 * rememberFreeze has noted a freeze, the next activation keeps the curve it finds instead of
 * starting a new one.
 */
namespace Plorv.Game;

/// <summary>The leap: up along one curve to the apex, from where it is deadly, then down along another.</summary>
public class State_facehugger_isAttacking : FacehuggerState
{
    public float zovadXPos;
    public bool hasReachedApex;
    public bool frozenAtHasReachedApex;
    public bool hadBeenFrozen;
    public float jumpOfPlatformSpeedMult = 1.5f;

    const float edgeJumpDivider = 2.5f;
    const float fallTarget = -300;

    public override void forgetFreeze() => hadBeenFrozen = frozenAtHasReachedApex = false;

    protected override void rememberFreeze()
    {
        hadBeenFrozen = true;
        frozenAtHasReachedApex = hasReachedApex;
    }

    protected internal override void onActivate()
    {
        if (hugger is not { } h)
            return;
        startRoutine(cryAfter());
        if (hadBeenFrozen)
            hasReachedApex = frozenAtHasReachedApex;
        else
        {
            hasReachedApex = false;
            var height = h.attackJumpHeight + Rand.range(-h.attackJumpHeightRange, h.attackJumpHeightRange);
            // A platform leap rises less: with a height of 250 and the divider of 2.5 it climbs
            // 100 above the start.
            var y = h.entity.position.Y + (h.isJumpingFromPlatform ? height / edgeJumpDivider : height);
            h.entity.setParent(null, keepWorldPose: true);
            h.isGrounded = false;
            h.setMotionSpeedGraph(y, h.attackGraphEaseIn);
            h.currentYSpeed = h.attackYSpeed + Rand.range(-h.attackYSpeedRange, h.attackYSpeedRange);
            if (h.isJumpingFromPlatform)
                h.currentYSpeed *= jumpOfPlatformSpeedMult;
        }
        // The freeze memory serves one activation only; left set, the next leap would skip its
        // setup of height and speed.
        hadBeenFrozen = false;
        h.isGrounded = false;
        var x = h.entity.position.X;
        var heroX = LevelManager.Instance?.zovadCtrlScript?.entity.position.X ?? x;
        var r = Rand.range(-100f, 100f);
        // The target lies attackRange from the hugger's own X on the hero's side, give or take
        // 100: from 0 with a range of 400, a hero to the right and r of 50 it is 450. With no
        // hero, heroX equals x and the left side is chosen.
        zovadXPos = x < heroX ? x + h.attackRange + r : x + r - h.attackRange;
        h.attackFromDir = zovadXPos < x ? -1 : 1;
        setCollider(new Vector3(h.facing < 0 ? -9 : 9, 50, 0), 1.25f);
        h.setAnimState(EnemyMain_Settings_Facehugger.animStates.isAttacking);
    }

    IEnumerator cryAfter()
    {
        yield return Wait.seconds(0.8f);
        if (hugger is { audioAttack: { } cry } && SoundManager.Instance is { } sounds)
            sounds.playSoundSFX(cry, false, 0.15f, Vector3.Zero);
    }

    protected override void onPhysicsStep()
    {
        if (hugger is not { } h)
            return;
        freezeCheck();
        // A landing in this same step would take it out of the ice it has just entered, and the next freeze check
        // would halve its health again for good.
        if (!isCurrent)
            return;
        var dt = Time.fixedDeltaTime;
        h.moveAlongY(dt);
        h.entity.position += h.entity.right * (h.facing * dt * (h.attackXSpeed + Rand.range(-200f, 200f)));
        if (h.currentLerpValueY < 1)
            return;
        if (!hasReachedApex)
        {
            hasReachedApex = true;
            h.isInAttackMode = true;
            h.currentYSpeed = h.attackYSpeed * (h.isJumpingFromPlatform ? jumpOfPlatformSpeedMult : 1);
            h.setMotionSpeedGraph(fallTarget, h.attackGraphEaseOut);
        }
        else
            fsmManager?.changeState<State_facehugger_isLanding>();
    }

    protected internal override void onDeactivate()
    {
        stopAllRoutines();
        if (hugger is not { } h)
            return;
        h.isInAttackMode = false;
        h.isJumpingFromPlatform = false;
    }
}
