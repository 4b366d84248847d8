namespace Plorv.Game;

/// <summary>One state of a state machine: a component that its <see cref="FSM_StateManager"/> enables while it is the
/// current state. Entry goes in <see cref="onActivate"/>, the per-frame work in the engine's frame step (which runs only
/// while the state is enabled), and the exit in <see cref="onDeactivate"/>.</summary>
public abstract class FSM_GameState : Component
{
    FSM_StateManager? _manager;

    /// <summary>Called when the state becomes current, after it is enabled.</summary>
    protected internal virtual void onActivate() { }

    /// <summary>Called on the current state just before it is disabled for another.</summary>
    protected internal virtual void onDeactivate() { }

    /// <summary>The machine this state belongs to: the nearest manager on its object or above.</summary>
    public FSM_StateManager manager =>
        _manager ??=
            find<FSM_StateManager>()
            ?? throw new InvalidOperationException(
                $"{GetType().Name} on {entity.path} has no FSM_StateManager above it"
            );

    public bool isCurrent => ReferenceEquals(manager.currentState, this);

    /// <summary>Switches this state's machine to the state of type T.</summary>
    protected void changeState<T>()
        where T : FSM_GameState => manager.changeState<T>();
}

/// <summary>A state that works on its owner, the first <typeparamref name="TOwner"/> on the state's object or above it
/// (the hero's controller, an enemy, the level).</summary>
public abstract class FSM_GameState<TOwner> : FSM_GameState
    where TOwner : class
{
    TOwner? _owner;

    public TOwner owner =>
        _owner ??=
            find<TOwner>()
            ?? throw new InvalidOperationException(
                $"{GetType().Name} on {entity.path} has no {typeof(TOwner).Name} above it"
            );
}
