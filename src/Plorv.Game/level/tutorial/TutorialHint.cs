using System.Globalization;

namespace Plorv.Game;

/// <summary>The words of a controller-class hint, which follow the device in use: with the keyboard they name the
/// keys bound to <see cref="keyRows"/> (rows of the key bindings), with a pad its buttons.</summary>
public sealed class TutorialHint : Component
{
    public string keysTerm = "";
    public string padTerm = "";
    public int[] keyRows = [];

    string shown = "";

    protected override void onEnable() => refresh();

    protected override void onFrame() => refresh();

    void refresh()
    {
        if (get<TextMesh>() is not { } text)
            return;
        var words = wordsFor(Input.activeDevice);
        if (words == shown)
            return;
        shown = words;
        text.text = words;
    }

    public string wordsFor(InputDevice device)
    {
        if (device.kind != InputDeviceKind.keyboard)
            return Localisation.translate(padTerm);
        var rows = GameManager.Instance?.customCtrls ?? [];
        var keys = keyRows.Select(r => r < rows.Length ? KeyNames.name(rows[r].key) : "?").Cast<object>().ToArray();
        return string.Format(CultureInfo.InvariantCulture, Localisation.translate(keysTerm), keys);
    }
}
