using System.Globalization;
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

/// <summary>What the director, the portals and the display look up by name or expect to be filled in: a scene that
/// lacks one plays on until the moment it is needed, so each campaign scene is walked here once.</summary>
public class LevelContentTests
{
    public static TheoryData<string> campaignScenes => [.. LevelScenes.all.Select(l => l.sceneName)];

    [Theory]
    [MemberData(nameof(campaignScenes))]
    public void a_campaign_scene_holds_what_its_director_portals_and_display_look_for(string sceneName)
    {
        var world = World.reset(11);
        try
        {
            using var log = new LogWatch();
            GameContent.registerScenes(world.scenes, dev: false);
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            EnemyTemplates.registerIn(world.pools);
            WeaponPools.register(world.pools);
            ScenePreparation.prepare(world, sceneName);
            world.scenes.loadNow(sceneName);
            // The display's screen machine waits switched off until the display has found its parts.
            var screens = world.findAllOfType<UIManager>(includeInactive: true).Single().entity.findDeep("screens");
            Assert.False(screens?.get<FSM_StateManager>()?.enabled ?? true);
            world.step();

            directorParts(world);
            wallsAtTheEdges(world);
            foreach (var portal in LevelManager.Instance!.allPortalScripts)
                portalParts(portal);
            displayParts(world, UIManager.Instance!);
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    /// <summary>The side walls' art stands at the hall's sides (its trim may reach in a little): drawn over the middle,
    /// it would hide the hero. Endless maps share the check with their own width.</summary>
    internal static void wallsAtTheEdges(World world, float wallInside = LevelScenes.wallInside)
    {
        const float trim = 30;
        var walls = world
            .findAllOfType<SpriteRenderer>()
            .Where(r => r.entity.name is "wallLeft" or "wallRight")
            .ToList();
        Assert.Equal(2, walls.Count);
        foreach (var wall in walls)
        {
            var b = wall.bounds;
            if (wall.entity.name == "wallLeft")
                Assert.True(b.Right <= -wallInside + trim, $"the left wall reaches {b.Right}");
            else
                Assert.True(b.Left >= wallInside - trim, $"the right wall reaches {b.Left}");
        }
    }

    static void directorParts(World world)
    {
        var level = LevelManager.Instance!;
        Assert.NotNull(level.entity.getInChildren<FSM_StateManager>());
        Assert.NotNull(WaveManager.Instance);
        Assert.NotNull(NotificationManager.Instance);
        var camera = world.findOfType<CameraBehaviour>()!;
        Assert.True(camera.camCanMove);
        Assert.NotEmpty(camera.bgList);
        foreach (var name in new[] { "ZovadSpawnPos", "ZovadTargetPos", "leftDoorSmokePos", "leftDoor" })
            Assert.True(world.find(name) is not null, name);
        Assert.NotNull(world.find("leftDoor")!.get<Collider>()?.isTrigger);
        Assert.NotNull(level.weaponCrateSpawnRangeObj?.get<Collider>());
        Assert.NotNull(level.outerStageBoundaries);
        Assert.NotNull(level.leftDoorOpen);
        Assert.NotEmpty(level.allAlarmSprites);
        Assert.NotNull(level.audioMainBGSound);
        Assert.NotNull(level.audioMainDoorOpen);
        Assert.NotNull(level.audioMainDoorClose);
        Assert.NotNull(level.audioDecontaminationSmoke);
        foreach (var template in new[] { "doorSmoke", "CrateSpawn", "weaponCrate" })
            Assert.True(world.pools.template(template) is not null, template);
        Assert.True(level.scientistIncomingAtStart <= world.findAllWithTag("scientistTarget").Count());
    }

    /// <summary>The hard warning is the endless portals' own: a campaign portal warns with its normal pair.</summary>
    static void portalParts(PortalSpawner portal)
    {
        Assert.NotNull(portal.openPortalTrigger?.get<Collider>());
        // The hive's rear has no door, light or marker of its own: it squeezes, and streams from its gun.
        if (portal is BossButtPortalSpawner rear)
        {
            Assert.NotNull(rear.anim);
            Assert.NotNull(rear.bulletScript);
            Assert.NotNull(rear.extraSpawnEffectAnim);
            return;
        }
        Entity?[] parts =
        [
            portal.portalDoorOpen,
            portal.portalDoorClosed,
            portal.portalLight,
            portal.alertCircle,
            portal.alertCircleArrow,
            portal.optionalSpawnPosLeft,
            portal.optionalSpawnPosRight,
        ];
        Assert.All(parts, p => Assert.NotNull(p));
    }

    static void displayParts(World world, UIManager ui)
    {
        foreach (var pool in new[] { "poolSoundsUI", "poolSoundsSFX" })
            Assert.True(ui.getPoolObj(pool) is not null, pool);
        Assert.NotNull(ui.entity.findDeep("middleCenterUIAnchor"));
        Assert.NotNull(ui.entity.findDeep("middleCenterUIAnchorOrig")?.parent);
        foreach (var name in new[] { "allCeilingSmokes", "allBGSmokes" })
            Assert.True(world.find(name) is not null, name);

        // A campaign level is played by one hero, number 0; the two-player scenes fill slots 1 and 2.
        Assert.All(
            new object[][]
            {
                ui.allHealthTankScripts,
                ui.allComboButtonScripts,
                ui.allScoreFrameScripts,
                ui.allPowerupButtons,
            },
            slots => Assert.NotNull(slots.FirstOrDefault())
        );
        var tanks = ui.allHealthTankScripts[0];
        Assert.True(tanks.allHealthTanks.Length >= 8 && tanks.allEmptyHealthTanks.Length >= 8);
        Assert.NotNull(ui.allHealthTanks[0].parent);
        Assert.NotNull(ui.fireIcon?.entity.parent);
        Assert.NotNull(ui.allPowerupButtons[0].powerupButton?.parent);

        var countdown = ui.countdownTimerText!.text;
        Assert.True(int.TryParse(countdown, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds));
        Assert.True(seconds > 6, countdown);
        Assert.Equal(2, NotificationManager.Instance!.countDownTexts.Length);
        Assert.NotEmpty(ui.allScientistSpeechSFX);
        Assert.NotEmpty(ui.allZovadSpeechSFX);
        Assert.True(LevelManager.Instance!.zovadCtrlScript!.aodioZovadExcited.Length >= 2);
        Assert.Equal(4, ui.allStarSettingsMissionBox.Length);
        Assert.All(ui.allStarSettingsMissionBox, s => Assert.True(s.entity.activeInHierarchy));
        Assert.Equal(4, ui.allStarAchievementScripts.Count);
    }
}
