/*
 * Moves a pickup by hand in physics steps and drives it through a small set of flags that
 * contacts, the landing wait and the level-beaten event share. A pool spawn clears that state,
 * then initialize gives the kind and the direction. Until hasHitGround or touchedPlayerHead is
 * set, each step integrates speed and gravity; once coinCollectStarted is set, a coin follows a
 * straight line instead. A hero's touch or the end of the wait leads to destroyBubble, whose clip
 * calls goBack when it ends to return the entity to its pool.
 */
namespace Plorv.Game;

/// <summary>A pickup thrown out by a dying enemy: a health, damage or fire-rate bubble, a coin or a time coin. It
/// falls under growing gravity, bounces off walls, lands and waits; the hero's touch collects it (his own contact
/// rule applies the effect) and it pops. Coins bounce once and wink out a while after they settle.</summary>
public class PowerupBubbleBehaviour : Component
{
    public enum powerupType
    {
        airBubble,
        weaponEnhance,
        weaponSpeed,
        coin,
        timeCoin,
    }

    /// <summary>Starting gravity in speed lost per physics step; it grows by the multiplier every step.</summary>
    public float gravity = 2;
    /// <summary>
    /// Compounds per physics step, before the speed is reduced: from 2, the first steps take 2.08
    /// and then about 2.16 off the upward speed.
    /// </summary>
    public float gravityMultiplier = 1.04f;
    public float xSpeed = 50;
    public float ySpeed = 50;

    /// <summary>Seconds a landed pickup waits before it pops.</summary>
    public float despawnAfter = 5;

    /// <summary>A coin's bounce off the floor: its new upward speed, and how much harder gravity pulls after it.</summary>
    public float coinBounceSpeed = 300;
    public float coinBounceGravityFactor = 3;
    public Template? audioCoinDespawn;
    public powerupType currentPowerupType;
    public bool hasHitGround;
    public SpriteAnimator? animator;
    public float currentYSpeed;
    public float currentXSpeed;
    public float currentGravity;
    public Vector3 direction;
    public int bounceCounter;
    /// <summary>
    /// Progress of the flight to the hero; it is clamped to 0..1 only where it is used.
    /// </summary>
    public float currentLerpValue;
    public bool coinCollectStarted;
    public Vector3 sourcePos;
    public Vector3 targetPos;
    /// <summary>
    /// Set by a hero's touch in the air; it stops the fall, for coins too.
    /// </summary>
    public bool touchedPlayerHead;

    Routine? waiting;

    bool isCoin => currentPowerupType is powerupType.coin or powerupType.timeCoin;

    protected override void onCreate()
    {
        animator ??= get<SpriteAnimator>() ?? entity.getInChildren<SpriteAnimator>(true);
        touchedPlayerHead = false;
        currentYSpeed = ySpeed;
    }

    /// <summary>
    /// The event is static, so each subscription needs its matching removal in onDisable, or it
    /// would keep calling disabled pickups.
    /// </summary>
    protected override void onEnable() => State_GUI_showingCheering.levelBeaten += startCoinCollect;

    protected override void onDisable() => State_GUI_showingCheering.levelBeaten -= startCoinCollect;

    /// <summary>
    /// Clears what the previous use left behind. The colour goes back to its rest value because
    /// landing turns a bubble white.
    /// </summary>
    protected override void onPoolSpawn()
    {
        hasHitGround = false;
        currentYSpeed = ySpeed;
        currentXSpeed = xSpeed;
        currentGravity = gravity;
        setCollider(true);
        bounceCounter = 0;
        touchedPlayerHead = false;
        coinCollectStarted = false;
        currentLerpValue = 0;
        if (animator?.renderer is { } look)
            look.color = look.restColor;
    }

    void setCollider(bool on)
    {
        if (get<Collider>() is { } c)
            c.enabled = on;
    }

    /// <summary>
    /// Leaves currentGravity and the contact flags alone, so it relies on onPoolSpawn having run
    /// before it.
    /// </summary>
    public void initialize(powerupType inputPowerupType, Vector3 inputDirection)
    {
        currentPowerupType = inputPowerupType;
        direction = inputDirection;
        bounceCounter = 0;
        currentYSpeed = ySpeed;
        currentXSpeed = xSpeed;
        setCollider(true);
        playSpawn();
    }

    /// <summary>
    /// Coins would fall into the health case, so callers pick coin clips first or, as in land,
    /// never get here with a coin.
    /// </summary>
    static string suffix(powerupType kind) =>
        kind switch
        {
            powerupType.weaponEnhance => "_Fire",
            powerupType.weaponSpeed => "_Speed",
            _ => "_Health",
        };

    /// <summary>
    /// Without an animator or the clip, the follow-up runs at once, so a missing animation cannot
    /// leave a pickup stuck halfway through landing or popping.
    /// </summary>
    void play(string clip, Action? then = null)
    {
        if (animator is { } a && a.hasClip(clip))
            a.play(clip, then);
        else
            then?.Invoke();
    }

    public void playSpawn() =>
        play(
            currentPowerupType switch
            {
                powerupType.coin => "Coin_Idle",
                powerupType.timeCoin => "Coin_Time_Idle",
                _ => "Spawn" + suffix(currentPowerupType),
            }
        );

