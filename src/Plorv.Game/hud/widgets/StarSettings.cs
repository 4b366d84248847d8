/*
 * Shows one star as full or empty, with its goal written on whichever version is visible.
 * updateStar takes the level from the game manager before it picks a state, because the goal text
 * is looked up by that stored level number.
 */
namespace Plorv.Game;

/// <summary>One star of the mission box: stars 1 to 3 show a score goal (a time in boss fights), star 4 the combo
/// goal.</summary>
public sealed class StarSettings : Component
{
    public int currentStar = 1;
    public Entity? fullStateObj,
        emptyStateObj;
    public TextMesh? fullScoreText,
        emptyScoreText;
    public int currentLevelNumber;

    protected override void onFirstFrame() => currentLevelNumber = GameManager.Instance?.currentLevelNumber ?? 0;

    public void setToEmpty()
    {
        emptyStateObj?.setActive(true);
        fullStateObj?.setActive(false);
        setScoreText(emptyScoreText);
    }

    public void setToFull()
    {
        emptyStateObj?.setActive(false);
        fullStateObj?.setActive(true);
        setScoreText(fullScoreText);
    }

    public void setScoreText(TextMesh? text)
    {
        if (text is null || GameManager.Instance is not { } gm)
            return;
        text.text = StarGoals.goalText(gm, currentLevelNumber, currentStar, comboSuffix: "");
    }

    public void updateStar()
    {
        if (GameManager.Instance is not { } gm)
            return;
        currentLevelNumber = gm.currentLevelNumber;
        // Stars fill in order: with 2 achieved, stars 1 and 2 are full and star 3 is empty.
        if (gm.getCurrentLevelStarsAchieved(currentLevelNumber) < currentStar)
            setToEmpty();
        else
            setToFull();
        // Star 4 goes by the level's combo record instead, so the check below overrides the state
        // just set.
        if (currentStar != 4)
            return;
        if (gm.getCurrentLevelCombosAchieved(currentLevelNumber) <= 0)
            setToEmpty();
        else
            setToFull();
    }
}
