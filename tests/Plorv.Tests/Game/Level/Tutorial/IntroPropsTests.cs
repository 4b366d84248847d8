/*
 * Covers two intro props: the shaker, run on a bare world, and the breaking title word, run in the
 * full tutorial level.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Tutorial;

public class IntroPropsTests
{
    [Fact]
    public void the_shaker_jitters_only_up_and_down_within_its_range_and_stops_when_told()
    {
        // The finally block resets the world again even when an assertion fails, so the ship does
        // not carry over into the next test.
        var world = World.reset(5);
        try
        {
            var shaker = new infoPanelShaker { shakeMin = 5, shakeMax = 30 };
            var ship = world.add(new Entity("ship", shaker) { localPosition = new(100, 0, 50) });
            world.runSeconds(0.05f);
            var heights = new HashSet<float>();
            for (var i = 0; i < 30; i++)
            {
                world.step();
                // The ship was added at X 100 and Z 50 but must read 0 on both: the shaker
                // replaces the whole local position.
                Assert.Equal(0, ship.localPosition.X);
                Assert.Equal(0, ship.localPosition.Z);
                Assert.InRange(ship.localPosition.Y, 0, 30);
                heights.Add(ship.localPosition.Y);
            }
            Assert.True(heights.Count > 5);

            shaker.stopAllRoutines();
            shaker.enabled = false;
            var still = ship.localPosition;
            world.runSeconds(0.5f);
            Assert.Equal(still, ship.localPosition);
        }
        finally
        {
            World.reset();
        }
    }

    [Fact]
    public void a_breaking_title_word_fades_out_as_every_piece_under_it_comes_alive()
    {
        using var t = new TutorialFixture();
        var word = t.director.plorvText!;
        // With each piece switched off first, the activeSelf check below can pass only if the call
        // switched them on.
        foreach (var piece in word.entity.selfAndDescendants())
            piece.setActive(false);

        t.director.callDestroyPLORV();
        Assert.Equal(0, word.color.a);
        Assert.All(word.entity.selfAndDescendants(), piece => Assert.True(piece.activeSelf, piece.path));
        Assert.True(word.entity.childCount > 1);
    }
}
