namespace Plorv.Game;

/// <summary>The state machine of one actor or screen. Its states are <see cref="FSM_GameState"/> components on its
/// object and the active objects below; exactly one is enabled, and states switch by type with <see cref="changeState{T}"/>.</summary>
public class FSM_StateManager : Component
{
    const float debugIndent = 25f;
    const float debugRowHeight = 25f;
    const float debugToggleWidth = 300f;
    const float debugToggleHeight = 30f;

    /// <summary>Draws the list of states over the game (screen pixels).</summary>
    public bool showStates;
    public float showStatesXOffset;
    public float showStatesYOffset = 50f;

    /// <summary>The one enabled state; null before the first start or after a failed switch.</summary>
    public FSM_GameState? currentState;

    /// <summary>The state entered each time the manager is enabled.</summary>
    public FSM_GameState? initialState;

    /// <summary>Every state found when the manager was last enabled, in hierarchy order.</summary>
    public FSM_GameState[] allStates = [];

    /// <summary>True when the current state is a T (or derives from it).</summary>
    public bool isIn<T>()
        where T : FSM_GameState => currentState is T;

    protected override void onEnable()
    {
        allStates = [.. entity.getAllInChildren<FSM_GameState>()];
        foreach (var state in allStates)
            state.enabled = false;
        if (initialState is null)
        {
            Log.error("FSM_StateManager PLEASE set initial state");
            return;
        }
        currentState = initialState;
        enter(initialState);
    }

    /// <summary>Leaves the current state and enters the first state of type T (subclasses match) on this object or,
    /// depth first, its active descendants. Switching to the current type restarts that state.</summary>
    public void changeState<T>()
        where T : FSM_GameState => changeState(typeof(T));

    public void changeState(Type stateType)
    {
        if (currentState is { } leaving)
        {
            leaving.onDeactivate();
            leaving.enabled = false;
        }
        currentState = findState(stateType);
        if (currentState is null)
        {
            Log.warning("FSM_StateManager:: WARNING could not find State " + stateType.FullName);
            return;
        }
        enter(currentState);
    }

    /// <summary>Every state any machine enters, told before the state's own start, so that one left again within its
    /// frame is told too; for the tools that tally where play has been.</summary>
    public static IDisposable onEveryEntry(Action<FSM_GameState> listener)
    {
        entryListeners += listener;
        return new Subscription(() => entryListeners -= listener);
    }

    static Action<FSM_GameState>? entryListeners;

    static void enter(FSM_GameState state)
    {
        state.enabled = true;
        entryListeners?.Invoke(state);
        state.onActivate();
    }

    FSM_GameState? findState(Type stateType)
    {
        foreach (var state in entity.getAllInChildren<FSM_GameState>())
            if (stateType.IsInstanceOfType(state))
                return state;
        return null;
    }

    protected override void onGui(ImmediateGui gui)
    {
        if (!showStates)
            return;
        for (var i = 0; i < allStates.Length; i++)
        {
            var state = allStates[i];
            var rect = new ImmediateGui.Rect(
                showStatesXOffset + debugIndent,
                showStatesYOffset + debugRowHeight * i,
                debugToggleWidth,
                debugToggleHeight
            );
            // Read-only: a click on the list changes no state.
            gui.toggle(rect, state.enabled, state.exists ? state.name : "?");
        }
    }
}
