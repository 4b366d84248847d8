/*
 * Checks that controller and touch events end in the same hero states as the keyboard, and tests
 * the two input rules for charged shots and touch fire on their own. The first two tests push
 * device events into the world's input queue and step, so the whole path from event to state is
 * covered. The charge test sets the hero's fields and asks the input script directly, with no step
 * between. The last test queues touches but calls shootWithTouch itself, after the step that takes
 * them in.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

/// <summary>The same hero driven by a game controller and by the on-screen controls, which feed the touch device.</summary>
public class HeroDevicesTests
{
    /// <summary>
    /// Only queues the change for pad 0. The button counts as down from the next step until a
    /// change with false is queued and stepped.
    /// </summary>
    static void pad(HeroArena arena, PadButton button, bool down) =>
        arena.world.input.queue.push(new PadButtonChanged(0, button, down));

    [Fact]
    public void a_controller_walks_fires_and_dashes_him_and_a_stick_inside_its_dead_zone_lets_go()
    {
        using var arena = new HeroArena();
        // The pad is announced and a frame run before its first button, so that the device is
        // there when the button arrives.
        arena.world.input.queue.push(new PadConnected(0, "Pad"));
        arena.step();

        pad(arena, PadButton.dpadRight, true);
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isWalking>());
        pad(arena, PadButton.dpadRight, false);
        // The d-pad release and a stick value of 0.05 arrive in the same frame. The tiny value
        // must not count as a direction, or he would go on walking.
        arena.world.input.queue.push(new PadAxisMoved(0, PadAxis.leftX, 0.05f));
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isIdleWithAim>());

        arena.world.input.queue.push(new PadAxisMoved(0, PadAxis.leftX, -0.8f));
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isWalking>());
        Assert.Equal(-1, arena.hero.getSpriteDirection());
        // The stick has to rest before the fire button is tried, since a direction held with fire
        // leads to running and firing instead of shooting on the spot.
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
        // The controls stand in the interface's view, wherever its camera is; touches are read through it.
        var middle = arena.world.input.toInterface(new Vector2(640, 360));
        // Gives a place as an offset from the view's centre, with y upwards, so that the controls
        // and the fingers below can use the same numbers.
        Vector3 at(float x, float y) => new(middle.X + x, middle.Y + y, 0);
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
            localPosition = at(-800, -400),
        };
        // The knob is both named in the stick's field and made its child, so its position is
        // relative to the stick.
        stick.addChild(knob);
        arena.world.add(stick);
        arena.world.add(
            new Entity("fire", new TouchButton { drives = PadButton.action1 })
            {
                localPosition = at(800, -400),
            }
        );
        arena.world.add(
            new Entity("dash", new TouchButton { drives = PadButton.action2 })
            {
                localPosition = at(500, -400),
            }
        );
        arena.step();

        // At the default 1280 x 720 window one pixel is two interface units and the centre is (640, 360).
        static TouchChanged finger(long id, TouchPhase phase, float x, float y) =>
            new(id, phase, 640 + x / 2, 360 - y / 2);
        // Offset (-800, -400) is pixel (240, 560), the middle of the stick. The move to -700 is 50
        // pixels, or 100 units, which is the stick's full radius to the right.
        arena.world.input.queue.push(finger(1, TouchPhase.began, -800, -400));
        arena.world.input.queue.push(finger(1, TouchPhase.moved, -700, -400));
        arena.step(3);
        Assert.Equal(InputDevice.touchName, Input.activeDevice.name);
        Assert.True(arena.isIn<State_Zovad_isWalking>());

        // A second id, while finger 1 still holds the stick. Both must be followed at once for him
        // to run and fire.
        arena.world.input.queue.push(finger(2, TouchPhase.began, 800, -400));
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isShootingAndRunning>());

        arena.world.input.queue.push(finger(2, TouchPhase.ended, 800, -400));
        arena.step(2);
        // Finger 1 is still pushing right, so the dash has to start out of a walk.
        arena.world.input.queue.push(finger(3, TouchPhase.began, 500, -400));
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isDashing>());
        arena.world.input.queue.push(finger(3, TouchPhase.ended, 500, -400));
        arena.step(2);
        Assert.False(arena.isIn<State_Zovad_isDashing>());

        // The last finger lifts where it had moved to. With no touch left, neither flag may stay
        // set.
        arena.world.input.queue.push(finger(1, TouchPhase.ended, -700, -400));
        arena.step(2);
        Assert.False(arena.input.fireIsDown);
        Assert.False(arena.input.rightKeyIsDown);
    }

    /// <summary>
    /// The animated flag forbids both actions. Without it, charging starts only from idle and
    /// letting go works only from charging, while hit and dead allow neither.
    /// </summary>
    [Theory]
    [InlineData(ZovadController.zovadStates.zovadIsIdle, false, true, false)]
    [InlineData(ZovadController.zovadStates.zovadIsIdle, true, false, false)]
    [InlineData(ZovadController.zovadStates.zovadIsChargingFire, false, false, true)]
    [InlineData(ZovadController.zovadStates.zovadIsChargingFire, true, false, false)]
    [InlineData(ZovadController.zovadStates.zovadIsHitLeft, false, false, false)]
    [InlineData(ZovadController.zovadStates.zovadIsDead, false, false, false)]
    public void a_charged_shot_starts_only_from_a_plain_stand_and_is_let_go_only_while_charging(
        ZovadController.zovadStates heroState,
        bool animated,
        bool canCharge,
        bool canLetGo
    )
    {
        using var arena = new HeroArena();
        // The state is written past the state machine and read back without a step, so no frame
        // can change it before the checks.
        arena.hero.currentZovadState = heroState;
        arena.hero.zovadIsAnimated = animated;
        Assert.Equal(canCharge, arena.input.canChargeFire());
        Assert.Equal(canLetGo, arena.input.canShootChargedShot());
        arena.hero.zovadIsAnimated = false;
    }

    [Fact]
    public void touch_fire_holds_while_a_finger_is_on_the_fire_button_and_lets_go_otherwise()
    {
        using var arena = new HeroArena();
        var input = arena.world.input;
        Vector2 onButton = new(1100, 600),
            elsewhere = new(200, 600);
        // The button is put at the world point under pixel (1100, 600), so a touch on that pixel
        // lands on it wherever the camera looks.
        var at = input.toWorld(onButton);
        arena.world.add(
            new Entity("fireButton", new BoxCollider { size = new Vector3(80, 80, 1), isTrigger = true })
            {
                tag = "fireButton",
                localPosition = new Vector3(at.X, at.Y, 0),
            }
        );
        // The arena's hero is made before any camera; the on-screen buttons are seen through one.
        arena.input.uiCamera ??= Camera.main ?? arena.world.add(new Entity("camera", new Camera())).get<Camera>();
        arena.step();
        void finger(long id, TouchPhase phase, Vector2 p) => input.queue.push(new TouchChanged(id, phase, p.X, p.Y));

        arena.input.shootWithTouch();
        Assert.False(arena.input.fireIsDown);
        // The first finger is off the button and the second on it, so looking at the first touch
        // alone would miss the fire.
        finger(1, TouchPhase.began, elsewhere);
        finger(2, TouchPhase.began, onButton);
        arena.step();
        arena.input.shootWithTouch();
        Assert.True(arena.input.fireIsDown);

        // The finger is still on the button, but the closed gate must win and clear a flag that
        // was already set.
        arena.input.canFire = false;
        arena.input.shootWithTouch();
        Assert.False(arena.input.fireIsDown);
        arena.input.canFire = true;

        // Finger 1 stays down elsewhere, which shows that a touch beside the button does not keep
        // fire held.
        finger(2, TouchPhase.ended, onButton);
        arena.step(2);
        arena.input.shootWithTouch();
        Assert.False(arena.input.fireIsDown);
    }
}
