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

    /// <summary>Shrinks a panel away in real time and then goes back to the title's portal, unless another screen has
    /// taken over meanwhile; at once where there is no panel.</summary>
    protected void shrinkToPortal(Entity? panel)
    {
        if (panel is null)
        {
            backToPortal();
            return;
        }
        Tweens
            .scaleTo(panel, Vector3.Zero, baseScript.overlayScaleMenuTime)
            .eased(Ease.inBack)
            .onRealTime()
            .then(backToPortal);
    }

    void backToPortal()
    {
        if (isCurrent)
            changeState<State_mainGUI_showEntrancePortal>();
    }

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
