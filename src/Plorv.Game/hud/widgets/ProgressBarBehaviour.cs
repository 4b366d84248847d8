/*
 * Reads star progress from the game manager when updateStarProgress is called, then scales the
 * mask and writes the same earned/available label to both texts. Nothing here refreshes by itself,
 * so it must be called again after the counts change.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>The stars earned over the stars available, as a bar under a mask and two texts.</summary>
public sealed class ProgressBarBehaviour : Component
{
    public TextMesh? yellowText,
        blackText;
    public Entity? progressUIMask;

    public void updateStarProgress()
    {
        if (GameManager.Instance is not { } gm)
            return;
        var p = Math.Clamp(gm.getProgressData(), 0, 10000);
        Log.info("currentProgress is " + p.ToString(CultureInfo.InvariantCulture));
        if (progressUIMask is not null)
        {
            var s = progressUIMask.localScale;
            // The X scale runs against progress: p = 0 gives 1, p = 1 gives 0.
            progressUIMask.localScale = new Vector3(1 - p, s.Y, s.Z);
        }
        var label =
            gm.getTotalStarsEarned().ToString(CultureInfo.InvariantCulture)
            + "/"
            + gm.getTotalStarsAvaiable().ToString(CultureInfo.InvariantCulture);
        foreach (var t in new[] { yellowText, blackText })
            if (t is not null)
                t.text = label;
    }
}
