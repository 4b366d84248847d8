namespace Plorv.Game;

/// <summary>Plays a rig's idle, and at each T release its attack: start, three seconds held, end, back to idle.</summary>
public sealed class AnimationRigTester : Component
{
    public const string attackStart = "cornerSpawner_ATTACKSTART";
    public const string attackIdle = "cornerSpawner_ATTACKIDLE";
    public const string attackEnd = "cornerSpawner_ATTACKEND";
    public const string idle = "cornerSpawner_IDLE";

    /// <summary>Seconds the attack is held.</summary>
    public const float attackHold = 3;

    public ObjectAnimation? anim;

    protected override void onFirstFrame() => anim?.play();

    protected override void onFrame()
    {
        if (Input.released(Key.t))
            startRoutine(attack());
    }

    IEnumerator attack()
    {
        anim?.play(attackStart);
        anim?.queue(attackIdle);
        yield return Wait.seconds(attackHold);
        anim?.play(attackEnd);
        anim?.queue(idle);
    }
}
