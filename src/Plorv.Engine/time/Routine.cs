namespace Plorv.Engine;

/// <summary>Something a routine can wait for.</summary>
public interface IWaitable
{
    bool isDone { get; }
}

/// <summary>What a routine yields to wait. Yielding null waits for the next frame; yielding a <see cref="Routine"/>
/// or any <see cref="IWaitable"/> waits for it to finish; yielding an enumerator runs it as a nested routine.</summary>
public abstract class Wait
{
    public static Wait seconds(float t) => new GameSeconds(t);

    /// <summary>Real seconds, which also run out while the game is paused.</summary>
    public static Wait realSeconds(float t) => new RealSeconds(t);

    public static readonly Wait endOfFrame = new EndOfFrame();

    /// <summary>Resumes right after the next physics step.</summary>
    public static readonly Wait physicsStep = new PhysicsStep();

    public static Wait until(Func<bool> condition) => new Until(condition);

    internal sealed class GameSeconds(float t) : Wait
    {
        public readonly float duration = t;
    }

    internal sealed class RealSeconds(float t) : Wait
    {
        public readonly float duration = t;
    }

    internal sealed class EndOfFrame : Wait;

    internal sealed class PhysicsStep : Wait;

    internal sealed class Until(Func<bool> condition) : Wait
    {
        public readonly Func<bool> condition = condition;
    }
}

/// <summary>A timed sequence resumed by the world on later frames. It belongs to the component that started it,
/// survives that component being disabled, and dies when the object goes inactive.</summary>
public sealed class Routine : IWaitable
{
    internal readonly Stack<IEnumerator> stack = new();
    internal readonly Component? owner;
    internal readonly Entity? ownerEntity;
    internal object? waiting;
    internal double resumeAt;
    internal long resumeFrame;
    internal bool atEndOfFrame;
    internal bool afterPhysics;

    public bool isDone { get; internal set; }

    internal Routine(Component? owner, IEnumerator body)
    {
        this.owner = owner;
        ownerEntity = owner?.entityOrNull;
        stack.Push(body);
    }

    internal static Routine finished() => new(null, Enumerable.Empty<object>().GetEnumerator()) { isDone = true };

    public void stop() => isDone = true;
}
