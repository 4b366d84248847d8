/*
 * Feeds small CSV texts to LocalisationTable and checks what comes out. One shared sample covers
 * reading, translation and the choice of a language for a locale; short inline tables cover
 * malformed input and merging. Errors are FormatExceptions whose message must name the file, and
 * for malformed rows the line, so that a content mistake can be found.
 */
namespace Plorv.Tests.Engine.Text;

/// <summary>Reading the tables: RFC 4180 quoting, notes for translators, fallback to English, locale codes in the
/// header, and content mistakes that must stop the build of the tables rather than show up on screen.</summary>
public class LocalisationTableTests
{
    /// <summary>
    /// The # column is a note and gives no language, and the last row has no key and is skipped.
    /// Mexico stands before Spanish, so a lookup that took the first column beginning with "es"
    /// would get es-ES wrong.
    /// </summary>
    const string csv = """
        Key,# Where it shows,English [en],German [de],Mexico [es-MX es-419],Spanish [es]
        Menu/Play,title button,PLAY,SPIELEN,JUGAR,JUGAR
        Menu/Quote,,"Say ""hi"", then go","Sag ""hallo"", dann geh",,
        Menu/Lines,,"one
        two",,,
        ,,ignored,,,
        """;

    [Fact]
    public void cells_are_read_as_written_and_empty_ones_fall_back_to_english()
    {
        var table = LocalisationTable.parse(csv);
        Assert.Equal(["English", "German", "Mexico", "Spanish"], table.languages);
        Assert.Equal(["Menu/Play", "Menu/Quote", "Menu/Lines"], table.termKeys);
        Assert.Equal("SPIELEN", table.translate("Menu/Play", "German"));
        Assert.Equal("Sag \"hallo\", dann geh", table.translate("Menu/Quote", "German"));
        Assert.Equal("Say \"hi\", then go", table.translate("Menu/Quote", "Mexico"));
        // The break inside the quoted cell follows the line endings of the source file, hence the
        // normalising before the comparison.
        Assert.Equal("one\ntwo", table.translate("Menu/Lines", "Spanish")!.ReplaceLineEndings("\n"));
        Assert.Null(table.translate("Menu/Nothing", "German"));
    }

    /// <summary>
    /// Underscore and hyphen count alike, and a suffix such as ".UTF-8" does not matter. es-ES
    /// matches Spanish by "es", while Mexico's longer codes do not fit it; pt-BR fits nothing and
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("de", "German")]
    [InlineData("es-MX", "Mexico")]
    [InlineData("es_419", "Mexico")]
    [InlineData("es-ES", "Spanish")]
    [InlineData("en-GB", "English")]
    [InlineData("pt-BR", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void a_locale_picks_the_language_whose_codes_match_most_of_it(string? locale, string? language) =>
        Assert.Equal(language, LocalisationTable.parse(csv).languageForLocale(locale));

    [Theory]
    [InlineData("Name,English\nA,a\n", "first column")]
    [InlineData("Key,English\nA,a\nB,b\nA,again\n", "line 4")]
    [InlineData("Key,English,German\nA,a,b\nB,one, two,drei\n", "line 3")]
    public void a_broken_table_says_where(string text, string expected)
    {
        var ex = Assert.Throws<FormatException>(() => LocalisationTable.parse(text, "menus.csv"));
        Assert.Contains("menus.csv", ex.Message);
        Assert.Contains(expected, ex.Message);
    }

    [Fact]
    public void merged_tables_share_languages_and_refuse_a_key_defined_twice()
    {
        var menus = LocalisationTable.parse("Key,English,German\nA,a,ä\n");
        var dialogue = LocalisationTable.parse("Key,English,French\nB,b,bé\n");
        var both = LocalisationTable.merge([("menus.csv", menus), ("dialogue.csv", dialogue)]);
        // The union of both lists, in the order in which the languages first appear.
        Assert.Equal(["English", "German", "French"], both.languages);
        Assert.Equal("bé", both.translate("B", "French"));
        // The table that defines B has no German column, so the English text is used.
        Assert.Equal("b", both.translate("B", "German"));

        // The key A is already taken when the second table is added, so the message has to name
        // more.csv.
        var ex = Assert.Throws<FormatException>(() =>
            LocalisationTable.merge([("menus.csv", menus), ("more.csv", menus)])
        );
        Assert.Contains("more.csv", ex.Message);
    }
}
