using System.Globalization;

namespace Plorv.Game;

/// <summary>One of the four profiles of the profiles screen. An empty one offers a name field; a filled one shows the
/// profile's name and coins, and is chosen or deleted. The profiles are names on the one shared save: naming one
/// stores its name and the coins of the moment, deleting one removes only its name.</summary>
public sealed class SaveSlotBehaviour : Component
{
    public const string userNameKey = "currentUserName_",
        coinsKey = "totalCoinsCollected_";

    public const string numberActiveClip = "Overlay_Menu_Button_Active",
        numberIdleClip = "Overlay_Menu_Button",
        frameActiveClip = "Overlay_Menu_Load_Slot_Active",
        frameIdleClip = "Overlay_Menu_Load_Slot_Empty";

    /// <summary>The alpha of a filled profile's texts and signs while another profile is the chosen one.</summary>
    public const float inactiveAlpha = 0.5f;

    public int currentSlotNumber = 1;
    public Entity? emptySlot,
        fullSlot;
    public Button? fullSlotButton,
        deleteSlotDataButton;

    /// <summary>The name field: its selection button, the typed text, the placeholder and the caret.</summary>
    public TextInput? emptyInputText;
    public Button? emptyInputButton;
    public TextMesh? emptyInputLabel,
        emptyInputPlaceholder;
    public Entity? emptyInputCursor;

    public TextMesh? emptySlotNumberText,
        fullSlotNumberText,
        fullSlotUserText,
        fullSlotCoinsText,
        fullSlotPercentageText;
    public SpriteAnimator? fullSlotNumberCircleAnim,
        fullSlotMainFrameAnim,
        fullSlotCoinAnim;
    public SpriteRenderer? fullSlotDividerA,
        fullSlotDividerB;

    /// <summary>The name field is taking typing; the navigation is off meanwhile.</summary>
    public bool isEditing { get; private set; }

    Routine? navigationReturn;

    static MainMenuBehaviour? menu => MainMenuBehaviour.Instance;

    static UIControllerManager? nav => UIControllerManager.Instance;

    protected override void onEnable()
    {
        if (fullSlotButton is not null)
            fullSlotButton.onRelease += inActiveSlotPressed;
        if (deleteSlotDataButton is not null)
            deleteSlotDataButton.onRelease += deleteSlotDataPressed;
        if (emptyInputButton is not null)
            emptyInputButton.onRelease += activateInputText;
        if (emptyInputText is not null)
            emptyInputText.onSubmit += nameSubmitted;
    }

    protected override void onDisable()
    {
        if (fullSlotButton is not null)
            fullSlotButton.onRelease -= inActiveSlotPressed;
        if (deleteSlotDataButton is not null)
            deleteSlotDataButton.onRelease -= deleteSlotDataPressed;
        if (emptyInputButton is not null)
            emptyInputButton.onRelease -= activateInputText;
        if (emptyInputText is not null)
            emptyInputText.onSubmit -= nameSubmitted;
        // Closing the screen ends the typing, and the navigation comes back at once.
        if (isEditing)
        {
            stopEditing();
            clearNameField();
        }
        stopRoutine(navigationReturn);
        navigationReturn = null;
        if (nav is { isActive: false } n)
            n.activate();
    }

    protected override void onFirstFrame()
    {
        var number = currentSlotNumber.ToString("00", CultureInfo.InvariantCulture);
        if (emptySlotNumberText is not null)
            emptySlotNumberText.text = number;
        if (fullSlotNumberText is not null)
            fullSlotNumberText.text = number;
    }

    protected override void onFrame()
    {
        if (!isEditing)
            return;
        emptyInputCursor?.setActive(emptyInputText is { caretVisible: true });
        var back = Input.released(Key.escape) || world.input.activeDevice.action2.released;
        // Escape, B, or a press elsewhere that took the field's focus: the typing ends with nothing stored. A press
        // on another profile's field hands the typing, and the navigation's pause, to that one.
        if (back)
            cancelEditing();
        else if (emptyInputText is { hasFocus: false })
        {
            if (world.widgets.focusedInput is null)
                cancelEditing();
            else
            {
                stopEditing();
                clearNameField();
            }
        }
    }

    public void turnSlotEmpty()
    {
        GameManager.Instance?.deleteSlotData(currentSlotNumber);
        if (isEditing)
            stopEditing();
        clearNameField();
        emptySlot?.setActive(true);
        fullSlot?.setActive(false);
    }

    public void turnSlotActive() => showFilled(numberActiveClip, frameActiveClip, 1f);

    public void turnSlotInActive() => showFilled(numberIdleClip, frameIdleClip, inactiveAlpha);

