/*
 * Runs once a frame for a single hero and writes the flags that other hero code polls. onFrame
 * picks the device first, then reads movement, fire, powerup, punishment and dash from pointer,
 * bound keys and device, in that order where a method uses them all. Movement and fire go through
 * the public call methods, which ignore calls during a pause or while the hero is animated; dash
 * and powerup flags are written directly. A television remote has fewer buttons, so its tilt
 * decides what action1 means.
 */
namespace Plorv.Game;

/// <summary>One hero's input: each frame it reads the on-screen buttons, the hero's bound keys and his controller,
/// and turns them into the flags the hero states poll (left, right, fire, dash held) and into requests (dash,
/// powerup, punishment). What is allowed at the moment is decided by the gate tests.</summary>
public sealed partial class InputManagerQUON : Component
{
    /// <summary>
    /// While this is null getButtonHit returns false, so no on-screen button responds.
    /// </summary>
    public Camera? uiCamera;

    /// <summary>Stick dead zone of game controllers.</summary>
    public float deadZoneValue = 0.1f;

    /// <summary>Tilt dead zone of the television remote.</summary>
    public float mfiDeadZone = 0.85f;

    /// <summary>The remote's vertical axis, read each frame while the remote is the device.</summary>
    public float currentDirection;

    /// <summary>
    /// Written by the two fire trigger methods; playMove and callFootstepSound on the hero read it.
    /// </summary>
    public bool fireIsDown;

    /// <summary>Move left or right is held; never both.</summary>
    public bool leftKeyIsDown,
        rightKeyIsDown;

    /// <summary>Firing is allowed; dialogue, tutorial, cheering and time-up clear it.</summary>
    public bool canFire = true;

    /// <summary>Dash is held; the dash ends when it clears.</summary>
    public bool dashKeyIsDown;

    /// <summary>This hero's keys, copied from the binding table before the first frame.</summary>
    public Key left,
        right,
        fire,
        powerup,
        punish,
        dash;

    /// <summary>
    /// Its playerNumber selects both the key column and the controller, and the requests for dash
    /// and powerup are made on it.
    /// </summary>
    public required ZovadController zovadCtrlScript;

    /// <summary>The controller this hero listens to.</summary>
    public InputDevice? inputDevice;
    /// <summary>
    /// Both bound keys are held at once; setting or releasing a direction clears it.
    /// </summary>
    public bool leftAndRightPressed;
    /// <summary>
    /// Follows the holding of the powerup button, apart from the request itself, and goes on doing
    /// so after game over.
    /// </summary>
    public bool powerupIsPressed;

    /// <summary>
    /// Input has to run before the hero states step, because callDashState takes the dash state's
    /// first step itself on that assumption.
    /// </summary>
    public override int frameOrder => -30;

    /// <summary>
    /// False when there is no device, so code behind this test may use inputDevice without a null
    /// check.
    /// </summary>
    bool isRemote => inputDevice?.name == ZendraControlsManager.siriRemoteName;

    /// <summary>
    /// With no SettingsManager the pattern fails and the game counts as not paused.
    /// </summary>
    static bool blockedByPause => SettingsManager.Instance is { pauseIsOn: true };

    protected override void onCreate() => uiCamera = Camera.main;

    protected override void onFirstFrame()
    {
        getKeysFromSettingsManager();
        currentDirection = 0;
    }

    /// <summary>
    /// Rows are taken by position: 0 left, 1 right, 2 fire, 3 powerup, 4 punish, 5 dash. Players 1
    /// and 2 have their own columns and any other number uses the shared key. With no table, or
    /// fewer than six rows, the present keys stay as they are.
    /// </summary>
    public void getKeysFromSettingsManager()
    {
        if (GameManager.Instance is not { customCtrls: { Length: >= 6 } rows })
            return;
        Key bound(int row) =>
            zovadCtrlScript.playerNumber switch
            {
                1 => rows[row].KeyPlayerOne,
                2 => rows[row].keyPlayerTwo,
                _ => rows[row].key,
            };
        (left, right, fire, powerup, punish, dash) = (bound(0), bound(1), bound(2), bound(3), bound(4), bound(5));
    }

    protected override void onFrame()
    {
        if (LevelManager.Instance is null)
            return;
        // Must come first, since the readers below use inputDevice and the remote's
        // currentDirection.
        chooseDevice();
        readMovement();
        readFire();
        if (canReleasePowerup())
            readPowerup();
        readPunish();
        readDash();
    }

