/*
 * Runs the key binding screen as one state of the title. Activation directs the controller
 * navigation to the save button and binds the two buttons; deactivation unbinds them, hides the
 * panel and gives the exit back to the title's back button. A reset changes the keys and refreshes
 * the slots but does not save, while the save button ends open slots, saves and shrinks the panel.
 */
namespace Plorv.Game;

/// <summary>The key bindings over the title: a slot per action and player, a reset to the defaults, and a save
/// button that closes the screen (Escape and the B button reach it too).</summary>
public sealed class state_mainGUI_showCustomCtrlScreen : MainMenuState
{
    protected internal override void onActivate()
    {
        var menu = baseScript;
        if (nav is { } n && menu.customCtrlSaveBtn?.get<UIControllerSelector>() is { } save)
        {
            n.currentUIContainer = menu.allCustomCtrlUIContainer;
            n.currentExitScript = save;
            n.setSelectorTo(save, 0);
            n.activate();
        }
        bind(menu.customCtrlBackBtn, resetKeys);
        bind(menu.customCtrlSaveBtn, saveSettingsPressed);
        menu.vignetteHalfTransparent?.setActive(true);
        if (menu.customCtrlMenuObj is { } panel)
            TweenHelpers.unhideAndScale(panel, Vector3.Zero, Vector3.One, menu.overlayScaleMenuTime, Ease.outBack);
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.customCtrlBackBtn, resetKeys);
        unbind(menu.customCtrlSaveBtn, saveSettingsPressed);
        menu.customCtrlMenuObj?.setActive(false);
        menu.vignetteHalfTransparent?.setActive(false);
        if (nav is { } n)
            n.currentExitScript = menu.backButtonSel;
    }

    public void resetKeys()
    {
        var menu = baseScript;
        menu.play(menu.selectButtonSFX);
        GameManager.Instance?.resetCustomKeys();
        // The slots refresh their texts only after the keys have been reset, so that they can show
        // the defaults.
        foreach (var slot in menu.allCtrlScripts)
            slot.updateButtonText();
    }

    public void saveSettingsPressed()
    {
        var menu = baseScript;
        menu.play(menu.selectButtonSFX);
        // A slot still active is ended before the save and before the panel goes away.
        foreach (var slot in menu.allCtrlScripts)
            if (slot.isActive)
                slot.setToInActive();
        if (GameManager.Instance is { } gm)
            gm.saveSettings(gm.currentActivatedSaveSlot);
        menu.play(menu.selectButtonSFX);
        shrinkToPortal(menu.customCtrlMenuObj);
    }
}
