/*
 * Turns a level's XML text into lists of waves and combo texts in one pass. The static read parses
 * the text, then hands each element in document order to readElement, which picks a reader by
 * local name. Those readers fetch values through attribute, number and whole, which return null
 * and call report when a value is missing or malformed. The problems list is also the failure
 * signal: readOrder compares its count before and after reading to decide whether an order is
 * kept.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Plorv.Game;

/// <summary>A level's wave file, read and checked: its timed waves in file order, its extra waves and its combo texts.
/// Elements are found by name anywhere in the document. A bad line is reported with the file, the line and the
/// attribute, and left out; the rest of the level plays on.</summary>
public sealed class WaveFile
{
    public sealed record TimedWave(float startWaveAfter, string waveText, float waveTextTime, List<PortalOrder> orders);

    public sealed record ComboText(int showAtCombo, string text);

    public readonly List<TimedWave> timedWaves = [];
    public readonly List<List<PortalOrder>> extraWaves = [];
    public readonly List<ComboText> comboTexts = [];

    /// <summary>The problems found, as logged.</summary>
    public readonly List<string> problems = [];

    readonly string fileName;
    readonly Func<string, bool> portalExists;

    WaveFile(string fileName, Func<string, bool> portalExists)
    {
        this.fileName = fileName;
        this.portalExists = portalExists;
    }

    /// <summary>Reads a wave file; <paramref name="portalExists"/> tells which portal names the scene has.</summary>
    public static WaveFile read(TextAsset file, Func<string, bool> portalExists)
    {
        var waves = new WaveFile(file.name, portalExists);
        XDocument doc;
        try
        {
            // SetLineInfo makes the parser record positions; without it lineOf would give 0 for
            // every element.
            doc = XDocument.Parse(file.text, LoadOptions.SetLineInfo);
        }
        catch (XmlException ex)
        {
            // No element exists yet, so the line comes from the exception. The caller still gets
            // an instance, with empty lists and this one problem.
            waves.report(ex.LineNumber, "", ex.Message);
            return waves;
        }
        foreach (var element in doc.Descendants())
            waves.readElement(element);
        return waves;
    }

    void readElement(XElement element)
    {
        switch (element.Name.LocalName)
        {
            case "timedWave":
                readTimedWave(element);
                break;
            case "extraWave":
                // Added even when no order in it survives, so an empty wave still counts in
                // WaveManager's random draw.
                extraWaves.Add(readOrders(element));
                break;
            case "combo":
                readCombo(element);
                break;
        }
    }

    void readTimedWave(XElement element)
    {
        var start = number(element, "startWaveAfter");
        var text = attribute(element, "waveText");
        var textTime = number(element, "waveTextTime");
        var orders = readOrders(element);
        // Only the start time decides whether the wave is kept; a missing text becomes "" and a
        // missing text time 0, though both are reported.
        if (start is { } s)
            timedWaves.Add(new TimedWave(s, text ?? "", textTime ?? 0, orders));
    }

    void readCombo(XElement element)
    {
        var at = whole(element, "showAtCombo");
        var text = attribute(element, "text");
        if (at is { } n && text is not null)
            comboTexts.Add(new ComboText(n, text));
    }

    List<PortalOrder> readOrders(XElement wave)
    {
        var orders = new List<PortalOrder>();
        // Direct children only, and whatever their element name, each is read as an order.
        foreach (var element in wave.Elements())
            if (readOrder(element) is { } order)
                orders.Add(order);
        return orders;
    }

    PortalOrder? readOrder(XElement e)
    {
        // Earlier elements may have left problems, so only growth counts: with 2 entries before
        // and a bad spawnMinMax adding a third, 3 > 2 drops this order. All attributes are read
        // first, so one run reports every fault.
        var before = problems.Count;
        var portals = portalNames(e);
        var minMax = spawnMinMax(e);
        var gap = number(e, "distBetweenEnemies");
        var repeats = whole(e, "repeatWave");
        var repeatGap = number(e, "repeatWaveAfterDist");
        var type = attribute(e, "enemyType");
        var stage = whole(e, "stageSize");
        var weapon = attribute(e, "weaponType");
        var dir = whole(e, "spawnDir");
        // The weapon name is checked for crate orders only; other orders need the attribute but
        // may hold any text.
        if (type is not null && type.Contains("weaponCrate") && weapon is not null)
            if (!WeaponTypeNames.tryParse(weapon, out _))
                report(e, "weaponType", $"\"{weapon}\" is not a weapon type");
        if (problems.Count > before)
            return null;
        // Each helper reports whenever it returns null, so nothing is null here. A new helper must
        // keep that pairing, or .Value throws.
        return new PortalOrder(
            portals!,
            minMax!.Value.min,
            minMax.Value.max,
            gap!.Value,
            repeats!.Value,
            repeatGap!.Value,
            type!,
            stage!.Value,
            weapon!,
            dir!.Value,
            lineOf(e)
        );
    }

    string[]? portalNames(XElement e)
    {
        if (attribute(e, "portalName") is not { } text)
            return null;
        var names = split(text);
        if (names.Length == 0)
        {
            report(e, "portalName", "names no portal");
            return null;
        }
        // One unknown name among several drops the whole order, through the problem count; the
        // array is still returned.
        foreach (var name in names)
            if (!portalExists(name))
                report(e, "portalName", $"no portal named \"{name}\" in the scene");
        return names;
    }

    (int min, int max)? spawnMinMax(XElement e)
    {
        if (attribute(e, "spawnMinMax") is not { } text)
            return null;
        var parts = split(text);
        // "3, 6" gives (3, 6) and "4, 4" passes, while "6, 3" and "4" are reported. Negative
        // numbers are accepted.
        if (
            parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var min)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var max)
            && min <= max
        )
            return (min, max);
        report(e, "spawnMinMax", $"\"{text}\" is not two whole numbers, min then max");
        return null;
    }

    /// <summary>
    /// Dropping empty entries makes "a, b" two names, not three; a portal name therefore cannot
    /// contain a space or comma.
    /// </summary>
    static string[] split(string text) =>
        text.Split([',', ' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Null means absent; an attribute that is present but empty returns "" without a report.
    /// </summary>
    string? attribute(XElement e, string name)
    {
        if (e.Attribute(name) is { } a)
            return a.Value;
        report(e, name, "is missing");
        return null;
    }

    float? number(XElement e, string name)
    {
        if (attribute(e, name) is not { } text)
            return null;
        // The invariant culture reads "1.5" alike on every machine; the finite check turns away
        // "NaN" and "Infinity".
        if (
            float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
        )
            return value;
        report(e, name, $"\"{text}\" is not a number");
        return null;
    }

    int? whole(XElement e, string name)
    {
        if (attribute(e, name) is not { } text)
            return null;
        // Fractions such as "2.5" and values beyond the int range fail here too.
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        report(e, name, $"\"{text}\" is not a whole number");
        return null;
    }

    static int lineOf(XElement e) => ((IXmlLineInfo)e).LineNumber;

    void report(XElement e, string attributeName, string what) => report(lineOf(e), attributeName, what);

    void report(int line, string attributeName, string what)
    {
        var message =
            attributeName.Length > 0
                ? $"WAVES~ {fileName}, line {line}, {attributeName}: {what}; the line is skipped"
                : $"WAVES~ {fileName}, line {line}: {what}";
        // readOrder depends on this entry; logging alone would let a faulty order through.
        problems.Add(message);
        Log.error(message);
    }
}
