using System.Text;

namespace Plorv.Engine;

/// <summary>A one-line text field. Pressing it gives it the focus, and then typing goes into it at the caret:
/// Backspace and Delete remove, the arrows, Home and End move the caret, Enter submits and lets go. Pressing anything
/// else lets go too.</summary>
public sealed class TextInput : Widget
{
    /// <summary>Seconds a held editing key waits before it repeats, and then between repeats (real time).</summary>
    const float repeatDelay = 0.45f;

    const float repeatInterval = 0.05f;

    /// <summary>Seconds the caret shows, then hides (real time).</summary>
    const float caretBlink = 0.5f;

    static readonly Key[] repeatingKeys = [Key.backspace, Key.delete, Key.leftArrow, Key.rightArrow];

    string _text = "";
    Key repeatKey;
    double repeatAt;
    double blinkFrom;

    /// <summary>Shows the text, when set.</summary>
    public TextMesh? label;

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int characterLimit;

    public event Action<string>? onChanged;

    /// <summary>Raised with the text when Enter is pressed in the field.</summary>
    public event Action<string>? onSubmit;

    public string text
    {
        get => _text;
        set
        {
            var next = limited(value ?? "");
            caret = Math.Min(caret, next.Length);
            if (next == _text)
                return;
            _text = next;
            showText();
            onChanged?.Invoke(next);
        }
    }

    /// <summary>Characters before the caret.</summary>
    public int caret { get; private set; }

    public bool hasFocus { get; private set; }

    /// <summary>Whether the caret is drawn now: it blinks while the field has the focus, and shows at once after an edit.</summary>
    public bool caretVisible => hasFocus && (int)((world.clock.realTime - blinkFrom) / caretBlink) % 2 == 0;

    public void focus()
    {
        if (hasFocus || !isActiveAndEnabled)
            return;
        hasFocus = true;
        caret = _text.Length;
        blinkFrom = world.clock.realTime;
        world.widgets.focus(this);
    }

    public void blur()
    {
        if (!hasFocus)
            return;
        hasFocus = false;
        repeatKey = Key.none;
        world.widgets.unfocus(this);
    }

    protected internal override void onCreate() => showText();

    protected internal override void onDisable()
    {
        blur();
        base.onDisable();
    }

    protected internal override void pointerPressed() => focus();

    protected internal override void onFrame()
    {
        if (!hasFocus)
            return;
        var input = world.input;
        foreach (var e in input.typingThisFrame.ToArray())
        {
            if (!hasFocus)
                return;
            if (e is TextTyped typed)
                insert(typed.text);
            else if (e is KeyChanged { down: true } key)
                pressed(key.key);
        }
        if (repeatKey != Key.none && input.held(repeatKey) && world.clock.realTime >= repeatAt)
            repeat();
    }

    void pressed(Key key)
    {
        if (Array.IndexOf(repeatingKeys, key) >= 0)
            startRepeat(key);
        else if (key == Key.home)
            moveCaret(-_text.Length);
        else if (key == Key.end)
            moveCaret(_text.Length);
        else if (key is Key.enter or Key.keypadEnter)
            submit();
    }

    void startRepeat(Key key)
    {
        edit(key);
        repeatKey = key;
        repeatAt = world.clock.realTime + repeatDelay;
    }

    void repeat()
    {
        edit(repeatKey);
        repeatAt = world.clock.realTime + repeatInterval;
    }

    void edit(Key key)
    {
        switch (key)
        {
            case Key.backspace when caret > 0:
                var from = previousStop(caret);
                var removed = caret - from;
                caret = from;
                text = _text.Remove(from, removed);
                break;
            case Key.delete when caret < _text.Length:
                text = _text.Remove(caret, nextStop(caret) - caret);
                break;
            case Key.leftArrow:
                caret = previousStop(caret);
                break;
            case Key.rightArrow:
                caret = nextStop(caret);
                break;
        }
        blinkFrom = world.clock.realTime;
    }

    void insert(string typed)
    {
        var printable = new StringBuilder();
        foreach (var ch in typed)
            if (!char.IsControl(ch))
                printable.Append(ch);
        var room = characterLimit > 0 ? Math.Max(0, characterLimit - _text.Length) : printable.Length;
        var added = withoutSplitEnd(printable.ToString(0, Math.Min(room, printable.Length)));
        if (added.Length == 0)
            return;
        var at = caret;
        text = _text.Insert(at, added);
        caret = at + added.Length;
        blinkFrom = world.clock.realTime;
    }

    void moveCaret(int by) => caret = Math.Clamp(caret + by, 0, _text.Length);

    // The caret steps over a character written as two UTF-16 units (such as an emoji) in one go.
    int previousStop(int at) =>
        at >= 2 && char.IsSurrogatePair(_text[at - 2], _text[at - 1]) ? at - 2 : Math.Max(0, at - 1);

    int nextStop(int at) =>
        at + 1 < _text.Length && char.IsSurrogatePair(_text[at], _text[at + 1])
            ? at + 2
            : Math.Min(_text.Length, at + 1);

    void submit()
    {
        var submitted = _text;
        blur();
        onSubmit?.Invoke(submitted);
    }

    string limited(string s) =>
        characterLimit > 0 && s.Length > characterLimit ? withoutSplitEnd(s[..characterLimit]) : s;

    /// <summary>Drops half a character left at the end by a cut.</summary>
    static string withoutSplitEnd(string s) => s.Length > 0 && char.IsHighSurrogate(s[^1]) ? s[..^1] : s;

    void showText()
    {
        if (label is not null)
            label.text = _text;
    }
}
