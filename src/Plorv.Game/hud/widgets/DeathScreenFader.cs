namespace Plorv.Game;

/// <summary>The red death screen's sprite: a slow pulse while health is low, or one fade of half a second on a hit.</summary>
public sealed class DeathScreenFader : Component
{
    public enum fadingTypes
    {
        loop,
        single,
    }

    public SpriteRenderer? sprite;

    /// <summary>Seconds of one rise (and of one fall) of the pulse.</summary>
    public float fadingSpeed = 2f;

    public float fadingMinValue;
    public float fadingMaxValue = 1f;
    public fadingTypes currentFadingType;
    public float alphaValue;
    public float currentTimeValue;

    protected override void onEnable()
    {
        sprite ??= get<SpriteRenderer>();
        alphaValue = 1;
        currentTimeValue = 0;
    }

    protected override void onFrame()
    {
        if (currentFadingType == fadingTypes.loop)
        {
            var p = Mathx.pingPong(Time.time / fadingSpeed, 1f);
            var s = p * p * (3 - 2 * p);
            show(fadingMinValue + (fadingMaxValue - fadingMinValue) * s);
            return;
        }
        currentTimeValue += 2 * Time.deltaTime;
        show(Mathx.lerp(fadingMaxValue, fadingMinValue, Math.Clamp(currentTimeValue, 0, 1)));
        if (alphaValue <= 0)
            entity.setActive(false);
    }

    void show(float alpha)
    {
        alphaValue = alpha;
        if (sprite is not null)
            sprite.color = new Color4(1, 1, 1, alpha);
    }
}
