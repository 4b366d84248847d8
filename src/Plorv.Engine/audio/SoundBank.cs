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

    /// <summary>Starts every clip rendering on worker threads; the task ends when all are ready. Without
    /// <paramref name="tunes"/> it renders the short sounds only, and each tune waits for a scene to ask for it.</summary>
    public Task renderAll(bool tunes = true) =>
        Task.WhenAll(inOrder.Where(d => tunes || d is not Tune).Select(d => d.sharedClip.ready));

    /// <summary>Share of the clips ready, 0 to 1, for a loading bar. A tune let go between scenes counts as ready:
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
