namespace Plorv.Tests.Engine;

/// <summary>What a physics step moves is drawn between its last two steps, through states that restart at every step
/// and objects that change parent between steps or within one.</summary>
public class InterpolationTests
{
    /// <summary>A state on a child of its actor, as a blob's are: each step it moves the actor along x.</summary>
    sealed class Mover : Component
    {
        public Entity? actor;
        public float stepX = 10;
        public bool restartEachStep;
        public Action? duringStep;

        protected internal override void onPhysicsStep()
        {
            var moved = actor ?? entity;
            moved.localPosition += new Vector3(stepX, 0, 0);
            duringStep?.Invoke();
            if (restartEachStep)
            {
                enabled = false;
                enabled = true;
            }
        }
    }

    static (PhysicsFixture fixture, Entity actor, Mover state) actorWithState(bool restart)
    {
        var f = new PhysicsFixture();
        var actor = f.add(new Entity("actor"));
        var states = actor.addChild(new Entity("states"));
        var state = new Mover { restartEachStep = restart };
        states.addChild(new Entity("state", state));
        state.actor = actor;
        return (f, actor, state);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void an_actor_moved_by_a_state_on_its_child_is_drawn_between_steps(bool restartEachStep)
    {
        var (f, actor, _) = actorWithState(restartEachStep);
        using (f)
        {
            f.physicsSteps(3);
            Assert.True(actor.interpolate);
            Assert.Equal(actor.position.X - 5, actor.drawPosition(0.5f).X, 0.001f);
        }
    }

    [Fact]
    public void a_state_moved_to_another_actor_between_steps_draws_that_actor_between_steps_from_the_next()
    {
        var (f, _, state) = actorWithState(restart: true);
        using (f)
        {
            f.physicsSteps(2);
            var other = f.add(new Entity("other") { localPosition = new Vector3(0, 100, 0) });
            Assert.False(other.interpolate);
            state.entity.setParent(other, keepWorldPose: false);
            state.actor = other;

            f.physicsSteps(2);

            Assert.True(other.interpolate);
            Assert.Equal(other.position.X - 5, other.drawPosition(0.5f).X, 0.001f);
        }
    }

    /// <summary>The object changes parent in the step, to one that moves later in the same step and was listed after
    /// it: the step still ends with its true place, so that it is drawn from where the step began.</summary>
    [Fact]
    public void an_object_moved_within_a_step_under_a_later_moving_parent_ends_the_step_where_it_truly_is()
    {
        using var f = new PhysicsFixture();
        var first = f.add(new Entity("first"));
        var rider = first.addChild(new Entity("rider", new Mover { stepX = 0 }));
        var carrier = f.add(new Entity("carrier", new Mover()) { localPosition = new Vector3(0, 200, 0) });
        f.physicsSteps(2);
        var before = rider.position;

        rider.get<Mover>()!.duringStep = () => rider.setParent(carrier, keepWorldPose: false);
        f.physicsSteps(1);

        Assert.Equal(carrier.position, rider.position);
        Assert.Equal(before, rider.drawPosition(0f));
    }
}
