/*
 * Checks how SoundManager plays pooled copies of a sound template, scales their volume and returns
 * them to their pool. start builds a world holding both managers; each test then plays beep, keeps
 * the returned handle and steps the world past the moment of interest. A handle stands for one
 * playing, not for the pooled entity: the pool reuses entities, so an old handle or timer must not
 * touch the next playing. Expected volumes are the template's 0.8 times the factor for effects or
 * music.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class SoundManagerTests
{
    /// <summary>
    /// One second of silent samples, so release times can be read directly in seconds.
    /// </summary>
    static readonly AudioClip oneSecond = AudioClip.fromSamples("beep", new float[AudioClip.sampleRate], 1);

    static readonly Template beep = new(
        "beep",
        () =>
            new Entity(
                "beep",
                new AudioSource
                {
                    clip = oneSecond,
                    volume = 0.8f,
                    pitch = 1.25f,
                }
            )
    );

    static (World world, SoundManager sound, GameManager gm) start()
    {
        var world = World.reset();
        world.scenes.register("s", s => s.add(new Entity("_SoundManager", new SoundManager())));
        world.scenes.loadNow("s");
        var gm = world
            .add(new Entity("_GameManager", new GameManager { soundSFXMultiplier = 0.5f, musicMultiplier = 0.25f }))
            .get<GameManager>()!;
        // Set by hand before the first step, so the manager already counts as having made its
        // tutorial check.
        gm.hasCheckedForTutorial = true;
        return (world, SoundManager.Instance!, gm);
    }

    [Fact]
    public void a_one_shot_plays_at_the_effect_factor_and_goes_back_to_its_pool_after_its_clip_even_when_paused()
    {
        var (world, sound, gm) = start();
        // With game time stopped, the release below can happen only if its timer runs on unscaled
        // time.
        world.clock.timeScale = 0;
        var handle = sound.playSoundSFX(beep, false, 0, new Vector3(3, 4, 0));
        var source = handle.source!;
        Assert.True(source.isPlaying);
        // 0.8 from the template times the effect factor 0.5.
        Assert.Equal(0.4f, source.volume, 5);
        Assert.Equal(1.25f, source.pitch);
        Assert.Equal(new Vector3(3, 4, 0), source.entity.position);

        world.runSeconds(0.9f);
        // At pitch 1.25 the clip is heard for only 0.8 seconds, yet the copy is still out at 0.9:
        // the release goes by the clip's plain length.
        Assert.True(world.pools[Pools.soundsSFX].isSpawned(source.entity));
        world.runSeconds(0.2f);
        Assert.False(world.pools[Pools.soundsSFX].isSpawned(source.entity));
        Assert.False(handle.isValid);

        gm.soundSFXMultiplier = 0;
        var silent = sound.playSoundUI(beep, false, 0, Vector3.Zero).source!;
        Assert.Equal(0f, silent.volume);
        world.runSeconds(1.1f);
        Assert.False(world.pools[Pools.soundsUI].isSpawned(silent.entity));
    }

    [Fact]
    public void an_early_release_does_not_let_the_old_timer_cut_off_the_next_playing_of_that_copy()
    {
        var (world, sound, _) = start();
        var first = sound.playSoundSFX(beep, false, 0, Vector3.Zero);
        var copy = first.source!.entity;
        world.runSeconds(0.5f);
        sound.despawnSound(first, Pools.soundsSFX);

        var second = sound.playSoundSFX(beep, false, 0, Vector3.Zero);
        Assert.Same(copy, second.source!.entity);
        // Now 1.2 seconds after the first playing began, so its one second timer would have fired
        // by now. The second playing is 0.7 seconds old and must be untouched.
        world.runSeconds(0.7f);
        Assert.True(second.isPlaying);
        Assert.True(world.pools[Pools.soundsSFX].isSpawned(copy));

        // Releasing through the outdated handle must do nothing, although its entity is in use
        // again.
        sound.despawnSound(first, Pools.soundsSFX);
        Assert.True(second.isValid);
        world.runSeconds(0.4f);
        Assert.False(world.pools[Pools.soundsSFX].isSpawned(copy));
    }

    [Fact]
    public void a_loop_stays_until_released_and_the_pitch_varies_within_its_range()
    {
        var (world, sound, _) = start();
        var loop = sound.playSoundSFX(beep, true, 0.2f, Vector3.Zero);
        // The template's 1.25 plus or minus the 0.2 passed in.
        Assert.InRange(loop.source!.pitch, 1.05f, 1.45f);
        world.runSeconds(3f);
        Assert.True(loop.isPlaying);
        sound.despawnSound(loop, Pools.soundsSFX);
        Assert.False(loop.isValid);
    }

    [Fact]
    public void music_fades_in_to_its_factor_and_a_fade_out_lowers_it_and_releases_it()
    {
        var (world, sound, _) = start();
        var music = sound.playSoundMusic(beep, 1f, false, true);
        var source = music.source!;
        Assert.InRange(source.volume, 0f, 0.01f);
        world.runSeconds(0.5f);
        // Halfway through a one second fade towards 0.8 * 0.25 = 0.2, so about 0.1.
        Assert.InRange(source.volume, 0.08f, 0.12f);
        world.runSeconds(0.6f);
        Assert.Equal(0.2f, source.volume, 5);

        sound.startRoutine(sound.fadeSound(music, 1, 2, 1, 0, SoundManager.fadeTypes.fadeOut, false, true));
        world.runSeconds(1f);
        // Fades from 1 to 0 over 2 seconds, so about 0.5 after one second. The music factor is not
        // applied to the volumes given to fadeSound.
        Assert.InRange(source.volume, 0.45f, 0.55f);
        world.runSeconds(1.1f);
        Assert.False(world.pools[Pools.soundsMusic].isSpawned(source.entity));
    }

    [Fact]
    public void music_without_a_fade_time_plays_at_its_volume_at_once_even_while_paused()
    {
        var (world, sound, _) = start();
        world.clock.timeScale = 0;
        var music = sound.playSoundMusic(beep, 0f, false, true);
        Assert.Equal(0.2f, music.source!.volume, 5);
        world.runSeconds(0.1f);
        Assert.Equal(0.2f, music.source!.volume, 5);

        sound.startRoutine(sound.fadeSound(music, 0.2f, 0f, 0.2f, 0f, SoundManager.fadeTypes.fadeOut, false, true));
        // With a fade time of 0 the routine finishes inside startRoutine, so the handle is invalid
        // before any step.
        Assert.False(music.isValid);
    }

    [Fact]
    public void a_tune_played_once_with_restart_fades_out_before_its_end_and_is_released()
    {
        var (world, sound, _) = start();
        var tune = sound.playSoundMusic(beep, 0.25f, true, false);
        var copy = tune.source!.entity;
        // The one second tune is checked on both sides of its end, at 0.8 and 1.3 seconds.
        world.runSeconds(0.8f);
        Assert.True(world.pools[Pools.soundsMusic].isSpawned(copy));
        world.runSeconds(0.5f);
        Assert.False(world.pools[Pools.soundsMusic].isSpawned(copy));
    }

    [Fact]
    public void a_fade_of_music_released_meanwhile_leaves_the_next_tune_on_that_copy_alone()
    {
        var (world, sound, _) = start();
        var first = sound.playSoundMusic(beep, 2f, false, true);
        var copy = first.source!.entity;
        world.runSeconds(0.5f);
        sound.despawnSound(first, Pools.soundsMusic);

        var second = sound.playSoundMusic(beep, 0.1f, false, true);
        Assert.Same(copy, second.source!.entity);
        world.runSeconds(0.3f);
        // Had the first tune's two second fade gone on, it would hold the volume near 0.08 at this
        // point. The later check lies beyond that fade's end.
        Assert.Equal(0.2f, second.source!.volume, 5);
        world.runSeconds(2f);
        Assert.Equal(0.2f, second.source!.volume, 5);
        Assert.True(second.isPlaying);
    }
}
