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

    /// <summary>Play begins when the start countdown has finished in the campaign; an endless scene has no countdown
    /// and begins with its play screen, which the endless mode names so; a scene without a display runs at once.</summary>
    static bool playHasBegun() =>
        NotificationManager.Instance is { } bar ? bar.countDownHasFinished
        : UIManager.Instance is { } display
            ? display.fsmManager?.currentState?.GetType().Name == "State_GUI_endless_updateGUI"
        : true;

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
