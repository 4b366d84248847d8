namespace Plorv.Game;

/// <summary>Keys and controllers in every menu: the selectable elements of the menu showing (its container), the
/// element selected for each of up to two players and a few face-button bindings. Direction input moves the selection
/// (explicit neighbours first, else the nearest element that way) and confirm presses the selected element, which gets
/// the same release event a touch would give. One instance lives for the whole run.</summary>
public sealed partial class UIControllerManager : PersistentManager<UIControllerManager>
{
    public enum selectionDirs
    {
        left,
        right,
        top,
        bottom,
    }

    /// <summary>Player one's (and the single player's) elements: the menu's own list, not a copy.</summary>
    public List<UIControllerSelector> currentUIContainer = [];

    /// <summary>Player two's elements; while it holds any, the manager runs in two-player mode.</summary>
    public List<UIControllerSelector> currentUIContainerPlayer2 = [];

    public UIControllerSelector? currentSelScript;
    public UIControllerSelector? currentSelScriptPlayer2;

    /// <summary>Pressed by the back input (Escape, B, the menu button).</summary>
    public UIControllerSelector? currentExitScript;

    public UIControllerSelector? currentSelB,
        currentSelX,
        currentSelY,
        currentSelTriggerLeft,
        currentSelTriggerRight;
    public UIControllerSelector? currentSelB2,
        currentSelX2,
        currentSelY2,
        currentSelTriggerLeft2,
        currentSelTriggerRight2;

    public List<UIControllerSelector> oldUIContainer = [];
    public UIControllerSelector? oldSelB,
        oldSelX,
        oldSelY,
        oldLeftTriggerSel,
        oldRightTriggerSel,
        oldSelScript,
        oldExitScript;

    /// <summary>While false all input is ignored.</summary>
    public bool isActive = true;

    /// <summary>The stick deflection above which a stick direction counts as a move.</summary>
    public float stickSensitivity = 0.5f;

    /// <summary>The flashing speed given to highlights (seconds of one swing).</summary>
    public float unlockFlashSpeed = 0.1f;

    public bool stickLeftIsOn,
        stickRightIsOn,
        stickDownIsOn,
        stickUpIsOn;

    public InputDevice? inputDevice;

    public Key leftKey = Key.leftArrow,
        rightKey = Key.rightArrow,
        upKey = Key.upArrow,
        downKey = Key.downArrow,
        escapeKey = Key.escape;
    public List<Key> confirmKeys = [];

    public Key leftKey_Player1 = Key.a,
        rightKey_Player1 = Key.d,
        upKey_Player1 = Key.w,
        downKey_Player1 = Key.s,
        escapeKey_Player1 = Key.escape;
    public List<Key> confirmKeys_Player1 = [Key.leftShift, Key.space];

    public Key leftKey_Player2 = Key.leftArrow,
        rightKey_Player2 = Key.rightArrow,
        upKey_Player2 = Key.upArrow,
        downKey_Player2 = Key.downArrow,
        escapeKey_Player2 = Key.escape;
    public List<Key> confirmKeys_Player2 = [Key.rightControl, Key.enter];

    protected override void onCreate()
    {
        // The manager leaves the menu it came with.
        if (!claimInstance(leaveParent: true))
            return;
        confirmKeys.AddRange([Key.enter, Key.keypadEnter, Key.space]);
    }

    protected override void onEnable() => activateShownSelection();

    /// <summary>A selection left on an element its menu has since hidden stays hidden: waking the navigation does not
    /// bring a button of another screen back.</summary>
    void activateShownSelection()
    {
        if (currentSelScript is { } selection && selection.exists && selection.entity.activeSelf)
            selection.activate();
    }

    protected override void onDisable() => currentSelScript?.deActivate();

    public void setUIContainer(List<UIControllerSelector> list)
    {
        currentUIContainer = list;
        if (list.Count > 0 && list[0] is { } first)
            setSelectorTo(first, 0);
    }

    public void setUIContainerMulti(List<UIControllerSelector> playerOne, List<UIControllerSelector> playerTwo)
    {
        currentUIContainer = playerOne;
        currentUIContainerPlayer2 = playerTwo;
        if (playerOne.Count > 0)
            setSelectorTo(playerOne[0], 0);
        if (playerTwo.Count > 0)
            setSelectorTo(playerTwo[0], 1);
    }

    /// <summary>Moves a player's selection (0 or 1; any other index does nothing).</summary>
    public void setSelectorTo(UIControllerSelector? selector, int playerIndex)
    {
        if (playerIndex == 1)
        {
            currentSelScriptPlayer2?.deActivate();
            currentSelScriptPlayer2 = selector;
            selector?.activate();
            return;
        }
        if (playerIndex != 0)
            return;
        selector = redirect?.Invoke(currentSelScript, selector) ?? selector;
        currentSelScript?.deActivate();
        currentSelScript = selector;
        selector?.activate();
    }

    /// <summary>A menu's rule that replaces the target of a move (the mission map closes its level list and selects
    /// the map's own button); null keeps the target.</summary>
    public Func<UIControllerSelector?, UIControllerSelector?, UIControllerSelector?>? redirect;

    public void setFocusTo(Entity obj)
    {
        if (obj.get<UIControllerSelector>() is not { } selector)
            return;
        currentSelScript?.deActivate();
        selector.activate();
        currentSelScript = selector;
    }

    public void activate()
    {
        isActive = true;
        activateShownSelection();
    }

    public void deActivate() => isActive = false;

    /// <summary>Remembers the menu behind a popup (one level; a second save overwrites the first).</summary>
    public void saveOldSelectors()
    {
        oldUIContainer = [.. currentUIContainer];
        (oldSelB, oldSelX, oldSelY, oldLeftTriggerSel, oldRightTriggerSel) = (
            currentSelB,
            currentSelX,
            currentSelY,
            currentSelTriggerLeft,
            currentSelTriggerRight
        );
        oldSelScript = currentSelScript;
        oldExitScript = currentExitScript;
    }

    public void switchToOldSelectors()
    {
        currentUIContainer = [.. oldUIContainer];
        (currentSelB, currentSelX, currentSelY, currentSelTriggerLeft, currentSelTriggerRight) = (
            oldSelB,
            oldSelX,
            oldSelY,
            oldLeftTriggerSel,
            oldRightTriggerSel
        );
        currentSelScript = oldSelScript;
        currentExitScript = oldExitScript;
        activate();
    }
}
