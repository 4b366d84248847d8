namespace Plorv.Game;

/// <summary>Swings a text's colour between two colours on the game clock, so that every fader swings in step.</summary>
public sealed class TextColorFader : Component
{
    public TextMesh? textMesh;

    /// <summary>Seconds from the base colour to the target and as many back.</summary>
    public float fadingSpeed = 2f;

    public Color4 baseColor = Color4.white;
    public Color4 targetColor = Color4.white;
    public float rColor,
        gColor,
        bColor,
        aColor;

    protected override void onEnable()
    {
        textMesh ??= get<TextMesh>();
        (rColor, gColor, bColor, aColor) = (baseColor.r, baseColor.g, baseColor.b, baseColor.a);
        apply();
        startRoutine(swing());
    }

    IEnumerator swing()
    {
        while (true)
        {
            yield return Wait.endOfFrame;
            var t = Mathx.pingPong(Time.time / fadingSpeed, 1f);
            rColor = Mathx.smoothStep(baseColor.r, targetColor.r, t);
            gColor = Mathx.smoothStep(baseColor.g, targetColor.g, t);
            bColor = Mathx.smoothStep(baseColor.b, targetColor.b, t);
            aColor = Mathx.smoothStep(baseColor.a, targetColor.a, t);
            apply();
        }
    }

    void apply()
    {
        if (textMesh is not null)
            textMesh.color = new Color4(rColor, gColor, bColor, aColor);
    }
}
