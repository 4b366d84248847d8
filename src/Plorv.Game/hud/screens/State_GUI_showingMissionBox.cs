/*
 * On entry this state starts the stage music and idles the heroes, then either opens the mission
 * box or moves straight on to the countdown. While the box is open, onFrame polls
 * ui.missionBoxIsVisible and leaves once it turns false. Leaving fades the start loop out, starts
 * the level's own music and brings in the score frames and heroes. Tutorials skip both kinds of
 * music and the idling.
 */
namespace Plorv.Game;

/// <summary>The level's time limit and star goals, until the player closes the box.</summary>
public sealed class State_GUI_showingMissionBox : GuiState
{
    protected internal override void onActivate()
    {
        if (!isTutorial)
            State_GUI_showingDialogue.startStageMusic(level?.showMessageBoxAtStart == true);
        if (!isTutorial)
            foreach (var h in heroes)
                h.fsmManager.changeState<State_Zovad_isIdle>();
        // Both flags must be set. A level restarted without its intro therefore goes straight to
        // the countdown.
        if (level is { showMessageBoxAtStart: true } && gm is { currentLevelShowIntro: true })
        {
            // onFrame leaves the state whenever this flag is false, so it has to be true before
            // the next frame.
            ui.missionBoxIsVisible = true;
            ui.showMissionBox();
        }
        else
            changeState<State_GUI_showingCountdown>();
    }

    protected override void onFrame()
    {
        if (!ui.missionBoxIsVisible)
            changeState<State_GUI_showingCountdown>();
    }

    protected internal override void onDeactivate()
    {
        if (ui.currentStartStageLoopSFX.source is { } loop && SoundManager.Instance is { } sound)
        {
            sound.stopAllRoutines();
            var handle = ui.currentStartStageLoopSFX;
            // The loop goes from full to silence in 2 s; the sound manager releases it at the end.
            startRoutine(
                sound.fadeSound(handle, loop.volume, 2f, 1f, 0f, SoundManager.fadeTypes.fadeOut, false, false)
            );
        }
        if (!isTutorial && level is { } l && l.audioMainBGSound is { } music && SoundManager.Instance is { } sounds)
        {
            ui.origMusicVolume = volumeOf(music);
            l.currentBGMusic = sounds.playSoundMusic(music, l.bgSoundFadeTime, true, true);
        }
        foreach (var h in heroes)
            ui.spawnScoreFrame(h);
        readyArrivedHeroes();
    }

    /// <summary>
    /// Builds the template to read the volume of its AudioSource, and gives 1 when it has none.
    /// </summary>
    static float volumeOf(Template sound) => sound.build().get<AudioSource>()?.volume ?? 1f;
}
