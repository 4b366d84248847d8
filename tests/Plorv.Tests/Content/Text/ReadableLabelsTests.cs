using Plorv.Content;
using Plorv.Content.Text;
using Plorv.Game;

namespace Plorv.Tests.Content.Text;

/// <summary>The labels a player must read to act or to see what a win paid (the shop's menus, alone and in co-op, and
/// their rows' names, the tutorial's skip badge, the hub's tabs and its line on the worn suit, a powerup card's length
/// and a shut card's opening level, what a suit's card says it gives and its equip button, the upgrades' information
/// popups, the endless menu's ranks and records panels, the controls screen's captions, actions, key slots and buttons,
/// a profile's connection state, the mission map's level panel and result popup, a level's mission box, the display's
/// score and combo captions, the star goals, their coins, the coins' captions and the stats on the win tablet, the
/// pause tablet's volume and score caption, the new best badge, the fire panel's weapon name, the boost notices, the
/// endless mode's weapon and combo notices and its wave count, its ready panel's prompt and its last seconds' caption,
/// the boxes and stats on the endless end screen, the versus instructions, the dialogue and the achievements) are drawn
/// large enough to read in the smallest window the game opens, 1152 x 648, in every language.</summary>
public class ReadableLabelsTests
{
    public static TheoryData<string> languages => new(GameTexts.load().languages);

    /// <summary>The smallest em, in pixels of a 1152 x 648 window, that such a label may be drawn at; at 13 pixels of
    /// capital height (about 21 of em) a price already strains the eye.</summary>
    const float smallestPixels = 24f;

    /// <summary>Pixels of the 648 high window per unit of the 1440 high stage the screens are laid out on.</summary>
    const float pixelsPerUnit = 648f / 1440f;

    /// <summary>The endless mode's columns of side notices: one player's, and each of two players'.</summary>
    static readonly string[] sideWidgets = ["sideNoticesSingle", "sideNoticesPlayer1", "sideNoticesPlayer2"];

    /// <summary>The names a crate's weapon is shown by in the fire panel and on its notice.</summary>
    static readonly string[] weaponNames = ["Weapon/RailGun", "Weapon/Rockets", "Weapon/Gatling", "Weapon/Lightning"];

