using System.Runtime.InteropServices;
using Plorv.Engine;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>The locale the player's system prefers, as SDL reads it from the platform ("de-DE", or "de" without a
/// country).</summary>
static unsafe class PreferredLocale
{
    /// <summary>Lets the device locale come from SDL, and from the environment where SDL knows none.</summary>
    public static void install()
    {
        var fallback = DeviceLocale.read;
        DeviceLocale.read = () => read() ?? fallback();
    }

    static string? read()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is null || locales.Count == 0)
            return null;
        var first = locales[0];
        var language = Marshal.PtrToStringUTF8((nint)first.language);
        var country = Marshal.PtrToStringUTF8((nint)first.country);
        if (string.IsNullOrEmpty(language))
            return null;
        return string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
    }
}
