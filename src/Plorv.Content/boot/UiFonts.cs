using SkiaSharp;

namespace Plorv.Content;

/// <summary>The bundled type for the host's own text (notices and debug panels): Play Bold, from the game's fonts
/// folder or the system's copy.</summary>
public static class UiFonts
{
    static SKTypeface? _bold;

    static readonly string[] boldPlaces =
    [
        Path.Combine(AppContext.BaseDirectory, "fonts", "Play-Bold.ttf"),
        "/usr/share/fonts/truetype/play/Play-Bold.ttf",
    ];

    public static SKTypeface bold => _bold ??= load() ?? SKTypeface.Default;

    static SKTypeface? load()
    {
        foreach (var place in boldPlaces)
            if (File.Exists(place) && SKTypeface.FromFile(place) is { } face)
                return face;
        return null;
    }
}
