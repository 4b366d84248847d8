/*
 * Runs one floor's button on the mission map. A press goes through activateButton, which deselects
 * all floors, selects this one, writes the floor and level to GameManager and has the menu fill
 * and open the level list. The lock icon's active flag is the only record of whether the floor is
 * locked, so the methods that set the look also set the lock.
 */
namespace Plorv.Game;

/// <summary>One floor's button on the mission map: locked, open, or selected; pressing an open one selects the floor
/// and opens its list of levels.</summary>
public sealed class MissionButtonBehaviour : Component
{
    /// <summary>0 marks the tutorial floor, whose only level is level 0.</summary>
    public int levelStartAt = 1;

    /// <summary>
    /// The floor's number, passed on as GameManager's current map.
    /// </summary>
    public int currentIndex;
    public Button? missionBtn;
    public Entity? lockIconObj,
        missionNumberObj,
        activeButtonObj,
        inActiveButtonObj;

    protected override void onEnable()
    {
        if (missionBtn is not null)
            missionBtn.onRelease += callActivateButton;
    }

    protected override void onDisable()
    {
        if (missionBtn is not null)
            missionBtn.onRelease -= callActivateButton;
    }

    public void callActivateButton() => activateButton(true);

    /// <summary>
    /// A button without a lock icon counts as open.
    /// </summary>
    bool isLocked => lockIconObj is { activeSelf: true };

    /// <summary>
    /// With false the floor is selected and its levels filled in, but the list stays closed and the
    /// focus where it was.
    /// </summary>
    public void activateButton(bool canShowLevelMenu)
    {
        if (isLocked || MainMenuBehaviour.Instance is not { } menu || GameManager.Instance is not { } gm)
            return;
        menu.play(menu.toggleButtonSFX);
        menu.updateSelectedMapButton(currentIndex);
        foreach (var other in menu.allMissionButtons)
            other.unSelectButton();
        selectButton();
        // The tutorial's single level is chosen at once; other floors get -1 until a level is
        // picked.
        gm.currentLevelNumber = levelStartAt != 0 ? -1 : 0;
        gm.currentMapNumber = currentIndex;
        menu.showLevelsMap(gm.getMapName(currentIndex), levelStartAt);
        if (!canShowLevelMenu)
            return;
        menu.openLevelsMenu();
        // With no level to pick on the tutorial floor, the focus goes straight to the play button.
        if (levelStartAt != 0)
        {
            if (menu.allLevelButtonScripts.Count > 0)
                menu.navigation?.setSelectorTo(menu.allLevelButtonScripts[0].get<UIControllerSelector>(), 0);
        }
        else if (menu.navigation is { } nav)
            nav.currentSelX = menu.playButtonSel;
    }

    void look(bool locked, bool selected)
    {
        lockIconObj?.setActive(locked);
        missionNumberObj?.setActive(!locked);
        activeButtonObj?.setActive(selected);
        inActiveButtonObj?.setActive(!selected);
    }

    public void setToLocked() => look(locked: true, selected: false);

    public void deActivateButton() => look(locked: false, selected: false);

    /// <summary>
    /// Also hides the lock, so calling it on a locked floor opens that floor.
    /// </summary>
    public void selectButton() => look(locked: false, selected: true);

    /// <summary>
    /// Locked floors are skipped, because deActivateButton would unlock them.
    /// </summary>
    public void unSelectButton()
    {
        if (!isLocked)
            deActivateButton();
    }
}
