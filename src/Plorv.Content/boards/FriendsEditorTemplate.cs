/*
 * Builds the entity tree of the friends editor and wires its parts into one LeaderBoardAddFriends
 * component, which holds the references that the running popup works with. The build method makes
 * the backdrop and the panel, then has one helper fill each side; the helpers store their lists,
 * buttons and input on the shared component as they go. Both sides get their heading and their
 * scrolling list from the same two helpers, so they differ only in position, window size and row
 * template. The search overlay and the message box are separate templates handed to the component
 * as prefabs, each with its contents pulled forward in depth.
 */
using System.Numerics;
using Plorv.Content.Frontend;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Boards.BoardLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Boards;

/// <summary>The friends list editor: the player's friends, each with a remove button, on one side; on the other a
/// name field and the players found, each with an add button. A switch turns between the sides; the friends side
/// shows first. While a search runs an overlay covers the screen.</summary>
public static class FriendsEditorTemplate
{
    const int nameLimit = 24;
    /// <summary>
    /// The found list is 180 shorter because the name field sits above it: centred at y -40, its
    /// window tops out at -40 + 280 = 240, while the field at y 330, 100 high, ends at 280. Moving
    /// or growing either one has to keep that gap.
    /// </summary>
    static readonly Vector2 friendsWindow = new(1500, 740),
        foundWindow = new(1500, 560);

    public static readonly Template editor = new("LeaderBoardAddFriends", build);