    void chooseDevice()
    {
        var input = Input.system;
        if (ZovadController.isTwoPlayer)
        {
            // Player 1 takes controller 0 and player 2 controller 1. If that controller is not
            // connected, inputDevice keeps its earlier value.
            var index = zovadCtrlScript.playerNumber - 1;
            if (index >= 0 && index < input.controllers.Count)
                inputDevice = input.controllers[index];
            return;
        }
        // A lone player follows whichever device is active, so the device can change from one
        // frame to the next.
        inputDevice = input.activeDevice;
        if (isRemote)
            currentDirection = Input.axis("Vertical");
    }

    /// <summary>
    /// Pointer, keys and device are read in turn, and each direction setter clears the opposite
    /// flag, so the last source to report a direction wins the frame.
    /// </summary>
    void readMovement()
    {
        if (canMove())
        {
            if (Input.pointer.left.held)
            {
                if (getButtonHit(Input.pointer.position, "moveLeftButton"))
                    callLeftIsDown();
                else if (getButtonHit(Input.pointer.position, "moveRightButton"))
                    callRightIsDown();
            }
            if (Input.pointer.left.released)
                callLeftOrRightReleased();
            var leftHeld = Input.held(left);
            var rightHeld = Input.held(right);
            // A key counts only when held alone. With both held neither setter runs here, and the
            // direction already set stays.
            if (leftHeld && !rightHeld)
                callLeftIsDown();
            if (rightHeld && !leftHeld)
                callRightIsDown();
            if (isRemote)
            {
                if (currentDirection >= mfiDeadZone)
                    callRightIsDown();
                else if (currentDirection <= -mfiDeadZone)
                    callLeftIsDown();
            }
            else if (inputDevice is { } pad)
            {
                // The stick needs a side and enough travel: with a dead zone of 0.1, x = -0.05 is
                // ignored and x = -0.3 moves left.
                if (pad.dpad.left.held || (pad.leftStick.left.held && MathF.Abs(pad.leftStick.x) >= deadZoneValue))
                    callLeftIsDown();
                if (pad.dpad.right.held || (pad.leftStick.right.held && MathF.Abs(pad.leftStick.x) >= deadZoneValue))
                    callRightIsDown();
            }
            // Comes after the setters because both of them clear this flag.
            if (leftHeld && rightHeld)
                leftAndRightPressed = true;
        }
        // Release has its own gate, so a direction can be let go while moving is not allowed.
        if (canReleaseLeftAndRight())
            readDirectionRelease();
    }

    void readDirectionRelease()
    {
        // Letting go of one key clears both directions; a key still held sets its own again on the
        // next frame that allows movement.
        if (Input.released(left) || Input.released(right))
            callLeftOrRightReleased();
        if (isRemote)
        {
            // The remote has no release event for tilt, so falling below the dead zone counts as
            // one: 0.5 is under 0.85 and stops the hero.
            if (MathF.Abs(currentDirection) < mfiDeadZone)
                callLeftOrRightReleased();
        }
        else if (inputDevice is { } pad)
        {
            if (pad.dpad.right.released || pad.dpad.left.released)
                callLeftOrRightReleased();
            // A resting stick may stop the hero only if no key or d-pad direction is held. Without
            // this test an idle controller would cancel keyboard movement every frame.
            var anyHeld = pad.dpad.left.held || pad.dpad.right.held || Input.held(left) || Input.held(right);
            if (!anyHeld && MathF.Abs(pad.leftStick.x) < deadZoneValue)
                callLeftOrRightReleased();
        }
    }

    /// <summary>
    /// On the remote action1 already serves powerup and dash, so fire moves to action3. Without a
    /// device this is null, and the patterns that test it simply fail.
    /// </summary>
    ButtonControl? fireButton =>
        inputDevice is null ? null
        : isRemote ? inputDevice.action3
        : inputDevice.action1;

    void readFire()
    {
        if (canShoot())
        {
            if (Input.pointer.left.held)
            {
                // Sliding off the button while still pressing lets fire go. A held key or device
                // button is read afterwards and sets it again in the same frame.
                if (getButtonHit(Input.pointer.position, "fireButton"))
                    callFireTriggerIsDown();
                else
                    callFireTriggerIsUp();
            }
            if (Input.pointer.left.released)
                callFireTriggerIsUp();
            if (Input.held(fire) || fireButton is { held: true })
                callFireTriggerIsDown();
        }
        // Outside the gate, so that letting go still ends the fire when shooting has meanwhile
        // been disallowed.
        if (Input.released(fire) || fireButton is { released: true })
            callFireTriggerIsUp();
    }

    /// <summary>Fire from the touch screen alone: the first finger on the fire button holds fire, and with no such
    /// finger, or while shooting is not allowed, fire is let go.</summary>
    public void shootWithTouch()
    {
        if (canShoot())
            foreach (var touch in Input.touches)
                if (getButtonHit(touch.position, "fireButton"))
                {
                    callFireTriggerIsDown();
                    return;
                }
        callFireTriggerIsUp();
    }

