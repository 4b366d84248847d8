namespace Plorv.Game;

/// <summary>The question before the game quits; no (or back) returns to the title.</summary>
public sealed class State_mainGUI_showExitMenu : MainMenuState
{
    protected internal override void onActivate()
    {
        MessageMenu.yesPressed += gameExitYesPressed;
        MessageMenu.noPressed += gameExitNoPressed;
        baseScript.showMessageMenu(
            Localisation.translate("MessageMenu/Info"),
            Localisation.translate("MessageMenu/AreYouSure"),
            MessageMenu.messageType.confirmMessage
        );
    }

    protected internal override void onDeactivate()
    {
        MessageMenu.yesPressed -= gameExitYesPressed;
        MessageMenu.noPressed -= gameExitNoPressed;
    }

    /// <summary>The shutting-down box shows while the menu reports the play time and quits a second later.</summary>
    public void gameExitYesPressed()
    {
        baseScript.showMessageMenu(
            Localisation.translate("MessageMenu/Info"),
            Localisation.translate("MessageMenu/ShuttingDown"),
            MessageMenu.messageType.none
        );
        baseScript.exitYesPressed();
    }

    public void gameExitNoPressed()
    {
        if (isCurrent)
            changeState<State_mainGUI_showEntrancePortal>();
    }
}
