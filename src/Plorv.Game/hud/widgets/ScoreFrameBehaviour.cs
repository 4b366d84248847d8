/*
 * Shows a hero's score frame and passes score and coin gains on to the hero's controller. The
 * totals live in that controller and the texts only mirror them, so without a controller an update
 * is dropped.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>A hero's score frame: it shows the level score and coins, which the hero's controller keeps.</summary>
public sealed class ScoreFrameBehaviour : Component
{
    public ZovadController? zovadCtrlScript;
    public SpriteAnimator? scoreTextFrame;
    public Entity? scoreNotificationMoverObj;
    public TextMesh? scoreTextMesh,
        moneyTextMesh;

    /// <summary>The frame plays its entry; the score shows when it ends.</summary>
    public void spawnScoreFrame()
    {
        if (scoreTextFrame is not { } frame)
        {
            revealScore();
            return;
        }
        frame.entity.setActive(true);
        frame.completed = (a, _) =>
        {
            // Cleared first so that a later clip on this animator does not reveal the score again.
            a.completed = null;
            revealScore();
        };
        // If play returns false the score shows at once, without waiting for the clip's end.
        if (!frame.play("ScoreBox_Spawn"))
            revealScore();
    }

    void revealScore()
    {
        scoreTextMesh?.entity.setActive(true);
        scoreNotificationMoverObj?.setActive(true);
    }

    public void updateScoreText(int amount, bool multiplyWithCombo)
    {
        if (zovadCtrlScript is not { } hero)
            return;
        // A combo of 0 counts as 1: an amount of 50 adds 50 at combo 0 and 150 at combo 3.
        if (multiplyWithCombo)
            amount *= Math.Clamp(hero.currentCombo, 1, 200000);
        hero.currentLevelScore += amount;
        if (scoreTextMesh is not null)
            scoreTextMesh.text = hero.currentLevelScore.ToString(CultureInfo.InvariantCulture);
    }

    public void updateMoneyText(int amount)
    {
        if (zovadCtrlScript is not { } hero)
            return;
        hero.currentLevelMoney += amount;
        if (moneyTextMesh is not null)
            moneyTextMesh.text = hero.currentLevelMoney.ToString(CultureInfo.InvariantCulture);
    }
}
