/*
 * Checks what the cache keeper retains, releases and brings back as scenes load, for sounds and
 * for sprite art. The tests share a pattern: reset the world, add a keeper over a bank, register
 * small scenes that ask for something or for nothing, then load them with one frame after each.
 * Sounds are inspected through clipIfMade, and art through SpriteLibrary.loaded or by comparing
 * instances. The remaining tests cover a memory warning, a partial first render and heap
 * compaction.
 */
using Plorv.Tests.Engine.Animation;

namespace Plorv.Tests.Engine;

/// <summary>Tunes, the sounds kept as they are and art are kept only while the last two scene loads asked for them (or,
/// for a sound, an object holds it), and come back, whole, for the scene that asks again; other sounds are always
/// kept.</summary>
public class CacheKeeperTests
{
    static Tune tune(string name) =>
        new(name) { tempo = 240, sections = [new Section("a", 1) { tune = "C4 E4 G4 C5" }] };

    static SoundRecipe beep(string name) => new(name) { tones = [new Tone { duration = 0.05f }] };

    /// <summary>
    /// Both kinds go through the same loads: the tune is released by default, the beep because it
    /// is listed with keepWhileAsked.
    /// </summary>
    [Theory]
    [InlineData("a tune")]
    [InlineData("a sound kept while asked for")]
    public async Task what_no_recent_scene_asked_for_is_let_go_and_rendered_again_for_the_scene_that_asks(string kind)
    {
        SoundDesign asked = kind == "a tune" ? tune("keeper_asked") : beep("keeper_asked_beep");
        var held = tune("keeper_held");
        var kept = beep("keeper_beep");
        // A tune needs no listing, so the list is empty for it. A beep left off the list would be
        // kept like the one named kept.
        var bank = new SoundBank(asked, held, kept).keepWhileAsked(kind == "a tune" ? [] : [asked]);
        await bank.renderAll();
        var world = World.reset();
        world.addSystem(new CacheKeeper(bank));
        world.scenes.register("asks", s => s.add(new Entity("sound", new AudioSource { clip = asked.clip })));
        world.scenes.register("quiet", _ => { });
        // This clip is read once, before the first load, and no scene asks for it again. What
        // keeps it is the radio entity, which lives on across the loads.
        world.add(new Entity("radio", new AudioSource { clip = held.clip })).keepAcrossScenes();

        world.scenes.loadNow("asks");
        world.run(1);
        world.scenes.loadNow("quiet");
        world.run(1);
        // The loads so far are asks and quiet, so the ask is still one of the last two.
        Assert.True(asked.clipIfMade!.isReady, "asked for by the scene before");
        world.scenes.loadNow("quiet");
        world.run(1);
        Assert.True(asked.clipIfMade!.isLetGo);
        Assert.Equal(0, asked.keptBytes);
        Assert.True(held.clipIfMade!.isReady, "an object holds it");
        Assert.True(kept.clipIfMade!.isReady, "a short sound, always kept");
        // A sound that was let go does not pull readiness below 1, so a released tune does not
        // look like unfinished loading.
        Assert.Equal(1f, bank.readiness);

        loadWhereHeard(world, "asks");
        Assert.True(asked.clipIfMade!.isReady, "waited for at the first frame, where it is heard");
        // The clip that came back is compared sample by sample with a separate render, so a partly
        // filled clip would fail.
        Assert.Equal(asked.render().samples.ToArray(), asked.clip.samples.ToArray());
    }

    /// <summary>Loads a scene and runs its first frame as a sound device would hear it.</summary>
    static void loadWhereHeard(World world, string scene)
    {
        // The flag is shared by the whole process, so it is on just for this load and frame, and
        // the finally turns it off even if an assertion or setup throws.
        AudioMixer.shared.heard = true;
        try
        {
            world.scenes.loadNow(scene);
            world.run(1);
        }
        finally
        {
            AudioMixer.shared.heard = false;
        }
    }

