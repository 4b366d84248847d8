using static Plorv.Engine.Button;

namespace Plorv.Game;

/// <summary>The leaderboard popup of a campaign level: the player's friends on the left board and all players on the
/// right, each with its own area for ranks 1 to 3 and the player's own rank, name and score beneath. It asks for the
/// friends' scores first and for the world's once they have arrived, and drives the loading, loaded and retry looks of
/// the performance popup it sits in. It takes only the answers to its own requests.</summary>
public partial class LeaderBoardScores : LeaderBoard
{
    public const string popupTag = "leaderBoardMenu";

    public TextMesh? levelNumberText;
    public Button? closeBtn;
    public Template? messagePrefab;
    public LeaderBoard? leftLeaderBoard;
    public LeaderBoard? rightLeaderBoard;
    public Button? friendsWorldToggleBtn;
    public Button? addFriendsBtn;
    public Template? findFriendsMenuObj;
    public PerformanceMenu? performanceScript;
    public Entity? top3RanksGlobal;
    public Entity? top3RanksSocial;
    public Entity? vignetteObj;
    public Entity? friendsFingerPointObj;
    public Entity? friendsObj;
    public Entity? worldObj;
    public UIControllerSelector? closeSelector;
    public List<UIControllerSelector> leaderboardUIContainer = [];
    public TextMesh? currentUserSocialRank,
        currentUserGlobalRank;
    public TextMesh? currentUserNameSocial,
        currentUserNameGlobal;
    public TextMesh? currentUserScoreSocial,
        currentUserScoreGlobal;
    public bool isLoadingFriendsLeaderboard = true;
    public bool isLoadingGlobalLeaderboard = true;
    public bool isLoadingGlobalTop3 = true;
    public bool isLoading;
    public bool hasError;
    public List<string> friendsBeforeOpenFriendsMenu = [];
    public string requestedLeaderboard = "";

    /// <summary>Raised when a popup closes.</summary>
    public static readonly GameEvent BigLeaderboardClosed = new();

    public bool hasLoadedSocial,
        hasLoadedGlobal;

    /// <summary>Played as the popup comes in and as it goes.</summary>
    public Template? openSFX,
        closeSFX;

    /// <summary>How far in front of the popup its message box stands, nearer than the popup's contents.</summary>
    const float messageDepth = -300f;

    /// <summary>Whether a popup stands open over its screen, its backdrop shown: the screen's own keys wait.</summary>
    public static bool isOpen =>
        World
            .current.findAllWithTag(popupTag)
            .Exists(e => e.get<LeaderBoardScores>()?.vignetteObj is { activeInHierarchy: true });

    public LeaderBoardScores()
    {
        maxRanks = 30;
        scrollSpeed = 0.6f;
    }

    protected static GameManager? gm => GameManager.Instance;

    protected static UIControllerManager? nav => UIControllerManager.Instance;

    protected static bool signedIn => _GameCenterManager.Instance?.isPlayerAuthenticated() ?? false;

    protected static string playerName =>
        _GameCenterManager.Instance?.getPlayerUsername() ?? GameServices.current.playerName;

    protected override void onEnable()
    {
        keepSinglePopup();
        bindButtons(true);
        LeaderBoardAddFriends.friendsListUpdated.subscribe(this, friendsListUpdated);
        if (gm is not { } g)
            return;
        g.currentUserName = playerName;
        if (levelNumberText is not null)
            levelNumberText.text = g.currentLevelNumber.ToString(
                "00",
                System.Globalization.CultureInfo.InvariantCulture
            );
    }

    protected override void onDisable()
    {
        nav?.switchToOldSelectors();
        bindButtons(false);
        LeaderBoardAddFriends.friendsListUpdated.unsubscribeAll(this);
        dropRequests();
    }

    /// <summary>With two popups open, the first the tag search finds goes.</summary>
    protected void keepSinglePopup()
    {
        var popups = world.findAllWithTag(popupTag);
        if (popups.Count > 1)
            popups[0].destroy();
    }

    protected void bindButtons(bool on)
    {
        bind(closeBtn, closeMenu, on);
        bind(addFriendsBtn, callFriendsMenu, on);
        bind(friendsWorldToggleBtn, toggleWorldFriends, on);
    }

    public void showWorldLeaderboard() => showPage(world: true);

    public void showFriendsLeaderBoard() => showPage(world: false);

    void showPage(bool world)
    {
        if (rightLeaderBoard is not null)
            rightLeaderBoard.scrollBarIsActive = world;
        if (leftLeaderBoard is not null)
            leftLeaderBoard.scrollBarIsActive = !world;
        friendsObj?.setActive(!world);
        worldObj?.setActive(world);
    }

    public void toggleWorldFriends()
    {
        if (friendsObj is { activeSelf: true })
            showWorldLeaderboard();
        else
            showFriendsLeaderBoard();
    }

    void scrollBoards(bool on)
    {
        if (leftLeaderBoard is not null)
            leftLeaderBoard.scrollBarIsActive = on;
        if (rightLeaderBoard is not null)
            rightLeaderBoard.scrollBarIsActive = on;
    }

    public void callFriendsMenu()
    {
        if (findFriendsMenuObj is null)
            return;
        scrollBoards(false);
        friendsBeforeOpenFriendsMenu = [.. gm?.allFriends ?? []];
        // The popups hang from an anchor at the centre of the interface's camera.
        var editor = world.instantiate(findFriendsMenuObj, Vector3.Zero, null, entity.parent);
        editor.localPosition = new Vector3(0, 0, entity.localPosition.Z - 80);
    }

    /// <summary>The friends list editor closed: a changed number of friends loads both boards again.</summary>
    public void friendsListUpdated()
    {
        var friends = gm?.allFriends ?? [];
        friendsFingerPointObj?.setActive(friends.Count == 0);
        if (friends.Count != friendsBeforeOpenFriendsMenu.Count)
            updateLeaderboards("");
        scrollBoards(true);
    }

    public void closeMenu()
    {
        if (performanceScript is { } performance && nav is { } n)
            n.currentSelB = performance.oldBSel;
        BigLeaderboardClosed.raise();
        playUI(closeSFX);
        TweenHelpers.moveMenu(entity, new Vector3(0, 2000, entity.localPosition.Z), 0.2f, Ease.inBack, hideMenu);
    }

    public void hideMenu() => entity.setActive(false);

    public void showMessageMenu(string headLineText, string infoText)
    {
        isLoading = false;
        if (messagePrefab is null)
            return;
        var box = world.instantiate(messagePrefab, Vector3.Zero, null, entity.parent);
        box.localPosition = new Vector3(0, 0, entity.localPosition.Z + messageDepth);
        if (box.get<MessageMenu>() is not { } menu)
            return;
        if (menu.headlineText is not null)
            menu.headlineText.text = headLineText;
        if (menu.infoText is not null)
            menu.infoText.text = infoText;
        menu.updateButtonVisibility();
    }

    public void showTimeOutMessage() =>
        showMessageMenu(
            "ERROR!",
            "Connection Timeout. \nWe are sorry for the invoncinience. There seems to be a connection problem."
        );
}