    void readPowerup()
    {
        var notOver = !zovadCtrlScript.zovadIsGameOver;
        if (Input.released(powerup))
            powerupIsPressed = false;
        if (Input.held(powerup))
            powerupIsPressed = true;
        // Only the frame of the press sends the request, and not after game over.
        if (Input.pressed(powerup) && notOver)
        {
            pressPowerupButton();
            powerupIsPressed = true;
        }
        if (isRemote)
        {
            // The remote's action1 means powerup when the tilt is inside the dead zone and dash
            // when it is outside. It is tested as held, so the request repeats during the hold.
            if (MathF.Abs(currentDirection) < mfiDeadZone && inputDevice!.action1.held)
            {
                powerupIsPressed = true;
                if (notOver)
                    pressPowerupButton();
            }
            else if (inputDevice!.action1.released)
                powerupIsPressed = false;
        }
        else if (inputDevice is { } pad)
        {
            if (pad.action3.held)
                powerupIsPressed = true;
            if (pad.action3.released)
                powerupIsPressed = false;
            if (pad.action3.pressed && notOver)
            {
                pressPowerupButton();
                powerupIsPressed = true;
            }
        }
    }

    /// <summary>The button releases only a ready powerup, once per full ring; in versus it sends the combo.</summary>
    void pressPowerupButton()
    {
        if (ZovadController.isVersus)
            callElevatorRaise();
        else
            UIManager.Instance?.callPowerup(zovadCtrlScript);
    }

    void readDash()
    {
        if (canDash())
        {
            var asked = Input.pressed(dash);
            // The same button as the remote's powerup, told apart by a tilt of at least 0.85
            // either way.
            if (isRemote)
                asked |= MathF.Abs(currentDirection) >= mfiDeadZone && inputDevice!.action1.held;
            else if (inputDevice is { } pad)
                asked |= pad.action2.held || pad.rightTrigger.held || pad.rightBumper.held;
            if (asked)
            {
                // Set before callDashState, which may run the dash state's first step at once, and
                // a cleared flag ends the dash.
                dashKeyIsDown = true;
                zovadCtrlScript.callDashState();
            }
        }
        // Read even when canDash refuses, so a running dash can always be ended by letting go.
        // action1 counts for the remote alone, because on other devices it is fire.
        var released = Input.released(dash);
        if (inputDevice is { } device)
            released |=
                (isRemote && device.action1.released)
                || device.action2.released
                || device.rightTrigger.released
                || device.rightBumper.released;
        if (released)
            dashKeyIsDown = false;
    }

    /// <summary>Whether the pointer is on an on-screen button with the tag.</summary>
    public bool getButtonHit(Vector2 inputPosition, string tagNameToCheck)
    {
        if (uiCamera is null)
            return false;
        // The screen point is moved into the world and flattened to z = 0 before colliders with
        // the tag are looked up there.
        var point = Input.system.toWorld(inputPosition);
        return Physics.overlapPoint(new Vector3(point.X, point.Y, 0), Physics.tagged(tagNameToCheck)).Count > 0;
    }

    /// <summary>
    /// Stops presses and releases alike, so direction and fire flags keep their values through a
    /// pause or an animation.
    /// </summary>
    bool setterBlocked => blockedByPause || zovadCtrlScript.zovadIsAnimated;

    /// <summary>
    /// Sets one direction and clears the other in the same call, which is what keeps the two flags
    /// from both being true.
    /// </summary>
    public void callLeftIsDown()
    {
        if (setterBlocked)
            return;
        LevelManager.Instance?.setLeftDownVisibility(true);
        LevelManager.Instance?.setRightDownVisibility(false);
        leftAndRightPressed = false;
        leftKeyIsDown = true;
        rightKeyIsDown = false;
    }

    public void callRightIsDown()
    {
        if (setterBlocked)
            return;
        LevelManager.Instance?.setLeftDownVisibility(false);
        LevelManager.Instance?.setRightDownVisibility(true);
        leftAndRightPressed = false;
        rightKeyIsDown = true;
        leftKeyIsDown = false;
    }

    public void callLeftOrRightReleased()
    {
        if (setterBlocked)
            return;
        LevelManager.Instance?.setLeftDownVisibility(false);
        LevelManager.Instance?.setRightDownVisibility(false);
        leftAndRightPressed = leftKeyIsDown = rightKeyIsDown = false;
    }

    /// <summary>
    /// Called on every frame fire is held, not just on the press, so anything added here repeats at
    /// frame rate.
    /// </summary>
    public void callFireTriggerIsDown()
    {
        if (setterBlocked)
            return;
        fireIsDown = true;
        SteamStats.Instance?.countFirePressed();
    }

    public void callFireTriggerIsUp()
    {
        if (setterBlocked)
            return;
        fireIsDown = false;
    }
}
