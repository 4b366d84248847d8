using System.Globalization;

namespace Plorv.Game;

public sealed partial class MainMenuBehaviour
{
    // The level information: a button that comes in with a level's choice, and the panel it opens over the map.
    public Button? levelInfoButton,
        levelInfoMenuCloseButton;
    public Entity? levelInfoMenuObj;

    /// <summary>The veil behind the panel; the title's half-transparent vignette lies behind the map's plane.</summary>
    public Entity? levelInfoVeil;
    public TextMesh? levelInfoStar1Text,
        levelInfoStar2Text,
        levelInfoStar3Text;

    public void showLevelInfoButton()
    {
        if (levelInfoButton is { } button)
            TweenHelpers.unhideAndScale(button.entity, Vector3.Zero, Vector3.One, overlayScaleMenuTime, Ease.outBack);
    }

    public void hideLevelInfoButton() { }

    /// <summary>The chosen level's record and targets: its number, best score, the three star scores and its time.</summary>
    public void updateLevelInfoTab(int level)
    {
        if (GameManager.Instance is not { } gm || level < 0 || level >= gm.allLevelAchievements.Length)
            return;
        if (levelInfoHighscoreText is not null)
            levelInfoHighscoreText.text = gm.getCurrentLevelHighscore(level)
                .ToString("N0", CultureInfo.InvariantCulture);
        if (levelInfoLevelNumberText is not null)
            levelInfoLevelNumberText.text = level.ToString("00", CultureInfo.InvariantCulture);
        var targets = level < gm.allLevelSettings.Length ? gm.getStarScoreTargets(level) : [];
        TextMesh?[] starTexts = [levelInfoStar1Text, levelInfoStar2Text, levelInfoStar3Text];
        for (var i = 0; i < starTexts.Length; i++)
            if (starTexts[i] is { } text && i < targets.Length)
                text.text = targets[i].ToString(CultureInfo.InvariantCulture);
        if (levelInfoTimeLimitText is not null && level < gm.allLevelSettings.Length)
            levelInfoTimeLimitText.text = getFormatedTimer(gm.getTimeLimit(level));
    }
}
