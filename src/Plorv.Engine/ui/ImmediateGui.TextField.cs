namespace Plorv.Engine;

public sealed partial class ImmediateGui
{
    readonly List<InputEvent> pendingTyping = [];
    readonly List<InputEvent> typing = [];

    /// <summary>The text field that takes the typing, by its place in the pass; -1 for none.</summary>
    int focusedField = -1;
    int fieldsThisPass;

    /// <summary>A text field has the focus: the host should ask the platform for typed text.</summary>
    public bool wantsText => focusedField >= 0;

    /// <summary>Keeps a frame's key presses and typed text for the next pass while a field has the focus; the host
    /// calls it after each frame, as a pass may come after several frames or none.</summary>
    public void collectTyping(IReadOnlyList<InputEvent> frameTyping)
    {
        if (wantsText)
            pendingTyping.AddRange(frameTyping);
    }

    /// <summary>A one-line text field: a click gives it the focus, typing edits it, Enter or Escape or a click elsewhere
    /// lets go. Returns the text after this pass's typing, at most <paramref name="maxLength"/> characters.</summary>
    public string textField(Rect rect, string text, int maxLength = int.MaxValue)
    {
        var id = fieldsThisPass++;
        var placed = place(rect);
        if (clicked(placed))
            focusedField = id;
        if (focusedField == id)
            text = edit(text, maxLength, id);
        add(Kind.textField, rect, text, focused: focusedField == id);
        return text;
    }

    void beginTyping()
    {
        // A field gone from the panel, or a click that lands in no field, lets go of the focus.
        if (focusedField >= fieldsThisPass || clickAt is not null)
            focusedField = -1;
        fieldsThisPass = 0;
        typing.Clear();
        typing.AddRange(pendingTyping);
        pendingTyping.Clear();
    }

    string edit(string text, int maxLength, int id)
    {
        foreach (var e in typing)
        {
            if (focusedField != id)
                break;
            text = e switch
            {
                TextTyped t => append(text, t.text, maxLength),
                KeyChanged { down: true, key: Key.backspace } => eraseLast(text),
                KeyChanged { down: true, key: Key.enter or Key.keypadEnter or Key.escape } => letGo(text),
                _ => text,
            };
        }
        return text;
    }

    string letGo(string text)
    {
        focusedField = -1;
        return text;
    }

    static string append(string text, string typed, int maxLength)
    {
        var room = Math.Max(0, maxLength - text.Length);
        return typed.Length <= room ? text + typed : text + typed[..room];
    }

    static string eraseLast(string text)
    {
        if (text.Length == 0)
            return text;
        var cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) ? 2 : 1;
        return text[..^cut];
    }
}
