using System.Globalization;
using System.Xml.Linq;

namespace Plorv.Game;

/// <summary>One sub-wave file, read and checked as a whole: its difficulty sections, each with options unlocked from
/// a wave on, each option a list of spawn orders. Elements are found by name anywhere, so the root's name is free.
/// A file that breaks the format is refused with a message that names the fault.</summary>
public sealed class SubWaveFile
{
    /// <summary>Every option of the file, in document order, with the value of its section.</summary>
    public readonly IReadOnlyList<SubWaveOption> options;

    /// <summary>The values of the file's difficulty sections, in document order.</summary>
    public readonly IReadOnlyList<int> sections;

    SubWaveFile(List<SubWaveOption> options, List<int> sections)
    {
        this.options = options;
        this.sections = sections;
    }

    public bool hasSection(int difficulty) => sections.Contains(difficulty);

    /// <summary>The options of every section with that value, in document order.</summary>
    public List<SubWaveOption> optionsOf(int difficulty) => [.. options.Where(o => o.difficulty == difficulty)];

    /// <summary>Reads a file; throws <see cref="FormatException"/> naming the file and the fault.</summary>
    public static SubWaveFile parse(string name, string text)
    {
        XDocument doc;
        try
        {
            doc = XDocument.Parse(text);
        }
        catch (System.Xml.XmlException e)
        {
            throw new FormatException($"{name}: not XML ({e.Message})");
        }
        var sections = new List<int>();
        var options = new List<SubWaveOption>();
        foreach (var section in doc.Descendants("difficulty"))
        {
            var value = getIntXMLAttr(name, section, "value");
            sections.Add(value);
            foreach (var option in section.Elements("option"))
                options.Add(readOption(name, option, value));
        }
        return new SubWaveFile(options, sections);
    }

    static SubWaveOption readOption(string file, XElement option, int difficulty)
    {
        if (option.Nodes().Any(n => n is not XElement and not XComment))
            throw new FormatException($"{file}: an option holds text; it may hold only spawn orders");
        var orders = option.Elements().Select(o => readOrder(file, o)).ToList();
        return new SubWaveOption(difficulty, getIntXMLAttr(file, option, "unlockAtWave"), orders);
    }

    static SpawnOrder readOrder(string file, XElement order)
    {
        var portals = pieces(getStringXMLAttr(file, order, "portals"));
        var counts = pieces(getStringXMLAttr(file, order, "spawnMinMax"));
        if (counts.Length == 0)
            throw new FormatException($"{file}: an order has an empty spawnMinMax");
        var minMax = counts.Select(c => parseInt(file, "spawnMinMax", c)).ToArray();
        return new SpawnOrder(
            portals,
            minMax[0],
            minMax.Length > 1 ? minMax[1] : null,
            getFloatXMLAttr(file, order, "distBetweenEnemies"),
            getIntXMLAttr(file, order, "repeatWave"),
            getFloatXMLAttr(file, order, "repeatWaveAfterDist"),
            getStringXMLAttr(file, order, "enemyType"),
            getIntXMLAttr(file, order, "stageSize"),
            getIntXMLAttr(file, order, "spawnDir")
        );
    }

    /// <summary>The pieces of a list split at commas and blanks, empty ones dropped.</summary>
    public static string[] pieces(string value) =>
        value.Split([',', ' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static string getStringXMLAttr(string file, XElement e, string attribute) =>
        e.Attribute(attribute)?.Value
        ?? throw new FormatException($"{file}: <{e.Name}> lacks the attribute {attribute}");

    static int getIntXMLAttr(string file, XElement e, string attribute) =>
        parseInt(file, attribute, getStringXMLAttr(file, e, attribute));

    static int parseInt(string file, string attribute, string value) =>
        int.TryParse(value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"{file}: {attribute}=\"{value}\" is not a whole number");

    static float getFloatXMLAttr(string file, XElement e, string attribute)
    {
        var value = getStringXMLAttr(file, e, attribute);
        return float.TryParse(value.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
            ? f
            : throw new FormatException($"{file}: {attribute}=\"{value}\" is not a number");
    }
}

/// <summary>One alternative set of orders of a section, drawable from the wave shown as <c>unlockAtWave</c> + 1.</summary>
public sealed record SubWaveOption(int difficulty, int unlockAtWave, IReadOnlyList<SpawnOrder> orders);

/// <summary>One order for one of its candidate portals ("portal_" + id). A single count n gives n (n below 2: a
/// draw from n to 1); a pair gives a draw from the first to the second, both included.</summary>
public sealed record SpawnOrder(
    string[] portals,
    int spawnMin,
    int? spawnMax,
    float distBetweenEnemies,
    int repeatWave,
    float repeatWaveAfterDist,
    string enemyType,
    int stageSize,
    int spawnDir
)
{
    public int drawCount() => spawnMax is { } max ? Rand.range(spawnMin, max + 1) : Rand.range(spawnMin, 2);
}
