namespace Plorv.Game;

/// <summary>A portal's light that a scene's animation may pulse: in, held, out, and then off. It starts unlit.</summary>
public sealed class portalLightBehaviour : Component
{
    public SpriteRenderer? sprite;
    public Color4 spriteColor = Color4.white;

    /// <summary>Seconds of the rise, the hold and the fall of <see cref="AnimateLight"/>, and their sum.</summary>
    public float fadeInDuration = 0.25f;
    public float holdDuration = 0.75f;
    public float fadeOutDuration = 0.25f;
    public float totalDuration;

    protected override void onCreate()
    {
        sprite ??= get<SpriteRenderer>();
        if (sprite is not null)
            sprite.color = sprite.color.withAlpha(0);
        totalDuration = fadeInDuration + holdDuration + fadeOutDuration;
    }

    /// <summary>One pulse of the light in <see cref="spriteColor"/>; the object switches off at its end.</summary>
    public IEnumerator AnimateLight()
    {
        var t = 0f;
        while (t <= totalDuration)
        {
            t += Time.deltaTime;
            if (sprite is not null)
                sprite.color = spriteColor.withAlpha(alphaAt(t));
            yield return null;
        }
        entity.setActive(false);
    }

    float alphaAt(float t)
    {
        if (t < fadeInDuration)
            return fadeInDuration > 0 ? t / fadeInDuration : 1;
        if (t < fadeInDuration + holdDuration)
            return 1;
        var fall = t - fadeInDuration - holdDuration;
        return fadeOutDuration > 0 ? Math.Clamp(1 - fall / fadeOutDuration, 0, 1) : 0;
    }

    /// <summary>Raises the light's alpha by one fixed step a frame, over the given seconds.</summary>
    public IEnumerator fadeInLight(float duration)
    {
        var steps = (int)(duration / Time.fixedDeltaTime) + 1;
        for (var i = 0; i < steps; i++)
        {
            addAlpha(Time.fixedDeltaTime / MathF.Max(duration, 1e-4f));
            yield return null;
        }
    }

    /// <summary>Lowers the alpha the same way, then switches off the given door object.</summary>
    public IEnumerator fadeOutLight(float duration, Entity? door)
    {
        var steps = (int)(duration / Time.fixedDeltaTime) + 1;
        for (var i = 0; i < steps; i++)
        {
            addAlpha(-Time.fixedDeltaTime / MathF.Max(duration, 1e-4f));
            yield return null;
        }
        door?.setActive(false);
    }

    void addAlpha(float step)
    {
        if (sprite is not null)
            sprite.color = sprite.color.withAlpha(Math.Clamp(sprite.color.a + step, 0, 1));
    }
}
