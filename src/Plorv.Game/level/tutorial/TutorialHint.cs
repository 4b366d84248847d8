using System.Globalization;

namespace Plorv.Game;

/// <summary>The words of a controller-class hint, which follow the device in use: with the keyboard they name the
/// keys bound to <see cref="keyRows"/> (rows of the key bindings), with a pad its buttons.</summary>
public sealed class TutorialHint : Component
{
    public string keysTerm = "";
    public string padTerm = "";
    public int[] keyRows = [];

    InputDevice? shownFor;
    string shownIn = "";

    protected override void onEnable()
    {
        shownFor = null;
        refresh();
    }

    /// <summary>The words are written again only when the device or the language changes.</summary>
    protected override void onFrame() => refresh();

    void refresh()
    {
        var device = Input.activeDevice;
        if (ReferenceEquals(device, shownFor) && shownIn == Localisation.currentLanguage)
            return;
        shownFor = device;
        shownIn = Localisation.currentLanguage;
        if (get<TextMesh>() is { } text)
            text.text = wordsFor(device);
    }

    public string wordsFor(InputDevice device)
    {
        if (device.kind != InputDeviceKind.keyboard)
            return Localisation.translate(padTerm);
        var rows = GameManager.Instance?.customCtrls ?? [];
        var keys = keyRows.Select(r => r < rows.Length ? KeyNames.shown(rows[r].key) : "?").Cast<object>().ToArray();
        return string.Format(CultureInfo.InvariantCulture, Localisation.translate(keysTerm), keys);
    }
}