    static readonly (string scene, string[] labels)[] screens =
    [
        ("level_00", ["skipIntroCloseBtn/label"]),
        (
            "mainUI",
            [
                "/buy/label",
                "/yes/label",
                "/no/label",
                "profile/suitAdvantage",
                .. new[] { "world/label", "friends/label", "boardLoading", "boardOffline", "playerInfo" }.Select(l =>
                    "endlessMapMenu/ranks/" + l
                ),
                "endlessMapMenu/unlockMaps",
                .. Enumerable.Range(0, 3).Select(i => $"endlessMapMenu/records/label{i}"),
                "/equip/off/label",
                "/equip/on/label",
                .. Enumerable.Range(0, 3).Select(c => $"customCtrlMenu/column{c}"),
                .. new[] { 0, 1, 2, 3, 5 }.Select(a => $"customCtrlMenu/action{a}"),
                "customCtrlMenu/slot5_1/key",
                "customCtrlMenu/reset/label",
                "customCtrlMenu/save/label",
                "/full/status",
                .. Enumerable.Range(0, 3).Select(i => $"perksPage/strip/suit{i}/about"),
                "powerupsPage/strip/powerup0/length",
                "weaponsPage/strip/weapon4/locked/opensAt",
                .. Enumerable.Range(0, 4).Select(i => $"mainMenu/tab{i}/label"),
                .. new[] { "highscore", "timeLimit", "starScores", "starScore0" }.Select(l => "levelInfoMenu/" + l),
                .. new[]
                {
                    "weapon0",
                    "weapon1",
                    "weapon2",
                    "weapon3",
                    "weapon4",
                    "powerup0",
                    "powerup1",
                    "powerup2",
                }.SelectMany(item => new[] { "name", "about", "ok/label" }.Select(l => $"infoPopups/{item}Info/{l}")),
                "levelInfoMenu/highscoreLabel",
                "levelInfoMenu/timeLimitLabel",
                .. new[]
                {
                    "scoreLabel",
                    "comboLabel",
                    "timeLabel",
                    "friendsCaption",
                    "worldCaption",
                    "combo",
                    "time",
                }.Select(l => "PerformanceMenu/body/innerFrame/" + l),
                .. new[]
                {
                    "loading",
                    "boardLoading",
                    "reload/label",
                    "reload/offline",
                    "leaderboardButton/label",
                }.Select(l => "PerformanceMenu/body/" + l),
            ]
        ),
        (
            "map_01",
            [
                .. shopMenu("singleMenu/upgradeMenuPlayer1"),
                .. Enumerable.Range(0, 3).Select(r => $"singleMenu/upgradeMenuPlayer1/row{r}"),
                .. new[] { "timeBox", "waveBox", "rankBox" }.Select(b => $"pauseEndlessWinElements/{b}/label"),
                .. sideWidgets.SelectMany(who =>
                    new[] { "damage/face/label", "rate/face/label", "combo/face/text", "weapon/face/text" }.Select(l =>
                        $"{who}/{l}"
                    )
                ),
                "levelTimer/waveNumber",
                "scoreFrame/scoreText/scoreLabel",
                "comboNotificationMover/comboLabel",
                "lastSecondsBox/nextText",
                "readyMenuPlayerOne/confirm/how",
                "tablet/volume/label",
                .. shopMenu("coopMenus/upgradeMenuPlayer1", "doneButton/label", "waiting/text"),
                .. shopMenu("coopMenus/upgradeMenuPlayer2", "doneButton/label", "waiting/text"),
                .. new[] { "values/userName", "EndlessEnd/Kills", "EndlessEnd/BestScore" }.Select(l =>
                    "statsSingle/" + l
                ),
                "statsSingle/values/EndlessEnd/BestScore/EndlessEnd/BestScoreValue",
                .. new[] { "EndlessEnd/Kills", "EndlessEnd/BestCombo", "EndlessEnd/Revives" }.Select(l =>
                    "statsMulti/" + l
                ),
                .. new[] { "who", "score", "values/EndlessEnd/Revives/EndlessEnd/RevivesValue" }.Select(l =>
                    "player2/" + l
                ),
            ]
        ),
        (
            VersusScene.name,
            [
                .. new[] { "title", "rule0", "rule1", "rule2", "rule3", "next" }.Select(l => "intro_01/" + l),
                .. new[] { "title", "crate", "dodge", "next" }.Select(l => "intro_02/" + l),
            ]
        ),
        (
            "level_01",
            [
                "scoreFrame/scoreText/scoreLabel",
                "comboNotificationMover/comboLabel",
                "/coinText/coinFull",
                "/coinText/coinEmpty",
                "/goalFull",
                "/goalEmpty",
                .. new[] { "clearTime", "timeBonusStat", "highestCombo" }.SelectMany(s =>
                    new[] { "/" + s, $"/{s}Value" }
                ),
                "/levelBonus",
                "/levelBonusValue",
                "missionBox/timeLabel",
                "missionBox/goalsLabel",
                "missionBox/star1/full/goal",
                "missionBox/star4/empty/goal",
                "timeBonus/label",
                "levelCoins/label",
                "totalCoins/label",
                "tablet/volume/label",
                "pauseText",
                "newHighScore/text",
                "weaponName",
                "sideNotices/damageBoost/label",
                "sideNotices/rateBoost/label",
            ]
        ),
    ];

    /// <summary>A shop menu's labels: the player's name and coins, an item's name, price and buy button, a bonus's
    /// name and note, the no-coins message, and in co-op done and the waiting word.</summary>
    static IEnumerable<string> shopMenu(string menu, params string[] more) =>
        new[]
        {
            "userName",
            "coins",
            "icon_MachineGun/infoBox/name",
            "icon_RailGun/infoBox/purchaseBox/price",
            "icon_RailGun/infoBox/purchaseBox/buyButton/label",
            "icon_PowerupBonus/infoBox/name",
            "icon_PowerupBonus/infoBox/note",
            "noMoney/text",
        }
            .Concat(more)
            .Select(l => $"{menu}/{l}");

    /// <summary>Popups that a screen opens in play, put on it for the check: the mission map's level results.</summary>
    static readonly Dictionary<string, Template[]> popupsOn = new()
    {
        ["mainUI"] = [Plorv.Content.Boards.PerformanceTemplate.missionMap],
    };

