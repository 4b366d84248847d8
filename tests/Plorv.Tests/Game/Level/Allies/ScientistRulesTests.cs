/*
 * Builds small levels in code and checks which terminal each scientist claims, what he does there
 * in each level mode, and when the signs beside him show. The levelWith helper lays out a door, a
 * floor and a row of terminals and sets the level's numbers; a test then starts the level or
 * spawns the scientists directly, runs some seconds and reads states, clips and positions. Each
 * test owns its fixture and disposes of it at its end.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Allies;

/// <summary>The scientist's rules that need no display: claiming terminals and the signs beside him.</summary>
public class ScientistRulesTests
{
    static LevelFixture levelWith(
        int scientists,
        int terminals,
        LevelManager.levelModes mode = LevelManager.levelModes.reachScore
    )
    {
        // The floor is 200 tall and centred at -100, so its top is at 0. Terminals stand 300 apart
        // from -600 on, so four of them are at -600, -300, 0 and 300, all to the right of the door
        // at -900.
        Entity[] objects =
        [
            new Entity("ZovadSpawnPos") { localPosition = new(-900, 15, 31) },
            new Entity("floor", new BoxCollider { size = new(4000, 200, 1) })
            {
                tag = "floor",
                localPosition = new(0, -100, 0),
            },
            .. Enumerable
                .Range(0, terminals)
                .Select(i => ScientistTemplate.hackingMachine($"terminal{i}", new(-600 + 300 * i, 0, 60))),
        ];
        return new LevelFixture(
            "<level/>",
            l =>
            {
                // Extra waves and marines are kept out, so nothing but the scientists asked for
                // comes through the door.
                l.callExtraWaves = false;
                l.currentLevelMode = mode;
                l.scientistTemplate = ScientistTemplate.scientist;
                l.scientistIncomingAtStart = scientists;
                l.marinesIncomingAtStart = 0;
            },
            [],
            objects
        );
    }

    /// <summary>
    /// Sorting by entity id gives a fixed order, which the tests read as the order of spawning:
    /// index i is the scientist spawned as number i.
    /// </summary>
    static List<Scientist_Base> scientists(LevelFixture run) =>
        [.. run.world.findAllOfType<Scientist_Base>().OrderBy(s => s.entity.id)];

    [Fact]
    public void six_scientists_take_four_terminals_in_the_scenes_order_and_the_last_two_stay_at_the_door()
    {
        using var run = levelWith(scientists: 6, terminals: 4);
        run.level.startLevel();
        run.world.step();
        var all = scientists(run);
        var terminals = run.world.findAllWithTag("scientistTarget").Select(e => e.get<ScientistTarget>()).ToList();
        // The claims must follow the order in which the tag search returns the terminals, one
        // scientist to each.
        Assert.Equal(terminals, all.Take(4).Select(s => s.targetScript));
        Assert.All(all.Take(4), s => Assert.True(s.fsmManager!.isIn<State_Scientist_isRunningToTarget>()));
        var spawn = new Vector3(-900, 15, 31);
        for (var i = 4; i < 6; i++)
        {
            Assert.Null(all[i].targetScript);
            Assert.True(all[i].fsmManager!.isIn<State_Scientist_init>());
            Assert.Equal("Waiting", all[i].mainAnimator!.clipName);
            // Each place in the row is 50 further left, and all are 50 lower and 5 deeper than the
            // door. Number 4 stands at (-1100, -35, 36) and number 5 at (-1150, -35, 36).
            Assert.Equal(spawn + new Vector3(-50 * i, -50, 5), all[i].entity.position);
        }
        run.world.runSeconds(3);
        Assert.All(all.Take(4), s => Assert.True(s.fsmManager!.isIn<State_Scientist_isHacking>()));
        // After three seconds the two are still exactly where they were spawned, though the others
        // have reached their terminals.
        Assert.All(
            all.Skip(4),
            s => Assert.Equal(spawn + new Vector3(-50 * all.IndexOf(s), -50, 5), s.entity.position)
        );
    }

    [Fact]
    public void the_sign_beside_a_held_scientist_shows_the_heros_side_once_he_is_far_below_and_moves_only_when_he_is_far_aside()
    {
        using var run = levelWith(scientists: 1, terminals: 1);
        run.level.startLevel();
        run.world.runSeconds(2);
        var scientist = scientists(run)[0];
        var hero = run.level.zovadCtrlScript!.entity;
        // The state is entered directly, so no spider is needed and nothing but the test moves
        // him.
        scientist.fsmManager!.changeState<State_Scientist_isGrabbedBySpider>();

        (float dx, float dy, string? sign)[] steps =
        [
            (100, 190, null),
            (100, 215, "left"),
            (-300, 400, "left"),
            (-351, 400, "right"),
            (-351, 150, "right"),
            (360, 150, "right"),
            (360, 215, "left"),
        ];
        // The steps must stay in this order, as each starts from the sign the last one left. The
        // first sign needs a height between 190 and 215; it then stays at 150. A sideways gap of
        // 300 keeps the side and 351 turns it, but 360 at height 150 does not: the side turns only
        // while he is also high enough above the hero, as the last step shows.
        foreach (var (dx, dy, sign) in steps)
        {
            // The scientist hangs dx right of the hero and dy above him (the hero stands 5 lower during a frame).
            scientist.entity.position = hero.position + new Vector3(dx, dy, 0);
            run.world.step();
            var shown = (scientist.helpSignLeftObj!.activeSelf, scientist.helpSignRightObj!.activeSelf);
            Assert.True(
                shown == (sign == "left", sign == "right"),
                $"at ({dx}, {dy}) the signs were {shown}, expected {sign ?? "none"}"
            );
        }

        scientist.fsmManager.changeState<State_Scientist_isDropping>();
        // Both signs must go off in the change of state itself, before any step runs.
        Assert.False(scientist.helpSignLeftObj!.activeSelf || scientist.helpSignRightObj!.activeSelf);
    }

    [Theory]
    [InlineData(LevelManager.levelModes.reachScore, "Typing_Idle", true)]
    [InlineData(LevelManager.levelModes.elevator, "Hiding", false)]
    [InlineData(LevelManager.levelModes.bossFight, "Run", false)]
    public void at_his_terminal_a_scientist_types_where_spiders_can_find_him_hides_on_the_lift_and_else_waits(
        LevelManager.levelModes mode,
        string clip,
        bool findable
    )
    {
        using var run = levelWith(scientists: 1, terminals: 1, mode);
        run.level.startLevel();
        // Two seconds give him time to cover the 300 from the door at -900 to the terminal at
        // -600.
        run.world.runSeconds(2);
        var scientist = scientists(run)[0];
        var terminal = scientist.targetScript!;
        Assert.True(scientist.fsmManager!.isIn<State_Scientist_isHacking>());
        Assert.Equal(clip, scientist.mainAnimator!.clipName);
        // The terminal's trigger and its signal go on together, and of the three modes tried here
        // only in reachScore; reaching the terminal is not enough.
        Assert.Equal(findable, terminal.trigger!.enabled);
        Assert.Equal(findable, terminal.hackingMachineWifiSignal!.entity.activeSelf);
        // The sprite is dimmed to 0.65 at the terminal in all three modes, whichever clip he
        // plays.
        Assert.Equal(new Color4(0.65f, 0.65f, 0.65f, 1), scientist.sprite!.color);
    }

    [Fact]
    public void in_an_endless_run_he_dances_while_an_upgrade_notice_is_out_and_then_types_again()
    {
        var notices = new UIManager_endless
        {
            upgradeAvaiableNotificationFirstTime = new Entity("firstNotice"),
            upgradeAvaiableNotificationReminder = new Entity("reminder"),
        };
        using var run = levelWith(scientists: 1, terminals: 1, LevelManager.levelModes.endless);
        run.world.add(new Entity("_UIManager_endless", notices));
        notices.upgradeAvaiableNotificationFirstTime.setParent(notices.entity);
        notices.upgradeAvaiableNotificationReminder!.setParent(notices.entity);
        run.level.spawnRunningScientists();
        run.world.runSeconds(2);
        var scientist = scientists(run)[0];
        Assert.True(scientist.fsmManager!.isIn<State_Scientist_isHacking>());

        notices.showUpgradeAvaiableFirstTimeNotification();
        // The notice reaches him within the call, with no step between. He also loses the dimming
        // of a scientist at work and is drawn in full white.
        Assert.True(scientist.fsmManager.isIn<State_Scientist_endless_isShowingUpgrades>());
        Assert.Equal(Color4.white, scientist.sprite!.color);
        run.world.runSeconds(1);
        Assert.Equal("Upgrades_Idle", scientist.mainAnimator!.clipName);

        notices.hideUpgradeFirstTimeNotification();
        // Hiding the notice starts the closing clip at once, but he goes back to work, and is
        // dimmed again, only after it has had time to play.
        Assert.Equal("Upgrades_Despawn", scientist.mainAnimator.clipName);
        run.world.runSeconds(1);
        Assert.True(scientist.fsmManager.isIn<State_Scientist_isHacking>());
        Assert.Equal("Typing_Idle", scientist.mainAnimator.clipName);
        Assert.Equal(new Color4(0.65f, 0.65f, 0.65f, 1), scientist.sprite.color);
    }
}
