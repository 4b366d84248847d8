/*
 * Picks, shows and voices the dialogue lines, and slides the mission box in and out. showDialogue
 * looks up a key for the current index, stops the old voices, then shows the speaker's box and
 * hides the other's; when no key exists it closes the dialogue through a delayed routine. The
 * flags canShowNextDialogue, dialogueFinished and missionBoxIsVisible report progress, and are set
 * by routines or move callbacks, so they change later than the call that starts them.
 */
using System.Globalization;

namespace Plorv.Game;

// The dialogue lines with their localised keys, and the mission box.
public partial class UIManager
{
    /// <summary>
    /// Chooses the line to look up. The methods here only read it, so it has to be advanced before
    /// showDialogue is called for the next line.
    /// </summary>
    public int currentDialogueIndex;

    /// <summary>False during the 0.5 s after a line was shown.</summary>
    public bool canShowNextDialogue;

    /// <summary>The dialogue has run out of lines and the portraits have gone.</summary>
    public bool dialogueFinished;

    /// <summary>
    /// Each speaker steps through his own list of voice clips, independent of the line index.
    /// </summary>
    public int zovadDialogueSFXIndex,
        scientistDialogueSFXIndex;
    public SoundHandle currentZovadDialogueSFX,
        currentScientistDialogueSFX;

    /// <summary>A click or touch anywhere advances the dialogue, as the on-screen advance button does.</summary>
    public bool dialogueAdvanceClicked() => world.input.pointer.left.released;

    /// <summary>"Dialogue/level_NN_MM_" + the speaker + the suffix, scientist first; null when the line does not exist.</summary>
    public string? getCurrentTerm(string addedString)
    {
        // Without a GameManager, index 3 and the suffix "_a" give
        // "Dialogue/level_00_03_scientist_a", and then the same with "zovad" if that term is
        // missing.
        var levelName = GameManager.Instance?.getCurrentLevelName() ?? "level_00";
        var prefix =
            "Dialogue/" + levelName + "_" + currentDialogueIndex.ToString("00", CultureInfo.InvariantCulture) + "_";
        if (Localisation.hasTerm(prefix + "scientist" + addedString))
            return prefix + "scientist" + addedString;
        if (Localisation.hasTerm(prefix + "zovad" + addedString))
            return prefix + "zovad" + addedString;
        return null;
    }

    public void showDialogue(string addedString)
    {
        startRoutine(waitBeforeNextDialogue());
        var key = getCurrentTerm(addedString);
        // No term for this index means the lines have run out: both speech boxes go at once, the
        // portraits after a delay.
        if (key is null)
        {
            hideBigZovadText();
            hideBigScientistText();
            startRoutine(hideScientistAndZovadAfter());
            return;
        }
        var sound = SoundManager.Instance;
        // Either speaker may have had the previous line, so both handles are stopped before the
        // new voice starts.
        sound?.despawnSound(currentZovadDialogueSFX, Pools.soundsSFX);
        sound?.despawnSound(currentScientistDialogueSFX, Pools.soundsSFX);
        // The speaker is read back from the whole key, so a suffix containing "scientist" would
        // send a zovad line to this branch.
        if (key.Contains("scientist", StringComparison.Ordinal))
        {
            currentScientistDialogueSFX = speak(allScientistSpeechSFX, scientistDialogueSFXIndex);
            showBigScientistText();
            hideBigZovadText();
            if (bigScientistText is not null)
                bigScientistText.term = key;
            // The term must be set before this call, so that the refresh finds the new key.
            LocalisedText.refreshAll();
            // Wraps at the end of the list: three clips play as 0, 1, 2, 0. The test for an empty
            // list avoids a remainder by zero, which would throw.
            scientistDialogueSFXIndex =
                allScientistSpeechSFX.Count == 0 ? 0 : (scientistDialogueSFXIndex + 1) % allScientistSpeechSFX.Count;
        }
        else
        {
            currentZovadDialogueSFX = speak(allZovadSpeechSFX, zovadDialogueSFXIndex);
            showBigZovadText();
            hideBigScientistText();
            if (bigZovadText is not null)
                bigZovadText.term = key;
            LocalisedText.refreshAll();
            zovadDialogueSFXIndex =
                allZovadSpeechSFX.Count == 0 ? 0 : (zovadDialogueSFXIndex + 1) % allZovadSpeechSFX.Count;
        }
    }

    /// <summary>
    /// The count is tested first because Math.Clamp throws when its upper bound, here -1 for an
    /// empty list, is below the lower one. With no voices or no SoundManager the line stays silent
    /// and the empty handle is returned.
    /// </summary>
    static SoundHandle speak(List<Template> voices, int index) =>
        voices.Count > 0 && SoundManager.Instance is { } sound
            ? sound.playSoundSFX(voices[Math.Clamp(index, 0, voices.Count - 1)], false, 0, Vector3.Zero)
            : SoundHandle.none;