    /// <summary>Texts that a label shows in turn, each of which must read: a crate weapon's name, the hub's line on the
    /// worn suit, a powerup card's length and the endless menu's line on the game type.</summary>
    static readonly Dictionary<string, string[]> alternatives = new(
        sideWidgets.Select(who => KeyValuePair.Create($"{who}/weapon/face/text", weaponNames))
    )
    {
        ["weaponName"] = weaponNames,
        ["profile/suitAdvantage"] =
        [
            .. Enum.GetValues<GameManager.zovadSuits>().Select(MainMenuBehaviour.suitAdvantageTerm),
        ],
        ["powerupsPage/strip/powerup0/length"] = [SliderBehaviour.secondsTerm, SliderBehaviour.rocketsTerm],
        ["endlessMapMenu/ranks/playerInfo"] =
        [
            "MainGUI_UpgradeMenu/GameTypeEndlessInfo",
            "MainGUI_UpgradeMenu/GameTypeMultiplayerInfo",
        ],
    };

    /// <summary>Texts set in play, each as wide as it grows: the longest key name a slot shows by default, a profile's
    /// connection state, the endless mode's longest combo cheer and the wave count in the run's second
    /// hundred.</summary>
    static readonly Dictionary<string, string> setInPlay = new(
        sideWidgets.Select(who => KeyValuePair.Create($"{who}/combo/face/text", "UNSTOPPABLE!"))
    )
    {
        ["customCtrlMenu/slot5_1/key"] = "RightControl",
        ["/full/status"] = "OFFLINE",
        ["levelTimer/waveNumber"] = "WAVE: 188",
        ["missionBox/star1/full/goal"] = "88888",
        ["missionBox/star4/empty/goal"] = "88",
    };

