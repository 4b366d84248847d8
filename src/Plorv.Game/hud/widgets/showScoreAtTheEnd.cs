/*
 * Writes the static game score into the text once, on the first frame, so later changes do not
 * show.
 */
using System.Globalization;

namespace Plorv.Game;

public sealed class showScoreAtTheEnd : Component
{
    public TextMesh? scoreText;

    protected override void onFirstFrame()
    {
        if (scoreText is not null)
            scoreText.text = "Your Score: " + ScoreManager.gameScore.ToString(CultureInfo.InvariantCulture);
    }
}
