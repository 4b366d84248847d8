/*
 * Handles the menu's difficulty choice, the mission map's buttons and the level list of the chosen
 * map. A difficulty press stores the index, sets the toggles and runs updateDifficulty, which
 * passes the choice to the game manager and then refreshes maps and levels under it. The lock and
 * selection flags live in the game manager's tables, and the refresh methods copy them onto the
 * buttons. The tutorial map is a special case throughout: it has no level buttons and goes
 * straight to level_00.
 */
using System.Globalization;

namespace Plorv.Game;

public sealed partial class MainMenuBehaviour
{
    public void easyPressed() => difficultyPressed(0);

    public void mediumPressed() => difficultyPressed(1);

    public void hardPressed() => difficultyPressed(2);

    void difficultyPressed(int index)
    {
        difficultyTutorialObj?.setActive(false);
        // Stored before updateDifficulty, which takes no argument and reads this field.
        difficultySelectedIndex = index;
        showDifficulty(index);
        updateDifficulty();
    }

    /// <summary>One toggle on: the one of the selected difficulty.</summary>
    void showDifficulty(int index)
    {
        // Clearing all toggles first leaves at most one on; an index outside the list leaves them
        // all off.
        turnAllDifficultyTogglesOff();
        if (index >= 0 && index < difficultyToggles.Length)
            difficultyToggles[index].isOn = true;
    }

    public void turnAllDifficultyTogglesOff()
    {
        foreach (var toggle in difficultyToggles)
            toggle.isOn = false;
    }

    public void updateDifficulty()
    {
        if (GameManager.Instance is not { } gm)
            return;
        gm.hasBeenPlayedBefore = true;
        gm.saveSettings(gm.currentActivatedSaveSlot);
        playDifficultySwitch();
        gm.updateDifficulty(difficultySelectedIndex);
        gm.currentDifficultyIndex = difficultySelectedIndex;
        updateAllMapButtons(true);
        updateAllLevelButtons(false);
        updateMainMenu();
        // Comes after the refreshes, so that the selector ends on the chosen difficulty whatever
        // they did to it.
        if (difficultySelectedIndex < allDifficultyUIContainer.Count)
            navigation?.setSelectorTo(allDifficultyUIContainer[difficultySelectedIndex], 0);
    }

    /// <summary>The switch and its flash over the chosen difficulty, each shown for one play of its clip, and a shake
    /// of the menu.</summary>
    public void playDifficultySwitch()
    {
        play(purchaseUnlockSFX);
        var chosen =
            difficultySelectedIndex < difficultyToggles.Length ? difficultyToggles[difficultySelectedIndex] : null;
        foreach (var effect in new[] { difficultySwitchEffect, difficultySwitchEffectFlash })
        {
            if (effect is null)
                continue;
            // Moves the effect onto the toggle but keeps its own depth: a toggle at (120, 40, 5)
            // and an effect with Z -3 give (120, 40, -3).
            if (chosen is not null)
                effect.entity.localPosition = chosen.entity.localPosition with { Z = effect.entity.localPosition.Z };
            // Shown before its clip starts; the callback hides it again when the clip ends.
            effect.entity.setActive(true);
            effect.playDefault(() => effect.entity.setActive(false));
        }
        if (uiShaker is not null)
            Tweens.shake(uiShaker, new Vector3(60, 60, 0), 0.25f).onRealTime();
    }

    /// <summary>The map lock rule: the tutorial map and map 1 always open, the others by their unlock and override.</summary>
    public void updateAllMapButtons(bool canShowLevelMenu)
    {
        if (GameManager.Instance is not { } gm)
            return;
        // Opens only the unlock half of the rule. The test below also needs the map's override to
        // be true, for these two maps as well. The table must hold at least two entries.
        gm.allMapUnlocks[0].IsUnlocked = true;
        gm.allMapUnlocks[1].IsUnlocked = true;
        var activated = false;
        // Stops at the shorter of the two lists, so a map without a button, or a button without a
        // map, is left alone.
        for (var i = 0; i < gm.allMapUnlocks.Length && i < allMissionButtons.Count; i++)
        {
            var button = allMissionButtons[i];
            button.currentIndex = i;
            var open = gm.allMapUnlocks[i].IsUnlocked && gm.allMapOverrideUnlocks[i];
            if (!open)
                button.setToLocked();
            else if (gm.allMapUnlocks[i].IsSelected)
            {
                button.deActivateButton();
                button.activateButton(canShowLevelMenu);
                activated = true;
            }
            else
                button.deActivateButton();
        }
        // A selected map that is locked does not count as activated. If map 3 is selected but its
        // override is false, its button is locked and button 1 is activated instead.
        if (!activated && allMissionButtons.Count > 1)
            allMissionButtons[1].activateButton(canShowLevelMenu);
    }

