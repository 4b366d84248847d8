/*
 * Checks how SubWaveFile.parse reads sub-wave XML, first on small strings and then on the shipped
 * content. The string helpers nest as order, option, section and file, so a test spells out just
 * the part it is about. The last two tests look at the content from both ends: what the maps list
 * must parse and be playable, and what is shipped must be listed by some map.
 */
using Plorv.Content.Endless;
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public class SubWaveFileTests
{
    /// <summary>
    /// Fills in the full set of attributes, because parse refuses an order that lacks one such as
    /// spawnMinMax.
    /// </summary>
    static string order(string portals = "1", string count = "1", string type = "Enemy_BouncingBlob") =>
        $"""<order portals="{portals}" spawnMinMax="{count}" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0" enemyType="{type}" stageSize="1" spawnDir="1"/>""";

    static string file(params string[] sections) => $"<any>{string.Concat(sections)}</any>";

    static string section(int value, params string[] options) =>
        $"""<difficulty value="{value}">{string.Concat(options)}</difficulty>""";

    static string option(int unlock, params string[] orders) =>
        $"""<option unlockAtWave="{unlock}">{string.Concat(orders)}</option>""";

    [Theory]
    [InlineData("3,5", 3, 5)]
    [InlineData("3, 5", 3, 5)]
    [InlineData("1", 1, 1)]
    [InlineData("2", 2, 2)]
    [InlineData("4", 4, 4)]
    public void a_count_is_a_range_of_both_ends_or_a_single_number(string value, int low, int high)
    {
        World.reset(9);
        try
        {
            var spawn = SubWaveFile.parse("t", file(section(1, option(0, order(count: value))))).options[0].orders[0];
            // Comparing sets checks both directions: no draw falls outside the range, and each
            // value in it turns up. For "3,5" the expected set is Range(3, 3), that is 3, 4 and 5.
            // The 400 draws make a missing value very unlikely, and the fixed seed keeps the run
            // repeatable.
            var counts = Enumerable.Range(0, 400).Select(_ => spawn.drawCount()).ToHashSet();
            Assert.Equal(Enumerable.Range(low, high - low + 1).ToHashSet(), counts);
        }
        finally
        {
            World.reset();
        }
    }

    /// <summary>
    /// The last case has blanks around the comma and at both ends, and must still give two ids with
    /// no empty entry between or beside them.
    /// </summary>
    [Theory]
    [InlineData("1,2")]
    [InlineData("1 2")]
    [InlineData(" 1 , 2 ")]
    public void portal_lists_split_at_commas_and_blanks(string value) =>
        Assert.Equal(
            ["1", "2"],
            SubWaveFile.parse("t", file(section(1, option(0, order(value))))).options[0].orders[0].portals
        );

    [Theory]
    [InlineData("<any", "not XML")]
    [InlineData("<any><difficulty><option unlockAtWave=\"0\"/></difficulty></any>", "lacks the attribute value")]
    [InlineData(
        "<any><difficulty value=\"1\"><option unlockAtWave=\"x\"/></difficulty></any>",
        "unlockAtWave=\"x\" is not a whole number"
    )]
    [InlineData(
        "<any><difficulty value=\"1\"><option unlockAtWave=\"0\">text</option></difficulty></any>",
        "holds text"
    )]
    [InlineData(
        "<any><difficulty value=\"1\"><option unlockAtWave=\"0\"><o portals=\"1\"/></option></difficulty></any>",
        "lacks the attribute spawnMinMax"
    )]
    public void a_broken_file_is_refused_with_its_fault(string xml, string fault)
    {
        var error = Assert.Throws<FormatException>(() => SubWaveFile.parse("waves/broken.xml", xml));
        // The message has to carry the file name as well as the fault, so that a bad content file
        // can be found from the exception alone.
        Assert.Contains("waves/broken.xml", error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>
    /// Separators alone leave no number to read; parse itself must throw, before anything asks for
    /// drawCount.
    /// </summary>
    [Fact]
    public void an_empty_count_is_refused() =>
        Assert.Throws<FormatException>(() => SubWaveFile.parse("t", file(section(1, option(0, order(count: " , "))))));

    [Fact]
    public void sections_of_one_value_are_joined_in_document_order()
    {
        var parsed = SubWaveFile.parse(
            "t",
            file(
                section(1, option(0, order("1"))),
                section(2, option(0, order("2"))),
                section(1, option(3, order("3")))
            )
        );
        Assert.True(parsed.hasSection(2));
        Assert.False(parsed.hasSection(4));
        // The section of value 2 stands between the two of value 1 and must not leak into them:
        // portals "1" and "3" come back, and the second option keeps its own unlockAtWave of 3.
        Assert.Equal(["1", "3"], parsed.optionsOf(1).Select(o => o.orders[0].portals[0]));
        Assert.Equal(3, parsed.optionsOf(1)[1].unlockAtWave);
    }

    /// <summary>Every map keeps the rules that make a run playable and the director sound.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void every_shipped_map_has_playable_waves(int number)
    {
        // Single throws when a map number is missing or used twice. A new map is covered here only
        // once its number is added to the inline data.
        var map = EndlessMaps.all.Single(m => m.mapNumber == number);
        // Orders name their portals as strings, so the numeric ids are turned into culture-free
        // text before they are compared.
        var portalIds = map
            .portals.Select(p => p.id.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .ToHashSet();
        Assert.Contains(map.portals, p => p.place == Plorv.Content.PortalTemplates.Place.floor);
        Assert.True(map.waveList.Length >= 3, "a map needs three waves or more to repeat the last three");
        foreach (var wave in map.waveList)
        {
            Assert.True(wave.Length >= 2, "a wave of one sub-wave never ends before the time does");
            foreach (var (name, difficulty) in wave)
            {
                var parsed = SubWaveFile.parse(name, SubWaveFiles.of(name).text);
                var options = parsed.optionsOf(difficulty);
                // Without an option that unlocks at 0, a section would have nothing to offer in
                // the earliest waves.
                Assert.Contains(options, o => o.unlockAtWave == 0);
                foreach (var spawn in options.SelectMany(o => o.orders))
                {
                    Assert.All(spawn.portals, id => Assert.Contains(id, portalIds));
                    Assert.Contains(spawn.enemyType, knownEnemies);
                }
            }
        }
    }

    [Fact]
    public void every_shipped_sub_wave_file_is_read_and_used()
    {
        // Maps name their sub-waves without an extension, so the asset's extension is stripped
        // before the lookup below.
        var used = EndlessMaps.all.SelectMany(m => m.waveList).SelectMany(w => w).Select(s => s.file).ToHashSet();
        foreach (var asset in SubWaveFiles.all)
        {
            var parsed = SubWaveFile.parse(asset.name, asset.text);
            Assert.NotEmpty(parsed.options);
            Assert.Contains(Path.GetFileNameWithoutExtension(asset.name), used);
        }
    }

    /// <summary>
    /// Only templates with the Enemy_ prefix count as spawnable here, so an order that names any
    /// other template fails the map test.
    /// </summary>
    static readonly string[] knownEnemies =
    [
        .. Plorv
            .Content.EnemyTemplates.all.Select(t => t.name)
            .Where(n => n.StartsWith("Enemy_", StringComparison.Ordinal)),
    ];
}
