using System.Reflection;

namespace Plorv.Engine;

/// <summary>Builds, once, every template a scene can bring on, and lets the copies go: whatever a first build loads,
/// the rasterised art above all, is then loaded with the scene and not at the first spawn in play, where it would
/// stall a frame. The templates are those the scene says it can bring on and those the scene's components hold in
/// fields (a template, an array or a list of them), followed on through the copies' own components; a field marked
/// <see cref="WarmedApartAttribute"/> is not followed.</summary>
public static class TemplateWarmer
{
    /// <summary>Each template built, with what its build asked for and the templates its copy leads to: a later
    /// warm-up builds it no more but asks for the same again, so that the tunes and art the scene will use stay
    /// ready (see <see cref="CacheKeeper"/>).</summary>
    static readonly Dictionary<Template, (SceneAsks asks, Template[] leadsTo)> warmed = [];
    static readonly Dictionary<Type, FieldInfo[]> templateFields = [];
    static readonly object gate = new();

    /// <summary>Forgets what was built, as when the art is loaded afresh. What a build loads lives in caches that
    /// outlive a world, so a new world does not forget.</summary>
    public static void forget()
    {
        lock (gate)
            warmed.Clear();
    }

    /// <summary>Builds every template the world's pools and live objects lead to that was not built before; returns
    /// how many were built.</summary>
    public static int warm(World world) => warm(world, world.pools.allTemplates);

    /// <summary>Builds every template that <paramref name="canBringOn"/> and the world's live objects lead to that was
    /// not built before; returns how many were built.</summary>
    public static int warm(World world, IEnumerable<Template> canBringOn) => warmAll(world, canBringOn).Count;

    /// <summary>As <see cref="warm(World, IEnumerable{Template})"/>, naming the templates it built.</summary>
    internal static List<Template> warmAll(World world, IEnumerable<Template> canBringOn)
    {
        var pending = new Stack<Template>(canBringOn);
        foreach (var root in world.allRoots)
        foreach (var e in root.selfAndDescendants())
            collect(e, pending);
        var seen = new HashSet<Template>();
        var again = new SceneAsks();
        var built = new List<Template>();
        while (pending.TryPop(out var template))
        {
            if (!seen.Add(template))
                continue;
            (SceneAsks asks, Template[] leadsTo) known;
            bool wasBuilt;
            lock (gate)
                wasBuilt = warmed.TryGetValue(template, out known);
            if (!wasBuilt)
            {
                known = build(template);
                built.Add(template);
            }
            else
                again.add(known.asks);
            foreach (var next in known.leadsTo)
                pending.Push(next);
        }
        // Once each, however many templates share it.
        again.askAgain();
        return built;
    }

    static (SceneAsks asks, Template[] leadsTo) build(Template template)
    {
        Entity copy = null!;
        var asks = SceneAsks.during(() => copy = template.build());
        var leadsTo = new Stack<Template>();
        foreach (var e in copy.selfAndDescendants())
            collect(e, leadsTo);
        var known = (asks, leadsTo.ToArray());
        lock (gate)
            warmed[template] = known;
        return known;
    }

    static void collect(Entity e, Stack<Template> pending)
    {
        foreach (var component in e.allComponents)
        foreach (var field in fieldsOf(component.GetType()))
            switch (field.GetValue(component))
            {
                case Template t:
                    pending.Push(t);
                    break;
                case IEnumerable<Template?> many:
                    foreach (var t in many)
                        if (t is not null)
                            pending.Push(t);
                    break;
            }
    }

    static FieldInfo[] fieldsOf(Type type)
    {
        lock (gate)
        {
            if (templateFields.TryGetValue(type, out var known))
                return known;
            var fields = new List<FieldInfo>();
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
                fields.AddRange(
                    t.GetFields(
                            BindingFlags.Instance
                                | BindingFlags.Public
                                | BindingFlags.NonPublic
                                | BindingFlags.DeclaredOnly
                        )
                        .Where(f =>
                            (
                                typeof(Template).IsAssignableFrom(f.FieldType)
                                || typeof(IEnumerable<Template?>).IsAssignableFrom(f.FieldType)
                            ) && !f.IsDefined(typeof(WarmedApartAttribute))
                        )
                );
            return templateFields[type] = [.. fields];
        }
    }
}
