using System.Globalization;

namespace Plorv.Game;

public sealed partial class MainMenuBehaviour
{
    // The profiles screen.
    public Button? loadSaveButton,
        loadSaveCloseButton;
    public Entity? loadSaveMenuObj;

    /// <summary>The four profiles, slot n at index n - 1.</summary>
    public List<SaveSlotBehaviour> allSaveSlotScripts = [];
    public List<UIControllerSelector> allSaveLoadMenuUIContainer = [];

    /// <summary>The profile whose delete button was pressed last; -1 for none.</summary>
    public int slotToDelete = -1;

    public void updateAllSlots()
    {
        for (var n = 1; n <= allSaveSlotScripts.Count; n++)
        {
            var slot = allSaveSlotScripts[n - 1];
            var key = n.ToString(CultureInfo.InvariantCulture);
            var name = SaveKeys.prefString(SaveSlotBehaviour.userNameKey + key, "");
            if (name.Length == 0)
            {
                slot.turnSlotEmpty();
                continue;
            }
            if (slot.fullSlotUserText is not null)
                slot.fullSlotUserText.text = name;
            if (currentSelectedSaveSlot == n)
                slot.turnSlotActive();
            else
                slot.turnSlotInActive();
            if (slot.fullSlotCoinsText is not null)
                slot.fullSlotCoinsText.text = SaveKeys
                    .prefInt(SaveSlotBehaviour.coinsKey + key, 0)
                    .ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The question before a profile is deleted. It says what yes does: the name goes, the shared progress
    /// stays.</summary>
    public void showConfirmMessage() =>
        showMessageMenu(
            Localisation.translate("Slots/DeleteTitle"),
            Localisation.translate("Slots/DeleteText"),
            MessageMenu.messageType.confirmMessage
        );
}
