namespace Plorv.Game;

// The result popup of a chosen level on the mission map, with its leaderboard.
public sealed partial class MainMenuBehaviour
{
    public Template? performanceMenuPrefab;

    /// <summary>The map buttons' selectors: the result popup takes them out of the navigation while it shows.</summary>
    public List<UIControllerSelector> allMapButtonsUIContainer = [];

    /// <summary>Where a level's result popup comes in from, and where it stops, in front of the camera.</summary>
    static readonly Vector3 performanceStart = new(-1500, 22, 120),
        performanceStop = new(-400, 22, 0);

    /// <summary>Removes the result popups and their leaderboards. Each is switched off before it goes, so that it
    /// hands the navigation back now and not at the end of the frame, after a new popup has taken it.</summary>
    public void deletePerformanceMenu()
    {
        foreach (var each in new[] { LeaderBoardScores.popupTag, PerformanceMenu.popupTag })
        foreach (var popup in world.findAllWithTag(each))
        {
            popup.setActive(false);
            popup.destroy();
        }
    }

    /// <summary>Slides in the chosen level's result popup, when the player is signed in.</summary>
    public void showPerformanceMenu()
    {
        if (performanceMenuPrefab is null || _GameCenterManager.Instance?.isPlayerAuthenticated() != true)
            return;
        deletePerformanceMenu();
        navigation?.saveOldSelectors();
        var camera = Camera.main?.entity.position ?? Vector3.Zero;
        var popup = world.instantiate(performanceMenuPrefab, camera + performanceStart);
        TweenHelpers.moveMenu(popup, performanceStop with { Z = popup.localPosition.Z }, 0.2f, Ease.outBack);
    }
}
