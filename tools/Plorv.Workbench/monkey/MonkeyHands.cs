using System.Numerics;

namespace Plorv.Workbench;

/// <summary>The monkey's hands: random keys held for random times, clicks (mostly on a button it can see, the
/// developer panels' among them, else anywhere), touches (taps, fingers held and slid, and spells of the touch
/// screen alone), two controllers plugged in and out with their buttons and sticks, and the window losing and winning
/// its focus. Everything goes in as the window's own events; the choices come from one seeded generator.</summary>
public sealed class MonkeyHands(Random random)
{
    static readonly Key[] keys = [.. Enum.GetValues<Key>().Where(k => k != Key.none)];

    /// <summary>The keys a player leans on, drawn more often than the rest of the keyboard.</summary>
    static readonly Key[] playKeys =
    [
        Key.leftArrow,
        Key.rightArrow,
        Key.upArrow,
        Key.downArrow,
        Key.a,
        Key.d,
        Key.w,
        Key.s,
        Key.space,
        Key.enter,
        Key.escape,
        Key.leftShift,
    ];

    static readonly PadButton[] padButtons = Enum.GetValues<PadButton>();
    static readonly PadAxis[] padAxes = Enum.GetValues<PadAxis>();

    readonly Dictionary<Key, int> held = [];

    /// <summary>Controller buttons held down, with the frames left until they are let go.</summary>
    readonly Dictionary<(int pad, PadButton button), int> padHeld = [];
    readonly HashSet<int> pads = [];
    (Vector2 at, int frames)? press;

    /// <summary>Fingers on the screen, each sliding from where it landed to where it lifts.</summary>
    readonly Dictionary<long, Finger> fingers = [];
    long touchFinger;

    /// <summary>Frames left of a spell on the touch screen alone, as a player on a tablet plays: keys and
    /// controllers rest (and the on-screen controls stay up), fingers come often.</summary>
    int touchSpell;
    bool focused = true;

    public int events { get; private set; }

    /// <summary>Where the pointer went down this frame, which the developer panels' pass after it answers.</summary>
    public Vector2? clickedAt { get; private set; }

    /// <summary>The controls the developer panels placed in their last pass, where a click reaches them.</summary>
    public IReadOnlyList<ImmediateGui.Control> panels { get; set; } = [];

    /// <summary>One frame of the monkey: lets go of what is due, and now and then does something new.</summary>
    public void frame(World world)
    {
        clickedAt = null;
        releaseDue(world);
        if (touchSpell > 0)
        {
            touchSpell--;
            if (random.NextDouble() < 0.04)
                touch(world);
            return;
        }
        var roll = random.NextDouble();
        if (roll < 0.06)
            pressKey(world);
        else if (roll < 0.075)
            click(world);
        else if (roll < 0.08)
            touch(world);
        else if (roll < 0.09)
            pad(world);
        else if (roll < 0.0905)
            toggleFocus(world);
        else if (roll < 0.0906)
            touchSpell = random.Next(300, 1800);
    }

    /// <summary>Lets go of every key, button and click, as a player's hands leave the keyboard and the controllers.</summary>
    public void letGo(World world)
    {
        foreach (var key in held.Keys.ToList())
            push(world, new KeyChanged(key, false));
        held.Clear();
        foreach (var (pad, button) in padHeld.Keys.ToList())
            if (pads.Contains(pad))
                push(world, new PadButtonChanged(pad, button, false));
        padHeld.Clear();
        if (press is { at: var at })
            push(world, new PointerButtonChanged(PointerButton.left, false, at.X, at.Y));
        press = null;
        foreach (var (id, finger) in fingers)
            push(world, new TouchChanged(id, TouchPhase.ended, finger.to.X, finger.to.Y));
        fingers.Clear();
    }

    /// <summary>The game has quit: its controllers and its focus start afresh with the next one.</summary>
    public void quitting()
    {
        pads.Clear();
        fingers.Clear();
        focused = true;
    }

    void releaseDue(World world)
    {
        foreach (var key in held.Keys.ToList())
            if (--held[key] <= 0)
            {
                held.Remove(key);
                push(world, new KeyChanged(key, false));
            }
        foreach (var button in padHeld.Keys.ToList())
            if (--padHeld[button] <= 0)
            {
                padHeld.Remove(button);
                if (pads.Contains(button.pad))
                    push(world, new PadButtonChanged(button.pad, button.button, false));
            }
        slideFingers(world);
        if (press is not { } p)
            return;
        if (p.frames > 1)
            press = (p.at, p.frames - 1);
        else
        {
            push(world, new PointerButtonChanged(PointerButton.left, false, p.at.X, p.at.Y));
            press = null;
        }
    }

    void pressKey(World world)
    {
        var key = random.NextDouble() < 0.8 ? playKeys[random.Next(playKeys.Length)] : keys[random.Next(keys.Length)];
        if (held.ContainsKey(key))
            return;
        // Now and then a key is leaned on for seconds, as a player holds fire or runs across the arena.
        held[key] = random.NextDouble() < 0.15 ? random.Next(120, 600) : random.Next(1, 90);
        push(world, new KeyChanged(key, true));
    }

    void click(World world)
    {
        if (press is not null)
            return;
        var at = random.NextDouble() < 0.7 && aButton(world) is { } button ? button : anywhere(world);
        push(world, new PointerMoved(at.X, at.Y));
        push(world, new PointerButtonChanged(PointerButton.left, true, at.X, at.Y));
        press = (at, random.Next(1, 20));
        clickedAt = at;
    }

