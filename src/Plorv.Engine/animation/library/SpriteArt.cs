using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plorv.Engine;

/// <summary>A sprite library together with the clips written for it, as content declares it once:
/// <code>public static readonly SpriteArt art = SpriteArt.register("hero/Zovad.svg", ZovadClips.all);</code>
/// Every registered art is known to the tools (the workbench draws a sheet of each).</summary>
public sealed class SpriteArt
{
    static readonly List<SpriteArt> registered = [];
    static readonly object gate = new();

    public readonly string path;
    public readonly ClipSet clips;

    /// <summary>Recolours the game uses, shown by the tools beside the original.</summary>
    public readonly IReadOnlyList<Palette> palettes;

    /// <summary>The parts its libraries draw, or null for all of them.</summary>
    public readonly PartChoice? only;

    bool partsChecked;

    SpriteArt(string path, ClipSet clips, IReadOnlyList<Palette> palettes, PartChoice? only = null)
    {
        this.path = path;
        this.clips = clips;
        this.palettes = palettes;
        this.only = only;
    }

    /// <summary>The same art and clips, its libraries drawing only these parts (see <see cref="PartChoice"/>). It is
    /// not listed for the tools, which show the whole art.</summary>
    public SpriteArt drawingOnly(params string[] parts) => new(path, clips, palettes, new PartChoice(parts));

    /// <summary>Declares a library (by its content path) with its clips, once per path; the calling assembly is
    /// searched for the embedded SVG first.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static SpriteArt register(string path, ClipSet? clips = null, params Palette[] palettes)
    {
        ArtSources.addAssembly(Assembly.GetCallingAssembly());
        var art = new SpriteArt(path, clips ?? [], palettes);
        lock (gate)
        {
            if (registered.Exists(a => a.path == path))
                throw new ArgumentException($"{path} is registered twice: give one art all of its clips");
            registered.Add(art);
        }
        return art;
    }

    /// <summary>An art that the tools do not list, for a library used only in passing.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static SpriteArt unlisted(string path, ClipSet? clips = null, params Palette[] palettes)
    {
        ArtSources.addAssembly(Assembly.GetCallingAssembly());
        return new SpriteArt(path, clips ?? [], palettes);
    }

    /// <summary>Every declared art, in the order declared.</summary>
    public static IReadOnlyList<SpriteArt> all
    {
        get
        {
            lock (gate)
                return [.. registered];
        }
    }

    public static SpriteArt? find(string path)
    {
        lock (gate)
            return registered.Find(a => a.path == path);
    }

    /// <summary>The rasterised library; the first load checks that every clip keys only parts the SVG has.</summary>
    public SpriteLibrary library(Palette? palette = null, float? pixelsPerUnit = null)
    {
        var library = SpriteLibrary.load(path, palette, pixelsPerUnit, only);
        lock (clips)
            if (!partsChecked)
            {
                check(library);
                partsChecked = true;
            }
        return library;
    }

    void check(SpriteLibrary library)
    {
        foreach (var clip in clips)
            if (clip.partsMissingFrom(library).ToList() is { Count: > 0 } missing)
                throw new InvalidDataException(
                    $"Clip \"{clip.name}\" keys {string.Join(", ", missing.Select(m => $"\"{m}\""))}, which {path} lacks"
                );
    }

    public override string ToString() => path;
}