    /// <summary>
    /// Leaves exactly one map selected, or none when the index is outside the table.
    /// </summary>
    public void updateSelectedMapButton(int index)
    {
        if (GameManager.Instance is not { } gm)
            return;
        for (var i = 0; i < gm.allMapUnlocks.Length; i++)
            gm.allMapUnlocks[i].IsSelected = i == index;
    }

    public void updateAllLevelButtons(bool updateSelector)
    {
        if (GameManager.Instance is not { } gm)
            return;
        gm.allLevelAchievements[0].Unlocked = true;
        gm.allLevelAchievements[1].Unlocked = true;
        // The tutorial map has no level list to refresh; showLevelsMap hides the buttons for it.
        if (gm.allMapUnlocks[0].IsSelected)
            return;
        levelInfoTutorialText?.setActive(false);
        levelInfoButton?.entity.setActive(false);
        var found = false;
        for (var n = 1; n <= allLevelButtonScripts.Count; n++)
        {
            // The list counts from 0 and updateButton from 1, hence the shift.
            var button = allLevelButtonScripts[n - 1];
            button.entity.setActive(true);
            button.updateButton(n);
            button.deActivateButton();
            var level = LevelButtonBehavoiur.getLevelNumber(n);
            // The selector moves only on request: updateDifficulty passes false because it places
            // the selector itself.
            if (updateSelector && button.get<UIControllerSelector>() is { } sel && isLevelSelected(gm, level))
            {
                navigation?.setSelectorTo(sel, 0);
                found = true;
            }
        }
        // None of the listed levels is selected, so the selector falls back to the first button.
        if (!found && updateSelector && allLevelButtonScripts.Count > 0)
            navigation?.setSelectorTo(allLevelButtonScripts[0].get<UIControllerSelector>(), 0);
    }

    static bool isLevelSelected(GameManager gm, int level) =>
        level < gm.allLevelAchievements.Length && gm.allLevelAchievements[level].IsSelected;

    /// <summary>
    /// Only 0 is told apart, as the mark of the tutorial map; any other first level leads to the
    /// normal list.
    /// </summary>
    public void showLevelsMap(string levelMapName, int firstLevelIntInMap)
    {
        if (firstLevelIntInMap != 0)
            updateAllLevelButtons(false);
        else
        {
            moveInPlayButton();
            levelInfoTutorialText?.setActive(true);
            levelInfoButton?.entity.setActive(false);
            // Must match the name pattern that LevelButtonBehavoiur.updateButton builds, since no
            // button press sets it here.
            currentLevelToLoad = "level_00";
            foreach (var button in allLevelButtonScripts)
                button.entity.setActive(false);
        }
        if (levelMapTextInfo is not null)
            levelMapTextInfo.text = levelMapName;
    }

    public void openLevelsMenu()
    {
        // Only X differs from the position in hideLevelsMenu, so the map slides sideways by 410 to
        // make room and back again.
        moveMenu(missionMapMenuObj, new Vector3(-410, 90, 180), menuMoveInOutTime, Ease.outBack);
        if (missionLevelsMenuObj is not null)
            TweenHelpers.unhideAndScale(
                missionLevelsMenuObj,
                Vector3.Zero,
                Vector3.One,
                overlayScaleMenuTime,
                Ease.outBack
            );
    }

    public void hideLevelsMenu()
    {
        deletePerformanceMenu();
        moveMenu(missionMapMenuObj, new Vector3(0, 90, 180), menuMoveInOutTime, Ease.outBack);
        // Shrinks the list to nothing without deactivating it; openLevelsMenu scales it up from
        // zero again.
        if (missionLevelsMenuObj is not null)
            Tweens.scaleTo(missionLevelsMenuObj, Vector3.Zero, overlayScaleMenuTime).eased(Ease.inBack).onRealTime();
    }

    /// <summary>Minutes and seconds, two digits each; the minutes wrap at an hour.</summary>
    public static string getFormatedTimer(float seconds)
    {
        // Minutes is the part within the hour, not the total: 125 seconds read 02:05, and so do
        // 3725, which are 1 hour, 2 minutes and 5 seconds.
        var t = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", t.Minutes, t.Seconds);
    }
}
