using Plorv.Content.Text;
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

public class VersusIntroTextTests
{
    public static TheoryData<string> languages => new(GameTexts.load().languages);

    /// <summary>Each page's rules read as one block at one size, however long one of them runs in the language, and
    /// each still fits the page's width.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void each_pages_rules_share_one_size_that_fits_the_page_in(string language)
    {
        using var match = new VersusMatch();
        Localisation.currentLanguage = language;
        match.step(2);
        foreach (var page in new[] { match.manager.intro_01!, match.manager.intro_02! })
        {
            page.setActive(true);
            match.step(2);
            var rules = page.get<OneTextSize>()!.texts;
            Assert.True(rules.Count >= 2);
            foreach (var rule in rules)
            {
                Assert.Equal(rules[0].drawnFontSize, rule.drawnFontSize, 0.01f);
                Assert.InRange(rule.size.X, 0, rule.fitBox.X + 0.01f);
            }
        }
        Assert.Empty(match.log.warnings);
    }
}
