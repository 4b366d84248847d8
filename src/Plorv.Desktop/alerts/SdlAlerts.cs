using System.Text;
using Plorv.Game;
using SDL;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>The game's alerts as SDL's message box over the window. The box waits for one of its buttons: the press
/// reports to that button's listener, then the box's going to the dismiss listener. It cannot be cancelled; a box
/// the window manager closes reports only its going. Without a window the alerts stay log lines.</summary>
public sealed unsafe class SdlAlerts : IAlertDialogs, IDisposable
{
    /// <summary>SDL's own button ids; SDL answers -1 for a box closed without a button.</summary>
    const int positiveId = 1,
        negativeId = 2;

    readonly GameWindow window;

    SdlAlerts(GameWindow window) => this.window = window;

    /// <summary>Makes the message box the platform's alert while the window is open.</summary>
    public static SdlAlerts install(GameWindow window)
    {
        var alerts = new SdlAlerts(window);
        AndroidNativePopup.dialogs = alerts;
        return alerts;
    }

    public void Dispose()
    {
        if (ReferenceEquals(AndroidNativePopup.dialogs, this))
            AndroidNativePopup.dialogs = null;
    }

    public void show(AlertDialogSpec dialog) => answer(dialog, ask(dialog));

    /// <summary>What the box's answer does: a button's listener hears its press, with the platform's index of that
    /// button, and then the dismiss listener hears the box go.</summary>
    public static void answer(AlertDialogSpec dialog, int pressedId)
    {
        if (pressedId == positiveId)
            dialog.positive?.onClick(null, AlertDialogSpec.positiveButton);
        else if (pressedId == negativeId)
            dialog.negative?.onClick(null, AlertDialogSpec.negativeButton);
        dialog.dismiss.onDismiss(null);
    }

    /// <summary>The id of the button the player pressed; a box that could not be shown is a failure for the caller.</summary>
    int ask(AlertDialogSpec dialog)
    {
        fixed (
            byte* title = utf8(dialog.title),
                message = utf8(dialog.message)
        )
        fixed (
            byte* positive = utf8(dialog.positiveText),
                negative = utf8(dialog.negativeText ?? "")
        )
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[2];
            buttons[0] = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT,
                buttonID = positiveId,
                text = positive,
            };
            buttons[1] = new SDL_MessageBoxButtonData { buttonID = negativeId, text = negative };
            var data = new SDL_MessageBoxData
            {
                flags =
                    SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION
                    | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                window = window.handle,
                title = title,
                message = message,
                numbuttons = dialog.negativeText is null ? 1 : 2,
                buttons = buttons,
            };
            int pressed;
            if (!SDL_ShowMessageBox(&data, &pressed))
                throw new InvalidOperationException($"The alert '{dialog.title}' could not be shown: {SDL_GetError()}");
            return pressed;
        }
    }

    static byte[] utf8(string text) => Encoding.UTF8.GetBytes(text + "\0");
}
