/*
 * Follows buttons, keys and selection through the layers of the board screens: a result popup, its
 * board, the friends editor and message boxes. The board and the editor take over the exit script
 * in the shared UIControllerManager when they open, and must hand it back when they close, so
 * tests compare that state before and after. The helpers open the layers in order and wait for
 * each to load. Buttons are released directly, while keys go through the input queue and reach
 * whichever layer holds the navigation. Closing gets half a second before its result is checked.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Services.Boards;

public sealed class LeaderboardNavigationTests
{
    /// <summary>A result popup loaded over a screen whose navigation holds <paramref name="screen"/>.</summary>
    static PerformanceMenu loadedOver(BoardsRun run, List<UIControllerSelector> screen)
    {
        // The screen's container must be in place before the popup opens, so that the popup has
        // something to lay itself over.
        run.nav.setUIContainer(screen);
        var popup = run.result();
        run.frames(8);
        Assert.True(BoardsRun.loadedLook(popup));
        return popup;
    }

    /// <summary>The world board's friends editor, opened from a result popup and switched to its name search.</summary>
    static LeaderBoardAddFriends friendsSearchOpened(BoardsRun run)
    {
        var popup = loadedOver(run, screenButtons(run, 1));
        popup.worldButton!.raiseRelease();
        popup.leaderBoardScript!.addFriendsBtn!.raiseRelease();
        // The editor appears under the popups' anchor, and is looked up there after two frames.
        run.frames(2);
        var editor = run.anchor.getInChildren<LeaderBoardAddFriends>()!;
        editor.toggleBtn!.raiseRelease();
        return editor;
    }

    /// <summary>
    /// The query is run once into a list, so later uses see the same entities and do not add new
    /// ones. Zero gives an empty list.
    /// </summary>
    static List<UIControllerSelector> screenButtons(BoardsRun run, int n) =>
        [
            .. Enumerable
                .Range(0, n)
                .Select(i =>
                    run.world.add(new Entity($"screenButton{i}", new Button(), new UIControllerSelector()))
                        .get<UIControllerSelector>()!
                ),
        ];

    [Fact]
    public void closingTheBoardGivesBackTheResultPopupsNavigationItsOwnButtonsIncluded()
    {
        using var run = new BoardsRun();
        var screen = screenButtons(run, 2);
        var popup = loadedOver(run, screen);
        // A copy, so the comparison after closing is with the old contents even if the navigation
        // changes its list in place.
        var before = run.nav.currentUIContainer.ToList();
        Assert.Contains(popup.leaderBoardButtonSel!, before);

        popup.worldButton!.raiseRelease();
        var board = popup.leaderBoardScript!;
        Assert.Same(board.closeSelector, run.nav.currentExitScript);
        Assert.Equal(board.leaderboardUIContainer, run.nav.currentUIContainer);
        Assert.True(board.worldObj!.activeSelf);

        // Escape goes to the current exit script, which is the board's. The popup beneath must
        // stay and get its whole container back, with its close button on B again.
        run.key(Key.escape);
        run.seconds(0.5f);
        Assert.False(board.entity.activeSelf);
        Assert.Equal(before, run.nav.currentUIContainer);
        Assert.Same(popup.closeButton!.get<UIControllerSelector>(), run.nav.currentSelB);
    }

    [Fact]
    public void closingTheFriendsEditorGivesEscapeBackToTheBoardAndAChangedListReloads()
    {
        using var run = new BoardsRun();
        var popup = loadedOver(run, screenButtons(run, 1));
        popup.friendsButton!.raiseRelease();
        var board = popup.leaderBoardScript!;
        board.addFriendsBtn!.raiseRelease();
        run.frames(2);
        var editor = run.anchor.getInChildren<LeaderBoardAddFriends>()!;
        Assert.Same(editor.closeSelector, run.nav.currentExitScript);

        // A friend added from a search's finds.
        editor.toggleBtn!.raiseRelease();
        editor.textInput!.text = RivalNames.all[3];
        editor.searchBtn!.raiseRelease();
        // The search is answered some frames later, so the row can be fetched only after this
        // wait.
        run.frames(4);
        var found = editor.leftLeaderBoard!.scrollContent!.getInChildren<LeaderBoard_rankItem>()!;
        Assert.Equal(RivalNames.all[3], found.userName);
        found.addButton!.raiseRelease();
        Assert.Contains(RivalNames.all[3], run.gm.allFriends);

        // The first Escape closes the editor alone; the board is still open and has the exit
        // script back.
        run.key(Key.escape);
        run.seconds(0.5f);
        Assert.False(editor.exists);
        Assert.Same(board.closeSelector, run.nav.currentExitScript);
        Assert.Equal(board.leaderboardUIContainer, run.nav.currentUIContainer);
        // Closing after the friends have changed makes the board load again. The new name can come
        // only from that reload, as the board was filled before the friend was added.
        run.frames(6);
        Assert.Contains(RivalNames.all[3], BoardsRun.names(board.top3RanksSocial, board.leftLeaderBoard));
        Assert.False(board.friendsFingerPointObj!.activeSelf);

        run.key(Key.escape);
        run.seconds(0.5f);
        Assert.False(board.entity.activeSelf);
    }

    [Fact]
    public void returnInTheNameFieldSearchesAndAFoundRowMakesAndUnmakesAFriend()
    {
        using var run = new BoardsRun();
        var editor = friendsSearchOpened(run);
        var name = RivalNames.all[5];
        // The field needs the focus for Enter to reach it and start the search.
        editor.textInput!.focus();
        editor.textInput.text = name;
        run.key(Key.enter);
        run.frames(4);

        var found = editor.leftLeaderBoard!.scrollContent!.getInChildren<LeaderBoard_rankItem>()!;
        Assert.Equal(name, found.userName);
        // Adding and removing take effect within the release: the friends list and the two buttons
        // are checked with no frame in between.
        found.addButton!.raiseRelease();
        Assert.Contains(name, run.gm.allFriends);
        Assert.True(found.activeButton!.entity.activeSelf);
        found.activeButton.raiseRelease();
        Assert.DoesNotContain(name, run.gm.allFriends);
        Assert.True(found.addButton.entity.activeSelf);
        Assert.False(found.activeButton.entity.activeSelf);
    }

    [Fact]
    public void aFocusedNameFieldTakesEscapeAndHoldsTheNavigationUntilItLetsGo()
    {
        using var run = new BoardsRun();
        var editor = friendsSearchOpened(run);
        var selected = run.nav.currentSelScript;
        editor.textInput!.focus();
        // While the field has the focus, the arrow must not move the selection behind it.
        run.key(Key.downArrow);
        Assert.Same(selected, run.nav.currentSelScript);

        // Two presses are needed: the first only takes the focus from the field and leaves the
        // editor open, the second closes the editor.
        run.key(Key.escape);
        Assert.False(editor.textInput.hasFocus);
        run.frames(2);
        Assert.True(editor.exists && editor.entity.activeSelf);
        run.key(Key.escape);
        run.seconds(0.5f);
        Assert.False(editor.exists);
    }

    /// <summary>
    /// Each row holds the case, the text to search for and the headline of the expected message; a
    /// null headline means that names are found and no box opens.
    /// </summary>
    public static TheoryData<string, string, string?> searches =>
        new()
        {
            { "found, a shared name listed once", "an", null },
            { "no such player", "zzqx", LeaderBoardAddFriends.notFoundHeadline },
            { "signed out", "an", LeaderBoardAddFriends.offlineHeadline },
        };

    [Theory]
    [MemberData(nameof(searches))]
    public void aSearchEndsWithThePlayersFoundOrAMessage(string why, string text, string? headline)
    {
        using var run = new BoardsRun();
        var editor = friendsSearchOpened(run);
        // The label also picks the setup, so it must match the text in the data exactly or the
        // player stays signed in.
        if (why == "signed out")
            _GameCenterManager.Instance!.signOutGooglePlay();
        editor.textInput!.text = text;
        editor.searchBtn!.raiseRelease();
        Assert.True(editor.isLoading, why);
        run.frames(4);
        Assert.False(editor.isLoading, why);
        var names = BoardsRun.names(null, editor.leftLeaderBoard);
        var box = editor.entity.getInChildren<MessageMenu>();
        // With no box the right side is null, so this one line checks both the headline and the
        // absence of a message.
        Assert.Equal(headline, box?.headlineText?.text);
        // Rivals who share a name are expected once, and capitals do not matter. When a message is
        // due, the list must be empty.
        var expected = headline is null
            ? RivalNames.all.Where(n => n.Contains(text, StringComparison.OrdinalIgnoreCase)).Distinct().ToList()
            : [];
        Assert.Equal(expected, names);
        Assert.Null(run.world.find("SearchLoading"));
    }

    [Fact]
    public void theToggleTurnsBetweenTheFriendsAndTheWorldPagesAndATimeOutSaysSoInABox()
    {
        using var run = new BoardsRun();
        var popup = loadedOver(run, screenButtons(run, 1));
        popup.worldButton!.raiseRelease();
        var board = popup.leaderBoardScript!;
        Assert.True(board.worldObj!.activeSelf);

        board.friendsWorldToggleBtn!.raiseRelease();
        Assert.Equal((true, false), (board.friendsObj!.activeSelf, board.worldObj.activeSelf));
        Assert.True(board.leftLeaderBoard!.scrollBarIsActive);
        board.friendsWorldToggleBtn.raiseRelease();
        Assert.Equal((false, true), (board.friendsObj.activeSelf, board.worldObj.activeSelf));
        Assert.True(board.rightLeaderBoard!.scrollBarIsActive);

        // Sets the loading flag by hand and calls the time-out itself, so the test need not wait
        // for a real one.
        board.isLoading = true;
        board.showTimeOutMessage();
        run.frames(2);
        Assert.False(board.isLoading);
        var box = run.world.findAllOfType<MessageMenu>().Single();
        Assert.Equal("ERROR!", box.headlineText!.text);
        Assert.StartsWith("Connection Timeout.", box.infoText!.text);
    }

    [Fact]
    public void aRowsRemoveButtonTakesTheRowOffItsListAndTheNameOffTheFriends()
    {
        using var run = new BoardsRun();
        var editor = friendsSearchOpened(run);
        var name = RivalNames.all[7];
        editor.textInput!.focus();
        editor.textInput.text = name;
        run.key(Key.enter);
        run.frames(4);
        var row = editor.leftLeaderBoard!.scrollContent!.getInChildren<LeaderBoard_rankItem>()!;
        row.addButton!.raiseRelease();
        Assert.Contains(name, run.gm.allFriends);
        // The button is switched on by hand before it is pressed. The friend was added first
        // because otherwise the last check would hold without any removal.
        row.removeButton!.entity.setActive(true);

        row.removeButton.raiseRelease();
        run.frames(1);

        Assert.False(row.exists);
        Assert.DoesNotContain(name, run.gm.allFriends);
    }

    [Fact]
    public void theWorldTabComesToTheFrontWithItsListAndClearingAListLeavesItEmpty()
    {
        using var run = new BoardsRun();
        var popup = loadedOver(run, screenButtons(run, 1));
        popup.worldButton!.raiseRelease();
        var tabs = popup.leaderBoardScript!.entity.getInChildren<LeaderBoard_UI_Behaviour>()!;

        tabs.allButton!.raiseRelease();
        Assert.Equal(LeaderBoard_UI_Behaviour.leaderBoardType.global, tabs.currentLeaderBoardType);
        // The camera stands at z -100, so -10 is nearer to it than -5 and the world tab is drawn
        // in front. The frame behind is dimmed to an alpha of 0.4.
        Assert.Equal((-10f, -5f), (tabs.allMenuObj!.localPosition.Z, tabs.friendMenuObj!.localPosition.Z));
        Assert.Equal(new Color4(0, 0, 0, 1), tabs.allMenuFrame!.renderer!.color);
        Assert.Equal(new Color4(0, 0, 0, 0.4f), tabs.friendMenuFrame!.renderer!.color);
        Assert.Equal((true, false), (tabs.allScrollObj!.activeSelf, tabs.friendScrollObj!.activeSelf));

        var rows = tabs.allScrollbar!.content!;
        // Makes sure that there are rows to clear; otherwise the check after clearing would prove
        // nothing.
        Assert.Contains(rows.children, c => c.get<LeaderBoard_rankItem>() is not null);
        tabs.updateLeaderboard(LeaderBoard_UI_Behaviour.leaderBoardType.global);
        run.frames(1);
        // Inactive rows are passed over, so a hidden row may stay among the children; what counts
        // is that none is active.
        Assert.DoesNotContain(rows.children, c => c.activeSelf && c.get<LeaderBoard_rankItem>() is not null);
    }
}
