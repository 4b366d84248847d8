namespace Plorv.Engine;

/// <summary>Every clock of the game, counted from frames so that a run can be replayed. Frames are 1/60 s;
/// physics steps 0.02 s of game time.</summary>
public sealed class Clock
{
    public const float frameLength = 1f / 60f;
    public const float physicsStepLength = 0.02f;

    float _timeScale = 1f;

    /// <summary>Frames since start-up.</summary>
    public long frameCount { get; internal set; }

    /// <summary>Game time since start-up, in seconds; stands still at time scale 0.</summary>
    public double gameTime { get; internal set; }

    /// <summary>Real time since start-up, in seconds; counted from frames, never from the wall clock.</summary>
    public double realTime { get; internal set; }

    /// <summary>Game time since the current scene loaded.</summary>
    public double sceneTime { get; internal set; }

    internal bool inPhysicsStep;

    /// <summary>Game time since the last physics step that has not yet been stepped; 0 to 1 of a step.</summary>
    internal double physicsAccumulator;

    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = MathF.Max(0f, value);
    }

    /// <summary>Scaled length of this frame, or of the physics step while one runs.</summary>
    public float deltaTime => inPhysicsStep ? physicsStepLength : frameLength * _timeScale;

    public float unscaledDeltaTime => frameLength;

    public float fixedDeltaTime => physicsStepLength;

    public float time => (float)gameTime;

    public float unscaledTime => (float)realTime;

    public float timeSinceSceneLoad => (float)sceneTime;

    /// <summary>How far drawing stands between the last two physics steps, 0 to 1.</summary>
    public float physicsAlpha => (float)(physicsAccumulator / physicsStepLength);
}

/// <summary>The current world's clock, as the game's code reaches it.</summary>
public static class Time
{
    static Clock clock => World.current.clock;

    public static float deltaTime => clock.deltaTime;

    public static float unscaledDeltaTime => clock.unscaledDeltaTime;

    public static float fixedDeltaTime => clock.fixedDeltaTime;

    public static float time => clock.time;

    public static float unscaledTime => clock.unscaledTime;

    public static float realtimeSinceStartup => clock.unscaledTime;

    public static float timeSinceLevelLoad => clock.timeSinceSceneLoad;

    public static long frameCount => clock.frameCount;

    public static float timeScale
    {
        get => clock.timeScale;
        set => clock.timeScale = value;
    }
}
