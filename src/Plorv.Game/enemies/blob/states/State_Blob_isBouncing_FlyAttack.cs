/*
 * Runs the flying blob's bounce on two tracks: the arc, advanced by move in each physics step, and
 * a chain of clip callbacks set up in onActivate. The end of the climb clip calls attackAtTop, and
 * the end of the attack clip starts the descent clip. A freeze stores curve time and speed here
 * for the next activation to take back.
 */
namespace Plorv.Game;

/// <summary>The flying blob's bounce: it lands with a thump of dust, flaps up, bombs at the top and dives again.</summary>
public class State_Blob_isBouncing_FlyAttack : State_Blob_isBouncing
{
    public const string landDust = "Enemy_BouncingBlob_shotBlobsOnApex_landDust02";
    static readonly Vector3 landShake = new(30, 30, 0);
    const float landShakeSeconds = 0.3f;

    public Template? wingFlapSFX;
    public float frozenLerpValue;
    public float frozenYSpeed;
    public Curve? frozenCurve;

    protected internal override void onActivate()
    {
        if (baseScript is not { } blob)
            return;
        // A thawed blob goes on in mid-arc: frozen at curve time 0.4, it continues from 0.4
        // without dust, shake or a new rise. Clearing the flag lets the next ground contact take
        // the full landing path.
        if (blob.hadBeenFrozen)
        {
            blob.hadBeenFrozen = false;
            blob.currentYSpeed = frozenYSpeed;
            blob.currentLerpValueY = frozenLerpValue;
            return;
        }
        var p = blob.entity.position;
        world.pools[Pools.effects].spawn(landDust, new Vector3(p.X, blob.getTopFloorPos(), p.Z));
        CameraShake.Instance?.startShake(landShake, landShakeSeconds);
        rise(blob, 1, 1);
        blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isFlyingUp);
        if (blob.animator is not { } a)
            return;
        // The end of this clip times the attack, so it must start at frame 0 together with the
        // rise.
        if (a.isPlaying)
            a.playFromFrame(a.clipName, 0);
        a.frameEvent = callWingFlapSound;
        a.completed = (_, _) => attackAtTop(blob, a);
    }

    void attackAtTop(Enemy_BouncingBlob_Base blob, SpriteAnimator a)
    {
        blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isAttacking);
        if (blob.spawnBulletsAtApex && blob.currentStage != 1)
            fireApexGuns(blob);
        // Replaces the handler that led here, or the attack clip's end would start another attack.
        a.completed = (_, _) =>
        {
            a.completed = null;
            blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isFlyingDown);
        };
    }

    public void callWingFlapSound(SpriteAnimator animator, CutoutClip clip, int frame)
    {
        if (wingFlapSFX is not null && baseScript is { } blob)
            SoundManager.Instance?.playSoundSFX(wingFlapSFX, false, 0.1f, blob.entity.position);
    }

    protected override void move(Enemy_BouncingBlob_Base blob)
    {
        // No shot starts here, unlike in the base class, because attackAtTop fires the guns.
        if (blob.currentLerpValueY >= 1)
            fallFromApex(blob, Enemy_BouncingBlob_Base.apexFallDepth);
        stepArc(blob);
    }

    public override void setToFreeze()
    {
        if (baseScript is not { } blob || !freezeIsOn)
            return;
        blob.hadBeenFrozen = true;
        // Stored before move, which still runs in this physics step and advances the arc.
        frozenLerpValue = blob.currentLerpValueY;
        frozenYSpeed = blob.currentYSpeed;
        frozenCurve = blob.currentYGraph;
        blob.unFrozenState = this;
        fsmManager?.changeState<State_Blob_isFrozen>();
    }
}
