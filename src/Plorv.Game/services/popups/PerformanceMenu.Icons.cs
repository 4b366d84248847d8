namespace Plorv.Game;

// The four icons pop in one after another, each with a burst, in real time so that the sequence runs while the game
// is paused.
public sealed partial class PerformanceMenu
{
    const float popTime = 0.15f,
        burstTime = 0.3f;

    /// <summary>The icon sequence: combo, time, then the two shields.</summary>
    public IEnumerator animateIcons()
    {
        yield return popIcon(comboIconObj, comboEffect);
        yield return popIcon(timeIconObj, timeEffect);
        yield return popIcon(shieldIconFriendObj, shieldFriendEffect);
        yield return popIcon(shieldIconWorldObj, shieldWorldEffect);
    }

    /// <summary>The four icons at once.</summary>
    public void showIcons()
    {
        foreach (var icon in new[] { timeIconObj, comboIconObj, shieldIconWorldObj, shieldIconFriendObj })
            icon?.setActive(true);
    }

    IEnumerator popIcon(Entity? icon, SpriteAnimator? burst)
    {
        if (icon is not null)
            TweenHelpers.unhideAndScale(icon, new Vector3(3), Vector3.One, popTime, Ease.linear);
        yield return Wait.realSeconds(popTime);
        playBurst(burst);
        yield return Wait.realSeconds(burstTime);
    }

    void playBurst(SpriteAnimator? burst)
    {
        var ui = UIManager.Instance;
        if ((ui?.starsUnlockedSFX ?? iconBurstSFX) is { } sound)
            SoundManager.Instance?.playSoundUI(sound, false, 0, Vector3.Zero);
        if (ui is not null)
            ui.startShake(new Vector3(20, 20, 0), 0.2f);
        else
            Tweens.shake(entity, new Vector3(20, 20, 0), 0.2f).onRealTime();
        if (burst is null)
            return;
        burst.entity.setActive(true);
        var clip = burst.defaultClipName ?? burst.clipName;
        burst.play(clip, then: () => burst.entity.setActive(false));
    }
}
