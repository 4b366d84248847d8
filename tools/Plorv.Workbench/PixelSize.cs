using System.Globalization;

namespace Plorv.Workbench;

/// <summary>A picture size written as <c>WIDTHxHEIGHT</c>.</summary>
public static class PixelSize
{
    /// <summary>Large enough for a poster of the whole view; a mistyped extra digit should fail fast, not fill memory.</summary>
    const int largest = 8192;

    public static (int width, int height) parse(string text)
    {
        var parts = text.Split('x', 'X');
        if (
            parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is > 0 and <= largest
            && h is > 0 and <= largest
        )
            return (w, h);
        throw new UsageException(
            $"--size must be WIDTHxHEIGHT in pixels, 1 to {largest} each, like 1280x720; not '{text}'"
        );
    }
}
