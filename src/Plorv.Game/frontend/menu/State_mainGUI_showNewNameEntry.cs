/*
 * Shows the name field with its Done button as the one selectable element, keeps the field's text
 * in typedName at each Return, and hides the panel again on leaving. The naming is finished
 * through the setUserToCreated methods: they record the connection type where one is given, select
 * slot 1 with the new name, and change state.
 */
namespace Plorv.Game;

/// <summary>The first naming of a profile: a name field over the closed screen. Once the profile exists, online or
/// not, the first slot holds it and the title opens.</summary>
public sealed class State_mainGUI_showNewNameEntry : MainMenuState
{
    /// <summary>The name read at the last Return.</summary>
    public string typedName { get; private set; } = "";

    protected internal override void onActivate()
    {
        var menu = baseScript;
        bind(menu.newNameDoneButton, newNameDonePressed);
        menu.newNameObj?.setActive(true);
        menu.vignetteSolid?.setActive(true);
        menu.portalTopObj?.parent?.setActive(false);
        menu.portalBottomObj?.parent?.setActive(false);
        menu.difficultyGroupButton?.setActive(false);
        if (nav is { } n && menu.newNameDoneButton?.get<UIControllerSelector>() is { } done)
        {
            n.setUIContainer([done]);
            // With no exit element the back input has nothing to press, so it cannot leave this
            // screen.
            n.currentExitScript = null;
        }
        // While the field has the focus the navigation acts on no keys, so typing does not move
        // the selection or press Done.
        menu.newNameTextInput?.focus();
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.newNameDoneButton, newNameDonePressed);
        menu.newNameTextInput?.blur();
        menu.newNameObj?.setActive(false);
        menu.vignetteSolid?.setActive(false);
    }

    protected override void onFrame()
    {
        // A Return released while a message menu is showing belongs to that menu and is not read
        // as a name.
        if (
            (Input.released(Key.enter) || Input.released(Key.keypadEnter))
            && GameManager.Instance is not { isShowingMessageMenu: true }
        )
            typedName = baseScript.newNameTextInput?.text ?? "";
    }

    public void newNameDonePressed() { }

    public void setUserToCreatedOnline(string userName) =>
        setUserToCreated(userName, GameManager.connectionType.online);

    public void setUserToCreatedOffline(string userName) =>
        setUserToCreated(userName, GameManager.connectionType.offline);

    /// <summary>
    /// The connection type is stored before the first slot's text is refreshed; an empty slot list
    /// just skips the refresh.
    /// </summary>
    void setUserToCreated(string userName, GameManager.connectionType connection)
    {
        if (GameManager.Instance is { } gm)
            gm.currentConnectionType = connection;
        var first = baseScript.allSaveSlotScripts.FirstOrDefault();
        first?.updateConnectionText();
        setUserToCreated(userName);
    }

    /// <summary>
    /// Called directly, this leaves the connection type as it was.
    /// </summary>
    public void setUserToCreated(string userName)
    {
        var menu = baseScript;
        if (GameManager.Instance is { } gm)
            gm.currentActivatedSaveSlot = 1;
        menu.currentSelectedSaveSlot = 1;
        menu.currentSelectedUserName = userName;
        menu.loadSettingsFromGameManager();
        changeState<State_mainGUI_showEntrancePortal>();
    }
}
