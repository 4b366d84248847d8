/*
 * Stays transparent until updateHealthBar places, scales and reveals it, then a routine holds it
 * and lowers its alpha frame by frame.
 */
namespace Plorv.Game;

/// <summary>A bar that shows at a place and fades after a hold; the fade counts physics-step-sized frames.</summary>
public sealed class HealthBar : Component
{
    public float holdBeforeFade = 1f;
    public float duration = 2f;
    public SpriteRenderer? healthBarSprite;

    protected override void onCreate() => healthBarSprite ??= get<SpriteRenderer>();

    protected override void onFirstFrame() => setAlpha(0);

    void setAlpha(float alpha)
    {
        if (healthBarSprite is not null)
            healthBarSprite.alpha = alpha;
    }

    public void updateHealthBar(float healthBarScale, Vector3 healthBarPosition)
    {
        setAlpha(1);
        entity.position = healthBarPosition;
        if (healthBarSprite is not null)
            healthBarSprite.scale = new Vector3(healthBarScale, 1, 1);
        startRoutine(holdThenFade());
    }

    IEnumerator holdThenFade()
    {
        yield return Wait.seconds(holdBeforeFade);
        // A duration of 2 and a step of 0.02 give about 100 frames, each removing 0.01; the real
        // length therefore follows the frame rate.
        var steps = (int)(duration / Time.fixedDeltaTime);
        var alpha = 1f;
        for (var i = 0; i < steps; i++)
        {
            alpha -= Time.fixedDeltaTime / duration;
            setAlpha(alpha);
            yield return null;
        }
        // Clears the remainder that truncating the step count or rounding can leave.
        setAlpha(0);
    }
}
