namespace Plorv.Engine;

/// <summary>The parts of a figure that a library draws, for a user that shows a few of a large figure's parts: a
/// notice that borrows two pictures from a screen's art need not hold the screen's atlas.</summary>
public sealed class PartChoice
{
    readonly HashSet<string> names;

    public PartChoice(params string[] names)
    {
        if (names.Length == 0)
            throw new ArgumentException("A choice of parts names at least one");
        this.names = [.. names];
        key = "|only " + string.Join(",", names.Order(StringComparer.Ordinal));
    }

    /// <summary>Told apart in the library cache's key: the same names in any order are the same choice.</summary>
    internal string key { get; }

    public IReadOnlyCollection<string> parts => names;

    /// <summary>The chosen parts with every part they hang from: a parent's pivot places its children, and it is
    /// found from the parent's own pixels.</summary>
    internal HashSet<string> withAncestors(SvgFigure figure)
    {
        var byName = figure.parts.ToDictionary(p => p.name);
        var missing = names.Where(n => !byName.ContainsKey(n)).ToList();
        if (missing.Count > 0)
            throw new InvalidDataException(
                $"{figure.source} has no part {string.Join(", ", missing.Select(m => $"\"{m}\""))} to draw"
            );
        var kept = new HashSet<string>();
        foreach (var name in names)
            for (var p = name; p is not null && byName.TryGetValue(p, out var part) && kept.Add(p); p = part.parent) { }
        return kept;
    }
}
