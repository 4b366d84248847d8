namespace Plorv.Engine;

/// <summary>The game's sounds and tunes by name, so that tools can list and render them and a loading screen can
/// render them all before play.</summary>
public sealed class SoundBank : IEnumerable<SoundDesign>
{
    readonly Dictionary<string, SoundDesign> byName = [];
    readonly List<SoundDesign> inOrder = [];

    public SoundBank(params IEnumerable<SoundDesign> designs)
    {
        foreach (var design in designs)
            add(design);
    }

    /// <summary>Adds a design; a second one of the same name is a mistake in the content and throws.</summary>
    public void add(SoundDesign design)
    {
        if (!byName.TryAdd(design.name, design))
            throw new InvalidOperationException($"Two sounds are named '{design.name}'");
        inOrder.Add(design);
    }

    public SoundDesign? this[string name] => byName.GetValueOrDefault(name);

    public int count => inOrder.Count;

    /// <summary>Keeps these short sounds, as the tunes are kept, only while recent scenes ask for them: those that only
    /// one way of playing uses, which every other would hold for nothing. Each must be in the bank.</summary>
    public SoundBank keepWhileAsked(IEnumerable<SoundDesign> designs)
    {
        foreach (var design in designs)
        {
            if (this[design.name] != design)
                throw new InvalidOperationException($"'{design.name}' is not in the bank");
            design.onlyWhileAsked = true;
        }
        return this;
    }

    /// <summary>Starts every clip rendering on worker threads; the task ends when all are ready. Without
    /// <paramref name="all"/> it renders only the sounds always kept, and each tune and each sound kept only while
    /// asked for waits for a scene to ask for it.</summary>
    public Task renderAll(bool all = true) =>
        Task.WhenAll(inOrder.Where(d => all || !d.keptWhileAsked).Select(d => d.sharedClip.ready));

    /// <summary>Completes when every clip rendering now is ready: those first asked for, and those rendering again.</summary>
    public Task rendering =>
        Task.WhenAll(inOrder.Select(d => d.clipIfMade).OfType<AudioClip>().Select(clip => clip.ready));

    /// <summary>Share of the clips ready, 0 to 1, for a loading bar. A sound let go between scenes counts as ready:
    /// the scene that wants it renders it again.</summary>
    public float readiness =>
        inOrder.Count == 0
            ? 1f
            : inOrder.Count(d => d.sharedClip is { isReady: true } or { isLetGo: true }) / (float)inOrder.Count;

    /// <summary>Bytes the rendered clips keep.</summary>
    public long keptBytes => inOrder.Sum(d => d.keptBytes);

    public IEnumerator<SoundDesign> GetEnumerator() => inOrder.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
