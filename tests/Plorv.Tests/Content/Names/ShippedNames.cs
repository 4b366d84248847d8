using System.Reflection;
using System.Runtime.CompilerServices;
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content.Names;

/// <summary>What the shipped content supplies by name: the clips of every declared art and of every animator on a
/// template or scene object, every tag and name those objects carry, every template, scene and term, and the sounds
/// that the objects' components hold, with the names of clips and terms their fields hold.</summary>
sealed class ShippedNames
{
    public readonly HashSet<string> clips = [];
    public readonly HashSet<string> tags = [];
    public readonly HashSet<string> terms = [];
    public readonly HashSet<string> objects = [];
    public readonly HashSet<string> templates = [];
    public readonly HashSet<string> scenes = [];

    /// <summary>The clips of the figures each component type plays, by the type's name and each of its base types':
    /// those of every animator and art its fields hold on the shipped objects. A type is missing when it has no field
    /// for them or one of its objects holds none.</summary>
    public readonly Dictionary<string, HashSet<string>> figures = [];

    /// <summary>Each sound a component holds, with the first place it was found.</summary>
    public readonly Dictionary<AudioClip, string> sounds = [];

    /// <summary>Each name a component's field holds (a clip's or a term's: see <see cref="heldKind"/>),
    /// whether written out or built as the content was made, with the first place it was found.</summary>
    public readonly Dictionary<(string kind, string name), string> held = [];

    /// <summary>The kind of name a field, property or method is named for holding or giving, or null.</summary>
    public static string? heldKind(string member) =>
        member.Contains("clip", StringComparison.OrdinalIgnoreCase) ? "clip"
        : member == "term" || member.EndsWith("Term", StringComparison.Ordinal) ? "term"
        : null;

    public static ShippedNames gather()
    {
        var names = new ShippedNames();
        foreach (var type in typeof(GameContent).Assembly.GetTypes())
            if (!type.ContainsGenericParameters)
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var art in SpriteArt.all)
            names.clips.UnionWith(art.clips.names);

