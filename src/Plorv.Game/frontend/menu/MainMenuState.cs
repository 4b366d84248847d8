namespace Plorv.Game;

/// <summary>A screen of the main menu: a state whose controller is the menu's.</summary>
public abstract class MainMenuState : FSM_GameState<MainMenuBehaviour>
{
    public MainMenuBehaviour baseScript => owner;

    protected UIControllerManager? nav => owner.navigation;

    /// <summary>A key released on a screen that no message box, board, panel or information popup covers.</summary>
    protected static bool releasedUncovered(Key key) =>
        Input.released(key)
        && GameManager.Instance is not { isShowingMessageMenu: true }
        && MainMenuBehaviour.Instance is not { achievementsMenuShown: true }
        && !LeaderBoardScores.isOpen
        && !WeaponInfoMenuBehaviour.anyOpen;

    protected static void bind(Button? button, Action action)
    {
        if (button is not null)
            button.onRelease += action;
    }

    protected static void unbind(Button? button, Action action)
    {
        if (button is not null)
            button.onRelease -= action;
    }
}
