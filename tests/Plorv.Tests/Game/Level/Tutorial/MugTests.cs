/*
 * Tests the scientist's mugs and the pace at which he throws them. The first test spawns mugs from
 * the bullets pool, lays tagged trigger boxes over them and watches the isDestroyed event, the
 * powerup meter and the mug's gravity. The second asks the throwing state for its intervals with
 * the speed-up off and on.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Tutorial;

public class MugTests
{
    static Entity throwMug(TutorialFixture t, Vector3 at)
    {
        var mug = t.world.pools[Pools.bullets].spawn(DiscBehavioiur.templateName, at)!;
        mug.get<DiscBehavioiur>()!.initialize();
        return mug;
    }

    static Entity box(TutorialFixture t, string tag, Vector3 at) =>
        t.world.add(
            new Entity("probe_" + tag, new BoxCollider { size = new(400, 400, 1), isTrigger = true })
            {
                tag = tag,
                localPosition = at,
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void only_a_shot_counts_a_mug_once_and_charges_an_open_meter_and_the_floor_waits_for_the_throw_to_clear(
        bool meterOpen
    )
    {
        using var t = new TutorialFixture();
        t.seconds(0.5f);
        t.ui.canAddToMultiMeter = meterOpen;
        var shots = 0;
        // The event belongs to the type and not to one mug, so the counter covers both throws: the
        // final 1 also shows that the mug in the floor box did not count.
        DiscBehavioiur.isDestroyed.subscribe(null, () => shots++);
        var button = t.ui.allPowerupButtons[0];
        button.currentMultiMeterValue = 0;

        // Thrown from inside a floor box: the floor does not count in the first half second.
        var landed = throwMug(t, new Vector3(-300, 300, 30));
        var floor = box(t, "floor", new Vector3(-300, 300, 30));
        t.seconds(0.2f);
        // Gravity is the sign of a hit here: still on for this mug after 0.2 s in the floor box,
        // off for the shot one below.
        Assert.True(landed.get<DiscBehavioiur>()!.rb!.useGravity);
        floor.destroy();

        var shot = throwMug(t, new Vector3(300, 300, 30));
        var bullet = box(t, "bullet", new Vector3(300, 300, 30));
        t.seconds(0.1f);
        // Switching the collider off and on gives the bullet a fresh contact with the same mug,
        // which must not count again.
        bullet.get<BoxCollider>()!.enabled = false;
        bullet.get<BoxCollider>()!.enabled = true;
        t.seconds(0.1f);
        Assert.Equal(1, shots);
        Assert.Equal(meterOpen, button.currentMultiMeterValue > 0);
        Assert.False(shot.get<DiscBehavioiur>()!.rb!.useGravity);

        t.seconds(1);
        Assert.False(t.world.pools[Pools.bullets].isSpawned(shot));
        Assert.Equal(1, shots);
    }

    [Fact]
    public void the_scientist_throws_four_times_as_often_while_the_speed_up_runs()
    {
        using var t = new TutorialFixture();
        var scientist = t.director.scientistScript!;
        var throwing = scientist.fsmManager!.entity.getInChildren<State_Scientist_isThrowingDisks>(
            includeInactive: true
        )!;
        var (min, max) = (scientist.diskThrowRateMin, scientist.diskThrowRateMax);
        for (var i = 0; i < 20; i++)
            Assert.InRange(throwing.nextInterval(), min, max);
        t.hero.speedUpPowerupIsOn = true;
        // Four times as often means an interval a quarter as long, so both ends of the range are
        // divided by 4.
        for (var i = 0; i < 20; i++)
            Assert.InRange(throwing.nextInterval(), min / 4, max / 4);
        t.hero.speedUpPowerupIsOn = false;
    }
}
