namespace Plorv.Game;

// The lesson hints, in the form of the device class in use: "touch" (no device, the touch controls or none) or
// "controller" (a keyboard or a pad, whose hints name the keys bound or the pad's buttons).
public sealed partial class StartLevelStateManager
{
    public static bool isTouchDevice(InputDevice? device) =>
        device is null || device.name is ZendraControlsManager.touchDeviceName or ZendraControlsManager.noDeviceName;

    /// <summary>The hint of the device class in use: the touch one or the controller one.</summary>
    public static Entity? byDevice(Entity? touch, Entity? controller) =>
        isTouchDevice(ZendraControlsManager.currentInputDevice) ? touch : controller;

    public void showInfoMessage(Entity? messageObj)
    {
        var bar = isTouchDevice(ZendraControlsManager.currentInputDevice)
            ? notificationBarObj
            : controllerNotificationBarObj;
        bar?.setActive(true);
        messageObj?.setActive(true);
    }

    public void hideInfoMessage(Entity? messageObj)
    {
        notificationBarObj?.setActive(false);
        tvOSNotificationBarObj?.setActive(false);
        controllerNotificationBarObj?.setActive(false);
        messageObj?.setActive(false);
    }

    /// <summary>The move hints go 2 s after the first move.</summary>
    public IEnumerator hideInfoMessageAfter()
    {
        yield return Wait.seconds(2f);
        hideInfoMessage(leftRightMessageObj);
        hideInfoMessage(tvOSMoveMessageObj);
        hideInfoMessage(controllerMoveMessageObj);
    }

    public void callEndDashTutorial() => startRoutine(endDashTutorialAfter());

    IEnumerator endDashTutorialAfter()
    {
        yield return Wait.seconds(3f);
        hideInfoMessage(dashTutorialText);
        hideInfoMessage(controllerDashMessageObj);
    }

    /// <summary>Any of the hints is up.</summary>
    public static bool anyActive(params Entity?[] messages) => messages.Any(m => m is { activeInHierarchy: true });
}
