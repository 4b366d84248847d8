namespace Plorv.Game;

/// <summary>The profiles over the title: four profiles to name, choose or delete, and a close button that Escape and
/// the B button reach too.</summary>
public sealed class state_mainGUI_showLoadSaveScreen : MainMenuState
{
    protected internal override void onActivate()
    {
        var menu = baseScript;
        bind(menu.loadSaveCloseButton, hideLoadSaveMenu);
        MessageMenu.yesPressed += deleteConfirmed;
        menu.updateAllSlots();
        menu.vignetteHalfTransparent?.setActive(true);
        if (menu.loadSaveMenuObj is { } panel)
            TweenHelpers.unhideAndScale(panel, Vector3.Zero, Vector3.One, menu.overlayScaleMenuTime, Ease.outBack);
        if (nav is { } n)
        {
            n.currentUIContainer = menu.allSaveLoadMenuUIContainer;
            n.setSelectorTo(firstShown(menu.allSaveLoadMenuUIContainer), 0);
            n.currentExitScript = menu.loadSaveCloseButton?.get<UIControllerSelector>();
            n.activate();
        }
    }

    /// <summary>Each profile offers either its name field or its own buttons: the first of them on screen.</summary>
    static UIControllerSelector? firstShown(List<UIControllerSelector> container) =>
        container.FirstOrDefault(s => s.entity.activeInHierarchy);

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.loadSaveCloseButton, hideLoadSaveMenu);
        MessageMenu.yesPressed -= deleteConfirmed;
        menu.loadSaveMenuObj?.setActive(false);
        menu.vignetteHalfTransparent?.setActive(false);
        if (nav is { } n)
            n.currentExitScript = menu.backButtonSel;
    }

    /// <summary>Yes to the delete question: the profile's name goes, the shared progress stays.</summary>
    void deleteConfirmed()
    {
        var menu = baseScript;
        if (menu.slotToDelete < 1)
            return;
        GameManager.Instance?.deleteSlotData(menu.slotToDelete);
        if (menu.currentSelectedSaveSlot == menu.slotToDelete)
            menu.currentSelectedUserName = "";
        var emptied = menu.allSaveSlotScripts.ElementAtOrDefault(menu.slotToDelete - 1);
        menu.slotToDelete = -1;
        menu.updateAllSlots();
        // The box gives the selection back to the delete button it came from, which has gone with the name: the
        // empty profile's name field takes its place.
        if (nav is { } n && emptied?.emptyInputButton?.get<UIControllerSelector>() is { } field)
            n.oldSelScript = field;
    }

    public void hideLoadSaveMenu()
    {
        var menu = baseScript;
        menu.play(menu.backButtonSFX);
        shrinkToPortal(menu.loadSaveMenuObj);
    }
}
