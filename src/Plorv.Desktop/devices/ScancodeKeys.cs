/*
 * Looks up the game's key for a physical key position, in a dictionary built at the first lookup
 * and kept from then on. Keys that stand in the same order in both enums are added as runs, and
 * the rest come from a list of pairs. To support another key, add its pair to that list.
 */
using Plorv.Engine;
using SDL;

namespace Plorv.Desktop;

/// <summary>Physical key positions as SDL reports them, to the game's keys.</summary>
static class ScancodeKeys
{
    // Built on first use: a static initialiser here would run before the table of singles below exists.
    static Dictionary<SDL_Scancode, Key> table => field ??= build();

    /// <summary>
    /// A position without an entry gives Key.none, which DeviceEvents takes as a sign to queue
    /// nothing.
    /// </summary>
    public static Key toKey(SDL_Scancode scancode) => table.TryGetValue(scancode, out var key) ? key : Key.none;

    /// <summary>
    /// Fills the dictionary through the indexer, so a scancode entered twice would not throw: the
    /// later entry wins, and the singles come last.
    /// </summary>
    static Dictionary<SDL_Scancode, Key> build()
    {
        var map = new Dictionary<SDL_Scancode, Key>();
        // The 26 letters follow one another in SDL's scancodes, and Key must list its own letters
        // in the same unbroken order.
        addRun(map, SDL_Scancode.SDL_SCANCODE_A, Key.a, 26);
        // SDL orders the number row 1 to 9 and then 0.
        addRun(map, SDL_Scancode.SDL_SCANCODE_1, Key.alpha1, 9);
        // Zero needs its own line because it follows 9 in SDL's order, so a run that began at zero
        // would shift each digit.
        map[SDL_Scancode.SDL_SCANCODE_0] = Key.alpha0;
        // Covers F1 to F12; higher function keys have no entry and come out as Key.none.
        addRun(map, SDL_Scancode.SDL_SCANCODE_F1, Key.f1, 12);
        // The keypad digits are ordered like the number row, 1 to 9 and then 0, so zero is again
        // set apart.
        addRun(map, SDL_Scancode.SDL_SCANCODE_KP_1, Key.keypad1, 9);
        map[SDL_Scancode.SDL_SCANCODE_KP_0] = Key.keypad0;
        foreach (var (scancode, key) in singles)
            map[scancode] = key;
        return map;
    }

    /// <summary>
    /// Pairs count neighbouring scancodes with as many neighbouring keys. Both enums must be free
    /// of gaps and in the same order over that stretch; inserting a member into the middle of a run
    /// in Key would silently shift the keys after it.
    /// </summary>
    static void addRun(Dictionary<SDL_Scancode, Key> map, SDL_Scancode first, Key firstKey, int count)
    {
        // For the letters, i = 2 pairs SDL_SCANCODE_A + 2, which is C, with Key.a + 2.
        for (var i = 0; i < count; i++)
            map[first + i] = firstKey + i;
    }

    /// <summary>
    /// Keys whose order in the two enums is not relied on, each paired by name, so the order of
    /// this list does not matter as long as no scancode appears twice.
    /// </summary>
    static readonly (SDL_Scancode, Key)[] singles =
    [
        (SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.escape),
        (SDL_Scancode.SDL_SCANCODE_RETURN, Key.enter),
        (SDL_Scancode.SDL_SCANCODE_TAB, Key.tab),
        (SDL_Scancode.SDL_SCANCODE_BACKSPACE, Key.backspace),
        (SDL_Scancode.SDL_SCANCODE_SPACE, Key.space),
        (SDL_Scancode.SDL_SCANCODE_INSERT, Key.insert),
        (SDL_Scancode.SDL_SCANCODE_DELETE, Key.delete),
        (SDL_Scancode.SDL_SCANCODE_HOME, Key.home),
        (SDL_Scancode.SDL_SCANCODE_END, Key.end),
        (SDL_Scancode.SDL_SCANCODE_PAGEUP, Key.pageUp),
        (SDL_Scancode.SDL_SCANCODE_PAGEDOWN, Key.pageDown),
        (SDL_Scancode.SDL_SCANCODE_LEFT, Key.leftArrow),
        (SDL_Scancode.SDL_SCANCODE_RIGHT, Key.rightArrow),
        (SDL_Scancode.SDL_SCANCODE_UP, Key.upArrow),
        (SDL_Scancode.SDL_SCANCODE_DOWN, Key.downArrow),
        (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.leftShift),
        (SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.rightShift),
        (SDL_Scancode.SDL_SCANCODE_LCTRL, Key.leftControl),
        (SDL_Scancode.SDL_SCANCODE_RCTRL, Key.rightControl),
        (SDL_Scancode.SDL_SCANCODE_LALT, Key.leftAlt),
        (SDL_Scancode.SDL_SCANCODE_RALT, Key.rightAlt),
        (SDL_Scancode.SDL_SCANCODE_LGUI, Key.leftCommand),
        (SDL_Scancode.SDL_SCANCODE_RGUI, Key.rightCommand),
        (SDL_Scancode.SDL_SCANCODE_MINUS, Key.minus),
        (SDL_Scancode.SDL_SCANCODE_EQUALS, Key.equals),
        (SDL_Scancode.SDL_SCANCODE_LEFTBRACKET, Key.leftBracket),
        (SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET, Key.rightBracket),
        (SDL_Scancode.SDL_SCANCODE_BACKSLASH, Key.backslash),
        (SDL_Scancode.SDL_SCANCODE_SEMICOLON, Key.semicolon),
        (SDL_Scancode.SDL_SCANCODE_APOSTROPHE, Key.quote),
        (SDL_Scancode.SDL_SCANCODE_GRAVE, Key.backQuote),
        (SDL_Scancode.SDL_SCANCODE_COMMA, Key.comma),
        (SDL_Scancode.SDL_SCANCODE_PERIOD, Key.period),
        (SDL_Scancode.SDL_SCANCODE_SLASH, Key.slash),
        (SDL_Scancode.SDL_SCANCODE_CAPSLOCK, Key.capsLock),
        (SDL_Scancode.SDL_SCANCODE_KP_PERIOD, Key.keypadPeriod),
        (SDL_Scancode.SDL_SCANCODE_KP_DIVIDE, Key.keypadDivide),
        (SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY, Key.keypadMultiply),
        (SDL_Scancode.SDL_SCANCODE_KP_MINUS, Key.keypadMinus),
        (SDL_Scancode.SDL_SCANCODE_KP_PLUS, Key.keypadPlus),
        (SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.keypadEnter),
        (SDL_Scancode.SDL_SCANCODE_PRINTSCREEN, Key.printScreen),
        (SDL_Scancode.SDL_SCANCODE_SCROLLLOCK, Key.scrollLock),
        (SDL_Scancode.SDL_SCANCODE_PAUSE, Key.pause),
        (SDL_Scancode.SDL_SCANCODE_APPLICATION, Key.menu),
    ];
}
