/*
 * Drives the sandbox scene through DevRun, which presses keys, clicks panel buttons and lets game
 * time pass, and then counts or inspects what stands in the world. Each test opens its own run.
 * Most let two or three seconds go by before the first input, which also gives anything that
 * spawns unasked the time to appear. The keys themselves are read from the scene's constants and
 * spawners where a test needs the object behind them.
 */
using Plorv.Content.DevTools;
using Plorv.Game;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The sandbox played by its keys and panel, as a developer plays it: what each key drops, and that nothing
/// comes that was not asked for.</summary>
public sealed class SandboxTests
{
    static int pickups(World world, PowerupBubbleBehaviour.powerupType type) =>
        world.findAllOfType<PowerupBubbleBehaviour>().Count(p => p.currentPowerupType == type);

    [Fact]
    public void EachKeyDropsItsThingAndNothingComesUnasked()
    {
        using var run = new DevRun(SandboxScene.name);
        run.seconds(3);
        var world = run.world;
        Assert.Empty(world.findAllOfType<Enemy_BouncingBlob_Base>());

        run.key(Key.q);
        Assert.Equal(powerupBubbleTester.coinsPerPress, pickups(world, PowerupBubbleBehaviour.powerupType.coin));
        run.key(Key.t);
        Assert.Equal(1, pickups(world, PowerupBubbleBehaviour.powerupType.timeCoin));
        foreach (
            var (k, type) in new[]
            {
                (Key.c, PowerupBubbleBehaviour.powerupType.airBubble),
                (Key.e, PowerupBubbleBehaviour.powerupType.weaponEnhance),
                (Key.r, PowerupBubbleBehaviour.powerupType.weaponSpeed),
            }
        )
        {
            // Counted before the press and compared as a difference, so pickups of this type
            // already in the world do not matter.
            var before = pickups(world, type);
            run.key(k);
            Assert.Equal(before + 1, pickups(world, type));
        }
        // C also ran the curve marker down from its top.
        Assert.True(world.findOfType<AnimationCurveTester>()!.startTime > 0);
        run.key(Key.s);
        Assert.Equal(1, world.findOfType<tmp>()!.counter);

        run.key(Key.o);
        Assert.Single(world.findAllOfType<WeaponCrate>());
        // There is no second hero: P drops nothing and breaks nothing.
        run.key(Key.p);
        Assert.Single(world.findAllOfType<WeaponCrate>());

        run.key(Key.b);
        run.seconds(0.2f);
        Assert.NotEmpty(world.findAllOfType<MeatChunkBehaviour>());
    }

    [Theory]
    [InlineData(Key.alpha2)]
    [InlineData(Key.f6)]
    public void ABlobKeyDropsThatKindStraightDownAtTheRelease(Key key)
    {
        using var run = new DevRun(SandboxScene.name);
        run.seconds(2);
        // Single throws unless exactly one spawner listens to this key, so a shared or missing key
        // fails here.
        var spawner = run.world.findAllOfType<BouncingBlobSpawnTester>().Single(s => s.spawnKey == key);
        run.down(key);
        // Half a second with the key held and still no blob shows that the release spawns it, not
        // the press.
        run.seconds(0.5f);
        Assert.Empty(run.world.findAllOfType<Enemy_BouncingBlob_Base>());
        run.up(key);
        var blob = Assert.Single(run.world.findAllOfType<Enemy_BouncingBlob_Base>());
        Assert.Equal(spawner.blobPrefab!.name, blob.entity.name);
        var startY = blob.entity.position.Y;
        // A small hop up out of the spawner, then down to the floor, with no drift sideways until it lands.
        var lowest = startY;
        for (var i = 0; i < 8; i++)
        {
            run.seconds(0.1f);
            // The last argument is a number of decimal places, so X may differ only by rounding to
            // a tenth.
            Assert.Equal(spawner.entity.position.X, blob.entity.position.X, 1);
            lowest = MathF.Min(lowest, blob.entity.position.Y);
        }
        Assert.True(lowest < startY - 100, $"lowest {lowest}");
    }

