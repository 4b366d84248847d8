/*
 * Keeps no lock flag: the lock icon's active state is the state, and the methods change it through
 * one helper that activateButton relies on to leave a single unlocked button selected.
 */
namespace Plorv.Game;

/// <summary>One map button of the endless menu; it is locked exactly while its lock icon shows.</summary>
public sealed class MissionButtonBehaviour_Endless : Component
{
    public int currentIndex;
    public Button? missionBtn;
    public Entity? missionNumberObj,
        activeButtonObj,
        inActiveButtonObj,
        lockIconObj;

    public bool isLocked => lockIconObj is { activeSelf: true };

    /// <summary>
    /// A null leaves that part as it is; the active and inactive objects are always set to opposite
    /// states.
    /// </summary>
    void looks(bool? locked, bool? number, bool active)
    {
        if (locked is { } l)
            lockIconObj?.setActive(l);
        if (number is { } n)
            missionNumberObj?.setActive(n);
        activeButtonObj?.setActive(active);
        inActiveButtonObj?.setActive(!active);
    }

    public void turnOn()
    {
        looks(null, null, true);
        if (MainMenuBehaviour.Instance is { } menu)
            menu.play(menu.toggleButtonSFX);
    }

    public void turnOff() => looks(null, null, false);

    public void setToLocked() => looks(true, false, false);

    public void setToUnlocked() => looks(false, true, true);

    public void deActivateButton() => looks(false, null, false);

    public void selectButton() => looks(false, true, true);

    public void unSelectButton()
    {
        // Showing the unselected look hides the lock icon, which would unlock a locked button.
        if (!isLocked)
            looks(false, true, false);
    }

    public void activateButton()
    {
        if (isLocked)
            return;
        // This button is in the list too, so it must be selected after the loop or it would end up
        // unselected.
        foreach (var button in MainMenuBehaviour.Instance?.endlessAllMissionBtnScripts ?? [])
            button.unSelectButton();
        selectButton();
    }
}