    /// <summary>Where a random button that is on screen is drawn: one of the game's, or a control of the developer
    /// panels.</summary>
    Vector2? aButton(World world)
    {
        var buttons = world.findAllOfType<Button>().Where(b => b.entity.get<Collider>() is { enabled: true }).ToList();
        var controls = panels.Where(c => c.kind is not (ImmediateGui.Kind.label or ImmediateGui.Kind.box)).ToList();
        var count = buttons.Count + controls.Count;
        if (count == 0)
            return null;
        var mouse = new MouseHands(world);
        for (var tries = 0; tries < 4; tries++)
        {
            var pick = random.Next(count);
            if (pick >= buttons.Count)
                return centre(controls[pick - buttons.Count].rect);
            if (mouse.reachable(buttons[pick].entity) is { } at)
                return at;
        }
        return null;
    }

    static Vector2 centre(ImmediateGui.Rect r) => new(r.x + r.width / 2, r.y + r.height / 2);

    Vector2 anywhere(World world)
    {
        var size = world.input.viewPixels;
        return new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
    }

    /// <summary>A finger lands on an on-screen control, a button or anywhere. Some lift within the frame, as a tap;
    /// the rest stay for up to four seconds and slide, as a thumb on the movement pad or on fire, with another
    /// finger or two down beside them.</summary>
    void touch(World world)
    {
        if (fingers.Count >= 3)
            return;
        var id = ++touchFinger;
        var from = (random.NextDouble() < 0.5 ? aTouchControl(world) : null) ?? aButton(world) ?? anywhere(world);
        var to = random.NextDouble() < 0.5 ? from : anywhere(world);
        push(world, new TouchChanged(id, TouchPhase.began, from.X, from.Y));
        var finger = new Finger(from, to, random.NextDouble() < 0.4 ? 0 : random.Next(1, 240));
        if (finger.frames == 0)
            lift(world, id, finger);
        else
            fingers[id] = finger;
    }

    void slideFingers(World world)
    {
        foreach (var (id, finger) in fingers.ToList())
        {
            if (++finger.held < finger.frames)
            {
                var at = Vector2.Lerp(finger.from, finger.to, finger.held / (float)finger.frames);
                push(world, new TouchChanged(id, TouchPhase.moved, at.X, at.Y));
                continue;
            }
            fingers.Remove(id);
            lift(world, id, finger);
        }
    }

    void lift(World world, long id, Finger finger)
    {
        push(world, new TouchChanged(id, TouchPhase.moved, finger.to.X, finger.to.Y));
        var phase = random.NextDouble() < 0.1 ? TouchPhase.canceled : TouchPhase.ended;
        push(world, new TouchChanged(id, phase, finger.to.X, finger.to.Y));
    }

    /// <summary>Where one of the fight's on-screen controls that show is drawn: the movement pad, fire or dash.</summary>
    Vector2? aTouchControl(World world)
    {
        var shown = world.findAllOfType<TouchControl>().Where(c => c.isActiveAndEnabled).ToList();
        return shown.Count == 0 ? null : new MouseHands(world).drawnAt(shown[random.Next(shown.Count)].entity);
    }

    sealed class Finger(Vector2 from, Vector2 to, int frames)
    {
        public readonly Vector2 from = from, to = to;
        public readonly int frames = frames;
        public int held;
    }

    void pad(World world)
    {
        var number = random.Next(1, 3);
        if (!pads.Contains(number) || random.NextDouble() < 0.03)
        {
            if (pads.Add(number))
                push(world, new PadConnected(number, $"Monkey Pad {number}"));
            else
            {
                pads.Remove(number);
                push(world, new PadDisconnected(number));
            }
            return;
        }
        if (random.NextDouble() < 0.6)
        {
            holdPad(world, number, padButtons[random.Next(padButtons.Length)], random.Next(1, 60));
        }
        else
        {
            var value = random.NextDouble() < 0.3 ? 0f : (float)(random.NextDouble() * 2 - 1);
            push(world, new PadAxisMoved(number, padAxes[random.Next(padAxes.Length)], value));
        }
    }

    void toggleFocus(World world)
    {
        focused = !focused;
        world.notifyFocus(focused);
        events++;
    }

    void push(World world, InputEvent e)
    {
        world.input.queue.push(e);
        events++;
    }

    /// <summary>The ordinary ways out of a screen, tried one per call: Escape, Return, Space, the controller's
    /// confirm and back, and a click on each button on screen.</summary>
    public IEnumerable<Action> waysOut(World world)
    {
        foreach (var key in new[] { Key.escape, Key.enter, Key.space })
            yield return () => tap(world, key);
        yield return () => padTap(world, PadButton.action1);
        yield return () => padTap(world, PadButton.action2);
        var mouse = new MouseHands(world);
        foreach (var button in world.findAllOfType<Button>().ToList())
            if (button.exists && mouse.reachable(button.entity) is { } at)
                yield return () =>
                {
                    push(world, new PointerMoved(at.X, at.Y));
                    push(world, new PointerButtonChanged(PointerButton.left, true, at.X, at.Y));
                    press = (at, 2);
                };
    }

    void tap(World world, Key key)
    {
        if (held.ContainsKey(key))
            return;
        push(world, new KeyChanged(key, true));
        held[key] = 2;
    }

    void padTap(World world, PadButton button)
    {
        if (pads.Add(1))
            push(world, new PadConnected(1, "Monkey Pad 1"));
        holdPad(world, 1, button, 2);
    }

    void holdPad(World world, int number, PadButton button, int frames)
    {
        if (padHeld.ContainsKey((number, button)))
            return;
        padHeld[(number, button)] = frames;
        push(world, new PadButtonChanged(number, button, true));
    }
}
