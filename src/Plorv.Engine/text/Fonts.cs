using SkiaSharp;

namespace Plorv.Engine;

/// <summary>The two bundled fonts, found in fonts/ beside the executable: Play Bold for Latin, Polish and Cyrillic,
/// and WenQuanYi Micro Hei behind it for Chinese and Japanese.</summary>
public static class Fonts
{
    public const string primaryFile = "Play-Bold.ttf";
    public const string fallbackFile = "wqy-microhei.ttc";

    static SKTypeface? _primary;
    static SKTypeface? _fallback;

    public static string directory => Path.Combine(AppContext.BaseDirectory, "fonts");

    public static SKTypeface primary => _primary ??= load(primaryFile);

    public static SKTypeface fallback => _fallback ??= load(fallbackFile);

    static SKTypeface load(string file)
    {
        var path = Path.Combine(directory, file);
        if (File.Exists(path) && SKTypeface.FromFile(path) is { } face)
            return face;
        Log.error($"Font {file} is missing from {directory}");
        return SKTypeface.Default;
    }
}