    /// <summary>A tune first asked for by a later scene, as after a start past the splash, is heard from its first
    /// note: its first frame waits for the render, where a device plays it, as for one rendering again.</summary>
    [Fact]
    public void a_tune_a_later_scene_asks_for_first_is_waited_for_at_its_first_frame()
    {
        // Much longer than the other test tunes, with a section of 24 at tempo 60 against 1 at
        // 240, so that a frame which did not wait would likely end before the render did.
        var fresh = new Tune("keeper_first_asked")
        {
            tempo = 60,
            sections = [new Section("long", 24) { tune = "C4 E4 G4 C5" }],
        };
        var world = World.reset();
        world.addSystem(new CacheKeeper(new SoundBank(fresh)));
        world.scenes.register("quiet", _ => { });
        world.scenes.register("asks", s => s.add(new Entity("music", new AudioSource { clip = fresh.clip })));
        // An empty scene goes first, so the tune's first ask comes from a later load, with nothing
        // rendered beforehand.
        world.scenes.loadNow("quiet");
        world.run(1);

        loadWhereHeard(world, "asks");
        Assert.True(fresh.clipIfMade!.isReady, "the scene's first frame went by with its tune still rendering");
    }

    [Fact]
    public void art_no_recent_scene_asked_for_is_forgotten_and_art_a_warmed_template_uses_is_kept()
    {
        // Loaded libraries are shared between tests, so this density, used by no other test here,
        // marks the ones this test made.
        const float density = 0.37f;
        SpriteLibrary lamp() => SpriteLibrary.load(LampArt.path, pixelsPerUnit: density);
        var orange = new Palette("orange", ("#3050ff", "#ff8000"));
        SpriteLibrary tinted() => SpriteLibrary.load(LampArt.path, orange, density);
        var world = World.reset();
        world.addSystem(new CacheKeeper(new SoundBank()));
        // The tinted art is loaded inside the factory, so nothing asks for it until the template
        // is built.
        var lit = new Template("keeper_lit", () => new Entity("lit", new SpriteRenderer(tinted().sprite("head"))));
        world.scenes.register("asks", _ => lamp());
        world.scenes.register(
            "warms",
            s =>
            {
                s.add(new Entity("spawner", new Holder { template = lit }));
                TemplateWarmer.warm(World.current);
            }
        );
        world.scenes.loadNow("asks");
        world.run(1);
        var first = lamp();
        SpriteLibrary? warmed = null;
        // After the first pass the loads are asks and warms, so the plain art is still within the
        // last two. The second pass pushes it out, and the third shows that the warmed art stays
        // beyond that point.
        for (var i = 0; i < 3; i++)
        {
            world.scenes.loadNow("warms");
            world.run(1);
            // Captured on the first pass alone, so the later check demands the same instance and
            // not an equal one loaded again.
            warmed ??= SpriteLibrary.loaded.Single(l => l.palette == orange && l.pixelsPerUnit == density);
        }
        var kept = SpriteLibrary.loaded;
        Assert.DoesNotContain(first, kept);
        Assert.Contains(warmed, kept);
        // Asking again gives a new instance, which shows the old one was really dropped from the
        // cache.
        Assert.NotSame(first, lamp());
    }

    [Fact]
    public void art_an_object_kept_across_scenes_shows_counts_as_asked_for_by_every_load_while_it_lives()
    {
        const float density = 0.39f;
        SpriteLibrary lamp() => SpriteLibrary.load(LampArt.path, pixelsPerUnit: density);
        var world = World.reset();
        world.addSystem(new CacheKeeper(new SoundBank()));
        world.scenes.register("quiet", _ => { });
        var shown = lamp();
        var badge = world.add(new Entity("badge", new SpriteRenderer(shown.sprite("head"))));
        badge.keepAcrossScenes();
        // Being inactive does not end the claim: an object that is kept but hidden still counts as
        // showing its art.
        badge.setActive(false);
        for (var i = 0; i < 3; i++)
        {
            world.scenes.loadNow("quiet");
            world.run(1);
            // The quiet scene asks for nothing, so the stamp can match the current load number
            // only because the badge renews it.
            Assert.Equal(SceneAsks.loads, shown.lastAsked);
        }
        Assert.Same(shown, lamp());
    }

