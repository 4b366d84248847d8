/*
 * Does its work in one activation and leaves at once: it starts the start loop, keeps the sound
 * for a later fade, hides the one-player display in co-op, and sets lives that the difficulty
 * menu's choice may set again.
 */
namespace Plorv.Game;

/// <summary>The run's first screen: the start loop, the one-player display, and lives by difficulty.</summary>
public sealed class State_GUI_endless_init : EndlessScreenState
{
    public EndlessManager? baseScript;

    protected internal override void onActivate()
    {
        baseScript = EndlessManager.Instance;
        sleepNavigation();
        if (ui.startStageLoopSFX is { } loop && SoundManager.Instance is { } sound)
            ui.currentStartStageLoopSFX = sound.playSoundMusic(loop, 0.1f, true, true);
        foreach (var element in ui.allSinglePlayerUIElements)
            element.setActive(!coop);
        setLives(gm is { currentLevelDifficulty: GameManager.levelDifficulties.hard });
        changeState<State_GUI_endless_showingDifficultyMenu>();
    }
}
