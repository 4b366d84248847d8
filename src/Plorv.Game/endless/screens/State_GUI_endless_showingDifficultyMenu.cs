/*
 * Prepares the heroes, then either goes straight to the ready menu or shows two buttons and waits.
 * A press stores the chosen difficulty on the endless manager, sets the lives and slides the menu
 * away; the state changes only when the slide ends. Leaving removes the button handlers.
 */
namespace Plorv.Game;

/// <summary>The level's own difficulty choice, when the map shows it. The choice sets the lives; the difficulty of
/// the main menu stays as it was.</summary>
public sealed class State_GUI_endless_showingDifficultyMenu : EndlessScreenState
{
    public EndlessManager? baseScript;

    protected internal override void onActivate()
    {
        baseScript = EndlessManager.Instance;
        // Done before the test below, so the heroes are prepared even when the menu is skipped.
        activateHarrys();
        if (baseScript is not { showDifficultyMenu: true })
        {
            changeState<State_GUI_endless_showingReadyMenu>();
            return;
        }
        uiScript.uiControllerManager?.entity.setActive(true);
        uiScript.showDifficultyMenu();
        UIControllerManager.Instance?.setUIContainer(uiScript.difficultyMenuSelectors);
        if (uiScript.difficultyRegularButton is { } regular)
            regular.onRelease += regularButtonPressed;
        if (uiScript.difficultyHardButton is { } hard)
            hard.onRelease += hardButtonPressed;
    }

    /// <summary>Each hero is prepared for the run once, then stands with his gun down.</summary>
    public void activateHarrys()
    {
        foreach (var h in heroes)
        {
            h.fsmManager.entity.setActive(true);
            h.fsmManager.enabled = true;
            h.fsmManager.changeState<State_Zovad_initialize>();
            h.fsmManager.changeState<State_Zovad_isIdleWithGunDown>();
        }
    }

    void regularButtonPressed() => choose(EndlessManager.Difficulty.regular);

    void hardButtonPressed() => choose(EndlessManager.Difficulty.hard);

    void choose(EndlessManager.Difficulty difficulty)
    {
        if (baseScript is not null)
            baseScript.currentDiffuclty = difficulty;
        setLives(difficulty == EndlessManager.Difficulty.hard);
        closeMenu();
    }

    void closeMenu()
    {
        // The slide takes 0.3 seconds and calls showReadyMenu at its end; without a menu object
        // nothing would make that call, so it is made directly.
        if (uiScript.difficultyMenuObj is { } menu)
            ui.moveMenu(menu, new Vector3(0, 1500, menu.localPosition.Z), 0.3f, Ease.inBack, showReadyMenu);
        else
            showReadyMenu();
    }

    void showReadyMenu()
    {
        uiScript.vignetteForPauseObj?.setActive(false);
        changeState<State_GUI_endless_showingReadyMenu>();
    }

    protected internal override void onDeactivate()
    {
        // Only a shown menu switched the navigation on, so only then is it put to sleep again.
        if (baseScript is { showDifficultyMenu: true })
            sleepNavigation();
        // The same methods that were added are removed, so a later activation does not make one
        // press choose twice.
        if (uiScript.difficultyRegularButton is { } regular)
            regular.onRelease -= regularButtonPressed;
        if (uiScript.difficultyHardButton is { } hard)
            hard.onRelease -= hardButtonPressed;
    }
}
