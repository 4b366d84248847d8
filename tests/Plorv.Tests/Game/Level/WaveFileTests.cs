/*
 * Tests how WaveFile.read turns a level's XML into timed waves, extra waves and combo texts. The
 * tests pass their XML through the read helper, which gives it a fixed path and a fixed set of
 * portals. A faulty order, wave or combo is dropped with one warning that names the path, line and
 * attribute, while its neighbours are kept; XML that cannot be parsed yields no waves. LogWatch
 * collects the warnings, so it is opened before the file is read.
 */
using System.Globalization;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class WaveFileTests
{
    /// <summary>
    /// Gathers the forms the reader must accept without a warning: elements it ignores, comments
    /// between nodes, a wave at the top level and one nested in waves, a crate beside an order, and
    /// lists split by a comma, by blanks or by both.
    /// </summary>
    const string goodFile = """
        <level levelTime="90" scoreTarget1="100" scoreTarget2="200" scoreTarget3="300" levelNumber="7">
          <dialogue>ignored</dialogue>
          <explainWeapon>ignored</explainWeapon>
          <explainCombo>ignored</explainCombo>
          <explainPowerup>ignored</explainPowerup>
          <finalWords>ignored</finalWords>
          <!-- the opening wave -->
          <timedWave startWaveAfter="0.5" waveText="Here they come" waveTextTime="2.25">
            <order portalName="portalA, portalB  portalA" spawnMinMax="1, 3" distBetweenEnemies="100.5" repeatWave="2"
                   repeatWaveAfterDist="500" enemyType="Enemy_BouncingBlob" stageSize="2" weaponType="none" spawnDir="-1"/>
            <!-- a crate with it -->
            <crate portalName="portalB" spawnMinMax="1 1" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0"
                   enemyType="weaponCrate" stageSize="1" weaponType="railGun" spawnDir="1"/>
          </timedWave>
          <waves>
            <timedWave startWaveAfter="12" waveText="" waveTextTime="0">
              <order portalName="portalB" spawnMinMax="2,2" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0"
                     enemyType="Enemy_Spider" stageSize="1" weaponType="none" spawnDir="1"/>
            </timedWave>
          </waves>
          <extraWave>
            <order portalName="portalA" spawnMinMax="1,1" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0"
                   enemyType="Enemy_BouncingBlob" stageSize="1" weaponType="none" spawnDir="1"/>
          </extraWave>
          <combo showAtCombo="10" text="Ten in a row!"/>
        </level>
        """;

    static readonly string[] scenePortals = ["portalA", "portalB"];

    /// <summary>
    /// The path is the one the warnings are checked for. The callback tells whether the scene has a
    /// portal, which is how portalZ gets turned down.
    /// </summary>
    static WaveFile read(string xml) =>
        WaveFile.read(new TextAsset("waves/level_07.xml", xml), name => scenePortals.Contains(name));

    /// <summary>A culture that writes numbers the way much of Europe does: "1.234,5".</summary>
    static CultureInfo commaCulture(string decimalSeparator, string groupSeparator)
    {
        // InvariantCulture is read-only, so its separators can be changed only on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        culture.NumberFormat.NumberGroupSeparator = groupSeparator;
        return culture;
    }

    [Theory]
    [InlineData(".", ",")]
    [InlineData(",", ".")]
    [InlineData(",", " ")]
    public void a_good_file_reads_the_same_in_every_locale(string decimalSeparator, string groupSeparator)
    {
        // Restored in the finally block, because otherwise later code on this thread would go on
        // using the changed separators.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = commaCulture(decimalSeparator, groupSeparator);
        try
        {
            using var log = new LogWatch();
            var file = read(goodFile);

            Assert.Empty(log.warnings);
            // A parse that followed the locale would go wrong here: with a dot as group separator,
            // "0.5" reads as 5 and "100.5" as 1005. The 12 comes from the wave nested in waves,
            // listed after the top-level one.
            Assert.Equal([0.5f, 12f], file.timedWaves.Select(w => w.startWaveAfter));
            var first = file.timedWaves[0];
            Assert.Equal("Here they come", first.waveText);
            Assert.Equal(2.25f, first.waveTextTime);
            Assert.Equal(2, first.orders.Count);
            var blob = first.orders[0];
            // The repeated portalA is kept, and so is the order of the names.
            Assert.Equal(["portalA", "portalB", "portalA"], blob.portalNames);
            Assert.Equal((1, 3), (blob.spawnMin, blob.spawnMax));
            Assert.Equal(100.5f, blob.distBetweenEnemies);
            Assert.Equal((2, 500f, 2, -1), (blob.repeatWave, blob.repeatWaveAfterDist, blob.stageSize, blob.spawnDir));
            Assert.True(first.orders[1].isCrate);
            Assert.Equal((2, 2), (file.timedWaves[1].orders[0].spawnMin, file.timedWaves[1].orders[0].spawnMax));
            Assert.Single(file.extraWaves);
            Assert.Equal(new WaveFile.ComboText(10, "Ten in a row!"), Assert.Single(file.comboTexts));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Written on a single line so that each copy fills exactly one line of the test's XML, which
    /// the line number in the warning depends on.
    /// </summary>
    const string order =
        """<order portalName="portalA" spawnMinMax="1,2" distBetweenEnemies="10" repeatWave="1" repeatWaveAfterDist="0" enemyType="Enemy_BouncingBlob" stageSize="1" weaponType="none" spawnDir="1"/>""";

    /// <summary>
    /// Each case swaps one piece of a good order for a bad one. "10,5" must fail rather than pass
    /// as 10.5 or 105, and "4,2" holds two whole numbers but is refused because the minimum exceeds
    /// the maximum.
    /// </summary>
    [Theory]
    [InlineData("spawnDir=\"1\"", "", "spawnDir", "missing")]
    [InlineData("distBetweenEnemies=\"10\"", "distBetweenEnemies=\"10,5\"", "distBetweenEnemies", "not a number")]
    [InlineData("repeatWave=\"1\"", "repeatWave=\"1.5\"", "repeatWave", "not a whole number")]
    [InlineData("spawnMinMax=\"1,2\"", "spawnMinMax=\"3\"", "spawnMinMax", "two whole numbers")]
    [InlineData("spawnMinMax=\"1,2\"", "spawnMinMax=\"4,2\"", "spawnMinMax", "two whole numbers")]
    [InlineData("portalName=\"portalA\"", "portalName=\"portalA,portalZ\"", "portalName", "portalZ")]
    [InlineData("portalName=\"portalA\"", "portalName=\" , \"", "portalName", "names no portal")]
    [InlineData(
        "enemyType=\"Enemy_BouncingBlob\" stageSize=\"1\" weaponType=\"none\"",
        "enemyType=\"weaponCrate\" stageSize=\"1\" weaponType=\"laserSword\"",
        "weaponType",
        "laserSword"
    )]
    public void a_bad_order_is_reported_with_file_line_and_attribute_and_skipped(
        string good,
        string bad,
        string attribute,
        string reason
    )
    {
        var xml =
            $"<level>\n<timedWave startWaveAfter=\"0\" waveText=\"\" waveTextTime=\"0\">\n{order}\n{order.Replace(good, bad)}\n{order}\n</timedWave>\n</level>";
        using var log = new LogWatch();

        var file = read(xml);

        var message = Assert.Single(log.warnings);
        Assert.Contains("waves/level_07.xml", message);
        Assert.Contains("line 4", message);
        Assert.Contains(attribute, message);
        Assert.Contains(reason, message);
        Assert.Equal(2, Assert.Single(file.timedWaves).orders.Count);
    }

    [Fact]
    public void an_unknown_weapon_on_an_enemy_order_is_no_fault_but_a_crate_needs_a_real_one()
    {
        using var log = new LogWatch();
        // The root is named w here and level above; the reader takes both.
        var file = read(
            $"<w><timedWave startWaveAfter=\"0\" waveText=\"\" waveTextTime=\"0\">{order.Replace("none", "whatever")}</timedWave></w>"
        );
        Assert.Empty(log.warnings);
        Assert.Single(file.timedWaves[0].orders);
    }

    [Fact]
    public void a_wave_without_its_start_time_is_left_out_and_a_broken_file_gives_no_waves()
    {
        using var log = new LogWatch();
        var file = read(
            $"<w>\n<timedWave waveText=\"\" waveTextTime=\"0\">{order}</timedWave>\n<timedWave startWaveAfter=\"3\" waveText=\"\" waveTextTime=\"0\"/>\n<combo text=\"x\"/>\n</w>"
        );
        Assert.Equal(2, log.warnings.Count);
        Assert.Contains("line 2, startWaveAfter", log.warnings[0]);
        Assert.Contains("line 4, showAtCombo", log.warnings[1]);
        Assert.Equal(3f, Assert.Single(file.timedWaves).startWaveAfter);
        Assert.Empty(file.comboTexts);

        // Cleared so that the single warning expected next can come only from the broken file.
        log.warnings.Clear();
        // The timedWave element is never closed, so the XML itself fails to parse and even the
        // wave's valid start time is not used.
        var broken = read("<w>\n<timedWave startWaveAfter=\"0\">\n</w>");
        Assert.Contains("waves/level_07.xml, line", Assert.Single(log.warnings));
        Assert.Empty(broken.timedWaves);
    }
}
