/*
 * Checks what LevelManager sets up around the hero when a level is created and when startLevel
 * runs: his place, the entry door, the best time, the combos and the owner of a hit. The tests
 * share levelWithHero, which builds an empty level with a spawn point and a closed door and leaves
 * startLevel to the test. State before and after that call can therefore be compared. LevelFixture
 * owns the world, so each test holds it in a using declaration.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class LevelStartTests
{
    static readonly Template doorSmoke = new("doorSmoke", () => new Entity("doorSmoke"));

    /// <summary>A level with the hero's spawn point, an entry door and the camera.</summary>
    static LevelFixture levelWithHero(
        LevelManager.levelModes mode = LevelManager.levelModes.reachScore,
        params Entity[] more
    )
    {
        // The door begins inactive, so finding it active later proves that startLevel opened it.
        var door = new Entity("leftDoorOpen");
        door.setActive(false);
        Entity[] objects =
        [
            new Entity("ZovadSpawnPos") { localPosition = new(-900, -400, 31) },
            new Entity("leftDoorSmokePos") { localPosition = new(-1100, -300, 20) },
            door,
            .. more,
        ];
        var run = new LevelFixture(
            "<level/>",
            l =>
            {
                // Extra waves are switched off so that the empty level stays without enemies while
                // time runs.
                l.callExtraWaves = false;
                l.currentLevelMode = mode;
                l.leftDoorOpen = door;
            },
            [],
            objects
        );
        // The smoke template has to be in the pools before startLevel, which spawns a copy at
        // leftDoorSmokePos.
        run.world.pools.registerTemplate(doorSmoke);
        return run;
    }

    [Fact]
    public void the_hero_is_placed_at_creation_and_starts_with_the_level_through_the_open_door()
    {
        using var run = levelWithHero();
        var hero = run.level.zovadCtrlScript!;
        Assert.Equal([hero], run.level.allZovadCtrlScripts);
        Assert.Equal(new Vector3(-900, -400, 31), hero.entity.position);
        // The hero exists and is placed already, but his state machine sleeps until the level
        // starts.
        Assert.False(hero.fsmManager.entity.activeSelf);
        Assert.Same(hero.entity, SettingsManager.Instance!.zovadTrans);

        // A combo left at 4 makes the reset by startLevel visible.
        hero.currentCombo = 4;
        run.level.startLevel();

        Assert.True(hero.fsmManager.entity.activeSelf);
        Assert.True(hero.fsmManager.isIn<State_Zovad_initialize>());
        Assert.Equal(0, hero.currentCombo);
        Assert.True(run.level.leftDoorOpen!.activeSelf);
        Assert.Equal(
            new Vector3(-1100, -300, 20),
            Assert.Single(run.world.pools[Pools.effects].spawnedCopies).position
        );
        // The two waits bracket the door's closing: still open at 2.9 seconds, closed by 3.1.
        run.world.runSeconds(2.9f);
        Assert.True(run.level.leftDoorOpen.activeSelf);
        run.world.runSeconds(0.2f);
        Assert.False(run.level.leftDoorOpen.activeSelf);
    }

    [Fact]
    public void the_tutorial_leaves_starting_the_hero_to_its_own_director()
    {
        using var run = levelWithHero(LevelManager.levelModes.tutorialLevel);
        run.level.startLevel();
        Assert.False(run.level.zovadCtrlScript!.fsmManager.entity.activeSelf);
    }

    [Fact]
    public void a_first_play_on_a_difficulty_takes_the_time_limit_as_its_best_time()
    {
        using var run = levelWithHero();
        var gm = GameManager.Instance!;
        var record = gm.allLevelAchievements[gm.currentLevelNumber];
        gm.allLevelSettings[run.level.currentLevelNumber].levelTime = 95;
        // A best time of 0 stands for a level not yet finished, so the limit of 95 takes its
        // place. The 40 set further down is a real record and must survive a second start.
        record.BestTime = 0;
        run.level.startLevel();
        Assert.Equal(95, record.BestTime);

        record.BestTime = 40;
        run.level.startLevel();
        Assert.Equal(40, record.BestTime);
    }

    [Fact]
    public void combos_count_per_hero_and_keep_the_highest()
    {
        using var run = levelWithHero();
        var hero = run.level.zovadCtrlScript!;
        // Five hits bring the combo to 5, the reset drops it to 0 and one more hit makes it 1,
        // while the highest stays at 5.
        for (var i = 0; i < 5; i++)
            run.level.updateComboCounter(hero);
        run.level.resetComboCounter(hero, false);
        run.level.updateComboCounter(hero);
        Assert.Equal((1, 5), (hero.currentCombo, hero.currentHighestCombo));
    }

    [Fact]
    public void a_hit_belongs_to_the_hero_who_fired_or_who_sits_in_the_bubble()
    {
        using var run = levelWithHero();
        var hero = run.level.zovadCtrlScript!;
        var shot = new Entity("shot", new BulletBehaviour { zovadCtrlScript = hero });
        // The collider sits on a child of the shot, so the lookup has to climb to the parent to
        // find the bullet's hero.
        var hitBox = shot.addChild(new Entity("hitBox", new SphereCollider { isTrigger = true }));
        var bubble = new Entity(
            "bubble",
            new ProtectiveBubbleBehaviour { inputZovadCtrlScript = hero },
            new SphereCollider { isTrigger = true }
        )
        {
            tag = "protectiveBubble",
        };
        // A collider with neither a bullet nor a bubble behind it has no owner, and the lookup
        // answers null instead of throwing.
        var stray = new Entity("stray", new SphereCollider { isTrigger = true });

        Assert.Same(hero, LevelManager.getZovadCtrlScriptFromBulletCollider(hitBox.get<Collider>()!));
        Assert.Same(hero, LevelManager.getZovadCtrlScriptFromBulletCollider(bubble.get<Collider>()!));
        Assert.Null(LevelManager.getZovadCtrlScriptFromBulletCollider(stray.get<Collider>()!));
    }
}
