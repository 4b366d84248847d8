namespace Plorv.Game;

/// <summary>Two buttons that switch the language to English or German, when the text tables hold it.</summary>
public sealed class tmpLocalizeTest : Component
{
    protected override void onGui(ImmediateGui gui)
    {
        if (gui.button(new(10, 10, 200, 30), "English"))
            switchTo("English", "now changing to english");
        if (gui.button(new(10, 50, 200, 30), "Deutsch"))
            switchTo("German", "now changing to german");
    }

    public static void switchTo(string language, string note)
    {
        if (!Localisation.languages.Contains(language))
            return;
        Log.info(note);
        Localisation.currentLanguage = language;
    }
}
