namespace Plorv.Game;

/// <summary>Shows the on-screen touch controls only while the player uses the touch screen inside a level: a
/// controller (or the keyboard) hides them, and touching the screen again brings them back. A television remote
/// counts as a controller that never brings them back.</summary>
public sealed partial class ZendraControlsManager : PersistentManager<ZendraControlsManager>
{
    public static bool debugMode;

    public static string siriRemoteName = "AppleTV Remote";

    /// <summary>The device the manager last switched to; the hero's input and the menus read it too.</summary>
    public static InputDevice? currentInputDevice;

    static ZendraControlsManager() =>
        Statics.onReset(() =>
        {
            currentInputDevice = null;
            debugMode = false;
        });

    public const string touchDeviceName = InputDevice.touchName;
    public const string noDeviceName = "None";

    /// <summary>Switches every touch control on or off; found on the manager's object.</summary>
    public TouchControlsLayer? touchManager;
    public InputSystem? controlManager;

    /// <summary>The current device is the touch screen (or none).</summary>
    public bool isTouchControls;

    /// <summary>The game wants the touch controls shown; remembered while a controller is in use.</summary>
    public bool shouldShow;
    public InputDevice? activeInputDevice;
    public Entity? touchActivatorButton;
    public Entity? movementControlsContainer;
    public Entity? fireButtonContainer;
    public Entity? dashButtonContainer;
    public Entity? dialogueAdvancer;

    protected override void onCreate()
    {
        claimInstance();
        touchManager = get<TouchControlsLayer>();
        controlManager = world.input;
    }

    protected override void onFirstFrame()
    {
        isTouchControls = true;
        shouldShow = false;
        ShowTouchControls(false);
        SetInputDevice();
    }

    protected override void onFrame()
    {
        activeInputDevice = controlManager?.activeDevice;
        if (activeInputDevice is not null && activeInputDevice.name != currentInputDevice?.name)
            SetInputDevice();
    }

    /// <summary>Takes the active device: the touch screen shows the controls when the game wants them, anything
    /// else hides them and keeps the wish, except the television remote, which clears it.</summary>
    public void SetInputDevice()
    {
        currentInputDevice = controlManager?.activeDevice;
        if (currentInputDevice is null)
            return;
        if (debugMode)
            Log.info("ZendraControlsManager~ Device change to: " + currentInputDevice.name);
        if (currentInputDevice.name is touchDeviceName or noDeviceName)
        {
            isTouchControls = true;
            if (shouldShow)
                ShowTouchControls(true);
            return;
        }
        isTouchControls = false;
        var remembered = currentInputDevice.name != siriRemoteName && shouldShow;
        ShowTouchControls(false);
        shouldShow = remembered;
    }

    /// <summary>The game's wish to show or hide the touch controls; outside a level they stay off.</summary>
    public void ShowTouchControls(bool show)
    {
        if (!inLevel)
        {
            shouldShow = false;
            if (touchManager is not null)
                touchManager.controlsEnabled = false;
            ShowMovementControls(false);
            ShowDashControls(false);
            ShowFireControls(false);
            return;
        }
        if (touchManager is not null)
            touchManager.controlsEnabled = true;
        shouldShow = show;
        var visible = show && isTouchControls;
        ShowMovementControls(visible);
        ShowDashControls(visible);
        ShowFireControls(visible);
    }

    /// <summary>The movement pad shows on the touch screen and when there is no device at all.</summary>
    public void ShowMovementControls(bool show) =>
        movementControlsContainer?.setActive(
            show && currentInputDevice?.name is null or touchDeviceName or noDeviceName
        );

    public void ShowDashControls(bool show) => dashButtonContainer?.setActive(show && isTouchScreen);

    public void ShowFireControls(bool show) => fireButtonContainer?.setActive(show && isTouchScreen);

    public void ActivateDialogueButton() => dialogueAdvancer?.setActive(true);

    public void DeactivateDialogueButton() => dialogueAdvancer?.setActive(false);

    /// <summary>Accepted and ignored: there is no television remote on these platforms.</summary>
    public static void AppleTVMenuControls(bool isInMenus) { }

    public void AppleTVAllowExit(bool allowExit) { }

    static bool isTouchScreen => currentInputDevice?.name == touchDeviceName;

    /// <summary>A level or endless map is loaded: the menus have no level manager.</summary>
    static bool inLevel => LevelManager.Instance is not null;
}
