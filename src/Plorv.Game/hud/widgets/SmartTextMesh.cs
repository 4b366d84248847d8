namespace Plorv.Game;

/// <summary>Word wrap for a localised text: when the text is wider than <see cref="MaxWidth"/> (half-width, units)
/// it is rebuilt word by word with a line break before each word that would overflow.</summary>
public sealed class SmartTextMesh : Component
{
    public TextMesh? TheMesh;
    public float MaxWidth;
    public string UnwrappedText = "";

    protected override void onCreate()
    {
        TheMesh ??= get<TextMesh>();
        UnwrappedText = TheMesh?.text ?? "";
    }

    protected override void onEnable()
    {
        Localisation.languageChanged.subscribe(this, updateWrap);
        startRoutine(showAfterLayout());
    }

    protected override void onDisable() => Localisation.languageChanged.unsubscribe(updateWrap);

    // Real time: the tablet and the message boxes show while the game's time stands still.
    IEnumerator showAfterLayout()
    {
        if (TheMesh is null)
            yield break;
        TheMesh.enabled = false;
        yield return Wait.realSeconds(0.16f);
        TheMesh.enabled = true;
        updateWrap();
    }

    float halfWidth => TheMesh is null ? 0 : TheMesh.size.X * 0.5f;

    public void updateWrap()
    {
        if (TheMesh is not { } mesh || halfWidth <= MaxWidth)
            return;
        UnwrappedText = mesh.text.Replace(Environment.NewLine, " ").Replace("\n", " ");
        if (MaxWidth == 0)
        {
            mesh.text = UnwrappedText;
            return;
        }
        mesh.text = "";
        foreach (var word in UnwrappedText.Split(' '))
        {
            var before = mesh.text;
            mesh.text = before + word + " ";
            if (halfWidth > MaxWidth)
                mesh.text = before.TrimEnd() + Environment.NewLine + word + " ";
        }
        mesh.text = mesh.text.TrimStart();
    }
}