    void showFilled(string numberClip, string frameClip, float alpha)
    {
        fullSlot?.setActive(true);
        emptySlot?.setActive(false);
        if (fullSlotNumberCircleAnim is not null)
            SpriteHelper.playClip(fullSlotNumberCircleAnim, numberClip);
        if (fullSlotMainFrameAnim is not null)
            SpriteHelper.playClip(fullSlotMainFrameAnim, frameClip);
        foreach (
            var text in (TextMesh?[])[fullSlotUserText, fullSlotNumberText, fullSlotPercentageText, fullSlotCoinsText]
        )
            if (text is not null)
                text.color = text.color.withAlpha(alpha);
        SpriteHelper.setSpriteAlpha(fullSlotDividerA, alpha);
        SpriteHelper.setSpriteAlpha(fullSlotDividerB, alpha);
        SpriteHelper.setSpriteAlpha(fullSlotCoinAnim?.renderer ?? fullSlotCoinAnim?.get<SpriteRenderer>(), alpha);
    }

    /// <summary>A filled profile pressed: it becomes the chosen one.</summary>
    public void inActiveSlotPressed()
    {
        if (fullSlotButton is not null)
            nav?.setFocusTo(fullSlotButton.entity);
        if (menu is not { } m)
            return;
        m.currentSelectedSaveSlot = currentSlotNumber;
        m.currentSelectedUserName = fullSlotUserText?.text ?? "";
        m.updateAllSlots();
    }

    /// <summary>The name field pressed: typing goes into it, and the navigation waits so that keys do not move the
    /// selection.</summary>
    public void activateInputText()
    {
        if (emptyInputButton is not null)
            nav?.setFocusTo(emptyInputButton.entity);
        stopRoutine(navigationReturn);
        navigationReturn = null;
        nav?.deActivate();
        if (menu is { } m)
            m.currentSelectedSaveSlot = currentSlotNumber;
        emptyInputPlaceholder?.entity.setActive(false);
        emptyInputCursor?.setActive(true);
        if (emptyInputText is not null)
            emptyInputText.text = "";
        emptyInputLabel?.entity.setActive(true);
        isEditing = true;
        emptyInputText?.focus();
    }

    void nameSubmitted(string name)
    {
        if (!isEditing)
            return;
        name = name.Trim();
        if (name.Length == 0)
        {
            cancelEditing();
            return;
        }
        storeName(name);
        stopEditing();
        if (GameManager.Instance is { } gm)
            gm.currentActivatedSaveSlot = 1;
        if (menu is { } m)
        {
            m.currentSelectedSaveSlot = currentSlotNumber;
            m.currentSelectedUserName = name;
            m.updateAllSlots();
        }
        nav?.setSelectorTo(fullSlotButton?.get<UIControllerSelector>(), 0);
        returnNavigationNextFrame();
    }

    /// <summary>The profile's name and the coins it starts with, those of the shared save.</summary>
    void storeName(string name)
    {
        var n = currentSlotNumber.ToString(CultureInfo.InvariantCulture);
        Prefs.setString(userNameKey + n, name);
        Prefs.setInt(coinsKey + n, GameManager.Instance?.totalCoinsCollected ?? 0);
        Prefs.save();
    }

    void cancelEditing()
    {
        stopEditing();
        clearNameField();
        if (emptyInputButton is not null)
            nav?.setFocusTo(emptyInputButton.entity);
        returnNavigationNextFrame();
    }

    void stopEditing()
    {
        isEditing = false;
        emptyInputText?.blur();
        emptyInputCursor?.setActive(false);
    }

    void clearNameField()
    {
        if (emptyInputText is not null)
            emptyInputText.text = "";
        emptyInputLabel?.entity.setActive(false);
        emptyInputCursor?.setActive(false);
        emptyInputPlaceholder?.entity.setActive(true);
    }

    /// <summary>The key that ended the typing is still being let go this frame; the navigation must not take it as
    /// a press of its own (Return would open the field again, Escape close the screen).</summary>
    void returnNavigationNextFrame()
    {
        stopRoutine(navigationReturn);
        navigationReturn = startRoutine(returnNavigation());
    }

    IEnumerator returnNavigation()
    {
        yield return null;
        navigationReturn = null;
        nav?.activate();
    }

    public void deleteSlotDataPressed()
    {
        if (deleteSlotDataButton is not null)
            nav?.setFocusTo(deleteSlotDataButton.entity);
        if (menu is not { } m)
            return;
        m.slotToDelete = currentSlotNumber;
        m.showConfirmMessage();
    }

    public void updateConnectionText()
    {
        if (fullSlotPercentageText is null || GameManager.Instance is not { } gm)
            return;
        var online = gm.currentConnectionType == GameManager.connectionType.online;
        fullSlotPercentageText.text = online ? ShowConnectionState.onlineText : ShowConnectionState.offlineText;
        fullSlotPercentageText.color = online ? ShowConnectionState.green : ShowConnectionState.red;
    }
}
