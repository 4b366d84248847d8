namespace Plorv.Engine;

/// <summary>Locale names as systems write them ("de_DE.UTF-8", "pt-BR", "zh-Hans-CN"), compared part by part.</summary>
internal static class LocaleTag
{
    /// <summary>The parts in lower case, with any encoding (".UTF-8") or modifier ("@euro") dropped.</summary>
    public static string[] subtags(string locale)
    {
        var plain = locale;
        var cut = plain.IndexOfAny(['.', '@']);
        if (cut >= 0)
            plain = plain[..cut];
        return plain
            .Split((char[])['-', '_'], StringSplitOptions.RemoveEmptyEntries)
            .Select(s => s.ToLowerInvariant())
            .ToArray();
    }

    public static bool startsWith(string[] tags, string[] prefix)
    {
        if (prefix.Length > tags.Length)
            return false;
        for (var i = 0; i < prefix.Length; i++)
            if (tags[i] != prefix[i])
                return false;
        return true;
    }
}