    /// <summary>The overlay of a running search.</summary>
    public static readonly Template searching = new(
        "SearchLoading",
        () =>
        {
            var root = new Entity("searchLoading");
            // Smaller z is nearer the viewer, so twice popupFront (-600) puts the overlay in front
            // of the editor's own contents at -300.
            var body = root.addChild(new Entity("body") { localPosition = new Vector3(0, 0, popupFront * 2) });
            var shade = body.addChild(sprite("vignette", HudArt.tablet, "vignette", new Vector3(0, 0, 1), 1.3f));
            // The collider spans the whole 2560 by 1440 area and lies behind the ring and caption
            // but in front of the editor, so presses land here while the overlay is up.
            shade.add(new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true });
            body.addChild(clip("ring", BoardsArt.loadingClip, new Vector3(0, 60, 0), playOnStart: true)).localScale =
                new Vector3(1.6f, 1.6f, 1);
            body.addChild(
                term("caption", "Boards/Searching", 56, white, new Vector3(0, -90, -1), new Vector2(800, 80))
            );
            return root;
        }
    );

    /// <summary>The message box of the editor, in front of the editor's panel.</summary>
    static readonly Template message = new(
        "MessageMenu",
        () =>
        {
            var box = MessageBoxTemplate.box.build();
            // The offset is added to each direct child's own z, which keeps their order among
            // themselves, and the box's root stays where it was.
            foreach (var child in box.children)
                child.localPosition += new Vector3(0, 0, popupFront);
            return box;
        }
    );

    /// <summary>
    /// The component is filled in step by step and added to the root last, once its references are
    /// set. The backdrop hangs on the body rather than on the panel, so menuObj covers the panel
    /// and both sides but not the dimmed screen.
    /// </summary>
    static Entity build()
    {
        var root = new Entity("findFriendsMenu");
        var body = root.addChild(new Entity("body") { localPosition = new Vector3(0, 0, popupFront) });
        var editor = new LeaderBoardAddFriends
        {
            loadingScreenPrefab = searching,
            messagePrefab = message,
            openSFX = BoardSounds.openSFX,
            closeSFX = BoardSounds.closeSFX,
            vignetteObj = backdrop(body),
        };
        var panel = body.addChild(new Entity("menu"));
        panel.addChild(art("panel", "editorPanel", Vector3.Zero));
        var close = panel.addChild(signButton("close", new Vector3(815, 473, -3), "buttonBaseRed", "signClose", 0.8f));
        var toggle = panel.addChild(
            labelButton("switch", new Vector3(0, -500, -3), "pillButton", "Boards/Switch", "signSwap")
        );
        // The scale reaches the label and sign too, as they are children: the label's 176 wide fit
        // box shows about 229 wide.
        toggle.localScale = new Vector3(1.3f, 1.1f, 1);
        // This has to run before selUIContainer is filled below, since it sets searchBtn and
        // returns the field whose selector goes into that list.
        var field = addSearchSide(panel, editor);
        addFriendsSide(panel, editor);
        editor.menuObj = panel;
        editor.closeBtn = close.the<Button>();
        editor.toggleBtn = toggle.the<Button>();
        editor.closeSelector = close.the<UIControllerSelector>();
        editor.tabSelector = toggle.the<UIControllerSelector>();
        editor.selUIContainer =
        [
            toggle.the<UIControllerSelector>(),
            close.the<UIControllerSelector>(),
            field.the<UIControllerSelector>(),
            editor.searchBtn!.entity.the<UIControllerSelector>(),
        ];
        root.add(editor);
        return root;
    }

    /// <summary>The search side, shown first: a name field and its search button over the players found; returns the
    /// field.</summary>
    static Entity addSearchSide(Entity panel, LeaderBoardAddFriends editor)
    {
        var search = panel.addChild(new Entity("searchSide"));
        title(search, "Boards/FindPlayers", "signSearch");
        var (field, input) = nameField(search);
        var searchButton = search.addChild(
            signButton("search", new Vector3(560, 330, -3), "buttonBaseGreen", "signSearch", 0.85f)
        );
        editor.leftLeaderBoard = list(search, "found", new Vector3(0, -40, -1), foundWindow, RowTemplates.found);
        editor.leftSideObj = search;
        editor.textInput = input;
        editor.searchBtn = searchButton.the<Button>();
        return field;
    }

    /// <summary>The other side: the player's friends, hidden until the switch.</summary>
    static void addFriendsSide(Entity panel, LeaderBoardAddFriends editor)
    {
        var friends = panel.addChild(new Entity("friendsSide"));
        title(friends, "Boards/YourFriends", "signFriends");
        editor.rightLeaderBoard = list(friends, "friends", new Vector3(0, 30, -1), friendsWindow, RowTemplates.friend);
        // The side is built in full before it is switched off, so its list is already wired when
        // the editor turns it on. As built, exactly one of the two sides is active.
        friends.setActive(false);
        editor.rightSideObj = friends;
    }

    /// <summary>
    /// Both sides put their heading at the same spot, level with the close button at y 473, so a
    /// switch changes the words and sign in place.
    /// </summary>
    static void title(Entity side, string key, string sign)
    {
        side.addChild(art("sign", sign, new Vector3(-800, 473, -2)));
        var caption = side.addChild(
            term("title", key, 62, ink, new Vector3(-730, 473, -1), new Vector2(1000, 80), TextAlignment.left)
        );
        caption.the<TextMesh>().outlineWidth = 0;
    }

    /// <summary>The profiles' caret, without the rest of the menus' parts: the editor opens from a level's boards.</summary>
    static readonly SpriteArt caretArt = SuitArt.parts.drawingOnly("caret");

    static (Entity field, TextInput input) nameField(Entity side)
    {
        // The same ring is the selector's highlight and, further down, a child of the field, so it
        // moves with the field. It starts hidden.
        var ring = sprite("highlight", HudArt.tablet, "pillSelect", new Vector3(0, 0, -4));
        ring.localScale = new Vector3(2.75f, 1.2f, 1);
        ring.setActive(false);
        var input = new TextInput { characterLimit = nameLimit };
        var e = side.addChild(
            new Entity(
                "nameField",
                new Button(),
                input,
                new BoxCollider { size = new Vector3(840, 100, 1), isTrigger = true },
                new UIControllerSelector { highlightObj = ring, canScaleUIElement = false }
            )
            {
                localPosition = new Vector3(-120, 330, -2),
            }
        );
        e.addChild(art("plate", "fieldPlate", Vector3.Zero));
        var typed = e.addChild(
            text("typed", "", 50, white, new Vector3(-380, 0, -1), new Vector2(760, 70), TextAlignment.left)
        );
        input.label = typed.the<TextMesh>();
        var hint = e.addChild(
            term(
                "hint",
                "Boards/SearchHint",
                44,
                soft,
                new Vector3(-380, 0, -1),
                new Vector2(760, 64),
                TextAlignment.left
            )
        );
        var caret = e.addChild(sprite("caret", caretArt, "caret", new Vector3(-370, 0, -2)));
        caret.setActive(false);
        // leftEdge has to equal the x of the typed label, -380, or the caret would stand apart
        // from the text. The hint starts at that x as well.
        caret.add(new CaretFollower { label = typed.the<TextMesh>(), leftEdge = -380 });
        e.addChild(ring);
        e.add(
            new SearchFieldLook
            {
                input = input,
                hint = hint,
                caret = caret,
            }
        );
        return (e, input);
    }

    /// <summary>
    /// Builds a holder carrying the LeaderBoard, a clipped scroll window under it and the content
    /// inside that. The window's size sets the clip, the collider and the view alike, so they have
    /// to change together.
    /// </summary>
    static LeaderBoard list(Entity side, string name, Vector3 at, Vector2 window, Template rows)
    {
        var holder = side.addChild(new Entity(name) { localPosition = at });
        var scroll = holder.addChild(new Entity("scroll"));
        scroll.add(new ClipArea { size = window });
        scroll.add(new BoxCollider { size = new Vector3(window.X, window.Y, 1), isTrigger = true });
        var content = scroll.addChild(
            new Entity("content", new LayoutSizer { verticalMargin = 60, itemHeight = RowTemplates.rowHeight })
            {
                // The content's origin lies on the window's top edge, 370 above the centre for the
                // friends' 740 high window and 280 for the found players' 560.
                localPosition = new Vector3(0, window.Y / 2, 0),
            }
        );
        var area = scroll.add(
            new ScrollArea
            {
                content = content,
                viewSize = window,
                contentSize = window,
            }
        );
        // Both row prefabs are the same template, so the first three entries look like the rest.
        // The minimum content length equals the window's height, matching the content size the
        // scroll area starts with.
        return holder.add(
            new LeaderBoard
            {
                scrollbar = area,
                rankItemObjPrefab = rows,
                rankItemObjTop3Prefab = rows,
                containerSizer = content.the<LayoutSizer>(),
                rankDistances = RowTemplates.rowDistance,
                minContentLength = window.Y,
            }
        );
    }
}
