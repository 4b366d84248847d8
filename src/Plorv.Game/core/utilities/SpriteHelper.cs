namespace Plorv.Game;

/// <summary>Sprite operations many parts share: play a named clip, set or fade alphas, blink.</summary>
public static class SpriteHelper
{
    /// <summary>Plays a clip from its start unless it is already playing; a clip the animator lacks is reported and skipped.</summary>
    public static void playClip(SpriteAnimator animator, string clipName)
    {
        if (!animator.hasClip(clipName))
        {
            Log.warning($"SpriteHelper: ATTENTION.... clip {clipName} does not exist on {animator.entity.path}");
            return;
        }
        if (!animator.isPlayingClip(clipName))
            animator.play(clipName);
    }

    /// <summary>Sets the alpha and keeps the colour.</summary>
    public static void setSpriteAlpha(SpriteRenderer? sprite, float value)
    {
        if (sprite is not null)
            sprite.color = sprite.color.withAlpha(value);
    }

    /// <summary>A routine: blinks the sprite between white transparent and white opaque for a duration of game time,
    /// the interval going from <paramref name="startRate"/> to <paramref name="endRate"/>; it ends white opaque.</summary>
    public static IEnumerator blinkSpriteAlpha(
        SpriteAnimator animator,
        float duration,
        float startRate,
        float endRate
    ) => blink(animator, duration, startRate, endRate, new Color4(1, 1, 1, 0), Color4.white, Color4.white);

    /// <summary>A routine: blinks between two colours, <paramref name="onColor"/> first; it ends at (0, 0, 0, 1).</summary>
    public static IEnumerator blinkSpriteValue(
        SpriteAnimator animator,
        float duration,
        float startRate,
        float endRate,
        Color4 offColor,
        Color4 onColor
    ) => blink(animator, duration, startRate, endRate, onColor, offColor, Color4.rest);

    static IEnumerator blink(
        SpriteAnimator animator,
        float duration,
        float startRate,
        float endRate,
        Color4 first,
        Color4 second,
        Color4 last
    )
    {
        var start = Time.time;
        var lastToggle = start;
        var showingFirst = false;
        while (Time.time < start + duration)
        {
            var now = Time.time;
            var interval = startRate + (endRate - startRate) * (now - start) / duration;
            if (now > lastToggle + interval)
            {
                showingFirst = !showingFirst;
                if (animator.renderer is { } sprite)
                    sprite.color = showingFirst ? first : second;
                lastToggle += interval;
            }
            yield return Wait.endOfFrame;
        }
        if (animator.renderer is { } end)
            end.color = last;
    }

    /// <summary>A routine: fades the alpha of every animator's sprite from one value to another at a speed per second
    /// of game time, colours kept.</summary>
    public static IEnumerator fadeAllAlphasTo(SpriteAnimator[] animators, float from, float to, float speed)
    {
        var t = 0f;
        while (true)
        {
            t += Time.deltaTime * speed;
            foreach (var animator in animators)
                setSpriteAlpha(animator.renderer, from + (to - from) * MathF.Min(t, 1f));
            if (t > 1f)
                yield break;
            yield return Wait.endOfFrame;
        }
    }

    /// <summary>Switches each animator's object on and makes its sprite transparent, colour kept.</summary>
    public static void turnOffAlphasOfSprites(SpriteAnimator[] animators)
    {
        foreach (var animator in animators)
        {
            animator.entity.setActive(true);
            setSpriteAlpha(animator.renderer, 0);
        }
    }
}
