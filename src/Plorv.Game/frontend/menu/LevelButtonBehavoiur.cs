/*
 * Keeps one button of a floor's level list in step with the game manager's level records. The menu
 * calls updateButton with the button's place on the floor, which sets the level name and the
 * locked or open look. A press runs activateButton, which moves the single highlight within the
 * list to this button, records the choice in the game manager and has the menu show the level's
 * details and the play button. Both work out the level through getLevelNumber, so they depend on
 * the floor selected at that moment.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>One level's button in a floor's list: locked, or open with the stars earned; pressing an open one chooses
/// the level and brings in the play button.</summary>
public sealed class LevelButtonBehavoiur : Component
{
    public enum levelModes
    {
        /// <summary>
        /// Stays first, as the default value of currentLevelMode: a button that updateButton has
        /// not reached yet ignores presses.
        /// </summary>
        isLocked,
        star0Unlocked,
        star1Unlocked,
        star2Unlocked,
        star3Unlocked,
        hardUnlocked,
    }

    /// <summary>
    /// The button's place on the floor, counted from 1, not the level; getLevelNumber turns it into
    /// the level.
    /// </summary>
    public int currentLevelNumber;
    public string levelToLoad = "";
    public Button? levelButton;
    public TextMesh? levelText;

    public const string frameClip = "Level_Select_Mission_Selection",
        frameActiveClip = "Level_Select_Mission_Selection_Active",
        starBlueClip = "Level_Select_Star_Small_Blue",
        starYellowClip = "Level_Select_Star_Small_Yellow";

    /// <summary>The frame: plain, or gold while the level is chosen.</summary>
    public SpriteAnimator? levelFrame;

    /// <summary>The earned stars, blue, and yellow while the level is chosen.</summary>
    public SpriteAnimator? star1Full,
        star2Full,
        star3Full;
    public Entity? unlockedStateObj,
        lockedObj;
    public levelModes currentLevelMode;

    /// <summary>
    /// How many stars showStars lets show; setToLocked leaves it as it was.
    /// </summary>
    int stars;

    protected override void onEnable()
    {
        if (levelButton is not null)
            levelButton.onRelease += activateButton;
    }

    protected override void onDisable()
    {
        if (levelButton is not null)
            levelButton.onRelease -= activateButton;
    }

    /// <summary>Button n of the selected floor is level n + 6 × (floor − 1).</summary>
    public static int getLevelNumber(int buttonNumber) =>
        buttonNumber + 6 * (GameManager.Instance?.currentMapNumber ?? 1) - 6;

    /// <summary>
    /// Button 3 on floor 2 is level 3 + 12 - 6 = 9, so the text reads 09 and levelToLoad becomes
    /// level_09. Both are set even when the level turns out to be locked.
    /// </summary>
    public void updateButton(int n)
    {
        currentLevelNumber = n;
        var level = getLevelNumber(n);
        var digits = level.ToString("00", CultureInfo.InvariantCulture);
        if (levelText is not null)
            levelText.text = digits;
        levelToLoad = "level_" + digits;
        // A level outside the record table has no unlock state to read, so its button is locked,
        // as it is without a game manager.
        if (GameManager.Instance is not { } gm || level >= gm.allLevelAchievements.Length || level < 0)
        {
            setToLocked();
            return;
        }
        if (gm.allLevelAchievements[level].Unlocked)
            unlockStars(gm.getCurrentLevelStarsAchieved(level));
        else
            setToLocked();
    }

    /// <summary>The open look with the stars earned; a count outside 0 to 3 keeps the look the button had.</summary>
    void unlockStars(int earned)
    {
        switch (earned)
        {
            case 0:
                setTo0Star();
                break;
            case 1:
                setTo1Star();
                break;
            case 2:
                setTo2Star();
                break;
            case 3:
                setTo3Star();
                break;
        }
    }

    public void setTo0Star() => showOpen(levelModes.star0Unlocked, 0);

    public void setTo1Star() => showOpen(levelModes.star1Unlocked, 1);

    public void setTo2Star() => showOpen(levelModes.star2Unlocked, 2);

    public void setTo3Star() => showOpen(levelModes.star3Unlocked, 3);

    /// <summary>Beaten on hard: the open look with all three stars.</summary>
    public void setToHard() => showOpen(levelModes.hardUnlocked, 3);

    void showOpen(levelModes mode, int earned)
    {
        currentLevelMode = mode;
        // Has to be set before showStars, which reads the field: with 2, the first and second star
        // show and the third hides.
        stars = earned;
        lockedObj?.setActive(false);
        unlockedStateObj?.setActive(true);
        showStars();
    }

    /// <summary>The frame's plain look, the one of a level not chosen.</summary>
    public void updateBgFrameColor() => play(levelFrame, frameClip);

    static void play(SpriteAnimator? animator, string clip)
    {
        if (animator is not null)
            SpriteHelper.playClip(animator, clip);
    }

    public void hideVignette() => MainMenuBehaviour.Instance?.vignetteHalfTransparent?.setActive(false);

    /// <summary>The first as many stars as were earned show, the others hide.</summary>
    void showStars()
    {
        SpriteAnimator?[] all = [star1Full, star2Full, star3Full];
        for (var i = 0; i < all.Length; i++)
            all[i]?.entity.setActive(i < stars);
    }

    /// <summary>
    /// Changes the colour clip of all three stars, whatever the number earned; which of them are
    /// visible is left to showStars.
    /// </summary>
    void playStars(string clip)
    {
        foreach (var star in (SpriteAnimator?[])[star1Full, star2Full, star3Full])
            play(star, clip);
    }

    public void setToLocked()
    {
        currentLevelMode = levelModes.isLocked;
        lockedObj?.setActive(true);
        unlockedStateObj?.setActive(false);
    }

    /// <summary>
    /// Resets the look only: the lock state and the level's IsSelected flag stay, and
    /// activateButton clears the flag itself.
    /// </summary>
    public void deActivateButton()
    {
        if (levelText is not null)
            levelText.color = Color4.white;
        playStars(starBlueClip);
        updateBgFrameColor();
    }

    public void activateButton()
    {
        if (currentLevelMode == levelModes.isLocked)
            return;
        if (MainMenuBehaviour.Instance is not { } menu || GameManager.Instance is not { } gm)
            return;
        menu.play(menu.toggleButtonSFX);
        // Clears the whole list before this button is marked, because the list may hold this
        // button too and would undo its highlight. With six buttons on floor 2, the flags of
        // levels 7 to 12 are cleared.
        foreach (var other in menu.allLevelButtonScripts)
        {
            other.deActivateButton();
            var n = getLevelNumber(other.currentLevelNumber);
            if (n >= 0 && n < gm.allLevelAchievements.Length)
                gm.allLevelAchievements[n].IsSelected = false;
        }
        // Worked out from the current floor, while levelToLoad dates from the last updateButton.
        // After a change of floor the buttons must be updated before a press, or the two would
        // name different levels.
        var level = getLevelNumber(currentLevelNumber);
        gm.allLevelAchievements[level].IsSelected = true;
        if (levelText is not null)
            levelText.color = Color4.white;
        play(levelFrame, frameActiveClip);
        playStars(starYellowClip);
        menu.currentLevelToLoad = levelToLoad;
        menu.showLevelInfoButton();
        menu.updateLevelInfoTab(level);
        // This field holds the real level, unlike the field of the same name in this class, which
        // holds the button's place.
        gm.currentLevelNumber = level;
        menu.showPerformanceMenu();
        menu.moveInPlayButton();
        if (menu.navigation is { } nav)
        {
            nav.currentSelX = menu.playButtonSel;
            nav.setSelectorTo(menu.playButtonSel, 0);
        }
        TweenHelpers.unhideAndScale(entity, new Vector3(1.1f), Vector3.One, menu.overlayScaleMenuTime / 2, Ease.linear);
    }
}