    [Fact]
    public async Task a_memory_warning_lets_go_at_once_of_what_this_scene_did_not_ask_for()
    {
        var tuneOfBefore = tune("keeper_before");
        var bank = new SoundBank(tuneOfBefore);
        await bank.renderAll();
        var world = World.reset();
        var keeper = world.addSystem(new CacheKeeper(bank));
        // Reading clip is the ask; ToString merely turns the read into a statement the lambda can
        // hold.
        world.scenes.register("before", _ => tuneOfBefore.clip.ToString());
        world.scenes.register("now", _ => SpriteLibrary.load(LampArt.path, pixelsPerUnit: 0.41f));
        world.scenes.loadNow("before");
        world.run(1);
        world.scenes.loadNow("now");
        world.run(1);
        var inUse = SpriteLibrary.loaded.Single(l => l.pixelsPerUnit == 0.41f);
        Assert.True(tuneOfBefore.clipIfMade!.isReady, "asked for by the scene before");
        // The loads are before and now, so the usual two-load window still covers the tune. This
        // call narrows it to the current scene, which releases the tune and leaves the art that
        // scene loaded.
        keeper.releaseUnused(world);
        Assert.True(tuneOfBefore.clipIfMade!.isLetGo);
        Assert.Contains(inUse, SpriteLibrary.loaded);
    }

    [Fact]
    public async Task a_start_past_the_splash_renders_the_sounds_always_kept_and_leaves_the_others_to_the_scene_that_asks()
    {
        var unasked = tune("keeper_unasked");
        var wanted = tune("keeper_wanted");
        var always = beep("keeper_start_beep");
        var ofOneMode = beep("keeper_start_mode_beep");
        var bank = new SoundBank(unasked, wanted, always, ofOneMode).keepWhileAsked([ofOneMode]);

        // With all set to false the bank renders just the beep that is not listed. The tunes and
        // the listed beep do not even get a clip, hence the null checks.
        await bank.renderAll(all: false);
        Assert.True(always.clipIfMade!.isReady);
        Assert.Null(unasked.clipIfMade);
        Assert.Null(ofOneMode.clipIfMade);
        // Reading clip creates it and sets its render going, whereas clipIfMade only looks, so
        // checking the unasked tune does not wake it.
        await wanted.clip.ready;
        Assert.True(wanted.clipIfMade!.isReady);
        Assert.Null(unasked.clipIfMade);
    }

    /// <summary>Counted by the compactions the keeper makes, not by the process's collections, which the runtime
    /// also makes on its own.</summary>
    [Fact]
    public void a_load_that_drew_art_compacts_the_heap_at_its_first_frame_and_a_load_that_drew_nothing_does_not()
    {
        var world = World.reset();
        world.addSystem(new CacheKeeper(new SoundBank()));
        world.scenes.register("draws", _ => SpriteLibrary.load(LampArt.path, pixelsPerUnit: 0.43f));
        // Carries out a request that earlier work may have left pending, which would otherwise be
        // counted against the first load.
        HeapCompaction.compactIfRequested();
        // Returns the growth of the counter over one load and its first frame, since the total
        // also includes compactions made before.
        int compactionsOfLoad()
        {
            var before = HeapCompaction.compactions;
            world.scenes.loadNow("draws");
            world.run(1);
            return HeapCompaction.compactions - before;
        }

        Assert.Equal(1, compactionsOfLoad());
        Assert.True(GC.GetGCMemoryInfo(GCKind.FullBlocking).Compacted);
        // The second load may still let go of art that earlier scenes asked for; by the third nothing is left.
        compactionsOfLoad();
        // The art at this density is still cached from the loads before, so nothing is drawn and
        // no compaction is requested.
        Assert.Equal(0, compactionsOfLoad());
    }

    /// <summary>
    /// Puts the template on an entity in the scene, as the warmer is handed the world and not the
    /// template.
    /// </summary>
    sealed class Holder : Component
    {
        public Template? template;
    }
}
