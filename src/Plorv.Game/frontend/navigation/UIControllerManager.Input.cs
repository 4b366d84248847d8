/*
 * Turns each frame's keys and controller input into selection moves and presses. A focused text
 * field suspends everything; otherwise onFrame runs one inputPass for the lone player, or one for
 * each of two. A pass handles moves, then confirm, then the face buttons, then back, so a confirm
 * in the same frame presses the element just moved to. Moves follow an explicit neighbour or
 * search the container through selectNext, and both ways end in setSelectorTo. The stick latches
 * and the typing flag carry state from one frame to the next.
 */
namespace Plorv.Game;

public sealed partial class UIControllerManager
{
    /// <summary>A candidate must lie further than this along the move, in units.</summary>
    const float minimumStep = 20f;

    readonly record struct PlayerKeys(Key left, Key right, Key up, Key down, Key escape, List<Key> confirm);

    /// <summary>
    /// Built anew at each read, so a change to the key fields counts from the next pass.
    /// </summary>
    PlayerKeys sharedKeys => new(leftKey, rightKey, upKey, downKey, escapeKey, confirmKeys);

    protected override void onFrame()
    {
        if (!isActive || typingSuspends())
            return;
        // In two-player mode the shared keys are not read at all; each player has a separate set.
        if (currentUIContainerPlayer2.Count > 0)
        {
            inputPass(
                0,
                currentUIContainer,
                new(
                    leftKey_Player1,
                    rightKey_Player1,
                    upKey_Player1,
                    downKey_Player1,
                    escapeKey_Player1,
                    confirmKeys_Player1
                )
            );
            inputPass(
                1,
                currentUIContainerPlayer2,
                new(
                    leftKey_Player2,
                    rightKey_Player2,
                    upKey_Player2,
                    downKey_Player2,
                    escapeKey_Player2,
                    confirmKeys_Player2
                )
            );
        }
        else
            inputPass(0, currentUIContainer, sharedKeys);
    }

    /// <summary>Set while a text field has the focus, and until the key that let it go is up again.</summary>
    bool typing;

    /// <summary>A focused text field takes the keys: navigation waits until Return, Escape or B lets the field go,
    /// and that key's release does not also press a button.</summary>
    bool typingSuspends()
    {
        var device = world.input.activeDevice;
        if (world.widgets.focusedInput is { } field)
        {
            typing = true;
            // Letting go still returns true below, so the Escape or B release that ends typing is
            // not also taken as back.
            if (Input.released(escapeKey) || device.action2.released)
                field.blur();
            return true;
        }
        if (!typing)
            return false;
        // If Return is still down when the field loses the focus, the wait goes on through the
        // hold and the frame of the release. The frame that clears the flag returns true as well,
        // so navigation resumes one frame later.
        var keyStillDown = confirmKeys.Exists(k => Input.held(k) || Input.released(k)) || Input.held(escapeKey);
        typing = keyStillDown || device.action2.held || device.action2.released;
        return true;
    }

    UIControllerSelector? selectionOf(int player) => player == 0 ? currentSelScript : currentSelScriptPlayer2;

    /// <summary>With two controllers each player has their own; a lone controller belongs to player one, as in play,
    /// and player two then has only the keys (the keyboard's pad controls stay at rest).</summary>
    InputDevice deviceFor(int player)
    {
        // With two controllers, player 1 gets connected[1]. With one, player 0 gets the active
        // device and player 1 the keyboard device.
        var connected = world.input.controllers;
        if (currentUIContainerPlayer2.Count > 0 && connected.Count > 1 && player < connected.Count)
            return connected[player];
        return player == 0 ? world.input.activeDevice : world.input.keyboard;
    }

    void inputPass(int player, List<UIControllerSelector> container, PlayerKeys keys)
    {
        // The field keeps the device of the latest pass, which is player two's in two-player mode.
        var device = inputDevice = deviceFor(player);
        // Without a selection there is nothing to move from or press, but back must still work.
        if (selectionOf(player) is not null)
        {
            horizontalMoves(player, container, keys, device);
            verticalMoves(player, container, keys, device);
            confirm(player, keys, device);
            faceButtons(player, device);
        }
        // The exit element is read after the presses above, so one that a handler has just set is
        // the one used. Back is ignored while a message menu shows.
        var back = Input.released(keys.escape) || device.action2.released || device.menu.pressed;
        if (back && currentExitScript is { } exit && GameManager.Instance is not { isShowingMessageMenu: true })
            exit.callEvents();
    }

