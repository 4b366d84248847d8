/*
 * Holds the endless menu's widgets and sets each map button to its locked or unlocked look from
 * the unlock flags in GameManager.
 */
namespace Plorv.Game;

// The endless menu's parts of the main menu.
public sealed partial class MainMenuBehaviour
{
    public List<UIControllerSelector> allEndlessMenuUIContainer = [];
    public Entity? EndlessMapMenuObj,
        EndlessDifficultyObj;
    public Toggle? endlessMenuHardBtn,
        endlessMenuNormalBtn;
    public Button? endlessMenuLeaderboardBtn;
    public List<MissionButtonBehaviour_Endless> endlessAllMissionBtnScripts = [];
    public Entity? unlockMapsText;
    public Template? endlessLeaderboardPrefab;
    public Entity? endlessLeaderboardLoadingObj,
        endlessLeaderbaordOfflineObj;
    public TextMesh? endlessMenuHighescoreText,
        endlessMenuBestTimeText,
        endlessMenuHighestWaveText;
    public Entity? endlessMenuWorldRankOnObj,
        endlessMenuWorldRankOfflineObj,
        endlessMenuWorldRankLoadingObj;
    public TextMesh? endlessMenuWorldRankText;
    public Entity? endlessMenuFriendRankOnObj,
        endlessMenuFriendRankOfflineObj,
        endlessMenuFriendRankLoadingObj;
    public TextMesh? endlessMenuFriendRankText;
    public TextMesh? endlessMenuMapNumberText,
        endlessMenuMapNameText,
        endlessMenuPlayerInfoText;

    /// <summary>Maps 2 to 5 are locked unless their own map is open; map 1 never is.</summary>
    public void updateAllEndlessMapButtons()
    {
        // Without a GameManager there are no flags to read, so the buttons keep the look they had.
        if (GameManager.Instance is not { } gm)
            return;
        for (var k = 0; k < endlessAllMissionBtnScripts.Count; k++)
        {
            var button = endlessAllMissionBtnScripts[k];
            // The position in the list decides which map a button stands for, so reordering the
            // list changes the maps.
            button.currentIndex = k;
            var map = k + 1;
            // The flag arrays are indexed by map number, not by k: the second button (k = 1) reads
            // slot 2 and needs both flags there. The length tests come first, so a short array
            // leaves the map locked instead of throwing.
            var open =
                k == 0
                || map < gm.allMapUnlocks.Length
                    && map < gm.allMapOverrideUnlocks.Length
                    && gm.allMapUnlocks[map].IsUnlocked
                    && gm.allMapOverrideUnlocks[map];
            // Either call also sets the active look, so a refresh overwrites the current
            // selection.
            if (open)
                button.setToUnlocked();
            else
                button.setToLocked();
        }
    }
}
