namespace Plorv.Game;

/// <summary>The mission box's OK button: its release, or Space, Return, a face button or the menu button while the box
/// shows, closes the box. On the endless ready menu only the button itself works: it confirms player one.</summary>
public sealed class CallMoveOutMissionBox : Component
{
    public Button? okButton;
    public InputDevice? inputDevice;

    protected override void onCreate() => okButton ??= get<Button>();

    protected override void onEnable()
    {
        if (okButton is not null)
            okButton.onRelease += callMoveOut;
    }

    protected override void onDisable()
    {
        if (okButton is not null)
            okButton.onRelease -= callMoveOut;
    }

    protected override void onFrame()
    {
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.endless })
            return;
        if (UIManager.Instance is not { missionBoxIsVisible: true })
            return;
        var device = inputDevice = world.input.activeDevice;
        if (
            Input.released(Key.space)
            || Input.released(Key.enter)
            || Input.released(Key.keypadEnter)
            || device.action4.released
            || device.action3.released
            || device.action2.released
            || device.action1.released
            || device.menu.pressed
        )
            callMoveOut();
    }

    public void callMoveOut()
    {
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.endless })
        {
            world
                .find("state_GUI_endless_showingReadyMenu")
                ?.get<State_GUI_endless_showingReadyMenu>()
                ?.okPressedPlayerOne();
            return;
        }
        if (UIManager.Instance is not { } ui)
            return;
        if (ui.clickSFX is { } click)
            SoundManager.Instance?.playSoundUI(click, false, 0, Vector3.Zero);
        ui.hideMissionBox();
    }
}
