/*
 * Keeps the chosen tab in currentLeaderBoardType and sends button releases and outside page
 * changes alike through show, which sets depth, frame, caption and page visibility together.
 * Enabling subscribes the buttons and opens the friends tab; disabling takes the subscriptions off
 * again. Each frame the active page is compared with the stored type, so a page switched elsewhere
 * pulls the tabs after it. updateLeaderboard stands apart: it clears one list's rows and leaves
 * the tabs alone.
 */
namespace Plorv.Game;

/// <summary>Two tabs over two lists, friends and all players: the chosen tab lies in front with a full frame and a
/// dark caption, the other behind, faded, with a light caption. The frames tint additively.</summary>
public sealed class LeaderBoard_UI_Behaviour : Component
{
    public enum leaderBoardType
    {
        global = 0,
        social = 1,
    }

    static readonly Color4 chosenFrame = new(0, 0, 0, 1),
        otherFrame = new(0, 0, 0, 0.4f),
        chosenCaption = new(0, 0, 0, 1),
        otherCaption = new(1, 1, 1, 1);

    public Button? friendButton,
        allButton;
    public Entity? allMenuObj,
        friendMenuObj;
    public SpriteAnimator? allMenuFrame,
        friendMenuFrame;
    public TextMesh? allText,
        friendText;
    public Entity? allScrollObj,
        friendScrollObj;
    public ScrollArea? friendsScrollbar,
        allScrollbar;
    public LeaderBoard_rankItem? rankItemTemplate;
    public leaderBoardType currentLeaderBoardType = leaderBoardType.social;

    protected override void onEnable()
    {
        if (friendButton is not null)
            friendButton.onRelease += showFriendBoard;
        if (allButton is not null)
            allButton.onRelease += showAllBoard;
        // Runs on each enable, so a tab chosen before the component was disabled is not kept.
        showFriendBoard();
    }

    protected override void onDisable()
    {
        if (friendButton is not null)
            friendButton.onRelease -= showFriendBoard;
        if (allButton is not null)
            allButton.onRelease -= showAllBoard;
    }

    /// <summary>The tabs follow a page shown by other means (the popup's own switch).</summary>
    protected override void onFrame()
    {
        // With both pages active or both inactive there is no single page to follow, so the tabs
        // stay as they are.
        if (friendScrollObj is not { } friends || allScrollObj is not { } all || friends.activeSelf == all.activeSelf)
            return;
        var shown = friends.activeSelf ? leaderBoardType.social : leaderBoardType.global;
        // If social is stored and only the all-players page is active, show(global) runs once; the
        // next frame the types match and nothing is restyled.
        if (shown != currentLeaderBoardType)
            show(shown);
    }

    void showFriendBoard() => show(leaderBoardType.social);

    void showAllBoard() => show(leaderBoardType.global);

    void show(leaderBoardType type)
    {
        currentLeaderBoardType = type;
        var friends = type == leaderBoardType.social;
        place(friendMenuObj, friends);
        place(allMenuObj, !friends);
        tint(friendMenuFrame, friends ? chosenFrame : otherFrame);
        tint(allMenuFrame, friends ? otherFrame : chosenFrame);
        colour(friendText, friends ? chosenCaption : otherCaption);
        colour(allText, friends ? otherCaption : chosenCaption);
        friendScrollObj?.setActive(friends);
        allScrollObj?.setActive(!friends);
    }

    /// <summary>The chosen tab in front of the other.</summary>
    static void place(Entity? tab, bool chosen)
    {
        // X and Y are set to 0 as well, so any other offset given to a tab is lost on the first
        // switch.
        if (tab is not null)
            tab.localPosition = new Vector3(0, 0, chosen ? -10 : -5);
    }

    static void tint(SpriteAnimator? frame, Color4 color)
    {
        if (frame?.renderer is { } r)
            r.color = color;
    }

    static void colour(TextMesh? text, Color4 color)
    {
        if (text is not null)
            text.color = color;
    }

    /// <summary>Empties one of the two lists and measures it again.</summary>
    public void updateLeaderboard(leaderBoardType inputLeaderBoardType)
    {
        var bar = inputLeaderBoardType == leaderBoardType.social ? friendsScrollbar : allScrollbar;
        if (bar?.content is not { } content)
            return;
        // Walks a copy because destroying a row can change the children. Inactive children and
        // those without a LeaderBoard_rankItem stay.
        foreach (var child in content.children.ToArray())
            if (child.activeSelf && child.get<LeaderBoard_rankItem>() is not null)
                child.destroy();
        content.get<LayoutSizer>()?.refresh();
    }
}
