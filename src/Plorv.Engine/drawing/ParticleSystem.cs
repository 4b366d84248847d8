using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Sprites let out at a rate and in bursts along the object's up axis, falling under gravity and changing size
/// and colour over their life. Randomness comes from the world's source, or from <see cref="randomSeed"/> when set.</summary>
public sealed partial class ParticleSystem : Renderer
{
    public SpriteGraphic? graphic;

    /// <summary>Where set, gives the graphic when the system is first switched on: for a piece that most scenes never
    /// show, which then load none of its art.</summary>
    public Func<SpriteGraphic>? graphicWhenShown;

    /// <summary>Starts playing when enabled.</summary>
    public bool playOnEnable = true;

    public bool looping = true;

    /// <summary>Seconds in one cycle of emission.</summary>
    public float duration = 1f;

    /// <summary>Particles per second while emitting.</summary>
    public float emissionRate = 10f;

    public List<ParticleBurst> bursts = [];

    /// <summary>Seconds, from min to max.</summary>
    public Vector2 lifetime = new(1f, 1f);

    /// <summary>Units per second, from min to max.</summary>
    public Vector2 speed = new(200f, 300f);

    /// <summary>A factor on the graphic's size, from min to max.</summary>
    public Vector2 startSize = new(1f, 1f);

    /// <summary>Degrees, from min to max.</summary>
    public Vector2 startRotation;

    /// <summary>Degrees per second, from min to max.</summary>
    public Vector2 spin;

    /// <summary>Units per second squared, downward.</summary>
    public float gravity;

    /// <summary>Degrees either side of the object's up axis.</summary>
    public float spreadAngle = 25f;

    /// <summary>Particles start anywhere in a disc of this radius around the object.</summary>
    public float radius;

    /// <summary>The size at the end of life as a factor on the start size.</summary>
    public float endSize = 1f;

    public Color4 startColor = Color4.white;
    public Color4 endColor = Color4.white;

    /// <summary>Particles stay where they were let out when the object moves; otherwise they move with it.</summary>
    public bool simulateInWorld = true;

    /// <summary>Adds light instead of covering: sparks, glows, muzzle flashes.</summary>
    public bool additive;

    /// <summary>Runs on real time, through pauses and slow motion.</summary>
    public bool unscaledTime;

    /// <summary>When set, the system draws its numbers from its own source seeded with this, so one effect repeats exactly.</summary>
    public int? randomSeed;

    /// <summary>The most particles one system shows at once; a burst past it lets out no more.</summary>
    const int capacity = 200;

    readonly Particle[] particles = new Particle[capacity];
    int count;
    float cycleTime;
    float emitDebt;
    int nextBurst;
    Rng? ownRandom;
    int? ownRandomSeed;

    public bool isPlaying { get; private set; }

    /// <summary>Playing, or still showing particles after a stop.</summary>
    public bool isAlive => isPlaying || count > 0;

    public int particleCount => count;

    public void play()
    {
        if (!isPlaying)
        {
            cycleTime = 0f;
            nextBurst = 0;
            emitDebt = 0f;
        }
        isPlaying = true;
    }

    /// <summary>Stops letting out particles; those alive finish their lives unless <paramref name="clearParticles"/>.</summary>
    public void stop(bool clearParticles = false)
    {
        isPlaying = false;
        if (clearParticles)
            clear();
    }

    public void clear()
    {
        count = 0;
        emitDebt = 0f;
    }

    /// <summary>Lets out particles now, playing or not.</summary>
    public void emit(int n)
    {
        for (var i = 0; i < n; i++)
            spawnOne();
    }

    protected internal override void onEnable()
    {
        base.onEnable();
        if (graphicWhenShown is { } take)
        {
            graphicWhenShown = null;
            graphic = take();
        }
        if (playOnEnable)
        {
            isPlaying = false;
            play();
        }
    }

    protected internal override void onDisable()
    {
        base.onDisable();
        isPlaying = false;
        count = 0;
    }

    protected internal override void onLateFrame()
    {
        var dt = unscaledTime ? world.clock.unscaledDeltaTime : world.clock.deltaTime;
        if (dt <= 0f)
            return;
        simulate(dt);
        if (isPlaying)
            emitFor(dt);
    }

    void simulate(float dt)
    {
        for (var i = 0; i < count; )
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.velocity.Y -= gravity * dt;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
            i++;
        }
    }

    void emitFor(float dt)
    {
        var before = cycleTime;
        cycleTime += dt;
        if (looping || before < duration)
        {
            emitDebt += emissionRate * dt;
            while (emitDebt >= 1f)
            {
                emitDebt -= 1f;
                spawnOne();
            }
        }
        for (; nextBurst < bursts.Count && bursts[nextBurst].time <= cycleTime; nextBurst++)
            emit(bursts[nextBurst].count);
        if (cycleTime < duration)
            return;
        if (looping)
        {
            cycleTime -= duration;
            nextBurst = 0;
        }
        else if (count == 0)
            isPlaying = false;
    }

    Rng random
    {
        get
        {
            if (randomSeed is not { } seed)
                return world.random;
            if (ownRandom is null || ownRandomSeed != seed)
            {
                ownRandom = new Rng((ulong)seed);
                ownRandomSeed = seed;
            }
            return ownRandom;
        }
    }

    void spawnOne()
    {
        if (count >= capacity)
            return;
        var r = random;
        var up = simulateInWorld ? entity.up : Vector3.UnitY;
        var baseAngle = MathF.Atan2(up.Y, up.X);
        var angle = baseAngle + r.range(-spreadAngle, spreadAngle) * Mathx.deg2Rad;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var origin = simulateInWorld ? new Vector2(entity.position.X, entity.position.Y) : Vector2.Zero;
        var offset = radius > 0f ? r.insideUnitCircle * radius : Vector2.Zero;
        particles[count++] = new Particle
        {
            position = origin + offset,
            velocity = direction * r.range(speed.X, speed.Y),
            age = 0f,
            lifetime = MathF.Max(r.range(lifetime.X, lifetime.Y), 1e-3f),
            size = r.range(startSize.X, startSize.Y),
            rotation = r.range(startRotation.X, startRotation.Y),
            spin = r.range(spin.X, spin.Y),
        };
    }
}
