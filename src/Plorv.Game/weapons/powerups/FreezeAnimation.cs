namespace Plorv.Game;

/// <summary>Animated decor that holds still until play begins and during every freeze.</summary>
public class FreezeAnimation : Component
{
    public ObjectAnimation? anim;
    public bool animHasBeenPaused;

    protected override void onCreate()
    {
        anim ??= get<ObjectAnimation>();
        pauseAnim();
    }

    protected override void onEnable()
    {
        ZovadController.freeze.subscribe(this, pauseAnim);
        ZovadController.unFreeze.subscribe(this, unPauseAnim);
    }

    protected override void onDisable()
    {
        ZovadController.freeze.unsubscribe(pauseAnim);
        ZovadController.unFreeze.unsubscribe(unPauseAnim);
    }

    /// <summary>Play begins with the start countdown in the campaign and with the endless play screen elsewhere;
    /// the screens say so through <see cref="playHasBegun"/>.</summary>
    public static Func<bool> playHasBegun = () => true;

    static FreezeAnimation() => Statics.onReset(() => playHasBegun = () => true);

    protected override void onFrame()
    {
        if (animHasBeenPaused || !playHasBegun())
            return;
        animHasBeenPaused = true;
        unPauseAnim();
    }

    public void pauseAnim() => AnimationSpeeds.setAll(anim, 0);

    public void unPauseAnim() => AnimationSpeeds.setAll(anim, 1);
}
