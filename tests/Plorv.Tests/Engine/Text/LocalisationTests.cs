/*
 * Tests the static Localisation class, whose table and current language outlive a single test. For
 * each test the runner creates a new instance: the field initialisers record the state in use, the
 * constructor resets the world and installs a small three-language table, and Dispose puts the
 * recorded state back. Log entries are watched throughout, because several tests check that a
 * warning comes exactly once or not at all.
 */
namespace Plorv.Tests.Engine.Text;

/// <summary>The current language, its change notice, missing terms and the text element that shows a term.</summary>
public sealed class LocalisationTests : IDisposable
{
    readonly LogWatch log = new();

    /// <summary>The tables in use before, put back afterwards so that later tests see the game's texts.</summary>
    readonly LocalisationTable before = Localisation.table;
    /// <summary>
    /// Has to be read before the constructor body runs, since World.reset puts the language back to
    /// English.
    /// </summary>
    readonly string language = Localisation.currentLanguage;

    List<LogEntry> warnings => log.entries;

    public LocalisationTests()
    {
        World.reset();
        Localisation.use(
            LocalisationTable.parse(
                """
                Key,English [en],German [de],French [fr]
                Menu/Play,PLAY,SPIELEN,JOUER
                Menu/Back,BACK,,RETOUR
                """
            )
        );
    }

    /// <summary>
    /// The table goes back before the language, because a language is accepted only if the table in
    /// use has it. The check avoids a refused change if the old table lacks that name.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        Localisation.use(before);
        if (before.hasLanguage(language))
            Localisation.currentLanguage = language;
    }

    [Fact]
    public void changing_the_language_tells_subscribers_once_and_an_unknown_one_changes_nothing()
    {
        var world = World.current;
        var listener = world.add(new Entity("listener", new Probe())).get<Probe>()!;
        var changes = 0;
        Localisation.languageChanged.subscribe(listener, () => changes++);

        Localisation.currentLanguage = "German";
        // Setting the same language again is not a change, so the count stays at 1.
        Localisation.currentLanguage = "German";
        Assert.Equal(1, changes);
        Assert.Equal("SPIELEN", Localisation.translate("Menu/Play"));
        // The German cell is empty in the table, so the English text appears.
        Assert.Equal("BACK", Localisation.translate("Menu/Back"));

        Localisation.currentLanguage = "Klingon";
        Assert.Equal("German", Localisation.currentLanguage);
        Assert.Single(warnings);
        warnings.Clear();

        // The subscription belongs to the listener's entity. Once that is destroyed, the change to
        // French no longer reaches the callback and the count stays at 1.
        listener.entity.destroy();
        world.step();
        Localisation.currentLanguage = "French";
        Assert.Equal(1, changes);
    }

    [Fact]
    public void a_missing_term_shows_its_key_and_is_reported_once()
    {
        Assert.Equal("Menu/Nowhere", Localisation.translate("Menu/Nowhere"));
        Assert.Equal("Menu/Nowhere", Localisation.translate("Menu/Nowhere"));
        Assert.Single(warnings);
        Assert.Contains("Menu/Nowhere", warnings[0].message);
        warnings.Clear();
        Assert.False(Localisation.tryTranslate("Menu/Nowhere", out _));
        Assert.True(Localisation.tryTranslate("Menu/Play", out var play));
        Assert.Equal("PLAY", play);
    }

    /// <summary>
    /// A saved language wins if the table has it. "Klingon" is passed over in favour of the
    /// device's de-AT, and ja-JP has no column here, so English remains.
    /// </summary>
    [Theory]
    [InlineData("French", "fr-FR", "French")]
    [InlineData(null, "fr-CA", "French")]
    [InlineData("Klingon", "de-AT", "German")]
    [InlineData(null, "ja-JP", "English")]
    [InlineData(null, null, "English")]
    public void the_first_language_is_the_saved_one_else_the_devices_else_english(
        string? saved,
        string? locale,
        string expected
    )
    {
        Localisation.start(saved, locale);
        Assert.Equal(expected, Localisation.currentLanguage);
        // Unlike an assignment to currentLanguage, an unknown saved name is passed over without a
        // warning.
        Assert.Empty(warnings);
    }

    [Fact]
    public void the_chosen_language_is_remembered_in_the_stored_preferences()
    {
        Localisation.currentLanguage = "French";
        Assert.Equal("French", Prefs.getString(Localisation.preferenceKey));

        World.reset();
        Assert.Equal("English", Localisation.currentLanguage);
        Prefs.setString(Localisation.preferenceKey, "German");
        // No saved language is passed, so the stored preference is read, and it takes precedence
        // over the French device.
        Localisation.start(deviceLocale: "fr-FR");
        Assert.Equal("German", Localisation.currentLanguage);
    }

    [Fact]
    public void a_text_element_shows_its_term_and_follows_the_language_while_enabled()
    {
        var world = World.current;
        var label = world.add(new Entity("label", new TextMesh(), new LocalisedText("Menu/Play")));
        var mesh = label.get<TextMesh>()!;
        var text = label.get<LocalisedText>()!;
        // The text is there as soon as the entity is added, without a step of the world.
        Assert.Equal("PLAY", mesh.text);

        Localisation.currentLanguage = "French";
        Assert.Equal("JOUER", mesh.text);
        text.term = "Menu/Back";
        Assert.Equal("RETOUR", mesh.text);

        // While disabled the element keeps its old text. Enabling it reads the term again: German
        // has no "Menu/Back", so the English BACK replaces RETOUR.
        text.enabled = false;
        Localisation.currentLanguage = "German";
        Assert.Equal("RETOUR", mesh.text);
        text.enabled = true;
        Assert.Equal("BACK", mesh.text);

        // The callback reads the mesh during the notice and already finds the French text, so text
        // elements are refreshed before such a subscriber is called.
        string? seenByListener = null;
        Localisation.languageChanged.subscribe(null, () => seenByListener = mesh.text);
        Localisation.currentLanguage = "French";
        Assert.Equal("RETOUR", seenByListener);

        // refreshAll writes the term's text again even though neither term nor language changed.
        mesh.text = "scribbled";
        LocalisedText.refreshAll();
        Assert.Equal("RETOUR", mesh.text);
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Empty on purpose: it gives a subscription an owner that can be destroyed.
    /// </summary>
    sealed class Probe : Component;
}
