using static Plorv.Engine.Button;

namespace Plorv.Game;

/// <summary>The friends list editor of the leaderboard popup: the player's friends on one side, a search for players
/// by name on the other. It takes over the navigation while open, hands it back as it was when it closes, and tells
/// the popup that it closed.</summary>
public sealed partial class LeaderBoardAddFriends : LeaderBoard
{
    public Button? closeBtn,
        searchBtn;
    public TextInput? textInput;
    public LeaderBoard? leftLeaderBoard;
    public LeaderBoard? rightLeaderBoard;
    public Template? loadingScreenPrefab;
    public Template? messagePrefab;
    public Entity? menuObj;
    public Entity? vignetteObj;
    public Entity? leftSideObj,
        rightSideObj;
    public Button? toggleBtn;
    public UIControllerSelector? closeSelector;
    public UIControllerSelector? tabSelector;
    public List<UIControllerSelector> selUIContainer = [];

    /// <summary>Raised when the editor closes.</summary>
    public static readonly GameEvent friendsListUpdated = new();

    public List<UIControllerSelector> oldSelUIContainer = [];

    /// <summary>Played as the editor comes in and as it goes.</summary>
    public Template? openSFX,
        closeSFX;
    public bool isLoading;

    /// <summary>What Escape, B and the selection were before the editor opened: closing gives them back.</summary>
    UIControllerSelector? oldExitScript,
        oldSelScript,
        oldSelB;
    bool closing;

    static UIControllerManager? nav => UIControllerManager.Instance;

    static GameManager? gm => GameManager.Instance;

    public LeaderBoardAddFriends()
    {
        maxRanks = 30;
        scrollSpeed = 0.6f;
    }

    protected override void onEnable()
    {
        bind(closeBtn, closeMenu, true);
        bind(searchBtn, searchBtnPressed, true);
        bind(toggleBtn, toggleSides, true);
        if (textInput is not null)
            textInput.onSubmit += searchSubmitted;
        TweenHelpers.unhideAndScale(entity, Vector3.Zero, Vector3.One, 0.2f, Ease.outBack);
        playUI(openSFX);
        vignetteObj?.setActive(true);
        if (nav is { } n)
        {
            oldSelUIContainer = n.currentUIContainer;
            (oldExitScript, oldSelScript, oldSelB) = (n.currentExitScript, n.currentSelScript, n.currentSelB);
            n.setUIContainer(selUIContainer);
            n.currentExitScript = closeSelector;
            n.currentSelB = null;
            n.activate();
        }
        toggleSides();
        scrollBoards(true);
    }

    protected override void onDisable()
    {
        bind(closeBtn, closeMenu, false);
        bind(searchBtn, searchBtnPressed, false);
        bind(toggleBtn, toggleSides, false);
        if (textInput is not null)
            textInput.onSubmit -= searchSubmitted;
        if (nav is { } n)
        {
            n.setUIContainer(oldSelUIContainer);
            n.currentExitScript = oldExitScript;
            n.currentSelB = oldSelB;
            n.setSelectorTo(oldSelScript, 0);
        }
        scrollBoards(false);
    }

    void scrollBoards(bool on)
    {
        if (leftLeaderBoard is not null)
            leftLeaderBoard.scrollBarIsActive = on;
        if (rightLeaderBoard is not null)
            rightLeaderBoard.scrollBarIsActive = on;
    }

    void closeMenu()
    {
        if (closing)
            return;
        closing = true;
        friendsListUpdated.raise();
        playUI(closeSFX);
        var panel = menuObj ?? entity;
        TweenHelpers.unhideAndScale(panel, Vector3.One, Vector3.Zero, 0.2f, Ease.inBack, hideMenu);
    }

    void hideMenu() => entity.destroy();

    /// <summary>Shows the other side: the friends side is filled from the friends list, the search side marks the
    /// players found who are no longer friends.</summary>
    void toggleSides()
    {
        var searchShown = leftSideObj is { activeSelf: true };
        leftSideObj?.setActive(!searchShown);
        rightSideObj?.setActive(searchShown);
        if (rightLeaderBoard is { entity.activeInHierarchy: true } friends)
        {
            friends.deleteAllRanks();
            startRoutine(fillFriends(friends));
        }
        else if (leftLeaderBoard?.scrollContent is { } found)
            foreach (var row in found.getAllInChildren<LeaderBoard_rankItem>())
                if (!(gm?.friendExists(row.userName) ?? false))
                    row.showFriendship(false);
    }

    IEnumerator fillFriends(LeaderBoard friends)
    {
        while (friends.contentChildren > 1)
            yield return Wait.endOfFrame;
        if (friends.scrollContent is not { } content)
            yield break;
        var names = gm?.allFriends ?? [];
        for (var i = 0; i < names.Count; i++)
            friends.addRankItem(names[i], -1, i + 1, content, false);
        addUIControllerSelectors(content);
    }

    static void addUIControllerSelectors(Entity content)
    {
        if (nav is not { } n)
            return;
        foreach (var selector in content.getAllInChildren<UIControllerSelector>(includeInactive: true))
            if (!n.currentUIContainer.Contains(selector))
                n.currentUIContainer.Add(selector);
    }
}