    [Theory]
    [MemberData(nameof(languages))]
    public void the_labels_that_matter_read_at_the_smallest_window_in(string language)
    {
        var problems = new List<string>();
        foreach (var (scene, labels) in screens)
        {
            using var folder = new TempFolder();
            using (var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = scene }))
            {
                launch.world.step();
                foreach (var popup in popupsOn.GetValueOrDefault(scene, []))
                    launch.world.instantiate(popup, System.Numerics.Vector3.Zero);
                Localisation.currentLanguage = language;
                launch.world.step();
                var meshes = launch.world.findAllOfType<TextMesh>(includeInactive: true);
                foreach (var label in labels)
                {
                    var found = meshes.Where(m => m.entity.path.EndsWith(label, StringComparison.Ordinal)).ToList();
                    if (found.Count == 0)
                        problems.Add($"{scene}: no text at {label}");
                    foreach (var mesh in found)
                    foreach (var shown in textsOf(mesh, label))
                    {
                        mesh.text = shown;
                        var pixels = mesh.drawnFontSize * shownScale(mesh.entity) * pixelsPerUnit;
                        if (pixels < smallestPixels)
                            problems.Add($"{scene}: {mesh.entity.path} \"{mesh.text}\" at {pixels:0.0} px");
                    }
                }
            }
            World.reset();
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The consent question, the first screen a new player meets, reads at the smallest window in every
    /// language of its own table: its messages, the age note and its three buttons.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("es-MX")]
    [InlineData("pl")]
    [InlineData("ru")]
    [InlineData("zh")]
    [InlineData("ja")]
    public void the_consent_question_reads_at_the_smallest_window_in(string code)
    {
        using var started = new SceneStart("splash");
        var launch = started.launch;
        var window = launch.world.findAllOfType<GdprConsentPopupWindow>().Single();
        window.SetLanguage(code);
        var problems = new List<string>();
        foreach (var label in new[] { "message1", "message2", "age", "privacy/label", "no/label", "yes/label" })
        {
            var mesh = window.entity.find(label)!.get<TextMesh>()!;
            Assert.NotEmpty(mesh.text);
            var pixels = mesh.drawnFontSize * shownScale(mesh.entity) * pixelsPerUnit;
            if (pixels < smallestPixels)
                problems.Add($"{label} \"{mesh.text}\" at {pixels:0.0} px");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Every line of the dialogue, the tutorial's included, reads at the smallest window in each speaker's
    /// speech box, and stays inside the box's inner line.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void the_dialogue_reads_inside_its_speech_boxes_in(string language)
    {
        using var started = new SceneStart("level_01");
        var launch = started.launch;
        var table = GameTexts.load();
        var lines = table.termKeys.Where(k => k.StartsWith("Dialogue/", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(lines);
        var problems = new List<string>();
        foreach (var speaker in new[] { "bigScientist", "bigZovad" })
        {
            var mover = launch
                .world.findAllOfType<TextMesh>(includeInactive: true)
                .Single(m => m.entity.path.EndsWith($"{speaker}/text", StringComparison.Ordinal))
                .entity.parent!;
            var words = mover.find("text")!.get<TextMesh>()!;
            var art = mover.find("speechBox")!;
            art.setActive(true);
            launch.world.step();
            var box = art.get<SpriteRenderer>()!.localBounds;
            box.Inflate(-speechBoxMargin, -speechBoxMargin);
            foreach (var key in lines)
            {
                words.text = table.translate(key, language) ?? "";
                var pixels = words.drawnFontSize * shownScale(words.entity) * pixelsPerUnit;
                if (pixels < smallestPixels)
                    problems.Add($"{speaker}: {key} at {pixels:0.0} px");
                if (!box.Contains(words.localBounds))
                    problems.Add($"{speaker}: {key} runs out of its box, {words.localBounds} in {box}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The game service's list of achievements: every row's name and description.</summary>
    [Fact]
    public void the_achievements_read_at_the_smallest_window()
    {
        using var started = new SceneStart("mainUI");
        var launch = started.launch;
        GameServices.current.showAchievements();
        launch.world.step();
        var rows = launch.world.findAllOfType<AchievementRow>(includeInactive: true);
        Assert.Equal(AchievementTexts.all.Length, rows.Count);
        var problems = new List<string>();
        foreach (var mesh in rows.SelectMany(r => new[] { r.nameText!, r.descriptionText! }))
        {
            Assert.NotEmpty(mesh.text);
            var pixels = mesh.drawnFontSize * shownScale(mesh.entity) * pixelsPerUnit;
            if (pixels < smallestPixels)
                problems.Add($"{mesh.entity.path} \"{mesh.text}\" at {pixels:0.0} px");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>How far in from a speech box's outer edge its inner line runs.</summary>
    const float speechBoxMargin = 16;

    /// <summary>The win tablet's new best badge, a star whose dents lie at two thirds of its points' reach, holds its
    /// word between the dents in every language.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void the_new_best_badge_holds_its_word_in(string language)
    {
        using var started = new SceneStart("level_01");
        var launch = started.launch;
        Localisation.currentLanguage = language;
        launch.world.step();
        var badge = launch
            .world.findAllOfType<TextMesh>(includeInactive: true)
            .Single(m => m.entity.path.EndsWith("newHighScore/text", StringComparison.Ordinal));
        badge.text = Localisation.translate(badge.get<LocalisedText>()!.term);
        var star = badge.entity.parent!.find("badge")!.get<SpriteRenderer>()!;
        Assert.InRange(badge.localBounds.Width, 1, star.localBounds.Width * 0.65f);
    }

    /// <summary>What a label shows: each of its alternatives, its term, or a wide figure in place of a value set in
    /// play.</summary>
    static IEnumerable<string> textsOf(TextMesh mesh, string label)
    {
        if (alternatives.TryGetValue(label, out var terms))
            return terms.Select(Localisation.translate);
        if (setInPlay.TryGetValue(label, out var wide))
            return [wide];
        if (mesh.get<LocalisedText>() is { term.Length: > 0 } term)
            return [Localisation.translate(term.term)];
        return [mesh.text.Trim().Length == 0 ? "$8888" : mesh.text];
    }

    /// <summary>The height scale a text is shown at: its own and its parents', a panel that opens by growing from
    /// nothing counted at its full size.</summary>
    static float shownScale(Entity e)
    {
        var scale = 1f;
        for (var at = e; at is not null; at = at.parent)
            if (at.localScale.Y != 0)
                scale *= MathF.Abs(at.localScale.Y);
        return scale;
    }
}
