/*
 * Checks which rendered clips outlive a run of scene loads. One world goes through the loads asks,
 * quiet, quiet, asks, with one frame after each, while a radio entity holds a second tune and a
 * plain beep sits in the same bank. The clips are checked between loads through clipIfMade, and
 * the last load runs with the mixer marked as heard.
 */
namespace Plorv.Tests.Engine.Audio;

/// <summary>Tunes are kept rendered only while the last two scene loads asked for them or an object holds them, and
/// come back, whole, for the scene that asks again; other sounds are always kept.</summary>
public class TuneKeeperTests
{
    static Tune tune(string name) =>
        new(name) { tempo = 240, sections = [new Section("a", 1) { tune = "C4 E4 G4 C5" }] };

    [Fact]
    public async Task a_tune_no_recent_scene_asked_for_is_let_go_and_rendered_again_for_the_scene_that_asks()
    {
        var asked = tune("keeper_asked");
        var held = tune("keeper_held");
        var beep = new SoundRecipe("keeper_beep") { tones = [new Tone { duration = 0.05f }] };
        var bank = new SoundBank(asked, held, beep);
        await bank.renderAll();
        var world = World.reset();
        world.addSystem(new TuneKeeper(bank));
        // The clip is read inside the setup, so running the scene again asks for the tune again.
        world.scenes.register("asks", s => s.add(new Entity("music", new AudioSource { clip = asked.clip })));
        world.scenes.register("quiet", _ => { });
        world.add(new Entity("radio", new AudioSource { clip = held.clip })).keepAcrossScenes();

        world.scenes.loadNow("asks");
        world.run(1);
        world.scenes.loadNow("quiet");
        world.run(1);
        Assert.True(asked.clipIfMade!.isReady, "asked for by the scene before");
        world.scenes.loadNow("quiet");
        world.run(1);
        // The last two loads are now quiet and quiet, so the ask has dropped out of the window.
        Assert.True(asked.clipIfMade!.isLetGo);
        Assert.Equal(0, asked.keptBytes);
        Assert.True(held.clipIfMade!.isReady, "an object holds it");
        Assert.True(beep.clipIfMade!.isReady, "not a tune");
        Assert.Equal(1f, bank.readiness);

        AudioMixer.shared.heard = true;
        try
        {
            world.scenes.loadNow("asks");
            world.run(1);
        }
        finally
        {
            // The mixer is shared, so the flag is put back even when the load throws.
            AudioMixer.shared.heard = false;
        }
        Assert.True(asked.clipIfMade!.isReady, "waited for at the first frame, where it is heard");
        Assert.Equal(asked.render().samples.ToArray(), asked.clip.samples.ToArray());
    }
}