    void horizontalMoves(int player, List<UIControllerSelector> container, PlayerKeys keys, InputDevice device)
    {
        var stick = device.leftStick;
        if (Input.released(keys.left) || device.dpad.left.released)
            move(selectionDirs.left, player, container);
        // stickMove expects a positive push, so x is negated for left: x = -0.7 gives 0.7, above
        // the default sensitivity of 0.5.
        stickMove(-stick.x, stick.left.released, ref stickLeftIsOn, selectionDirs.left, player, container);

        if (Input.released(keys.right) || device.dpad.right.released)
            move(selectionDirs.right, player, container);
        stickMove(stick.x, stick.right.released, ref stickRightIsOn, selectionDirs.right, player, container);
    }

    void verticalMoves(int player, List<UIControllerSelector> container, PlayerKeys keys, InputDevice device)
    {
        var stick = device.leftStick;
        // The television remote's stick reads upside down; its d-pad does not.
        var inverted = device.name == ZendraControlsManager.siriRemoteName;
        var (stickDown, stickUp) = inverted
            ? (selectionDirs.top, selectionDirs.bottom)
            : (selectionDirs.bottom, selectionDirs.top);
        // The latches are swapped along with the directions, so each is named for the way the
        // selection moves, not the way the stick points. They are refs because stickMove has to
        // write to the fields themselves. On the inverted remote y = -0.8 moves to the top and
        // sets stickUpIsOn.
        ref var downHeld = ref inverted ? ref stickUpIsOn : ref stickDownIsOn;
        ref var upHeld = ref inverted ? ref stickDownIsOn : ref stickUpIsOn;

        if (Input.released(keys.down) || device.dpad.down.released)
            move(selectionDirs.bottom, player, container);
        stickMove(-stick.y, stick.down.released, ref downHeld, stickDown, player, container);

        if (Input.released(keys.up) || device.dpad.up.released)
            move(selectionDirs.top, player, container);
        stickMove(stick.y, stick.up.released, ref upHeld, stickUp, player, container);
    }

    /// <summary>A stick pushed past the sensitivity moves the selection once, and again only after it is let go:
    /// <paramref name="held"/> is the latch that remembers the push.</summary>
    void stickMove(
        float push,
        bool letGo,
        ref bool held,
        selectionDirs direction,
        int player,
        List<UIControllerSelector> container
    )
    {
        // At sensitivity 0.5, pushes of 0.6, 0.9, 0.4 and 0.7 without a release move once: falling
        // below the threshold does not clear the latch, so a wavering stick does not repeat.
        if (push > stickSensitivity && !held)
        {
            held = true;
            move(direction, player, container);
        }
        if (letGo)
            held = false;
    }

    void confirm(int player, PlayerKeys keys, InputDevice device)
    {
        // The selection is looked up again for each press, because a handler may have changed it.
        foreach (var key in keys.confirm)
            if (Input.released(key))
                selectionOf(player)?.callEvents();
        if (device.action1.released)
            selectionOf(player)?.callEvents();
    }

    void faceButtons(int player, InputDevice device)
    {
        // All five bindings are read before any is pressed, so a handler that rebinds a button
        // does not affect the later presses of this frame.
        var (b, x, y, left, right) =
            player == 0
                ? (currentSelB, currentSelX, currentSelY, currentSelTriggerLeft, currentSelTriggerRight)
                : (currentSelB2, currentSelX2, currentSelY2, currentSelTriggerLeft2, currentSelTriggerRight2);
        pressBound(device.action2.released, b, "B Button pressed");
        pressBound(device.action3.released, x, "X Button pressed");
        pressBound(device.action4.released, y, "Y Button pressed");
        pressBound(device.rightTrigger.released || device.rightBumper.released, right, "Right Trigger pressed");
        pressBound(device.leftTrigger.released || device.leftBumper.released, left, "Left Trigger pressed");
    }

    static void pressBound(bool released, UIControllerSelector? element, string line)
    {
        if (!released || element is null)
            return;
        if (GameManager.Instance is { debugMode: true })
            Log.info(line);
        element.callEvents();
    }

