/*
 * Checks the two portal decorations in one empty level sharing one clock. The swirl turns by
 * itself from the first step, while the light stays transparent until its AnimateLight routine is
 * started.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class PortalDecorationTests
{
    [Fact]
    public void a_portal_swirl_turns_forty_degrees_a_second_and_a_light_pulse_ends_switched_off()
    {
        World.reset();
        try
        {
            var world = World.current;
            world.scenes.register("level_01", _ => { });
            world.scenes.loadNow("level_01");
            var swirl = world.add(new Entity("swirl", new portalRotate()));
            var light = new portalLightBehaviour();
            var lamp = world.add(new Entity("lamp", new SpriteRenderer(), light));
            Assert.Equal(0, lamp.get<SpriteRenderer>()!.color.a);
            Assert.Equal(1.25f, light.totalDuration, 0.001f);

            light.startRoutine(light.AnimateLight());
            // Half a second at forty degrees a second gives 20 degrees. The next wait brings the
            // total to 1.4 seconds, past the light's 1.25.
            world.runSeconds(0.5f);
            Assert.Equal(1, lamp.get<SpriteRenderer>()!.color.a, 0.001f);
            Assert.Equal(20, Rotations.toEuler(swirl.rotation).Z, 1f);
            world.runSeconds(0.9f);
            Assert.False(lamp.activeSelf);
        }
        finally
        {
            World.reset();
        }
    }
}
