using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>Wires an enemy's state machine as every enemy lays it out: a "states" child of the root carries the
/// manager, each state sits on its own child below it, and the first state given is the one the machine starts in.</summary>
public static class EnemyMachine
{
    public static FSM_StateManager add(Entity root, params (string name, FSM_GameState state)[] states)
    {
        var machine = new FSM_StateManager { initialState = states[0].state };
        var holder = root.addChild(new Entity("states", machine));
        foreach (var (name, state) in states)
            holder.addChild(new Entity(name, state));
        return machine;
    }
}
