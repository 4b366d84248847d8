/*
 * Toggles a marker inside the text mesh's own string each time the level clock passes startTime
 * plus blinkingRate.
 */
namespace Plorv.Game;

/// <summary>Appends and removes a blinking marker at the end of a text.</summary>
public sealed class AddBlinkingCursorToText : Component
{
    public TextMesh? inputTextMesh;
    public float blinkingRate = 0.2f;
    public string stringToAdd = "->";
    public float startTime = -10f;
    /// <summary>
    /// True while the marker is absent, so the next toggle appends it.
    /// </summary>
    public bool blinkIsOn;

    protected override void onEnable()
    {
        inputTextMesh ??= get<TextMesh>();
        startTime = Time.timeSinceLevelLoad;
    }

    protected override void onFrame()
    {
        if (inputTextMesh is not { } text || Time.timeSinceLevelLoad <= startTime + blinkingRate)
            return;
        if (blinkIsOn)
        {
            blinkIsOn = false;
            text.text += stringToAdd;
        }
        else
        {
            blinkIsOn = true;
            text.text = text.text.Replace(stringToAdd, "", StringComparison.Ordinal);
        }
        // Lies one blinkingRate ahead and the check adds another, so at 0.2 toggles come just over
        // 0.4 seconds apart.
        startTime = Time.timeSinceLevelLoad + blinkingRate;
    }
}
