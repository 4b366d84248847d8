using System.Globalization;

namespace Plorv.Game;

/// <summary>The leaderboard popup of an endless map at the current difficulty, opened from the endless menu and the
/// end screen. It has no performance popup: a failed load only raises <see cref="LeaderBoardScores.hasError"/>, and
/// the player's rows fill the texts under the boards alone.</summary>
public sealed class LeaderBoardScores_endless : LeaderBoardScores
{
    public const string hardClip = "Difficulty_Hard_Active";
    public const string mediumClip = "Difficulty_Medium_Active";

    /// <summary>The difficulty badge.</summary>
    public SpriteAnimator? difficultyIcon;

    /// <summary>Where a new popup waits, out of view, until it is opened.</summary>
    static readonly Vector3 awayPosition = new(2550, -15, 0);

    /// <summary>Makes a popup from the template under the interface's anchor, out of view, and starts loading the
    /// board; none without a template.</summary>
    public static LeaderBoardScores_endless? create(Template? template, float scale, string boardName)
    {
        if (template is null)
            return null;
        var world = World.current;
        var e = world.instantiate(template, Vector3.Zero, null, world.find(PerformanceMenu.anchorName));
        e.localScale = new Vector3(scale);
        e.localPosition = awayPosition;
        var popup = e.get<LeaderBoardScores_endless>();
        popup?.updateLeaderboards(boardName);
        return popup;
    }

    /// <summary>Brings the popup in on its world page over the screen at <paramref name="depth"/>, with its backdrop,
    /// and gives it the navigation; closing it gives the navigation back.</summary>
    public void open(float depth)
    {
        entity.setActive(true);
        if (nav is { } n)
        {
            n.saveOldSelectors();
            n.setUIContainer(leaderboardUIContainer);
            n.setSelectorTo(closeSelector, 0);
            n.currentExitScript = closeSelector;
            n.activate();
        }
        showWorldLeaderboard();
        vignetteObj?.setActive(true);
        playUI(openSFX);
        TweenHelpers.moveMenu(entity, new Vector3(0, 0, depth - 100), 0.2f, Ease.outBack);
    }

    protected override void onEnable()
    {
        if (nav is { } n)
        {
            n.saveOldSelectors();
            // Closing returns the navigation to the end screen's buttons.
            if (EndlessManager.Instance?.uiScript is { } ui)
                n.oldUIContainer = ui.winEndEndlessMenuSelectors;
        }
        showDifficulty();
        keepSinglePopup();
        bindButtons(true);
        LeaderBoardAddFriends.friendsListUpdated.subscribe(this, friendsListUpdated);
        var g = gm;
        if (levelNumberText is not null)
            levelNumberText.text = (g?.currentMapNumber ?? 0).ToString("00", CultureInfo.InvariantCulture);
        foreach (var text in new[] { currentUserNameSocial, currentUserNameGlobal })
            if (text is not null)
                text.text = g?.currentUserName ?? "";
    }

    void showDifficulty()
    {
        if (difficultyIcon is null)
            return;
        switch (gm?.currentLevelDifficulty)
        {
            case GameManager.levelDifficulties.hard:
                difficultyIcon.play(hardClip);
                break;
            case GameManager.levelDifficulties.medium:
                difficultyIcon.play(mediumClip);
                break;
        }
    }

    protected override void failLoad()
    {
        hasError = true;
        isLoadingFriendsLeaderboard = isLoadingGlobalLeaderboard = isLoadingGlobalTop3 = false;
        dropRequests();
    }

    public override IEnumerator showLoadingScreen()
    {
        yield return awaitLoad();
        if (hasError)
            yield break;
        if (leftLeaderBoard is not null)
            leftLeaderBoard.scrollBarIsActive = true;
        if (rightLeaderBoard is not null)
            rightLeaderBoard.scrollBarIsActive = true;
        updateGlobalUserRankingEndless(
            top3RanksGlobal,
            rightLeaderBoard,
            currentUserGlobalRank,
            currentUserNameGlobal,
            currentUserScoreGlobal
        );
        updateGlobalUserRankingEndless(
            top3RanksSocial,
            leftLeaderBoard,
            currentUserSocialRank,
            currentUserNameSocial,
            currentUserScoreSocial
        );
    }

    public void updateGlobalUserRankingEndless(
        Entity? top3Obj,
        LeaderBoard? leaderBoard,
        TextMesh? rankText,
        TextMesh? userNameText,
        TextMesh? scoreText
    )
    {
        var name = gm?.currentUserName ?? "";
        var (rank, score) = ("0", "0");
        foreach (var row in rowsOf(top3Obj, leaderBoard).Where(r => r.userName == name))
            (rank, score) = (rankOf(row).ToString(CultureInfo.InvariantCulture), row.scoreText?.text ?? "0");
        if (rankText is not null)
            rankText.text = rank;
        if (userNameText is not null)
            userNameText.text = name;
        if (scoreText is not null)
            scoreText.text = score;
    }
}