    [Fact]
    public void EveryBlobKindHasItsOwnKeyAndZeroBringsTheBoss()
    {
        using var run = new DevRun(SandboxScene.name);
        var spawners = run.world.findAllOfType<BouncingBlobSpawnTester>();
        // One key more than there are blob kinds. Distinct makes two spawners on the same key
        // lower the count and fail.
        Assert.Equal(Plorv.Content.BlobKinds.all.Count + 1, spawners.Select(s => s.spawnKey).Distinct().Count());
        Assert.All(spawners, s => Assert.NotNull(s.blobPrefab));
        run.seconds(2);
        run.key(SandboxScene.bossKey);
        Assert.Single(run.world.findAllOfType<Enemy_BouncingBlob_Boss_01>());
        run.seconds(2);
    }

    /// <summary>The step divider comes in no floor, and the worm only halfway down the road: the sandbox is where they
    /// are seen at once.</summary>
    [Fact]
    public void KBringsAWormOutOfTheFloorAndTheStepDividerStandsInTheHall()
    {
        using var run = new DevRun(SandboxScene.name);
        Assert.Single(run.world.findAllOfType<WallStepSwitchBehaviour>());
        run.seconds(2);
        Assert.Empty(run.world.findAllOfType<EnemyMain_Settings_Worm>());
        run.key(SandboxScene.wormKey);
        run.seconds(6);
        var worm = Assert.Single(run.world.findAllOfType<EnemyMain_Settings_Worm>());
        Assert.True(worm.entity.activeInHierarchy);
        // Taken once the worm is out. Two seconds later it must be more than 20 units away, in
        // either direction.
        var x = worm.entity.position.X;
        run.seconds(2);
        Assert.True(MathF.Abs(worm.entity.position.X - x) > 20, $"the worm stays put at x {x}");
    }

    [Fact]
    public void ThePanelArmsEitherHeroAndTheSecondHeroButtonsWaitForOne()
    {
        using var run = new DevRun(SandboxScene.name);
        run.seconds(3);
        var hero = LevelManager.Instance!.zovadCtrlScript!;
        Assert.True(run.click("RailGun_1"));
        Assert.Equal(ZovadController.weaponTypes.railGun, hero.currentWeaponType);
        run.seconds(1);
        // The click itself succeeds, since the button is there to be pressed, but without a second
        // hero it must change nothing. Were the press to fall through to the first hero, he would
        // now hold the lightning gun instead of the rail gun.
        Assert.True(run.click("LightningGun_2"));
        Assert.True(run.click("Pwr Freeze_2"));
        Assert.Equal(ZovadController.weaponTypes.railGun, hero.currentWeaponType);
        Assert.True(run.click("Pwr Freeze_1"));
        Assert.Equal(ZovadController.powerupTypes.freeze, hero.currentPowerup);
    }

    [Fact]
    public void WinTestWinsWithTheTypedScoreCoinsAndCombo()
    {
        using var run = new DevRun(SandboxScene.name);
        run.seconds(3);
        Assert.True(run.click("Win Test 1"));
        var hero = LevelManager.Instance!.zovadCtrlScript!;
        // The test types nothing, so these are the numbers the panel's fields start with.
        Assert.Equal((3555, 350, 50), (hero.currentLevelScore, hero.currentLevelMoney, hero.currentHighestCombo));
        run.seconds(1);
        Assert.True(UIManager.Instance!.fsmManager!.isIn<State_GUI_showingWinEndScreen>());
    }

    [Fact]
    public void TheClockNeverRunsOut()
    {
        using var run = new DevRun(SandboxScene.name);
        var limit = run.gm.getTimeLimit(run.gm.currentLevelNumber);
        // Five seconds past the level's limit, so a clock that was not wound back would have ended
        // the level by now.
        run.seconds(limit + 5);
        // The one second of slack allows for the clock having dipped just under the rewind point
        // at the moment it is read.
        Assert.True(LevelManager.Instance!.currentLevelTimeLeft > SandboxClock.rewindAt - 1);
        Assert.True(UIManager.Instance!.fsmManager!.isIn<State_GUI_updateGUI>());
    }
}
