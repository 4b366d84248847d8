/*
 * Checks the two meters each versus hero has: the powerup meter, which hits fill and which offers
 * a punishing power, and the combo meter with its piston. VersusMeters finds the meter for a hero,
 * and hits enter through UIManager.addToMultiMeter or LevelManager.updateComboCounter. Draining,
 * fading and the end of a combo happen over time, so those tests let the match run before they
 * look again. Empty meters are accepted from -0.01 to 0, as an emptied value may lie a hair below
 * zero.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

public class VersusMeterTests
{
    /// <summary>
    /// Hits are added until the meter reports itself full. No frame passes between them, so the
    /// meter has no time to drain, and the limit of 200 keeps a meter that never fills from hanging
    /// the test: the caller's checks fail instead.
    /// </summary>
    static PowerupButtonBehaviourMultiplayer fill(ZovadController hero)
    {
        var meter = VersusMeters.powerupMeterOf(hero)!;
        for (var i = 0; i < 200 && !meter.powerupIsActivated; i++)
            UIManager.Instance!.addToMultiMeter(hero);
        return meter;
    }

    /// <summary>
    /// Counts the looping sounds now playing from the pool. The scene may have loops of its own, so
    /// callers compare against a count taken beforehand.
    /// </summary>
    static int idleLoops(VersusMatch match) =>
        match.world.pools[Pools.soundsSFX].spawnedCopies.Count(c => c.get<AudioSource>() is { loop: true });

    [Fact]
    public void hits_fill_the_hero_meter_which_offers_the_wall_once_and_its_release_stops_its_own_loop()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var loopsBefore = idleLoops(match);
        var one = fill(match.one);
        Assert.Equal(1, one.currentMultiMeterValue);
        Assert.Equal(ZovadController.punishingPowers.wall, match.one.currentPunishPower);
        Assert.Equal(["wall"], one.tmpIcons.Where(i => i.activeSelf).Select(i => i.name));
        // One more hit on a full meter must not start a second loop, so the count is up by exactly
        // one.
        UIManager.Instance!.addToMultiMeter(match.one);
        Assert.Equal(loopsBefore + 1, idleLoops(match));
        var two = fill(match.two);
        Assert.NotSame(one, two);
        Assert.Equal(loopsBefore + 2, idleLoops(match));

        // The key releases hero one's wall: his meter empties and a single wall drops. Two frames
        // later one loop is gone and one remains, which shows that the release stopped his own
        // sound and not the rival's.
        match.tap(Key.s);
        Assert.False(one.powerupIsActivated);
        Assert.InRange(one.currentMultiMeterValue, -0.01f, 0);
        Assert.Single(match.world.findAllOfType<WallDropBehaviour>());
        match.step(2);
        Assert.Equal(loopsBefore + 1, idleLoops(match));
        Assert.True(two.powerupIsActivated, "the other meter still waits");
    }

    [Fact]
    public void no_hit_counts_while_the_display_forbids_it_or_the_freeze_holds_and_a_meter_not_full_releases_nothing()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var meter = VersusMeters.powerupMeterOf(match.one)!;
        // The two blocks are tried one at a time, the display's switch and then the freeze. With
        // both lifted, the same call does fill the meter, so it was the blocks that held it at
        // zero.
        UIManager.Instance!.canAddToMultiMeter = false;
        UIManager.Instance.addToMultiMeter(match.one);
        UIManager.Instance.canAddToMultiMeter = true;
        match.level.freezeIsOn = true;
        UIManager.Instance.addToMultiMeter(match.one);
        Assert.InRange(meter.currentMultiMeterValue, -0.01f, 0);
        match.level.freezeIsOn = false;
        UIManager.Instance.addToMultiMeter(match.one);
        Assert.True(meter.currentMultiMeterValue > 0);
        // The meter is only partly filled here, so asking for the punishment drops no wall.
        meter.callPunish();
        Assert.Empty(match.world.findAllOfType<WallDropBehaviour>());
        var value = meter.currentMultiMeterValue;
        match.seconds(1);
        Assert.True(meter.currentMultiMeterValue < value, "the meter drains");
    }

    [Fact]
    public void a_fallen_hero_releases_nothing_from_his_full_meter()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var meter = fill(match.one);
        // The hero falls after his meter is full, so the fall is what stops the release. The meter
        // keeps its charge.
        match.one.zovadIsGameOver = true;
        meter.callPunish();
        Assert.True(meter.powerupIsActivated);
        Assert.Empty(match.world.findAllOfType<WallDropBehaviour>());
    }

    /// <summary>
    /// The scale is 1 + 0.02 × combo: 12 gives 1.24, and 25 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(12, 1.24f)]
    [InlineData(25, 1.5f)]
    [InlineData(1, 1.02f)]
    public void a_combo_step_shows_its_count_grown_by_the_combo(int combo, float scale)
    {
        using var match = new VersusMatch();
        var meter = VersusMeters.comboMeterOf(match.one)!;
        meter.updateCombo(match.one, combo);
        Assert.Equal(combo + "x", meter.comboNotificationText!.text);
        Assert.Equal(scale, meter.comboNotificationText.entity.localScale.X, 3);
        Assert.Equal(scale, meter.newComboTextScaleValue, 3);
    }

    [Fact]
    public void the_piston_follows_the_combo_up_to_the_maximum_and_the_combo_ends_when_its_time_runs_out()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var meter = VersusMeters.comboMeterOf(match.two)!;
        Assert.Equal(ComboButtonBehaviourMultiplayer.side.right, meter.currentSide);
        var max = match.manager.maxCombo;
        // A quarter of the maximum combo puts the piston at 25, so its X scale reads as a
        // percentage of maxCombo. The division drops any remainder, so the exact 25 needs a
        // maximum that divides by four.
        for (var i = 0; i < max / 4; i++)
            match.level.updateComboCounter(match.two);
        Assert.Equal(25, meter.pistonCTRLObj!.localScale.X, 3);
        Assert.False(match.two.comboIsActivated);
        // Five beyond the maximum would pass 100, but the piston stops there and the combo becomes
        // active. The combo is set by hand, so updatePiston has to be called for the meter to
        // notice it.
        match.two.currentCombo = max + 5;
        meter.updatePiston();
        Assert.Equal(100, meter.pistonCTRLObj.localScale.X, 3);
        Assert.True(match.two.comboIsActivated);

        // With no further hits, the combo time runs out and clears the count, the text and the
        // active flag together.
        match.seconds(match.gm.currentComboTime + 0.2f);
        Assert.Equal("0x", meter.comboNotificationText!.text);
        Assert.Equal(0, match.two.currentCombo);
        Assert.False(match.two.comboIsActivated);
    }

    [Fact]
    public void a_full_meter_faded_out_empties_its_ring_over_the_time_then_resets_and_an_empty_piston_glows_red_a_second()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var meter = fill(match.one);
        var ring = meter.powerupMeterRing!;

        meter.callFadeOutPowerupMeter(1);
        // Halfway through a one-second fade the ring stands near 0.5 and the powerup still counts
        // as active. The reset comes when the fade ends, so it is checked at 1.1 seconds.
        match.seconds(0.5f);
        Assert.InRange(ring.cutoff, 0.4f, 0.6f);
        Assert.True(meter.powerupIsActivated);
        match.seconds(0.6f);
        Assert.False(meter.powerupIsActivated);
        Assert.InRange(meter.currentMultiMeterValue, -0.01f, 0);
        Assert.Equal(0, ring.cutoff, 0.02f);

        var combo = match.world.findAllOfType<ComboButtonBehaviourMultiplayer>()[0];
        combo.showPistonInactive();
        match.step();
        Assert.True(combo.pistonGlowRedObj!.activeSelf);
        // The red glow lasts one second, and 1.1 is just past its end.
        match.seconds(1.1f);
        Assert.False(combo.pistonGlowRedObj.activeSelf);
    }

    [Fact]
    public void a_hero_finds_the_arenas_left_and_right_walls_by_name()
    {
        using var match = new VersusMatch();
        match.step(2);

        // The walls are looked up from both heroes, one for each side, and the positions then
        // confirm that the names match the sides they stand on.
        Assert.Equal("leftWall", match.one.getLeftWall()!.name);
        Assert.Equal("rightWall", match.two.getRightWall()!.name);
        Assert.True(match.one.getLeftWall()!.position.X < match.one.getRightWall()!.position.X);
    }
}
