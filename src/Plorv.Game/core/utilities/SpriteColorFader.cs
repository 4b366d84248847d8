/*
 * Enabling shows baseColor and starts an endless routine that passes a new blend to show each
 * frame. The phase follows the shared clock, not the moment of enabling, so faders with equal
 * fadingSpeed pulse in step.
 */
namespace Plorv.Game;

/// <summary>Pulses a sprite between two colours in real time, one way per <see cref="fadingSpeed"/> seconds.</summary>
public sealed class SpriteColorFader : Component
{
    public SpriteRenderer? sprite;

    /// <summary>Seconds per half pulse.</summary>
    public float fadingSpeed = 2;

    /// <summary>Holds the colour at <see cref="baseColor"/>.</summary>
    public bool takeGlobalSettings;
    public Color4 baseColor = Color4.white;
    public Color4 targetColor = Color4.white;
    public float rColor,
        gColor,
        bColor,
        aColor;

    Routine? pulsing;

    protected override void onEnable()
    {
        show(baseColor);
        // Keeps a single routine writing the colour after re-enabling.
        pulsing?.stop();
        pulsing = startRoutine(pulse());
    }

    IEnumerator pulse()
    {
        while (true)
        {
            // While set, the last shown colour stays; the loop keeps polling, so clearing the flag
            // resumes the pulse.
            if (!takeGlobalSettings)
            {
                // With fadingSpeed 2, t is 0.5 at 1 s, 1 at 2 s and 0 at 4 s.
                var t = Mathx.pingPong(Time.unscaledTime / fadingSpeed, 1f);
                show(
                    new Color4(
                        Mathx.smoothStep(baseColor.r, targetColor.r, t),
                        Mathx.smoothStep(baseColor.g, targetColor.g, t),
                        Mathx.smoothStep(baseColor.b, targetColor.b, t),
                        Mathx.smoothStep(baseColor.a, targetColor.a, t)
                    )
                );
            }
            yield return Wait.endOfFrame;
        }
    }

    void show(Color4 c)
    {
        (rColor, gColor, bColor, aColor) = (c.r, c.g, c.b, c.a);
        if (sprite is not null)
            sprite.color = c;
    }
}
