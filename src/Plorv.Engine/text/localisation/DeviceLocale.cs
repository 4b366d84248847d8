namespace Plorv.Engine;

/// <summary>The locale the device asks for ("de-DE"), which picks the first language. The host sets
/// <see cref="read"/> from its platform; until then it reads the usual environment variables.</summary>
public static class DeviceLocale
{
    public static Func<string?> read = fromEnvironment;

    public static string? current => read();

    static string? fromEnvironment()
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } value && !namesNoLanguage(value))
                return value;
        return null;
    }

    /// <summary>The plain C locale, with or without an encoding ("C.UTF-8"), asks for no language.</summary>
    static bool namesNoLanguage(string locale) =>
        locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal);
}
