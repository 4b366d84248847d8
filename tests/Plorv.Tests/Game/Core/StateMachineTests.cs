/*
 * Checks FSM_StateManager, which keeps at most one of the state components below it enabled. Actor
 * builds a small hierarchy with four states, and each state is a Probe that writes its calls to
 * one shared list. The tests switch states and compare both the enabled set and the exact order of
 * those calls. Call World.reset before making an Actor, since its constructor adds the hierarchy
 * to World.current and the machine starts there and then.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class StateMachineTests
{
    abstract class Probe : FSM_GameState
    {
        /// <summary>
        /// Shared by all states, so that the order of calls across different states can be seen.
        /// The Actor constructor empties it; a test that wants only later calls clears it again.
        /// </summary>
        public static readonly List<string> log = [];
        /// <summary>
        /// Runs after the activation is logged, which lets a test switch state from inside an
        /// entry.
        /// </summary>
        public Action? onEntry;

        string label => GetType().Name;

        protected internal override void onActivate()
        {
            log.Add($"{label}.activate");
            onEntry?.Invoke();
        }

        protected internal override void onDeactivate() => log.Add($"{label}.deactivate");

        protected internal override void onFrame() => log.Add($"{label}.frame");
    }

    sealed class Idle : Probe;

    /// <summary>
    /// Left open for Run to derive from, so a request for Walk can match either one.
    /// </summary>
    class Walk : Probe;

    sealed class Run : Walk;

    sealed class Hidden : Probe;

    sealed class Actor
    {
        public readonly Entity root;
        public readonly FSM_StateManager fsm;
        public readonly Idle idle = new();
        public readonly Walk walk = new();
        public readonly Run run = new();
        public readonly Hidden hidden = new();
        public readonly Entity hiddenChild;

        public Actor(bool withInitial = true)
        {
            Probe.log.Clear();
            fsm = new FSM_StateManager { initialState = withInitial ? idle : null };
            root = new Entity("hero", fsm);
            var states = root.addChild("states");
            states.addChild(new Entity("isIdle", idle));
            // Run is placed before Walk on purpose: a search for Walk in hierarchy order then
            // meets the subclass first.
            states.addChild(new Entity("isRunning", run));
            states.addChild(new Entity("isWalking", walk));
            hiddenChild = states.addChild(new Entity("isHidden", hidden));
            // Switched off before the root joins the world, so the machine does not list this
            // state when it starts.
            hiddenChild.setActive(false);
            World.current.add(root);
        }

        /// <summary>
        /// Reads the components themselves instead of asking the machine, so a state wrongly left
        /// enabled shows up.
        /// </summary>
        public Probe[] enabledStates =>
            new Probe[] { idle, walk, run, hidden }
                .Where(s => s.isActiveAndEnabled)
                .ToArray();
    }

    [Fact]
    public void the_initial_state_is_the_one_enabled_state_and_only_it_steps()
    {
        var world = World.reset();
        var actor = new Actor();
        // No step has run yet: the initial state is entered as soon as the hierarchy is added.
        Assert.Same(actor.idle, actor.fsm.currentState);
        Assert.Equal([actor.idle], actor.enabledStates);
        Assert.Equal([actor.idle, actor.run, actor.walk], actor.fsm.allStates);
        world.step();
        Assert.Equal(["Idle.activate", "Idle.frame"], Probe.log);
    }

    [Fact]
    public void changing_state_deactivates_then_activates_and_subclasses_match_in_hierarchy_order()
    {
        World.reset();
        var actor = new Actor();
        Probe.log.Clear();
        actor.fsm.changeState<Walk>();
        Assert.Same(actor.run, actor.fsm.currentState);
        Assert.True(actor.fsm.isIn<Walk>());
        Assert.Equal([actor.run], actor.enabledStates);
        Assert.Equal(["Idle.deactivate", "Run.activate"], Probe.log);

        Probe.log.Clear();
        // Asking for the state already held is not skipped; it is left and entered again.
        actor.fsm.changeState<Run>();
        Assert.Equal(["Run.deactivate", "Run.activate"], Probe.log);
        Assert.True(actor.run.enabled);
    }

    /// <summary>
    /// The request for Walk lands on Run, whose entry asks for Idle. The inner switch runs to its
    /// end first, and the outer one must not put Run back when it resumes.
    /// </summary>
    [Fact]
    public void a_switch_made_on_entry_completes_inside_the_outer_one_and_stands()
    {
        World.reset();
        var actor = new Actor();
        actor.walk.onEntry = () => actor.fsm.changeState<Idle>();
        Probe.log.Clear();
        actor.run.onEntry = () => actor.fsm.changeState<Idle>();
        actor.fsm.changeState<Walk>();
        Assert.Same(actor.idle, actor.fsm.currentState);
        Assert.Equal([actor.idle], actor.enabledStates);
        Assert.Equal(["Idle.deactivate", "Run.activate", "Run.deactivate", "Idle.activate"], Probe.log);
    }

    /// <summary>
    /// The old state is left before the lookup fails, so the machine ends with no state at all. It
    /// is not stuck there: a later change to a listed state works.
    /// </summary>
    [Fact]
    public void an_unknown_or_inactive_state_leaves_the_machine_without_a_state_and_warns()
    {
        World.reset();
        var actor = new Actor();
        using var log = new LogWatch();
        actor.fsm.changeState<Hidden>();
        Assert.Null(actor.fsm.currentState);
        Assert.Empty(actor.enabledStates);
        Assert.Equal([$"FSM_StateManager:: WARNING could not find State {typeof(Hidden).FullName}"], log.warnings);
        Assert.Contains("Idle.deactivate", Probe.log);

        actor.fsm.changeState<Idle>();
        Assert.Same(actor.idle, actor.fsm.currentState);
    }

    [Fact]
    public void a_machine_without_an_initial_state_says_so_and_stays_idle()
    {
        World.reset();
        using var log = new LogWatch();
        var actor = new Actor(withInitial: false);
        Assert.Equal(["FSM_StateManager PLEASE set initial state"], log.warnings);
        Assert.Null(actor.fsm.currentState);
        Assert.Empty(actor.enabledStates);
        Assert.Empty(Probe.log);
    }

    [Fact]
    public void enabling_again_restarts_in_the_initial_state_without_deactivating_the_current_one()
    {
        World.reset();
        var actor = new Actor();
        actor.fsm.changeState<Walk>();
        actor.fsm.enabled = false;
        // Disabling the machine does not touch its current state.
        Assert.True(actor.run.enabled);
        Probe.log.Clear();

        // Activated before the machine is enabled, because the list of states is collected again
        // at that moment. The hidden state then appears in allStates but is not left enabled.
        actor.hiddenChild.setActive(true);
        actor.fsm.enabled = true;
        Assert.Equal(["Idle.activate"], Probe.log);
        Assert.Equal([actor.idle], actor.enabledStates);
        Assert.Contains(actor.hidden, actor.fsm.allStates);
    }

    [Fact]
    public void the_debug_list_draws_one_read_only_row_per_state()
    {
        var world = World.reset();
        var actor = new Actor();
        actor.fsm.showStates = true;
        actor.fsm.showStatesXOffset = 10;
        var gui = new ImmediateGui();
        // The point lies inside the isRunning row, which covers x 35 to 335 and y 75 to 105. If
        // the rows took input, the state would leave Idle.
        gui.begin(click: new Vector2(40, 80));
        world.runGui(gui);

        var rows = gui.recorded.Where(c => c.kind == ImmediateGui.Kind.toggle).ToArray();
        // Rows are 25 apart but 30 high, so neighbours overlap by 5.
        Assert.Equal([50f, 75f, 100f], rows.Select(r => r.rect.y));
        Assert.All(rows, r => Assert.Equal(new ImmediateGui.Rect(35, r.rect.y, 300, 30), r.rect));
        Assert.Equal(["isIdle", "isRunning", "isWalking"], rows.Select(r => r.text));
        Assert.Same(actor.idle, actor.fsm.currentState);
    }
}
