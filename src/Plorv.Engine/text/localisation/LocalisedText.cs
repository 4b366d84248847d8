namespace Plorv.Engine;

/// <summary>Shows a term on the text mesh of its object, and shows it anew when the language changes, before the
/// change is announced.</summary>
public sealed class LocalisedText : Component
{
    string _term = "";
    TextMesh? mesh;

    public LocalisedText() { }

    public LocalisedText(string term) => _term = term;

    /// <summary>The key of the text shown; setting it shows the new text at once. Empty leaves the mesh alone.</summary>
    public string term
    {
        get => _term;
        set
        {
            _term = value ?? "";
            if (isActiveAndEnabled)
                refresh();
        }
    }

    protected internal override void onCreate()
    {
        mesh = get<TextMesh>();
        if (mesh is null)
            Log.warning($"LOCALIZATION~ {entity.path} shows a term but has no text mesh");
    }

    protected internal override void onEnable()
    {
        Localisation.shownTexts.Add(this);
        refresh();
    }

    protected internal override void onDisable() => Localisation.shownTexts.Remove(this);

    /// <summary>Puts the term's text in the current language on the mesh.</summary>
    public void refresh()
    {
        if (mesh is not null && _term.Length > 0)
            mesh.text = Localisation.translate(_term);
    }

    /// <summary>Refreshes every enabled localised text, after texts or terms changed in bulk.</summary>
    public static void refreshAll()
    {
        foreach (var text in Localisation.shownTexts.ToArray())
            text.refresh();
    }
}
