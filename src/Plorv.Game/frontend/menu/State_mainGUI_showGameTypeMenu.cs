/*
 * Lets the player pick a mode from a carousel and slides the panel away before another state takes
 * over. A choice first writes mode and player count to GameManager, then hands choose the method
 * that changes the state; back and home slide out in the same way towards the title. These
 * callbacks test isCurrent, because the state may have changed while the panel moved. The arrows
 * only rotate the boxes: each box holds its slot number in currentIndex and takes its position and
 * scale from that slot.
 */
namespace Plorv.Game;

/// <summary>The carousel of ways to play: the campaign, and the endless mode for one or two players.</summary>
public sealed class State_mainGUI_showGameTypeMenu : MainMenuState
{
    protected internal override void onActivate()
    {
        var menu = baseScript;
        if (nav is { } n)
        {
            n.setUIContainer(menu.allGameTypeMenuUIContainer);
            n.currentSelTriggerRight = menu.gameTypeMenuRightSel;
            n.currentSelTriggerLeft = menu.gameTypeMenuLeftSel;
            n.currentSelY = menu.homeButtonSel;
            n.currentSelB = menu.backButtonSel;
            // There is no target for X on this screen, and the play button is moved out below.
            n.currentSelX = null;
            n.currentExitScript = menu.backButtonSel;
        }
        // These seven bindings are undone one for one in onDeactivate, so the two lists must be
        // changed together.
        bind(menu.backButton, backButtonPressed);
        bind(menu.homeButton, homeButtonPressed);
        bind(menu.gameTypeArcadeSelectBtn, arcadeButtonPressed);
        bind(menu.gameTypeEndlessSelectBtn, endlessSingleButtonPressed);
        bind(menu.gameTypeMultiSelectBtn, endlessMultiButtonPressed);
        bind(menu.gameTypeLeftButton, leftButtonPressed);
        bind(menu.gameTypeRightButton, rightButtonPressed);
        menu.moveOutBackButton();
        menu.moveOutPlayButton();
        menu.mainMenuObj?.setActive(false);
        menu.difficultyGroupButton?.setActive(false);
        menu.upperRightCoinsObj?.setActive(false);
        if (menu.gameTypeMenuObj is { } panel)
        {
            // Leaving slides the panel to y -1300 and onDeactivate hides it, so on a return it is
            // shown down there first and then slides up to zero.
            panel.setActive(true);
            menu.moveMenu(panel, Vector3.Zero, 0.3f, Ease.outBack);
        }
        // currentIndex is not reset on entry, so the carousel comes back as it was left and the
        // selectors are brought up to date with it.
        foreach (var box in menu.gameTypeAllBoxScripts)
            box.updateUISelector();
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.backButton, backButtonPressed);
        unbind(menu.homeButton, homeButtonPressed);
        unbind(menu.gameTypeArcadeSelectBtn, arcadeButtonPressed);
        unbind(menu.gameTypeEndlessSelectBtn, endlessSingleButtonPressed);
        unbind(menu.gameTypeMultiSelectBtn, endlessMultiButtonPressed);
        unbind(menu.gameTypeLeftButton, leftButtonPressed);
        unbind(menu.gameTypeRightButton, rightButtonPressed);
        menu.gameTypeMenuObj?.setActive(false);
        // Cleared so that these shortcuts do not carry over to a screen that sets none of its own.
        if (nav is { } n)
            n.currentSelTriggerRight = n.currentSelTriggerLeft = n.currentSelY = n.currentSelB = null;
    }

    protected override void onFrame()
    {
        if (releasedUncovered(Key.escape))
            backButtonPressed();
    }

    public void backButtonPressed()
    {
        baseScript.play(baseScript.backButtonSFX);
        moveOutGameTypeMenu(callMainMenu);
    }

    /// <summary>
    /// Ends on the title just as back does; the two differ only in their sounds.
    /// </summary>
    public void homeButtonPressed()
    {
        baseScript.play(baseScript.selectButtonSFX);
        baseScript.play(baseScript.portalDoorCloseSFX);
        moveOutGameTypeMenu(callMainMenu);
    }

    void moveOutGameTypeMenu(Action then)
    {
        var menu = baseScript;
        menu.play(menu.toggleButtonSFX);
        menu.moveMenu(menu.gameTypeMenuObj, new Vector3(0, -1300, 0), menu.menuMoveInOutTime, Ease.inBack, then);
    }

    /// <summary>
    /// Goes to the title and its portal, not to the campaign's hub as the name suggests.
    /// </summary>
    void callMainMenu()
    {
        if (isCurrent)
            changeState<State_mainGUI_showEntrancePortal>();
    }

    public void arcadeButtonPressed()
    {
        // Without a GameManager nothing is recorded, yet the screen still moves on through choose.
        if (GameManager.Instance is { } gm)
        {
            gm.currentGameMode = GameManager.gameMode.arcade;
            // The campaign is played alone: a two-player endless choice before must not leave a level without its hero.
            gm.currentPlayers = GameManager.players.singlePlayer;
            // Read back after both writes, so the event carries the new choice and not the
            // previous one.
            AnalyticsEvents.selectedGameMode(gm.currentGameMode, gm.currentPlayers);
        }
        choose(switchToArcade);
    }

    public void endlessSingleButtonPressed() => chooseEndless(GameManager.players.singlePlayer);

    public void endlessMultiButtonPressed() => chooseEndless(GameManager.players.twoPlayer);

    /// <summary>
    /// Both endless buttons end here and differ only in the player count; the count is written on
    /// each choice, so an earlier one cannot linger.
    /// </summary>
    void chooseEndless(GameManager.players players)
    {
        if (GameManager.Instance is { } gm)
        {
            gm.currentGameMode = GameManager.gameMode.endless;
            gm.currentPlayers = players;
            AnalyticsEvents.selectedGameMode(gm.currentGameMode, gm.currentPlayers);
        }
        choose(switchToEndless);
    }

    /// <summary>
    /// The same slide as moveOutGameTypeMenu, but with a fixed 0.3 seconds where that one takes
    /// menuMoveInOutTime.
    /// </summary>
    void choose(Action then)
    {
        var menu = baseScript;
        menu.play(menu.toggleButtonSFX);
        menu.moveMenu(menu.gameTypeMenuObj, new Vector3(0, -1300, 0), 0.3f, Ease.inBack, then);
    }

    void switchToArcade()
    {
        if (isCurrent)
            changeState<State_mainGUI_showMainMenu>();
    }

    void switchToEndless()
    {
        if (isCurrent)
            changeState<State_mainGUI_showEndlessMenu>();
    }

    public void leftButtonPressed()
    {
        baseScript.play(baseScript.toggleButtonSFX);
        moveBoxesLeft();
    }

    public void rightButtonPressed()
    {
        baseScript.play(baseScript.toggleButtonSFX);
        moveBoxesRight();
    }

    /// <summary>Every box one slot to the left; the first slot's box goes round to the last.</summary>
    public void moveBoxesLeft() => moveBoxes(-1);

    /// <summary>Every box one slot to the right; the last slot's box goes round to the first.</summary>
    public void moveBoxesRight() => moveBoxes(1);

    void moveBoxes(int step)
    {
        var menu = baseScript;
        var slots = menu.gameTypeAllTargetObjs;
        // The remainder below divides by the slot count, so an empty list would throw.
        if (slots.Length == 0)
            return;
        foreach (var box in menu.gameTypeAllBoxScripts)
        {
            // In C# the remainder keeps the sign of its left side, hence the added length and
            // second remainder. With 3 slots, a box at 0 moving by -1 gives -1, then 2, then 2; a
            // box at 2 moving by 1 gives 0, then 3, then 0.
            box.currentIndex = ((box.currentIndex + step) % slots.Length + slots.Length) % slots.Length;
            var slot = slots[box.currentIndex];
            // The target is the slot's own place, not an offset from where the box is now. The
            // index has already changed, so a second press during the 0.3 seconds aims at the
            // following slot and no error adds up.
            Tweens.moveTo(box.entity, slot.localPosition, 0.3f).inLocalSpace().eased(Ease.inBack).onRealTime();
            Tweens.scaleTo(box.entity, slot.localScale, 0.3f).eased(Ease.inBack).onRealTime();
            box.updateUISelector();
        }
    }
}
