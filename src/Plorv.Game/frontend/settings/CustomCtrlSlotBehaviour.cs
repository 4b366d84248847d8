/*
 * Rebinds one key: a press of the button starts listening, onFrame stores the next key pressed in
 * the shared controls record, and a second buttonUpdate ends the listening and shows the binding.
 * One slot listens at a time; isActive marks it, and GameManager's isListeningToKey must be set as
 * well for a key to be taken.
 */
namespace Plorv.Game;

/// <summary>One key binding of the controls screen: pressing it makes it listen for the next key, which becomes the
/// binding. Indices 0-9 are the one-player keys of actions 0-9, 10-19 player one's and 20-29 player two's.</summary>
public sealed class CustomCtrlSlotBehaviour : Component
{
    public int currentIndex;
    public Entity? inActiveStateObj,
        activeStateObj;
    public Button? button;
    public TextMesh? ctrlText;
    public List<Key> allModifierKeys = [];
    public bool isActive;

    public const string listeningText = "Enter Key";

    protected override void onEnable()
    {
        if (button is not null)
            button.onRelease += buttonUpdate;
    }

    protected override void onDisable()
    {
        if (button is not null)
            button.onRelease -= buttonUpdate;
        // A slot left listening when its screen closes stops and shows its binding.
        if (isActive)
            setToInActive();
    }

    protected override void onFirstFrame()
    {
        allModifierKeys =
        [
            Key.leftAlt,
            Key.leftShift,
            Key.leftCommand,
            Key.leftControl,
            Key.rightAlt,
            Key.rightShift,
            Key.rightCommand,
            Key.rightControl,
        ];
        updateButtonText();
    }

    /// <summary>
    /// The last digit picks the row and the tens pick the player: index 23 is row 3, player two's
    /// key. Without a manager or such a row this is null, so binding gives Key.none and store does
    /// nothing.
    /// </summary>
    CustomControls? record =>
        GameManager.Instance?.customCtrls is { } rows && currentIndex % 10 < rows.Length
            ? rows[currentIndex % 10]
            : null;

    Key binding =>
        record is not { } r ? Key.none
        : currentIndex < 10 ? r.key
        : currentIndex < 20 ? r.KeyPlayerOne
        : r.keyPlayerTwo;

    void store(Key key)
    {
        if (record is not { } r)
            return;
        if (currentIndex < 10)
            r.key = key;
        else if (currentIndex < 20)
            r.KeyPlayerOne = key;
        else
            r.keyPlayerTwo = key;
        // Has no effect while the slot listens; the new key appears once setToInActive runs.
        updateButtonText();
    }

    public void buttonUpdate()
    {
        if (isActive)
        {
            setToInActive();
            return;
        }
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.selectButtonSFX);
        // Must come before the flag is set below, because stopping another slot clears the shared
        // isListeningToKey.
        foreach (var slot in menu?.allCtrlScripts ?? [])
            if (slot.isActive)
                slot.setToInActive();
        isActive = true;
        if (GameManager.Instance is { } gm)
            gm.isListeningToKey = true;
        if (ctrlText is not null)
            ctrlText.text = listeningText;
        activeStateObj?.setActive(true);
        inActiveStateObj?.setActive(false);
    }

    /// <summary>Stops listening and shows the binding again.</summary>
    public void setToInActive()
    {
        // Cleared first, since updateButtonText leaves the text alone while the slot is active.
        isActive = false;
        if (GameManager.Instance is { } gm)
            gm.isListeningToKey = false;
        inActiveStateObj?.setActive(true);
        activeStateObj?.setActive(false);
        updateButtonText();
    }

    protected override void onFrame()
    {
        if (!isActive || GameManager.Instance is not { isListeningToKey: true })
            return;
        // Escape leaves the screen: it is never a binding.
        if (Input.pressed(Key.escape))
        {
            setToInActive();
            return;
        }
        // Modifiers are checked first, so Shift wins over a letter pressed in the same frame.
        foreach (var modifier in allModifierKeys)
            if (Input.pressed(modifier))
            {
                store(modifier);
                // The slot is active here, so this call ends the listening.
                buttonUpdate();
                return;
            }
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.none || allModifierKeys.Contains(key) || !Input.pressed(key))
                continue;
            store(key);
            // Enter and Space are also confirm keys of the navigation: their release presses the
            // selected slot, and that ends the listening. Ending it here would let the same
            // release start it again.
            if (key is not (Key.enter or Key.space))
                buttonUpdate();
            return;
        }
    }

    public void setCtrlText() => updateButtonText();

    public void updateButtonText()
    {
        // The listening prompt must stay until the slot stops.
        if (ctrlText is not null && !isActive)
            ctrlText.text = KeyNames.shown(binding);
    }
}
