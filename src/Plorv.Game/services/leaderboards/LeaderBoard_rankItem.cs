using System.Globalization;
using static Plorv.Engine.Button;

namespace Plorv.Game;

/// <summary>One row of a rank list: rank, name and score. A row of the friends list has no score; it offers an add
/// button for a name that is not a friend, an active button for one that is, or a remove button.</summary>
public sealed class LeaderBoard_rankItem : Component
{
    public Entity? underLineObj;
    public TextMesh? rankText;
    public TextMesh? userNameText;
    public TextMesh? scoreText;
    public Button? addButton;
    public Entity? textHighlight;
    public Button? activeButton;
    public Button? removeButton;
    public LeaderBoard? leaderBoard;
    public LeaderBoard? friendsLeaderBoard;

    /// <summary>Medals of ranks 1, 2 and 3, shown on the row of that rank.</summary>
    public Entity[] rankBadges = [];

    /// <summary>Played when the row's player becomes a friend, and when he stops being one.</summary>
    public Template? friendAddedSFX,
        friendRemovedSFX;

    public string userName => userNameText?.text ?? "";

    static GameManager? gm => GameManager.Instance;

    protected override void onEnable()
    {
        bind(addButton, addBtnPressed, true);
        bind(activeButton, activeBtnPressed, true);
        bind(removeButton, removeBtnPressed, true);
    }

    protected override void onDisable()
    {
        bind(addButton, addBtnPressed, false);
        bind(activeButton, activeBtnPressed, false);
        bind(removeButton, removeBtnPressed, false);
    }

    /// <summary>Fills the row: a score of 0 or more makes a score row, a negative one a friends-list row.</summary>
    public void show(string user, int score, string rank, bool isTop3)
    {
        setText(userNameText, user);
        setText(scoreText, score.ToString(CultureInfo.InvariantCulture));
        setRank(rank);
        if (score >= 0)
            showScore(user, isTop3);
        else if (removeButton is not { entity.activeInHierarchy: true })
            showFriendship(gm?.friendExists(user) ?? false);
    }

    void showScore(string user, bool isTop3)
    {
        addButton?.entity.setActive(false);
        activeButton?.entity.setActive(false);
        removeButton?.entity.setActive(false);
        scoreText?.entity.setActive(true);
        var yellow = gm?.yellowTextColor ?? Color4.white;
        if (isTop3)
        {
            paint(yellow);
            underLineObj?.setActive(true);
        }
        var own = gm is { } g && user == g.currentUserName;
        if (own)
            paint(yellow);
        textHighlight?.setActive(own);
    }

    void paint(Color4 color)
    {
        foreach (var text in new[] { rankText, userNameText, scoreText })
            if (text is not null)
                text.color = color;
    }

    /// <summary>The add button for a name that is not a friend, the active button for one that is.</summary>
    public void showFriendship(bool isFriend)
    {
        addButton?.entity.setActive(!isFriend);
        activeButton?.entity.setActive(isFriend);
    }

    public void setRank(string rank)
    {
        setText(rankText, rank);
        var place = int.TryParse(rank.TrimEnd('.'), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : 0;
        for (var i = 0; i < rankBadges.Length; i++)
            rankBadges[i].setActive(i + 1 == place);
    }

    /// <summary>Puts the name just after the rank, however wide the rank is.</summary>
    public void placeName(float gap)
    {
        if (rankText is null || userNameText is null)
            return;
        var at = userNameText.entity.localPosition;
        var rankEnd = rankText.entity.localPosition.X + rankText.size.X * rankText.entity.localScale.X;
        userNameText.entity.localPosition = at with { X = rankEnd + gap };
    }

    static void setText(TextMesh? mesh, string text)
    {
        if (mesh is not null)
            mesh.text = text;
    }

    void addBtnPressed()
    {
        showFriendship(true);
        gm?.addFriend(userName);
        LeaderBoard.playUI(friendAddedSFX);
        if (addButton?.get<UIControllerSelector>() is { } selector && UIControllerManager.Instance is { } nav)
            nav.currentUIContainer.Add(selector);
    }

    void activeBtnPressed()
    {
        showFriendship(false);
        gm?.removeFriend(userName);
        LeaderBoard.playUI(friendRemovedSFX);
    }

    void removeBtnPressed()
    {
        leaderBoard?.removeRankItem(this);
        showFriendship(false);
        gm?.removeFriend(userName);
        LeaderBoard.playUI(friendRemovedSFX);
    }
}
