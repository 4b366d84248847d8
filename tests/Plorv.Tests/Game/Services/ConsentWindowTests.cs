/*
 * Follows the consent window from the first launch's splash to its stored answer, then checks the
 * text table and the CSV reader that supply its wording. Window tests run the front end in a
 * FrontendRun, answer by input or by calling the button handlers, and step the world so that the
 * window can close and its callers hear the answer. Tests that replace a static resource put it
 * back in a finally block, because other tests share it. The table and CSV tests need no running
 * game and work on small texts built in memory.
 */
using System.Text;
using Plorv.Content;
using Plorv.Engine;
using Plorv.Game;
using Plorv.Tests.Game.Frontend;
using static Plorv.Tests.Game.Services.DeviceTaps;

namespace Plorv.Tests.Game.Services;

public class ConsentWindowTests
{
    /// <summary>
    /// The word before the colon picks the input device in the test; the rest only describes the
    /// steps.
    /// </summary>
    public static TheoryData<string, bool> answers =>
        new()
        {
            { "keys: down to no, Return", false },
            { "pad: d-pad right to yes, A", true },
            { "mouse: yes", true },
        };

    [Theory]
    [MemberData(nameof(answers))]
    public void the_first_launch_waits_on_the_splash_for_an_answer_by_any_device_and_stores_it(string way, bool allowed)
    {
        using var run = new FrontendRun(answered: false);
        // Ten seconds is longer than the splash lasts once answered, so still being on it shows
        // that the question holds it back.
        run.seconds(10);
        Assert.Equal("splash", run.scene);
        Assert.Single(run.world.findAllOfType<GdprConsentPopupWindow>());
        var window = run.consentWindow!;
        Assert.False(string.IsNullOrEmpty(window.TitleLabel!.text));
        // Saves a picture only when the variable names a folder, and does so before the answer,
        // while the window is still open.
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir && allowed)
            SceneShot.savePng(run.world, Path.Combine(dir, "f2-consent.png"), 960, 540);

        switch (way[..way.IndexOf(':')])
        {
            case "keys":
                run.key(Key.downArrow);
                run.key(Key.enter);
                break;
            // Down selects the no button, as in the keyboard case, and right moves on from there
            // to yes before the press.
            case "pad":
                pad(run.world, PadButton.dpadDown);
                pad(run.world, PadButton.dpadRight);
                pad(run.world, PadButton.action1);
                break;
            default:
                click(run.world, window.yesButton!.entity);
                break;
        }

