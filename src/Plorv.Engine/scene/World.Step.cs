namespace Plorv.Engine;

public sealed partial class World
{
    /// <summary>Runs before each frame's components (after input); the hosts deliver service answers here.</summary>
    public event Action? beforeFrame;

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void step()
    {
        var previous = _current;
        _current = this;
        try
        {
            beginClock();
            runSystems(SystemPhase.input);
            beforeFrame?.Invoke();
            runStarts();
            runPhysicsSteps();
            runFrameSteps(frameSteppers, static c => c.onFrame(), "onFrame");
            routines.runFramePhase();
            foreach (var pool in pools.allPools)
                pool.runDelayed();
            runSystems(SystemPhase.tweens);
            runSystems(SystemPhase.animation);
            runFrameSteps(lateSteppers, static c => c.onLateFrame(), "onLateFrame");
            routines.runEndOfFramePhase();
            runSystems(SystemPhase.endOfFrame);
            flushDestroyed();
            // Only a drawn frame steps the interface pass; without one its removed members would pile up.
            guiDrawers.compact();
            scenes.endOfFrame();
        }
        finally
        {
            _current = previous ?? this;
        }
    }

    /// <summary>Runs several frames, as tests and the workbench do.</summary>
    public void run(int frames)
    {
        for (var i = 0; i < frames; i++)
            step();
    }

    public void runSeconds(float seconds) => run((int)MathF.Ceiling(seconds / Clock.frameLength));

    /// <summary>Makes this world the one that static helpers reach.</summary>
    public void makeCurrent() => _current = this;

    void beginClock()
    {
        clock.frameCount++;
        var scaled = Clock.frameLength * clock.timeScale;
        clock.gameTime += scaled;
        clock.sceneTime += scaled;
        clock.realTime += Clock.frameLength;
    }

    void runSystems(SystemPhase phase)
    {
        foreach (var s in systemsInOrder ??= [.. systems])
            if (s.phase == phase)
                s.step(this, phase);
    }

    void runStarts()
    {
        if (startQueue.Count == 0)
            return;
        var ready = startQueue.Where(c => c.live && c.liveSinceFrame < clock.frameCount).ToArray();
        foreach (var c in ready)
        {
            startQueue.Remove(c);
            c.startPending = false;
            guard(c, "onFirstFrame", c.onFirstFrame);
        }
        startQueue.RemoveAll(c => c.destroyed);
    }

    void runPhysicsSteps()
    {
        if (clock.timeScale <= 0f)
            return;
        clock.physicsAccumulator += Clock.frameLength * clock.timeScale;
        // After a long slow motion or a large time scale, do not spiral: at most a few steps a frame.
        var steps = 0;
        while (clock.physicsAccumulator >= Clock.physicsStepLength - 1e-9 && steps < maxPhysicsStepsPerFrame)
        {
            clock.physicsAccumulator -= Clock.physicsStepLength;
            steps++;
            physicsStep();
        }
        if (steps == maxPhysicsStepsPerFrame)
            clock.physicsAccumulator = Math.Min(clock.physicsAccumulator, Clock.physicsStepLength);
        if (clock.physicsAccumulator < 0)
            clock.physicsAccumulator = 0;
    }

    const int maxPhysicsStepsPerFrame = 8;

    void physicsStep()
    {
        var interpolated = interpolatedEntities();
        foreach (var e in interpolated)
            e.beginPhysicsStep(parentFresh: true);
        clock.inPhysicsStep = true;
        try
        {
            runFrameSteps(physicsSteppers, static c => c.onPhysicsStep(), "onPhysicsStep");
            runSystems(SystemPhase.physics);
        }
        finally
        {
            clock.inPhysicsStep = false;
        }
        routines.runAfterPhysicsStep();
        // What the routines waiting on the step moved counts as moved by the step. An object moved to another parent
        // during the step may now come before its parent in the list.
        var sameTrees = Entity.treeVersion == interpolatedTree;
        foreach (var e in interpolated)
            e.endPhysicsStep(parentFresh: sameTrees);
    }

    readonly List<Entity> interpolated = [];
    readonly List<Entity> interpolationChain = [];

    /// <summary>Counts the listings; an object marked with the current count is already listed.</summary>
    int interpolationPass;

    /// <summary>The physics steppers and the trees they were listed from: while neither changed, the list stands.</summary>
    int interpolatedStepperSet = -1;
    int interpolatedTree = -1;

    /// <summary>The objects that the physics step may move: each that takes a physics step, with its ancestors, as a
    /// state on a child object moves the actor it belongs to. They are drawn interpolated from now on. Each comes after
    /// its parent, so that its pose is worked out under a parent already up to date. A crowd's states restart at every
    /// bounce and leave the steppers as they were: the list is made again only when the steppers or the trees change.</summary>
    List<Entity> interpolatedEntities()
    {
        var steppers = physicsSteppers.snapshot();
        if (physicsSteppers.setVersion == interpolatedStepperSet && Entity.treeVersion == interpolatedTree)
            return interpolated;
        interpolatedStepperSet = physicsSteppers.setVersion;
        interpolatedTree = Entity.treeVersion;
        interpolated.Clear();
        var pass = ++interpolationPass;
        foreach (var c in steppers)
            if (c.live)
            {
                interpolationChain.Clear();
                for (var e = c.entity; e is not null && e.interpolationPass != pass; e = e.parent)
                {
                    e.interpolationPass = pass;
                    e.interpolate = true;
                    interpolationChain.Add(e);
                }
                for (var i = interpolationChain.Count - 1; i >= 0; i--)
                    interpolated.Add(interpolationChain[i]);
            }
        return interpolated;
    }

    void runFrameSteps(LiveList list, Action<Component> stepFn, string stepName)
    {
        var snapshot = list.snapshot();
        var count = snapshot.Count;
        var frame = clock.frameCount;
        for (var i = 0; i < count && i < snapshot.Count; i++)
        {
            var c = snapshot[i];
            if (!c.live || c.liveSinceFrame >= frame || c.startPending || !list.contains(c))
                continue;
            try
            {
                stepFn(c);
            }
            catch (Exception ex)
            {
                Log.exception(ex, $"{stepName} of {c.GetType().Name} on {c.entityOrNull?.path ?? "?"}");
            }
        }
    }

    /// <summary>Runs the immediate-mode pass of every live component that draws one.</summary>
    public void runGui(ImmediateGui gui)
    {
        var snapshot = guiDrawers.snapshot();
        var count = snapshot.Count;
        for (var i = 0; i < count && i < snapshot.Count; i++)
        {
            var c = snapshot[i];
            if (!c.live)
                continue;
            try
            {
                c.onGui(gui);
            }
            catch (Exception ex)
            {
                Log.exception(ex, $"onGui of {c.GetType().Name} on {c.entityOrNull?.path ?? "?"}");
            }
        }
    }
}
