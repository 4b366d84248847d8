namespace Plorv.Game;

/// <summary>The grenade the hero throws when he releases the freeze: it shoots up, bursts high over the arena, and
/// its burst starts the freeze.</summary>
public class FreezeGrenadeBehaviour : Component
{
    /// <summary>The burst's height: the middle of the view, in world units.</summary>
    public const float burstHeight = 720;

    static readonly Vector3 rise = new(0, 400, 0);

    public float grenadeSpeed = 600;
    public float gravity = 30;
    public Template? audioFreezeGrenadeExplosion;
    public Template? audioFreezeIdle;
    public SpriteAnimator? animator;
    public ZovadController? zovadCtrlScript;

    protected override void onCreate() =>
        animator ??= get<SpriteAnimator>() ?? entity.getInChildren<SpriteAnimator>(true);

    public void initialize(ZovadController inputZovad)
    {
        zovadCtrlScript = inputZovad;
        resetValues();
        callFireFreezeGrenade();
        Sfx.play(audioFreezeGrenadeExplosion, entity.position);
    }

    public void resetValues() => tint(new Color4(1, 1, 1, 0));

    void tint(Color4 color)
    {
        if (animator?.renderer is { } look)
            look.color = color;
    }

    /// <summary>The rise ignores the time scale, so it takes a quarter second even in slow motion.</summary>
    public void callFireFreezeGrenade()
    {
        tint(Color4.white);
        animator?.play("FreezeGrenade");
        Tweens.moveBy(entity, rise, 0.25f).inLocalSpace().onRealTime().eased(Ease.linear).then(callExplosion);
    }

    public void callExplosion()
    {
        entity.position = entity.position with { Y = burstHeight };
        if (animator is null)
        {
            startFreeze();
            return;
        }
        animator.play("FreezeGrenadeExplode");
        animator.completed = (a, _) =>
        {
            a.completed = null;
            startFreeze();
        };
    }

    void startFreeze()
    {
        if (zovadCtrlScript is { } hero)
        {
            hero.deleteFreezeIdleSound();
            hero.currentFreezeIdleAudio = Sfx.play(audioFreezeIdle, entity.position, loop: true);
        }
        if (LevelManager.Instance is { } level)
            level.freezeIsOn = true;
        UIManager.Instance?.freezeScreenLeft?.setActive(true);
        UIManager.Instance?.freezeScreenRight?.setActive(true);
        if (zovadCtrlScript is { } thrower)
        {
            thrower.turnSpeedUpOFF();
            thrower.callPowerup();
        }
        var pool = world.pools[Pools.powerups];
        if (pool.isSpawned(entity))
            pool.despawn(entity);
    }
}
