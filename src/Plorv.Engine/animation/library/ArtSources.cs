using System.Reflection;

namespace Plorv.Engine;

/// <summary>Finds art by its path relative to the content folder ("hero/Zovad.svg"): content embeds each SVG under
/// that path as the resource name. Assemblies that carry art may be added up front; otherwise every loaded
/// assembly is searched once.</summary>
public static class ArtSources
{
    static readonly List<Assembly> assemblies = [];
    static readonly Dictionary<string, Assembly> found = [];
    static readonly object gate = new();

    public static void addAssembly(Assembly assembly)
    {
        lock (gate)
            if (!assemblies.Contains(assembly))
                assemblies.Insert(0, assembly);
    }

    public static bool exists(string path) => locate(normalise(path)) is not null;

    /// <summary>The text of the art at that path; a missing path throws with the name asked for.</summary>
    public static string readText(string path)
    {
        var name = normalise(path);
        var assembly =
            locate(name) ?? throw new FileNotFoundException($"No embedded art \"{name}\" in any loaded assembly", name);
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Every embedded SVG of the added assemblies, by path.</summary>
    public static IReadOnlyList<string> allSvgPaths()
    {
        lock (gate)
            return assemblies
                .SelectMany(a => a.GetManifestResourceNames())
                .Where(n => n.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
                .Distinct()
                .Order(StringComparer.Ordinal)
                .ToList();
    }

    static string normalise(string path) => path.Replace('\\', '/').TrimStart('/');

    static Assembly? locate(string name)
    {
        lock (gate)
        {
            if (found.TryGetValue(name, out var known))
                return known;
            foreach (var a in assemblies.Concat(AppDomain.CurrentDomain.GetAssemblies().Where(a => !a.IsDynamic)))
                if (a.GetManifestResourceInfo(name) is not null)
                    return found[name] = a;
            return null;
        }
    }
}
