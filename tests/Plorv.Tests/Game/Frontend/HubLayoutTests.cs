using Plorv.Game;
using SkiaSharp;

namespace Plorv.Tests.Game.Frontend;

public sealed class HubLayoutTests
{
    public static TheoryData<string> languages => new(Plorv.Content.Text.GameTexts.load().languages);

    /// <summary>Whatever suit is worn, its line stands inside the profile's panel, under the progress bar.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void the_suit_line_stays_on_the_profile_panel_under_the_bar_in(string language)
    {
        using var m = new MenuFixture();
        Localisation.currentLanguage = language;
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(1.5f);
        var profile = m.menu.profileMenuObj!;
        var panel = profile.find("profilePanel")!.get<SpriteRenderer>()!.bounds;
        var bar = profile.find("barBack")!.get<SpriteRenderer>()!.bounds;
        foreach (var suit in Enum.GetValues<GameManager.zovadSuits>())
        {
            m.gm.currentZovadSuit = suit;
            m.menu.updateSuitProfileInfo();
            var line = m.menu.suitAdvantageText!;
            var box = line.bounds;
            Assert.True(inside(panel, box, margin: 12), $"{suit} \"{line.text}\": {box} leaves the panel {panel}");
            Assert.True(box.Bottom <= bar.Top, $"{suit} \"{line.text}\": {box} reaches the bar {bar}");
        }
    }

    /// <summary>On the suits' page each suit's line on what it gives stands above the rows of its strengths.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void each_suits_line_stands_above_its_strengths_in(string language)
    {
        using var m = new MenuFixture();
        Localisation.currentLanguage = language;
        m.seconds(0.1f);
        var lines = m
            .world.findAllOfType<TextMesh>(includeInactive: true)
            .Where(t => t.entity.name == "about" && t.entity.parent?.find("strength0") is not null)
            .ToList();
        Assert.Equal(3, lines.Count);
        foreach (var line in lines)
        {
            var rows = line.entity.parent!.find("strength0")!.getAllInChildren<SpriteRenderer>(includeInactive: true);
            var top = rows.Max(r => r.bounds.Bottom);
            Assert.True(line.bounds.Top > top, $"\"{line.text}\" {line.bounds} reaches the strengths' top {top}");
        }
    }

    /// <summary>A lit difficulty plate or tab hides the plain plate under it, whose corners would show around the
    /// lit one's other shape; the plates not chosen show the plain one.</summary>
    [Fact]
    public void a_chosen_plate_shows_only_the_lit_plate()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(1.5f);
        m.menu.difficultyToggles[1].isOn = true;
        m.menu.profileToggleBtn!.isOn = true;
        m.seconds(0.5f);
        var tabs = new[]
        {
            m.menu.profileToggleBtn,
            m.menu.weaponToggleBtn,
            m.menu.powerupToggleBtn,
            m.menu.armorToggleBtn,
        };
        foreach (var toggle in m.menu.difficultyToggles.Concat(tabs).OfType<Toggle>())
        {
            var plain = toggle.entity.find("base")!.activeInHierarchy;
            var lit = toggle.entity.find("on")!.activeInHierarchy;
            Assert.True(
                toggle.isOn ? lit && !plain : plain && !lit,
                $"{toggle.entity.name} on {toggle.isOn}: plain {plain}, lit {lit}"
            );
        }
    }

    /// <summary>Whether a box, y up (its top the lower edge), stands a margin inside another.</summary>
    static bool inside(SKRect outer, SKRect inner, float margin) =>
        inner.Left >= outer.Left + margin
        && inner.Right <= outer.Right - margin
        && inner.Top >= outer.Top + margin
        && inner.Bottom <= outer.Bottom - margin;
}
