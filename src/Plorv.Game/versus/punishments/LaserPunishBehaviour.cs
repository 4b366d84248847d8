namespace Plorv.Game;

/// <summary>The laser punishment: a beam placed behind the rival in his half that sweeps toward him and past, until a
/// wall stops it; it can hit only once its spawn clip has played, and goes after two seconds or when it touches him.</summary>
public sealed class LaserPunishBehaviour : Component
{
    public SpriteAnimator? laserAnimator;
    public SpriteAnimator? contactAnim;
    public float destructAfter = 2;
    public float moveSpeed = 500;
    public float initDistToZovad = 200;
    public bool canMove = true;

    /// <summary>The side of the rival the beam starts on, -1 or +1.</summary>
    public int randSide = 1;
    public ZovadController? zovadCtrlScript;
    public Vector3 moveDirection;
    public Entity? leftWall;
    public Entity? rightWall;

    public const string spawnClip = "Laser_Beam_Spawn",
        idleClip = "Laser_Beam_Idle",
        despawnClip = "Laser_Beam_Despawn";

    bool removing;

    Collider? beam => get<Collider>();

    protected override void onFirstFrame()
    {
        (leftWall, rightWall) = ArenaHalf.walls(world);
        if (zovadCtrlScript is { } hero)
            place(hero);
        startRoutine(removeAfter());
        var heroX = zovadCtrlScript?.entity.position.X ?? entity.position.X;
        var x = entity.position.X;
        moveDirection =
            x > heroX ? -Vector3.UnitX
            : x < heroX ? Vector3.UnitX
            : Vector3.Zero;
        setBeam(false);
        if (laserAnimator is { } a)
        {
            a.play(spawnClip);
            a.completed = (anim, _) =>
            {
                anim.completed = null;
                setBeam(true);
                anim.play(idleClip);
            };
        }
    }

    /// <summary>Behind the rival as he faces; on his other side when that would leave his half.</summary>
    void place(ZovadController hero)
    {
        randSide = (int)-hero.getSpriteDirection();
        setX(hero);
        if (beam is { } coll && isOutOfHalf(hero.entity.position.X, coll.bounds))
        {
            randSide = -randSide;
            setX(hero);
        }
    }

    void setX(ZovadController hero) =>
        entity.position = entity.position with { X = hero.entity.position.X + initDistToZovad * randSide };

    bool isOutOfHalf(float heroX, Bounds b) =>
        (heroX > 0 && (b.min.X < 0 || (rightWall is { } rw && b.max.X > rw.position.X)))
        || (heroX < 0 && (b.max.X > 0 || (leftWall is { } lw && b.min.X < lw.position.X)));

    void setBeam(bool on)
    {
        if (beam is { } c)
            c.enabled = on;
        contactAnim?.entity.setActive(on);
    }

    protected override void onFrame()
    {
        if (canMove)
            entity.translate(moveDirection * moveSpeed * Time.deltaTime, inWorld: true);
    }

    protected override void onContactBegin(Collider other)
    {
        if (other.tag == "wall")
        {
            Log.info("now touched wall");
            canMove = false;
        }
        else if (other.tag == "Player")
            removeBeam();
    }

    IEnumerator removeAfter()
    {
        yield return Wait.seconds(destructAfter);
        removeBeam();
    }

    void removeBeam()
    {
        setBeam(false);
        if (removing)
            return;
        removing = true;
        if (laserAnimator is not { } a)
        {
            entity.destroy();
            return;
        }
        SpriteHelper.playClip(a, despawnClip);
        a.completed = (_, _) => entity.destroy();
    }
}
