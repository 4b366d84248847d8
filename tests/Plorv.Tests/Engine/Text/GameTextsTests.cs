/*
 * Checks the text tables that GameTexts.load returns, loaded once into a static field that the
 * tests read and do not change. The two wide checks walk every pair of term and language and
 * collect a readable line for each offender, so a failure lists the whole set of problems instead
 * of stopping at the first. The others compare the language list, two locale lookups and a fixed
 * set of keys.
 */
using Plorv.Content.Text;
using SkiaSharp;

namespace Plorv.Tests.Engine.Text;

/// <summary>The shipped tables: the nine languages of the language menu, every term in every one of them, the keys the
/// game asks for, and no character that the two bundled fonts cannot draw.</summary>
public class GameTextsTests
{
    static readonly LocalisationTable table = GameTexts.load();

    [Fact]
    public void the_tables_hold_the_nine_languages_of_the_language_menu()
    {
        // The order counts too, as the sequences are compared item by item.
        Assert.Equal(
            ["English", "German", "French", "Spanish", "Mexico", "Polish", "Russian", "Chinese", "Japanese"],
            table.languages
        );
        // es-MX has to reach its own column and not the general Spanish one.
        Assert.Equal("Mexico", table.languageForLocale("es-MX"));
        Assert.Equal("Chinese", table.languageForLocale("zh-Hans-CN"));
    }

    [Fact]
    public void every_term_is_written_in_every_language()
    {
        // A term is reported when its text is null or blank or, outside English, when it equals
        // its key. English is exempt from the second rule, so an English text may be the same as
        // its key.
        var missing =
            from key in table.termKeys
            from language in table.languages
            where
                string.IsNullOrWhiteSpace(table.translate(key, language))
                || (language != "English" && table.translate(key, language) == key)
            select $"{key} in {language}";
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("MessageMenu/Info")]
    [InlineData("MessageMenu/SelectLevelFirst")]
    [InlineData("MessageMenu/OutOfCoins")]
    [InlineData("MessageMenu/TryCollect")]
    [InlineData("MessageMenu/AreYouSure")]
    [InlineData("MessageMenu/ShuttingDown")]
    [InlineData("MessageMenu/CreditsCongratulation")]
    [InlineData("MessageMenu/CreditsEndText")]
    [InlineData("MainGUI_UpgradeMenu/None")]
    [InlineData("MainGUI_UpgradeMenu/PerkSpeed")]
    [InlineData("MainGUI_UpgradeMenu/PerkShield")]
    [InlineData("MainGUI_UpgradeMenu/PerkCombo")]
    [InlineData("MainGUI_UpgradeMenu/GameTypeEndlessInfo")]
    [InlineData("MainGUI_UpgradeMenu/GameTypeMultiplayerInfo")]
    [InlineData("Dialogue/level_00_01_scientist_weapon")]
    [InlineData("Dialogue/level_00_01_scientist_powerup")]
    [InlineData("Dialogue/level_00_01_zovad_finalWords")]
    public void the_terms_the_game_asks_for_are_there(string key) => Assert.True(table.hasTerm(key), key);

    [Fact]
    public void every_character_has_a_glyph_in_one_of_the_bundled_fonts()
    {
        using var primary = new SKFont(Fonts.primary);
        using var fallback = new SKFont(Fonts.fallback);
        // Runes keep a surrogate pair together as one code point. Math.Min guards the cast to
        // char: U+10020 would otherwise be cut to U+0020, a space, and skipped; clamped to U+FFFF
        // it is still looked up in the fonts.
        var undrawable =
            from key in table.termKeys
            from language in table.languages
            let text = table.translate(key, language)!
            from rune in text.EnumerateRunes()
            where
                !char.IsWhiteSpace((char)Math.Min(rune.Value, char.MaxValue))
                && !primary.ContainsGlyph(rune.Value)
                && !fallback.ContainsGlyph(rune.Value)
            select $"{rune} in {key} ({language})";
        // A character repeated within one text gives the same line again, so duplicates are
        // dropped.
        Assert.Empty(undrawable.Distinct());
    }
}