        Assert.Null(run.consentWindow);
        Assert.Equal(allowed, ZendraGdpr.IsTrackingAllowed);
        Assert.True(ZendraGdpr.DidPromptForGdprConsent);
        // The splash's time runs from the answer and not from the launch: it is still up 6.5 s
        // later, and the next scene must come within one more second.
        run.seconds(6.5f);
        Assert.Equal("splash", run.scene);
        Assert.True(run.reach(CoreScenes.interlude, 1f));
    }

    [Fact]
    public void opened_on_demand_the_window_speaks_the_language_asked_for_and_tells_its_caller_the_answer()
    {
        using var run = new FrontendRun(launchedBefore: true, answered: true);
        Assert.True(run.reach("mainUI", 8f));
        // A second window is built just to read the expected German title from the same table, so
        // the test holds no copy of the wording.
        var german = ConsentWindowTemplate.window.build().get<LocalizationSettings>()!;
        german.readTable();
        german.SetLanguage("de_DE");
        var heard = new List<bool>();

        GdprConsentPopupWindow.Show("de_DE", heard.Add);
        run.world.step();
        Assert.Equal(german.Get(GdprConsentPopupWindow.titleId), run.consentWindow!.TitleLabel!.text);
        run.consentWindow.NoButtonClicked();
        // The step lets the answered window go before the next Show, so the second call opens a
        // window of its own.
        run.world.step();

        GdprConsentPopupWindow.Show(heard.Add);
        run.world.step();
        Assert.False(string.IsNullOrEmpty(run.consentWindow!.TitleLabel!.text));
        run.consentWindow.YesButtonClicked();
        run.world.step();

        Assert.Equal([false, true], heard);
        Assert.Null(run.consentWindow);
        Assert.True(ZendraGdpr.IsTrackingAllowed);
    }

    [Fact]
    public void privacy_opens_the_page_and_leaves_the_question_open_and_a_later_launch_asks_nothing()
    {
        using var run = new FrontendRun(answered: false);
        run.seconds(0.5f);
        var window = run.consentWindow!;
        Assert.StartsWith("file://", GdprConsentPopupWindow.privacyPageAddress);
        Assert.EndsWith("privacy.html", GdprConsentPopupWindow.privacyPageAddress);
        Assert.True(File.Exists(new Uri(GdprConsentPopupWindow.privacyPageAddress).LocalPath));
        // Enter with no arrow pressed first must leave the same window open: the button selected
        // at the start is not an answer.
        run.key(Key.enter);
        Assert.Same(window, run.consentWindow);
        window.NoButtonClicked();
        run.world.step();

        // The no from the first launch has to carry over. This launch is also started with
        // answered false, yet no window opens and tracking stays off.
        run.start(launchedBefore: true, answered: false);
        run.seconds(0.5f);
        Assert.Null(run.consentWindow);
        Assert.True(run.reach("mainUI", 8f));
        Assert.False(ZendraGdpr.IsTrackingAllowed);
    }

    [Fact]
    public void without_its_template_the_window_is_reported_and_the_splash_goes_on_untracked()
    {
        using var run = new FrontendRun(answered: false);
        var template = GdprConsentPopupWindow.resource;
        using var log = new LogWatch();
        try
        {
            // Taken away after the run is set up but before its first frame, so the splash finds
            // no template when it wants to ask. It must warn, move on within the 8 seconds and
            // store no answer.
            GdprConsentPopupWindow.resource = null;
            run.seconds(8);
        }
        finally
        {
            GdprConsentPopupWindow.resource = template;
        }
        Assert.Contains(log.warnings, w => w.Contains("won't show"));
        Assert.False(ZendraGdpr.DidPromptForGdprConsent);
        Assert.NotEqual("splash", run.scene);
    }

    [Fact]
    public void with_the_check_switched_off_the_answer_is_yes_at_once()
    {
        using var folder = new TempFolder();
        var config = ZendraConfig.resource;
        try
        {
            World.reset().storage.useFolder(folder.path);
            ZendraConfig.resource = () => new ZendraConfig { m_UsesZendraGDPR = false };
            var heard = new List<bool>();
            // No step runs between this call and the assertion, so the callback has to be called
            // before ShowIfRequired returns.
            GdprConsentPopupWindow.ShowIfRequired(heard.Add);
            Assert.Equal([true], heard);
        }
        finally
        {
            ZendraConfig.resource = config;
            World.reset();
        }
    }

    [Fact]
    public void a_second_request_while_the_question_is_open_hears_the_answer_once_it_is_given()
    {
        using var run = new FrontendRun(answered: false);
        run.seconds(0.5f);
        var heard = new List<bool>();
        // The launch has already opened a window. This request must wait for that window's answer
        // without adding a window of its own, either now or after the click.
        GdprConsentPopupWindow.ShowIfRequired(heard.Add);
        run.seconds(0.5f);
        Assert.Empty(heard);
        run.consentWindow!.YesButtonClicked();
        run.seconds(0.5f);
        Assert.Equal([true], heard);
        Assert.Empty(run.world.findAllOfType<GdprConsentPopupWindow>());
    }

    /// <summary>
    /// Builds a table with one text row whose cells are named by column: two headers give
    /// "gdpr_title,t0,t1". The title read back thus tells which column was chosen.
    /// </summary>
    static LocalizationSettings table(params string[] headers)
    {
        var csv =
            "id," + string.Join(",", headers) + "\ngdpr_title," + string.Join(",", headers.Select((_, i) => "t" + i));
        var settings = new LocalizationSettings { LocalizationCsv = Encoding.UTF8.GetBytes(csv) };
        settings.readTable();
        return settings;
    }

    /// <summary>
    /// An exact match wins, with underscore and hyphen treated alike: pt_BR takes [pt-BR] before
    /// [pt]. Failing that, one part is dropped, so zh-Hant-TW finds [zh-Hant]. It is not shortened
    /// again to [zh]; the English first column is used instead.
    /// </summary>
    [Theory]
    [InlineData("pt_BR", new[] { "English [en]", "Brasil [pt-BR]", "Portugal [pt]" }, "t1")]
    [InlineData("pt_BR", new[] { "English [en]", "Portugal [pt]" }, "t1")]
    [InlineData("pt_BR", new[] { "English [en]", "Deutsch [de]" }, "t0")]
    [InlineData("zh-Hant-TW", new[] { "English [en]", "繁體 [zh-Hant]" }, "t1")]
    [InlineData("zh-Hant-TW", new[] { "English [en]", "中文 [zh]" }, "t0")]
    public void the_column_follows_the_locale_with_one_region_part_dropped_at_most(
        string locale,
        string[] headers,
        string title
    )
    {
        var texts = table(headers);
        texts.SetLanguage(locale);
        Assert.Equal(title, texts.Get(GdprConsentPopupWindow.titleId));
        // The code stays as it was asked for, even when the text comes from another column.
        Assert.Equal(locale, texts.CurrentLanguageCode);
    }

    [Fact]
    public void the_shipped_table_has_all_five_texts_in_each_language_of_the_game()
    {
        var texts = ConsentWindowTemplate.window.build().get<LocalizationSettings>()!;
        texts.readTable();
        string[] ids =
        [
            GdprConsentPopupWindow.titleId,
            GdprConsentPopupWindow.message1Id,
            GdprConsentPopupWindow.message2Id,
            GdprConsentPopupWindow.privacyButtonId,
            GdprConsentPopupWindow.acceptButtonId,
        ];
        // Holds column names and first messages together. Add returns false for a repeat, so a
        // locale that fell back to English, or es_MX sharing the column of es_ES, would fail.
        var seen = new HashSet<string>();
        foreach (
            var locale in new[] { "en_GB", "de_DE", "fr_FR", "es_ES", "es_MX", "pl_PL", "ru_RU", "zh_CN", "ja_JP" }
        )
        {
            texts.SetLanguage(locale);
            Assert.All(ids, id => Assert.False(string.IsNullOrWhiteSpace(texts.Get(id)), $"{locale} {id}"));
            Assert.True(seen.Add(texts.CurrentTranslatedLanguage), locale);
            Assert.True(seen.Add(texts.Get(GdprConsentPopupWindow.message1Id)), locale);
        }
    }

    /// <summary>
    /// Reads the whole text through a memory stream into rows of cells. Empty lines are left out
    /// unless the caller asks for another behaviour.
    /// </summary>
    static List<List<string>> rows(string csv, EmptyLineBehavior empty = EmptyLineBehavior.Ignore)
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(csv)), empty);
        var grid = new List<List<string>>();
        reader.ReadAll(grid);
        return grid;
    }

    /// <summary>
    /// A quote opens a quoted cell only as its first character; after a space it is plain text, and
    /// spaces are kept. Inside quotes, a doubled quote gives one, commas and line breaks belong to
    /// the cell, and CR LF becomes LF. Text after the closing quote is appended, a missing closing
    /// quote runs to the end, and a trailing comma adds an empty cell.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",\"d\"\"e\",", new[] { "a", "b,c", "d\"e", "" })]
    [InlineData("\"\"", new[] { "" })]
    [InlineData("\"ab\"cd,e", new[] { "abcd", "e" })]
    [InlineData(" x , \"y\" ", new[] { " x ", " \"y\" " })]
    [InlineData("\"two\nlines\",z", new[] { "two\nlines", "z" })]
    [InlineData("\"two\r\nlines\"", new[] { "two\nlines" })]
    [InlineData("\"open to the end", new[] { "open to the end" })]
    public void a_line_splits_into_cells_as_the_table_is_written(string line, string[] cells) =>
        Assert.Equal(cells, Assert.Single(rows(line)));

    [Fact]
    public void empty_lines_between_rows_are_skipped_and_missing_lists_are_refused()
    {
        // LF, CR LF and a lone CR each end a line here, so two empty lines lie between "a" and
        // "b,c" and both are skipped.
        Assert.Equal(["a", "b|c"], rows("a\n\r\n\nb,c\r").Select(r => string.Join("|", r)));
        // With NoColumns the empty line stays as a row of zero cells, which gives the 0 in the
        // middle.
        Assert.Equal([1, 0, 1], rows("a\n\nb", EmptyLineBehavior.NoColumns).Select(r => r.Count));
        // The stream is empty, so the exceptions come from the null arguments and not from
        // anything read.
        using var reader = new CsvFileReader(new MemoryStream([]));
        Assert.Equal("columns", Assert.Throws<ArgumentNullException>(() => reader.ReadRow(null!)).ParamName);
        Assert.Equal("dataGrid", Assert.Throws<ArgumentNullException>(() => reader.ReadAll(null!)).ParamName);
    }
}