    public void playLand(Action then) => play("Land" + suffix(currentPowerupType), then);

    public void playIdle() =>
        play(
            currentPowerupType switch
            {
                powerupType.coin => "Coin_Idle",
                powerupType.timeCoin => "Coin_Time_Idle",
                _ => "Idle" + suffix(currentPowerupType),
            }
        );

    /// <summary>
    /// A weaponSpeed bubble on the ground gives PopGround_Speed; coins have one clip for both
    /// cases.
    /// </summary>
    string popClip(bool onGround) =>
        currentPowerupType switch
        {
            powerupType.coin => "Coin_Despawn",
            powerupType.timeCoin => "Coin_Time_Despawn",
            _ => (onGround ? "PopGround" : "PopAir") + suffix(currentPowerupType),
        };

    public void playPopOnGround(Action then) => play(popClip(true), then);

    public void playPopInAir(Action then) => play(popClip(false), then);

    protected override void onPhysicsStep()
    {
        if (coinCollectStarted && isCoin)
        {
            // A rate of 5 per second completes the flight in 0.2 seconds. Z is kept, so the
            // drawing depth does not change.
            currentLerpValue += Time.fixedDeltaTime * 5;
            var t = Math.Clamp(currentLerpValue, 0, 1);
            var p = Vector3.Lerp(sourcePos, targetPos, t);
            entity.position = new Vector3(p.X, p.Y, entity.position.Z);
            return;
        }
        moveBlob();
    }

    public void moveBlob()
    {
        if (touchedPlayerHead || hasHitGround)
            return;
        var dt = Time.fixedDeltaTime;
        entity.translate(
            new Vector3(direction.X * currentXSpeed * dt, direction.Y * currentYSpeed * dt, 0),
            inWorld: true
        );
        // Gravity lowers only currentYSpeed, which turns negative past the top of the arc; with a
        // positive direction.Y the pickup then falls.
        currentGravity *= gravityMultiplier;
        currentYSpeed -= currentGravity;
    }

    protected override void onContactBegin(Collider coll)
    {
        if (coll.tag == "wall")
            currentXSpeed = -currentXSpeed;
        // A coin in its collecting flight must pass the floor without landing.
        if (coll.tag == "floor" && !hasHitGround && !coinCollectStarted)
            land(coll);
        if (coll.tag == "Player" && !hasHitGround)
            touchedPlayerHead = true;
        // Coins are not popped here; whoever collects one has to call destroyBubble.
        if (isCoin || coll.tag != "Player")
            return;
        if (hasHitGround)
            destroyBubble(true, false);
        else
        {
            // Set before the pop so that movement stops and a floor contact during the clip cannot
            // start a landing.
            hasHitGround = true;
            destroyBubble(false, false);
        }
    }

    void land(Collider floor)
    {
        var onTop = entity.position with { Y = floor.bounds.max.Y };
        // The counter rises only for coins, as the test stops early for bubbles. The first contact
        // bounces with gravity 2 * 3 = 6 by default; the second settles the coin.
        if (isCoin && ++bounceCounter == 1)
        {
            entity.position = onTop;
            currentYSpeed = coinBounceSpeed;
            currentGravity = gravity * coinBounceGravityFactor;
            return;
        }
        hasHitGround = true;
        entity.position = onTop;
        entity.setParent(floor.entity);
        if (isCoin)
        {
            waiting = startRoutine(waitBeforeDestroy());
            return;
        }
        // The waiting time starts only after the landing clip, so a bubble stays for that clip
        // plus despawnAfter.
        playLand(() =>
        {
            playIdle();
            if (animator?.renderer is { } look)
                look.color = Color4.white;
            waiting = startRoutine(waitBeforeDestroy());
        });
    }

    public IEnumerator waitBeforeDestroy()
    {
        yield return Wait.seconds(despawnAfter);
        // Ends quietly when the coin is already flying to the hero, or when a disabled collider
        // shows that destroyBubble has begun.
        if (coinCollectStarted || get<Collider>() is { enabled: false })
            yield break;
        if (isCoin)
            Sfx.play(audioCoinDespawn, entity.position);
        destroyBubble(true, false);
    }

    /// <summary>
    /// The collider goes off first, which also marks the pickup as taken for a wait still running.
    /// isPickedUpTime outranks isOnGround.
    /// </summary>
    public void destroyBubble(bool isOnGround, bool isPickedUpTime)
    {
        setCollider(false);
        stopRoutine(waiting);
        if (isPickedUpTime)
            play("Coin_Time_PickUp", goBack);
        else if (isOnGround)
            playPopOnGround(goBack);
        else
            playPopInAir(goBack);
    }

    void goBack()
    {
        // A pickup that the pool does not count as spawned is destroyed instead.
        var pool = world.pools[Pools.powerups];
        if (pool.isSpawned(entity))
            pool.despawn(entity);
        else
            entity.destroy();
    }

    /// <summary>The level is beaten: a coin flies to the first hero, where his touch collects it.</summary>
    public void startCoinCollect()
    {
        if (!isCoin)
            return;
        coinCollectStarted = true;
        sourcePos = entity.position;
        // The target is read once, so the coin does not follow a hero who moves on; without a hero
        // it stays where it is.
        targetPos = LevelManager.Instance?.zovadCtrlScript?.entity.position ?? entity.position;
    }
}