    public IEnumerator waitBeforeNextDialogue()
    {
        canShowNextDialogue = false;
        yield return Wait.seconds(0.5f);
        canShowNextDialogue = true;
    }

    public IEnumerator hideScientistAndZovadAfter()
    {
        yield return Wait.seconds(0.5f);
        hideScientistAndZovad();
        // Set as soon as the slide out has been started; nothing here waits for the portraits to
        // arrive.
        dialogueFinished = true;
    }

    public void showBigScientistText() =>
        showSpeech(true, bigScientistText, bigScientistDialogueBox, bigScientistDialogueArrow, bigScientistMoverObj);

    public void hideBigScientistText() =>
        showSpeech(false, bigScientistText, bigScientistDialogueBox, bigScientistDialogueArrow, bigScientistMoverObj);

    public void showBigZovadText() =>
        showSpeech(true, bigZovadText, bigZovadDialogueBox, bigZovadDialogueArrow, bigZovadMoverObj);

    public void hideBigZovadText() =>
        showSpeech(false, bigZovadText, bigZovadDialogueBox, bigZovadDialogueArrow, bigZovadMoverObj);

    /// <summary>
    /// Switches one speaker's text, box and arrow together; parts that are null are skipped. Of the
    /// mover only the first child is switched, so the mover itself stays as it was and can still be
    /// slid.
    /// </summary>
    static void showSpeech(bool on, LocalisedText? text, SpriteAnimator? box, SpriteAnimator? arrow, Entity? mover)
    {
        text?.entity.setActive(on);
        box?.entity.setActive(on);
        arrow?.entity.setActive(on);
        if (mover is { childCount: > 0 })
            mover.getChild(0).setActive(on);
    }

    public void showScientistAndZovad()
    {
        Log.info("now showing scientist and Zovad");
        if (bigScientistMoverObj is not null)
            moveMenu(bigScientistMoverObj, new Vector3(-320, 10, 0), 0.5f, Ease.outBack);
        if (bigZovadMoverObj is not null)
            moveMenu(bigZovadMoverObj, new Vector3(-230, 10, 0), 0.5f, Ease.outBack);
    }

    /// <summary>
    /// Sends both portraits from their shown height of 10 down to -1000, the reverse of
    /// showScientistAndZovad.
    /// </summary>
    public void hideScientistAndZovad()
    {
        if (bigScientistMoverObj is not null)
            moveMenu(bigScientistMoverObj, new Vector3(-230, -1000, 0), 0.5f, Ease.inBack);
        if (bigZovadMoverObj is not null)
            moveMenu(bigZovadMoverObj, new Vector3(-340, -1000, 0), 0.5f, Ease.inBack);
    }

    /// <summary>The time limit and star goals slide in before the countdown.</summary>
    public void showMissionBox()
    {
        activatePause(false);
        foreach (var star in allStarSettingsMissionBox)
            star.setToEmpty();
        // A boss fight shows the translated "no limit" text; otherwise the level's time limit is
        // formatted, with 0 standing in when there is no GameManager.
        if (missionScreenTimeText is not null)
            missionScreenTimeText.text = StarGoals.isBossFight
                ? Localisation.translate("Level/NoLimit")
                : getFormatedTimer(GameManager.Instance?.getTimeLimit(GameManager.Instance.currentLevelNumber) ?? 0);
        if (missionScreenMoverObj is not null)
            moveMenu(
                missionScreenMoverObj,
                new Vector3(0, 140, 0),
                tabletMoveInMoveOutTime,
                Ease.outBack,
                setMissionBoxToVisible
            );
        if (UIControllerManager.Instance is { } nav)
        {
            nav.currentSelX = okSelector;
            nav.setSelectorTo(okSelector, 0);
        }
    }

    /// <summary>
    /// With a mover, the box counts as visible until the slide calls back; without one there is no
    /// callback to wait for, so the flag is cleared at once.
    /// </summary>
    public void hideMissionBox()
    {
        if (missionScreenMoverObj is not null)
            moveMenu(
                missionScreenMoverObj,
                new Vector3(0, 1500, 0),
                tabletMoveInMoveOutTime,
                Ease.inBack,
                setMissionBoxToHidden
            );
        else
            setMissionBoxToHidden();
    }

    public void setMissionBoxToVisible() => missionBoxIsVisible = true;

    public void setMissionBoxToHidden() => missionBoxIsVisible = false;

    /// <summary>
    /// In a boss fight the star goal is a time, so the same number is formatted as a timer instead
    /// of a plain score.
    /// </summary>
    public void setMissionStarText(TextMesh inputTextMesh, int inputScore) =>
        inputTextMesh.text = StarGoals.isBossFight
            ? getFormatedTimer(inputScore)
            : inputScore.ToString(CultureInfo.InvariantCulture);
}
