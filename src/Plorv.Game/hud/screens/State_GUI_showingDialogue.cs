/*
 * Runs the talk through fields on the display manager: currentDialogueIndex picks the point
 * reached, canShowNextDialogue gates the player's requests and dialogueFinished ends the state.
 * Activation resets them and starts a timed routine for the first line, after which onFrame
 * advances the index on request. If the level or the intro setting asks for no dialogue,
 * activation goes straight to the mission box.
 */
namespace Plorv.Game;

/// <summary>The scientist and Zovad talk before the level: the first line after 1.5 s, each further line when the
/// player asks, until no line is left.</summary>
public sealed class State_GUI_showingDialogue : GuiState
{
    public int numTutorialDialoguesSkipped;

    protected internal override void onActivate()
    {
        startStageMusic(level?.showDialogueAtStart == true);
        if (level is { showDialogueAtStart: true } && gm is { currentLevelShowIntro: true })
        {
            ui.canShowNextDialogue = true;
            ui.currentDialogueIndex = 0;
            ui.dialogueFinished = false;
            ui.showScientistAndZovad();
            startRoutine(showFirstLine());
            level.activateTouchControls(false);
            level.activateDialogueAdvancer(true);
        }
        else
            changeState<State_GUI_showingMissionBox>();
    }

    /// <summary>The start-stage loop, when the music is on and the level asks for it; it plays on into the mission box.</summary>
    internal static void startStageMusic(bool levelAsks)
    {
        var ui = UIManager.Instance!;
        // A handle that is still valid means the loop was already started, so calling this again
        // does not layer a second copy over it.
        if (gm is not { musicMultiplier: > 0 } || !levelAsks || ui.currentStartStageLoopSFX.isValid)
            return;
        if (ui.startStageLoopSFX is { } loop && SoundManager.Instance is { } sound)
            ui.currentStartStageLoopSFX = sound.playSoundMusic(loop, 0.1f, true, true);
    }

    IEnumerator showFirstLine()
    {
        yield return Wait.seconds(1.5f);
        // The index is reset to 0 and raised before showing, so the first line is shown with index
        // 1.
        ui.currentDialogueIndex++;
        ui.showDialogue("");
    }

    protected override void onFrame()
    {
        if (ui.dialogueFinished)
        {
            changeState<State_GUI_showingMissionBox>();
            return;
        }
        var asked = confirmReleased(d => d.action1, d => d.action2, d => d.action3) || ui.dialogueAdvanceClicked();
        // A confirm key released while canShowNextDialogue is false is lost, since confirmReleased
        // sees only this frame's releases.
        if (!asked || !ui.canShowNextDialogue)
            return;
        ui.currentDialogueIndex++;
        // Math.Max keeps the upper bound from going negative: an empty list would otherwise give 0
        // - 1 = -1.
        ui.zovadDialogueSFXIndex = world.random.range(0, Math.Max(ui.allZovadSpeechSFX.Count - 1, 0));
        ui.scientistDialogueSFXIndex = world.random.range(0, Math.Max(ui.allScientistSpeechSFX.Count - 1, 0));
        ui.showDialogue("");
    }

    protected internal override void onDeactivate()
    {
        ui.hideScientistAndZovad();
        if (!isTutorial && numTutorialDialoguesSkipped <= 0)
        {
            level?.activateTouchControls(true);
            level?.activateDialogueAdvancer(false);
        }
        else
            numTutorialDialoguesSkipped++;
    }
}
