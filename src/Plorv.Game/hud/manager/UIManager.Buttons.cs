using static Plorv.Engine.Button;

namespace Plorv.Game;

public partial class UIManager
{
    // The pause and back buttons run the operations as this object's class resolves them (the endless screens' own).
    void bindButtons(bool on)
    {
        bind(homeButton, callHomeMenu, on);
        bind(pauseButton, callPauseMenu, on);
        bind(pauseBackButton, callHidePauseMenu, on);
        bind(reloadButton, retryButtonPressed, on);
        bindToggle(soundSFXButton, soundEffectsButtonClicked, on);
        bindToggle(musicButton, musicButtonClicked, on);
    }

    readonly Dictionary<Toggle, (Action release, Action click)> toggleHandlers = [];

    /// <summary>The sound toggles decide by their state before the press and set it themselves. A touch is handled on
    /// its click, which the toggle follows with a flip of its own: that flip is undone ahead. A controller's release
    /// (no press behind it) is handled at once.</summary>
    void bindToggle(Toggle? toggle, Action clicked, bool on)
    {
        if (toggle is null)
            return;
        if (on)
        {
            Action release = () =>
            {
                if (!toggle.isPressed)
                    clicked();
            };
            Action click = () =>
            {
                clicked();
                toggle.isOn = !toggle.isOn;
            };
            toggleHandlers[toggle] = (release, click);
            toggle.onRelease += release;
            toggle.onClick += click;
        }
        else if (toggleHandlers.Remove(toggle, out var handlers))
        {
            toggle.onRelease -= handlers.release;
            toggle.onClick -= handlers.click;
        }
    }
}
