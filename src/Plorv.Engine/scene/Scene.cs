namespace Plorv.Engine;

/// <summary>A loaded scene: its name and its root objects. Scenes are built by code registered under a name.</summary>
public sealed class Scene(string name)
{
    public string name { get; } = name;

    internal readonly List<Entity> roots = [];

    public IReadOnlyList<Entity> rootObjects => roots;

    /// <summary>Places an object tree in the scene (while it builds, or later) and returns it.</summary>
    public Entity add(Entity root)
    {
        root.scene = this;
        if (!roots.Contains(root))
            roots.Add(root);
        return root;
    }

    public Entity add(Template template, Vector3 position = default)
    {
        var root = template.build();
        root.localPosition = position;
        return add(root);
    }

    internal readonly List<PoppedText> poppedTexts = [];

    /// <summary>Says that the scene pops <paramref name="text"/> in, in the look of <paramref name="look"/>, growing or
    /// shrinking through <paramref name="scales"/> in its first frames. Glyphs are made at each size they are first
    /// drawn at, a stall of tens of milliseconds on a software rasteriser when they are large; the scene's first frame,
    /// behind its load, draws them once at those sizes instead.</summary>
    public void popsIn(TextMesh look, IEnumerable<float> scales, string text)
    {
        foreach (var scale in scales)
            drawsOnce(new PoppedText(text, look.fontSize, look.outlineWidth, scale));
    }

    /// <summary>Says that the scene shows <paramref name="text"/> later in the look of <paramref name="look"/>, at the
    /// size its box draws it at (or draws <paramref name="sizedAs"/> at, for characters shown a few at a time): the
    /// scene's first frame, behind its load, draws it once, so that its glyphs are made there and not in the frame
    /// that first shows it.</summary>
    public void showsLater(TextMesh look, string text, string? sizedAs = null)
    {
        using var laid = TextLayout.build(sizedAs ?? text, look.style);
        drawsOnce(new PoppedText(text, laid.fontSize, look.outlineWidth, 1));
    }

    /// <summary>Texts in the same look are drawn once, however many labels share them.</summary>
    void drawsOnce(PoppedText text)
    {
        if (!poppedTexts.Contains(text))
            poppedTexts.Add(text);
    }
}

/// <summary>A text a scene pops in: what it says, its size and its outline, in the units of the view it shows in, and
/// the scale it is drawn at in one of its frames.</summary>
internal readonly record struct PoppedText(string text, float fontSize, float outlineWidth, float scale);

/// <summary>An asynchronous scene load. It reaches progress 0.9 and holds there until activation is allowed.</summary>
public sealed class SceneLoad : IWaitable
{
    internal SceneLoad(string sceneName, bool allowActivation)
    {
        this.sceneName = sceneName;
        allowSceneActivation = allowActivation;
    }

    public string sceneName { get; }

    public bool allowSceneActivation { get; set; }

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>How urgent the caller finds the load. Every load here is built in one frame, so it orders nothing.</summary>
    public int priority { get; set; }

    internal long requestedFrame;
}