    void move(selectionDirs direction, int player, List<UIControllerSelector> container)
    {
        if (selectionOf(player) is not { } source)
            return;
        // An explicit neighbour is taken as it is, without the visibility, mask, screen and range
        // checks of selectNext.
        var neighbour = direction switch
        {
            selectionDirs.left => source.leftSelScript,
            selectionDirs.right => source.rightSelScript,
            selectionDirs.top => source.topSelScript,
            _ => source.bottomSelScript,
        };
        if (neighbour is not null)
            setSelectorTo(neighbour, player);
        else
            selectNext(direction, container, player);
    }

    /// <summary>The nearest selectable element that lies the given way from the player's selection, within its
    /// ranges; on equal distances the one first in the container.</summary>
    public void selectNext(selectionDirs direction, List<UIControllerSelector> container, int playerIndex)
    {
        if (selectionOf(playerIndex) is not { } source)
            return;
        var s = source.entity.position;
        // Fetched once per search and used for every candidate.
        var masks = world.findAllWithTag("UIMask");
        UIControllerSelector? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var candidate in container)
        {
            // The list is the menu's own, so it may hold empty, destroyed or hidden entries.
            if (candidate is null || !candidate.exists || !candidate.entity.activeInHierarchy || !candidate.isVisible)
                continue;
            if (isShrunkAway(candidate.entity))
                continue;
            var c = candidate.entity.position;
            if (insideMask(c, masks) || !onScreen(candidate))
                continue;
            // This also rules out the current selection, which is zero units away from itself.
            if (!liesTowards(direction, s, c, source))
                continue;
            // Straight-line distance decides, not alignment: 60 along and 70 across (about 92)
            // beats 100 straight ahead.
            var distance = Vector3.Distance(s, c);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }
        // With no match the selection stays where it is.
        if (best is not null)
            setSelectorTo(best, playerIndex);
    }

    /// <summary>A list tweened down to nothing stays active: its buttons are there but cannot be seen.</summary>
    static bool isShrunkAway(Entity e)
    {
        // The lossy scale takes in the parents, so a button of scale 1 in a list scaled to 0
        // counts as shrunk. Abs keeps mirrored elements, with negative scale, selectable.
        var scale = e.lossyScale;
        return MathF.Abs(scale.X) < 1e-4f || MathF.Abs(scale.Y) < 1e-4f;
    }

    /// <summary>
    /// The range comes from the element being left, and a sideways move uses its Y range because
    /// the offset across it is vertical. Moving right from (0, 0) with range 650, (100, 30) passes;
    /// (15, 0) fails the minimum step and (100, 700) the range.
    /// </summary>
    static bool liesTowards(selectionDirs direction, Vector3 s, Vector3 c, UIControllerSelector source)
    {
        var along = MathF.Abs(direction is selectionDirs.left or selectionDirs.right ? c.X - s.X : c.Y - s.Y);
        var across = MathF.Abs(direction is selectionDirs.left or selectionDirs.right ? c.Y - s.Y : c.X - s.X);
        var range = direction is selectionDirs.left or selectionDirs.right
            ? source.selectionRangeY
            : source.selectionRangeX;
        var sideOk = direction switch
        {
            selectionDirs.left => c.X < s.X,
            selectionDirs.right => c.X > s.X,
            selectionDirs.top => c.Y > s.Y,
            _ => c.Y < s.Y,
        };
        return sideOk && along > minimumStep && across < range;
    }

    bool onScreen(UIControllerSelector candidate)
    {
        // Only the element's position is tested, so one whose centre is past the edge is skipped
        // even if part of it shows. With no camera to judge by, everything counts as on screen.
        var camera = candidate.find<Camera>() ?? world.drawing.mainCamera;
        if (camera is null)
            return true;
        var v = camera.worldToViewport(candidate.entity.position);
        return v.X > 0 && v.X < 1 && v.Y > 0 && v.Y < 1;
    }

    static bool insideMask(Vector3 p, List<Entity> masks)
    {
        // The box is centred on the mask in X and Y but reaches only towards lower Z: a mask at Z
        // 10 with depth 5 covers Z between 5 and 10, edges excluded. Tagged entities without a
        // SpriteMask are passed over.
        foreach (var m in masks)
        {
            if (m.get<SpriteMask>() is not { } mask)
                continue;
            var at = m.position;
            if (
                p.X > at.X - mask.size.X / 2
                && p.X < at.X + mask.size.X / 2
                && p.Y > at.Y - mask.size.Y / 2
                && p.Y < at.Y + mask.size.Y / 2
                && p.Z > at.Z - mask.depth
                && p.Z < at.Z
            )
                return true;
        }
        return false;
    }
}