        var world = World.reset(3);
        try
        {
            using var log = new LogWatch();
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            names.terms.UnionWith(Localisation.termKeys);
            GameContent.registerScenes(world.scenes, dev: false);
            registerPools(world.pools);
            names.scenes.UnionWith(world.scenes.names);
            foreach (var template in world.pools.allTemplates.Concat(declaredTemplates()).Distinct())
            {
                names.templates.Add(template.name);
                names.add(template.build());
            }
            foreach (var scene in world.scenes.names.ToList())
            {
                ScenePreparation.prepare(world, scene);
                world.scenes.loadNow(scene);
                world.step();
                foreach (var root in world.allRoots)
                    names.add(root);
            }
            log.warnings.Clear();
        }
        finally
        {
            World.reset();
        }
        foreach (var type in names.figuresUnknown)
            names.figures.Remove(type);
        return names;
    }

    /// <summary>Templates content keeps in static fields, for the ones placed in scenes or spawned outside the
    /// pools.</summary>
    internal static IEnumerable<Template> declaredTemplates() =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .Where(t => !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(f => f.GetValue(null))
            .SelectMany(v =>
                v switch
                {
                    Template t => [t],
                    IEnumerable<Template> many => many,
                    _ => [],
                }
            );

    /// <summary>The pools the game fills at start-up.</summary>
    static void registerPools(PoolManager pools)
    {
        EnemyTemplates.registerIn(pools);
        MachineryTemplates.registerIn(pools);
        AllyTemplates.registerIn(pools);
        WeaponPools.register(pools);
        Plorv.Content.Hud.OneUpTemplate.register(pools);
        Plorv.Content.Endless.EndlessEffects.registerIn(pools);
        VersusTemplates.registerIn(pools);
    }

    void add(Entity e)
    {
        tags.Add(e.tag);
        objects.Add(e.name);
        foreach (var animator in e.getAll<SpriteAnimator>())
            clips.UnionWith(animator.clips.names);
        foreach (var animation in e.getAll<ObjectAnimation>())
            clips.UnionWith(animation.clipNames);
        foreach (var component in e.getAll<Component>())
        {
            addFigures(component);
            foreach (var (field, clip) in soundsHeldBy(component))
                sounds.TryAdd(clip, $"{e.name}: {component.GetType().Name}.{field}");
            foreach (var (field, kind, name) in namesHeldBy(component))
                held.TryAdd((kind, name), $"{e.path}: {component.GetType().Name}.{field}");
        }
        foreach (var child in e.children)
            add(child);
    }

    /// <summary>Types one of whose shipped objects holds no animator where it has a place for one (it finds its own
    /// as it starts, or has none): their figures are not known.</summary>
    readonly HashSet<string> figuresUnknown = [];

    void addFigures(Component component)
    {
        var played = figuresHeldBy(component).SelectMany(clips => clips).ToList();
        if (played.Count == 0 && !fieldsOf(component).Any(f => holdsFigures(f.FieldType)))
            return;
        for (var type = component.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
        {
            if (played.Count == 0)
                figuresUnknown.Add(type.Name);
            else if (figures.TryGetValue(type.Name, out var clips))
                clips.UnionWith(played);
            else
                figures[type.Name] = [.. played];
        }
    }

    static bool holdsFigures(Type type) =>
        figureTypes.Any(t => t.IsAssignableFrom(type))
        || type.IsArray && holdsFigures(type.GetElementType()!)
        || type.IsGenericType && type.GetGenericArguments() is [var element] && holdsFigures(element);

    static readonly Type[] figureTypes = [typeof(SpriteAnimator), typeof(SpriteArt), typeof(ObjectAnimation)];

    /// <summary>The clip sets in a component's fields: an animator's, or an art's that an animator takes on.</summary>
    static IEnumerable<IEnumerable<string>> figuresHeldBy(Component component) =>
        fieldsOf(component).SelectMany(f => clipSetsIn(f.GetValue(component)));

    static IEnumerable<IEnumerable<string>> clipSetsIn(object? value) =>
        value switch
        {
            SpriteAnimator animator => [animator.clips.names],
            SpriteArt art => [art.clips.names],
            ObjectAnimation animation => [animation.clipNames],
            IEnumerable<SpriteAnimator?> many => many.OfType<SpriteAnimator>().Select(a => a.clips.names),
            IEnumerable<SpriteArt?> many => many.OfType<SpriteArt>().Select(a => a.clips.names),
            IEnumerable<ObjectAnimation?> many => many.OfType<ObjectAnimation>().Select(a => a.clipNames),
            _ => [],
        };

    /// <summary>The sounds in a component's fields: one clip, or an array or list of them.</summary>
    static IEnumerable<(string field, AudioClip clip)> soundsHeldBy(Component component)
    {
        foreach (var field in fieldsOf(component))
            if (field.GetValue(component) is { } value)
                foreach (var clip in clipsIn(value))
                    yield return (field.Name, clip);
    }

    static IEnumerable<(string field, string kind, string name)> namesHeldBy(Component component)
    {
        foreach (var field in fieldsOf(component))
            if (heldKind(field.Name) is { } kind)
                foreach (var name in namesIn(field.GetValue(component)))
                    yield return (field.Name, kind, name);
    }

    static IEnumerable<FieldInfo> fieldsOf(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
            foreach (
                var field in type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                yield return field;
    }

    /// <summary>The names in a field: one string, or an array or list of them; an empty name stands for none.</summary>
    static IEnumerable<string> namesIn(object? value) =>
        value switch
        {
            string { Length: > 0 } name => [name],
            IEnumerable<string?> many => many.OfType<string>().Where(n => n.Length > 0),
            _ => [],
        };

    static IEnumerable<AudioClip> clipsIn(object value) =>
        value switch
        {
            AudioClip clip => [clip],
            IEnumerable<AudioClip?> many => many.OfType<AudioClip>(),
            _ => [],
        };
}
