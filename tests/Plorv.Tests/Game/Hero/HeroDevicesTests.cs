using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

/// <summary>The same hero driven by a game controller and by the on-screen controls, which feed the touch device.</summary>
public class HeroDevicesTests
{
    static void pad(HeroArena arena, PadButton button, bool down) =>
        arena.world.input.queue.push(new PadButtonChanged(0, button, down));

    [Fact]
    public void a_controller_walks_fires_and_dashes_him_and_a_stick_inside_its_dead_zone_lets_go()
    {
        using var arena = new HeroArena();
        arena.world.input.queue.push(new PadConnected(0, "Pad"));
        arena.step();

        pad(arena, PadButton.dpadRight, true);
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isWalking>());
        pad(arena, PadButton.dpadRight, false);
        arena.world.input.queue.push(new PadAxisMoved(0, PadAxis.leftX, 0.05f));
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isIdleWithAim>());

        arena.world.input.queue.push(new PadAxisMoved(0, PadAxis.leftX, -0.8f));
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isWalking>());
        Assert.Equal(-1, arena.hero.getSpriteDirection());
        arena.world.input.queue.push(new PadAxisMoved(0, PadAxis.leftX, 0));
        arena.step(2);

        pad(arena, PadButton.action1, true);
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isShooting>());
        pad(arena, PadButton.action1, false);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isIdle>());

        pad(arena, PadButton.action2, true);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isDashing>());
        pad(arena, PadButton.action2, false);
        arena.step();
        Assert.False(arena.isIn<State_Zovad_isDashing>());
    }

    [Fact]
    public void the_on_screen_stick_walks_him_the_fire_button_shoots_and_the_dash_button_dashes()
    {
        using var arena = new HeroArena();
        var knob = new Entity("knob");
        var stick = new Entity(
            "stick",
            new TouchStick
            {
                radius = 100,
                captureRadius = 200,
                knob = knob,
            }
        )
        {
            localPosition = new Vector3(-800, -400, 0),
        };
        stick.addChild(knob);
        arena.world.add(stick);
        arena.world.add(
            new Entity("fire", new TouchButton { drives = PadButton.action1 })
            {
                localPosition = new Vector3(800, -400, 0),
            }
        );
        arena.world.add(
            new Entity("dash", new TouchButton { drives = PadButton.action2 })
            {
                localPosition = new Vector3(500, -400, 0),
            }
        );
        arena.step();

        // At the default 1280 x 720 window one pixel is two interface units and the centre is (640, 360).
        static TouchChanged finger(long id, TouchPhase phase, float x, float y) =>
            new(id, phase, 640 + x / 2, 360 - y / 2);
        arena.world.input.queue.push(finger(1, TouchPhase.began, -800, -400));
        arena.world.input.queue.push(finger(1, TouchPhase.moved, -700, -400));
        arena.step(3);
        Assert.Equal(InputDevice.touchName, Input.activeDevice.name);
        Assert.True(arena.isIn<State_Zovad_isWalking>());

        arena.world.input.queue.push(finger(2, TouchPhase.began, 800, -400));
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isShootingAndRunning>());

        arena.world.input.queue.push(finger(2, TouchPhase.ended, 800, -400));
        arena.step(2);
        arena.world.input.queue.push(finger(3, TouchPhase.began, 500, -400));
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isDashing>());
        arena.world.input.queue.push(finger(3, TouchPhase.ended, 500, -400));
        arena.step(2);
        Assert.False(arena.isIn<State_Zovad_isDashing>());

        arena.world.input.queue.push(finger(1, TouchPhase.ended, -700, -400));
        arena.step(2);
        Assert.False(arena.input.fireIsDown);
        Assert.False(arena.input.rightKeyIsDown);
    }
}
