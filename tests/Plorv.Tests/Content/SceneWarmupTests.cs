using Plorv.Content;
using Plorv.Content.Endless;
using Plorv.Game;
using Plorv.Workbench;

namespace Plorv.Tests.Content;

/// <summary>A fight's load warms the enemy kinds its waves can bring on and no others: a kind it missed would load its
/// art at its first spawn in play, and a kind it never meets would only take up memory.</summary>
public class SceneWarmupTests
{
    static PoolManager pools()
    {
        var world = World.reset();
        EnemyTemplates.registerIn(world.pools);
        MachineryTemplates.registerIn(world.pools);
        AllyTemplates.registerIn(world.pools);
        WeaponPools.register(world.pools);
        VersusTemplates.registerIn(world.pools);
        world.pools.registerTemplate(TutorialScene.mugTemplate);
        return world.pools;
    }

    [Fact]
    public void a_blob_kinds_slime_and_trail_ask_for_their_art_as_they_are_built_at_the_density_of_that_time()
    {
        var effects = new BlobEffects("warmup_test", Palette.original);
        var density = SpriteLibrary.resolution;
        try
        {
            SpriteLibrary.resolution = density * 0.5f;
            foreach (var template in (Template[])[effects.slime, effects.trail])
            {
                var drawn = (AtlasSprite)template.build().getInChildren<ParticleSystem>()!.graphic!;
                Assert.Same(BlobArt.gore.library(Palette.original).pixels, drawn.pixels);
            }
        }
        finally
        {
            SpriteLibrary.resolution = density;
        }
    }

    [Fact]
    public void the_warm_up_starts_from_the_kinds_the_waves_name_with_their_colours_and_leaves_out_the_rest()
    {
        const string waves = """
            <waves><timedWave><portal enemyType="Enemy_BouncingBlob_upDown"/></timedWave>
            <extraWave><portal enemyType="Enemy_Spider"/></extraWave></waves>
            """;
        var start = SceneWarmup
            .startFrom(pools(), [new TextAsset("waves/test.xml", waves), null, new TextAsset("bad.xml", "<waves")])
            .ToHashSet();

        var upDown = BlobTemplates.effectsOf("Enemy_BouncingBlob_upDown");
        Assert.Contains(BlobTemplates.byName["Enemy_BouncingBlob_upDown"], start);
        Assert.Contains(upDown.gore, start);
        Assert.Contains(upDown.chunk, start);
        var fire = BlobTemplates.effectsOf("Enemy_BouncingBlob_leftRight_Fire");
        Assert.DoesNotContain(BlobTemplates.byName["Enemy_BouncingBlob_leftRight_Fire"], start);
        Assert.DoesNotContain(fire.gore, start);
        // What any scene spawns by name from code stays, whatever the waves say; what only versus spawns goes.
        Assert.Contains(PickupTemplates.coin, start);
        Assert.Contains(EnemyEffects.smallExplosion, start);
        Assert.Contains(SpiderTemplates.all.First(), start);
        Assert.DoesNotContain(FacehuggerTemplate.all.First(), start);
        Assert.Contains(WalkingBossTemplate.boss, start);
        Assert.DoesNotContain(VersusTemplates.punishCrate, start);
        Assert.DoesNotContain(VersusEffects.iceShot, start);
        Assert.DoesNotContain(TutorialScene.mugTemplate, start);
    }

    /// <summary>The tutorial draws its mug's art with its load: the scientist's first throw draws nothing in play.</summary>
    [Fact]
    public void the_tutorial_draws_its_mugs_art_with_its_load()
    {
        SpriteLibrary.clearCache();
        using var game = HeadlessGame.start(TutorialScene.sceneName, seed: 3);
        game.runSeconds(0.5);

        Assert.Contains(SpriteLibrary.loaded, library => library.path == TutorialArt.mug.path);
    }

    public static TheoryData<string> fights()
    {
        var data = new TheoryData<string>();
        foreach (var layout in LevelScenes.all)
            data.Add(layout.sceneName);
        foreach (var map in EndlessMaps.all)
            data.Add(map.sceneName);
        return data;
    }

    /// <summary>The orders as the game's own readers give them, and the files the scene's load warms from.</summary>
    static (IEnumerable<string> ordered, TextAsset?[] files) wavesOf(string scene)
    {
        if (LevelScenes.all.Any(l => l.sceneName == scene))
        {
            var file = WaveFiles.of(scene)!;
            var read = WaveFile.read(file, _ => true);
            var orders = read.timedWaves.SelectMany(w => w.orders).Concat(read.extraWaves.SelectMany(w => w));
            return (orders.Select(o => o.enemyType), [file]);
        }
        var map = EndlessMaps.all.Single(m => m.sceneName == scene);
        var subWaves = map.waveList.SelectMany(w => w).ToArray();
        var files = subWaves.Select(s => SubWaveFiles.of(s.file)).ToArray();
        var ordered = subWaves.SelectMany(s =>
        {
            var file = SubWaveFiles.of(s.file)!;
            return SubWaveFile.parse(file.name, file.text).optionsOf(s.difficulty).SelectMany(o => o.orders);
        });
        return (ordered.Select(o => o.enemyType), files);
    }

    [Theory]
    [MemberData(nameof(fights))]
    public void every_kind_a_fights_waves_order_is_warmed_with_its_scene(string scene)
    {
        var known = pools();
        var (ordered, files) = wavesOf(scene);
        var start = SceneWarmup.startFrom(known, files).ToHashSet();
        foreach (var kind in ordered.Distinct())
            if (known.template(kind) is { } template)
                Assert.True(start.Contains(template), $"{scene} orders {kind}, which its warm-up leaves out");
    }

    /// <summary>A fight started straight by its name, as the window bench starts one, pressed on through its
    /// dialogue and then played by keys: whatever the live objects can spawn by then, the hero's sounds, shots and
    /// smoke among them, and the kinds the rules spawn by name (an endless map's gold bug), was built with the load.
    /// A template first built in play builds its copy and starts its sound's render in a frame of play.</summary>
    [Theory]
    [InlineData("level_24", new string[0])]
    [InlineData("map_01", new[] { EndlessManager.goldBugType })]
    [InlineData("versus", new[] { "Enemy_BouncingBlob" })]
    public void what_the_hero_and_the_fight_can_spawn_in_play_was_built_with_the_load(
        string scene,
        string[] spawnedByRules
    )
    {
        TemplateWarmer.forget();
        using var game = HeadlessGame.start(scene, seed: 3);
        for (var press = 0; press < 24; press++)
        {
            game.tap(Key.enter);
            game.runSeconds(0.5);
        }
        var hero = LevelManager.Instance!.zovadCtrlScript!;
        Assert.True(hero.fsmManager.entity.activeInHierarchy, $"{scene}: the fight never started");
        var keys = HeroKeys.of(hero);
        game.world.input.queue.push(new KeyChanged(keys.fire, true));
        foreach (var run in new[] { keys.left, keys.right, keys.left, keys.right })
        {
            game.world.input.queue.push(new KeyChanged(run, true));
            game.runSeconds(1.5);
            game.world.input.queue.push(new KeyChanged(run, false));
        }

        var late = TemplateWarmer.warmAll(game.world, [.. spawnedByRules.Select(kind => BlobTemplates.byName[kind])]);
        Assert.True(late.Count == 0, $"{scene} first builds in play: {string.Join(", ", late)}");
    }
}
