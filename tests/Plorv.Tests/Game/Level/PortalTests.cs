/*
 * Hands orders to PortalSpawner through initialize and checks what the portal creates, how long it
 * stays open and what it reports to the wave manager. With the level clock running, an order first
 * raises an alert and creates its enemies about 1.5 seconds later, which is why many tests wait
 * 1.6 seconds before looking. Closing depends on the enemy type: blobs must clear the mouth,
 * spiders go by time, and a fire worm keeps the portal open. Tests that need an enemy's own
 * behaviours register the enemy templates before giving the order.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class PortalTests
{
    /// <summary>A level with no waves of its own: the tests hand the portals their orders.</summary>
    static LevelFixture quietLevel()
    {
        // The empty level and callExtraWaves = false keep other enemies out of the counts. The
        // clock has to be started here, since a portal only stores an order given before that. The
        // caller disposes the fixture.
        var run = new LevelFixture("<level/>", l => l.callExtraWaves = false);
        run.startClock();
        run.world.step();
        return run;
    }

    /// <summary>
    /// The two fixed 1s are the enemies' stage and their starting x direction; a test that needs
    /// other values calls initialize itself.
    /// </summary>
    static void order(
        PortalSpawner portal,
        string type,
        int count = 1,
        float gap = 0,
        int repeats = 1,
        float repeatGap = 0,
        bool isLast = false,
        string weapon = "none"
    ) => portal.initialize(count, gap, repeats, repeatGap, type, 1, weapon, 1, isLast);

    /// <summary>How far behind the mouth each enemy stands (the portal sits at x 1000 and faces -x).</summary>
    static float[] depths(LevelFixture run) =>
        [.. run.liveEnemies.Select(e => MathF.Round(e.position.X - 1000)).Order()];

    /// <summary>
    /// The first enemy stands 200 deep and the others follow 300 apart, which is 200 plus the gap
    /// of 100. After the first group the repeat gap takes the place of that gap: 800 + 200 + 500 =
    /// 1500. The third group starts at 2400, just 300 after 2100, so the repeat gap is applied once
    /// and not between later groups.
    /// </summary>
    [Theory]
    [InlineData(2, new float[] { 200, 500, 800, 1500, 1800, 2100 })]
    [InlineData(3, new float[] { 200, 500, 800, 1500, 1800, 2100, 2400, 2700, 3000 })]
    public void an_order_lines_its_enemies_up_behind_the_mouth_with_the_repeat_gap_after_the_first_group(
        int groups,
        float[] expected
    )
    {
        using var run = quietLevel();
        order(run.portals["portalA"], "Enemy_BouncingBlob", count: 3, gap: 100, repeats: groups, repeatGap: 500);
        run.world.runSeconds(1.4f);
        Assert.Empty(run.liveEnemies);

        run.world.runSeconds(0.2f);

        Assert.Equal(expected, depths(run));
        Assert.All(run.liveEnemies, e => Assert.Equal("Enemy_BouncingBlob", e.name));
    }

    [Fact]
    public void an_unknown_type_creates_nothing_but_counts_and_the_counter_runs_across_orders()
    {
        using var run = quietLevel();
        var portal = run.portals["portalA"];
        // Both unknown enemies count towards totalEnemyCounter although nothing is created. The
        // later blob brings it to 3, since a new order does not set the counter back.
        order(portal, "Enemy_Unheard", count: 2);
        run.world.runSeconds(1.6f);
        Assert.Empty(run.liveEnemies);
        Assert.Equal(2, portal.totalEnemyCounter);

        run.world.runSeconds(1);
        order(portal, "Enemy_BouncingBlob");
        run.world.runSeconds(1.6f);
        Assert.Single(run.liveEnemies);
        Assert.Equal(3, portal.totalEnemyCounter);
    }

    [Fact]
    public void a_blob_portal_closes_once_its_mouth_is_clear()
    {
        using var run = quietLevel();
        var portal = run.portals["portalA"];
        order(portal, "Enemy_BouncingBlob", count: 1, gap: 0);
        run.world.runSeconds(1.6f);
        Assert.True(portal.portalIsOpen);
        Assert.True(portal.portalDoorOpen!.activeSelf);

        var blob = Assert.Single(run.liveEnemies);
        run.world.runSeconds(1);
        Assert.True(portal.portalIsOpen);

        // The blob does not leave by itself here, so the test moves it. The portal sits at x 1000
        // and faces -x, which makes 500 a point well outside the mouth; two steps later the door
        // is shut.
        blob.position = new Vector3(500, 0, 0);
        run.world.step();
        run.world.step();
        Assert.False(portal.portalIsOpen);
        Assert.True(portal.portalDoorClosed!.activeSelf);
        Assert.False(portal.portalDoorOpen.activeSelf);
    }

    /// <summary>
    /// The seconds count from the opening and are checked to a tenth on either side. For twenty
    /// spiders the nineteen gaps of 2 seconds alone would make 38, yet the portal closes at 30, so
    /// the wait is capped and does not grow with the count without end.
    /// </summary>
    [Theory]
    [InlineData(4, 2f, 9.4f)]
    [InlineData(1, 0f, 2.5f)]
    [InlineData(20, 2f, 30f)]
    public void a_spider_portal_closes_after_the_staggered_starts(int count, float gap, float seconds)
    {
        using var run = quietLevel();
        var portal = run.portals["portalA"];
        order(portal, "Enemy_Spider", count: count, gap: gap);
        run.world.runSeconds(1.5f);
        run.world.step();
        Assert.True(portal.portalIsOpen);
        run.world.runSeconds(seconds - 0.1f);
        Assert.True(portal.portalIsOpen);
        run.world.runSeconds(0.2f);
        Assert.False(portal.portalIsOpen);
    }

    [Fact]
    public void a_fire_worm_portal_stays_open()
    {
        using var run = quietLevel();
        var portal = run.portals["portalA"];
        // Set before the order is given. The 40 seconds that follow outlast the longest spider
        // case, so a portal closing on that timing would be caught.
        portal.hasFireWorm = true;
        order(portal, "Enemy_Worm");
        run.world.runSeconds(40);
        Assert.True(portal.portalIsOpen);
    }

    [Fact]
    public void an_order_before_the_clock_runs_is_only_stored()
    {
        // Built without quietLevel because the clock must not run. The order's type is kept, but
        // no alert shows, nothing is created, and even isLast leaves lastWaveSpawned false.
        using var run = new LevelFixture("<level/>", l => l.callExtraWaves = false);
        order(run.portals["portalA"], "Enemy_BouncingBlob", isLast: true);
        Assert.Equal("Enemy_BouncingBlob", run.portals["portalA"].enemyToSpawnString);
        run.world.runSeconds(3);
        Assert.Empty(run.liveEnemies);
        Assert.False(run.portals["portalA"].alertCircle!.activeSelf);
        Assert.False(run.waves.lastWaveSpawned);
    }

    [Fact]
    public void a_last_wave_order_overwritten_during_its_alert_still_marks_the_last_wave_spawned()
    {
        using var run = quietLevel();
        var portal = run.portals["portalA"];
        order(portal, "Enemy_BouncingBlob", isLast: true);
        run.world.runSeconds(0.5f);
        // The second order replaces the count but does not restart the alert: the enemies are out
        // 1.7 seconds after the first order, only 1.2 after this one. The last-wave mark of the
        // first order must survive, although this order passes false.
        order(portal, "Enemy_BouncingBlob", count: 2, isLast: false);
        run.world.runSeconds(1.2f);

        Assert.True(run.waves.lastWaveSpawned);
        Assert.Equal(2, run.liveEnemies.Count);
    }

    [Fact]
    public void a_crate_order_on_an_alerting_portal_leaves_its_pending_enemies_alone()
    {
        using var run = quietLevel();
        var portal = run.portals["portalA"];
        order(portal, "Enemy_BouncingBlob", count: 3, isLast: true);
        run.world.runSeconds(0.5f);
        // Unlike an enemy order, a crate order during the alert replaces nothing: the three blobs
        // still come, and the first order's last-wave mark still counts.
        order(portal, "weaponCrate", weapon: "railGun", isLast: false);
        run.world.runSeconds(1.2f);

        Assert.Equal(3, run.liveEnemies.Count);
        Assert.True(run.waves.lastWaveSpawned);
    }

    [Fact]
    public void the_arena_portal_warns_opens_and_shuts_its_drawing_with_its_order()
    {
        var placed = PortalTemplates.make("floorPortal_01", PortalTemplates.Place.floor, new Vector3(0, -500, 0));
        using var run = new LevelFixture("<level/>", l => l.callExtraWaves = false, [placed]);
        run.startClock();
        run.world.step();
        var portal = run.portals["floorPortal_01"];
        // The drawing is the placed portal's first child, so this lookup depends on the child
        // order in the template.
        var figure = placed.getChild(0).get<SpriteAnimator>()!;
        Assert.Equal("Portal_Closed", figure.clipName);
        Assert.Equal(new Vector3(0, 1, 0), portal.entity.up, new Vector3EqualityComparer(1e-4f));

        order(portal, "Enemy_BouncingBlob", count: 2, gap: 100);
        run.world.step();
        Assert.True(portal.alertCircle!.activeInHierarchy);
        Assert.Equal("Portal_Alert", figure.clipName);

        run.world.runSeconds(1.5f);
        Assert.True(portal.portalIsOpen);
        Assert.Equal("Portal_Opening", figure.clipName);
        Assert.False(portal.alertCircle.activeInHierarchy);
        // This portal faces up from y -500, so depth runs downwards: 200 and 500 behind the mouth
        // give -700 and -1000. Order sorts ascending and Reverse puts the enemy nearest the mouth
        // first.
        Assert.Equal([-700f, -1000f], run.liveEnemies.Select(e => MathF.Round(e.position.Y)).Order().Reverse());
        run.world.runSeconds(0.5f);
        Assert.Equal("Portal_Open", figure.clipName);

        // Moved above the mouth by hand, since the portal shuts only once both blobs are clear of
        // it.
        foreach (var blob in run.liveEnemies)
            blob.position = new Vector3(0, 0, 0);
        run.world.runSeconds(0.5f);
        Assert.False(portal.portalIsOpen);
        Assert.Equal("Portal_Closed", figure.clipName);
    }

    sealed class Vector3EqualityComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must then share a hash code; a constant
        /// is the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    [Fact]
    public void a_portal_sets_up_a_real_blob_made_by_its_type_name()
    {
        using var run = quietLevel();
        EnemyTemplates.registerIn(run.world.pools);
        var portal = run.portals["portalB"];
        // Calls initialize directly to pass stage 2 and direction -1, which order cannot, and then
        // finds both on the blob as currentStage and initialXDir.
        portal.initialize(1, 0, 1, 0, "Enemy_BouncingBlob_elite", 2, "none", -1, false);
        run.world.runSeconds(1.6f);

        var blob = Assert.Single(run.world.findAllOfType<Enemy_BouncingBlob_Base>());
        Assert.Equal("Enemy_BouncingBlob_elite", blob.entity.name);
        Assert.Equal(2, blob.currentStage);
        Assert.Same(portal.entity, blob.portalTrans);
        Assert.True(blob.isInsidePortal);
        Assert.Equal(-1, blob.initialXDir);
    }

    [Fact]
    public void a_portal_hands_a_real_worm_its_way_out()
    {
        using var run = quietLevel();
        EnemyTemplates.registerIn(run.world.pools);
        var portal = run.portals["portalA"];
        // The exits must be on the portal before it creates the worm, which receives these same
        // entities and not copies of them.
        portal.optionalSpawnPosLeft = portal.entity.addChild("left", new Vector3(-200, 100, 0));
        portal.optionalSpawnPosRight = portal.entity.addChild("right", new Vector3(200, 100, 0));
        order(portal, "Enemy_Worm", count: 1, gap: 1);
        run.world.runSeconds(1.6f);

        var worm = Assert.Single(run.world.findAllOfType<EnemyMain_Settings_Worm>());
        Assert.Same(portal.entity, worm.portalTrans);
        Assert.Same(portal.optionalSpawnPosLeft, worm.leftSpawnPos);
    }

    [Fact]
    public void a_portal_sends_a_real_laser_spitter_out_of_its_mouth()
    {
        using var run = quietLevel();
        EnemyTemplates.registerIn(run.world.pools);
        var portal = run.portals["portalB"];
        order(portal, "Enemy_LaserSpitter");
        run.world.runSeconds(1.6f);

        var spitter = Assert.Single(run.world.findAllOfType<EnemyMain_Move_LaserSpitter>());
        Assert.Equal(portal.entity.position, spitter.portalSpawnPos);
    }

    [Fact]
    public void a_portal_sends_a_real_acid_spitter_out_inside_its_mouth()
    {
        using var run = quietLevel();
        EnemyTemplates.registerIn(run.world.pools);
        order(run.portals["portalA"], "Enemy_AcidSpitter");
        run.world.runSeconds(1.6f);

        var spitter = Assert.Single(run.world.findAllOfType<EnemyMain_Move_AcidSpitter>());
        // The settings behaviour is searched for among the children, not just on the entity that
        // carries the move behaviour.
        Assert.True(spitter.entity.getInChildren<EnemyMain_Settings_Base>()!.isInsidePortal);
    }

    [Fact]
    public void a_portal_keeps_a_real_facehugger_inside_until_its_start()
    {
        using var run = quietLevel();
        EnemyTemplates.registerIn(run.world.pools);
        // Both facehuggers exist 1.6 seconds after the order despite the gap of 1, so the gap
        // delays their start and not their creation.
        order(run.portals["portalA"], "Enemy_Facehugger", count: 2, gap: 1);
        run.world.runSeconds(1.6f);

        var facehuggers = run.world.findAllOfType<EnemyMain_Settings_Facehugger>();
        Assert.Equal(2, facehuggers.Count);
        Assert.All(facehuggers, f => Assert.True(f.isInsidePortal));
    }
}
