/*
 * Passes each registered component the frame's game and real time, choosing the call by its type;
 * other types pass through untouched.
 */
namespace Plorv.Engine;

/// <summary>Advances every live sprite animator and object animation once a frame, after routines and tweens, in
/// the order they went live.</summary>
public sealed class AnimationSystem : IWorldSystem
{
    readonly LiveList animated = new(StepListKind.animated);

    public SystemPhase phase => SystemPhase.animation;

    internal void add(Component c) => animated.add(c);

    internal void remove(Component c) => animated.remove(c);

    public void step(World world, SystemPhase now)
    {
        var gameDelta = Clock.frameLength * world.clock.timeScale;
        var realDelta = Clock.frameLength;
        var list = animated.snapshot();
        // Fixed before the loop, so entries the list gains meanwhile wait for a later step; the
        // second bound covers a shrinking list.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            // A component advanced earlier in this pass may have removed or ended this one.
            if (!c.live || !animated.contains(c))
                continue;
            // Caught per component, so one that throws is logged and the rest still advance.
            try
            {
                switch (c)
                {
                    case SpriteAnimator s:
                        s.advance(gameDelta, realDelta);
                        break;
                    case ObjectAnimation o:
                        o.advance(gameDelta, realDelta);
                        break;
                }
            }
            catch (Exception ex)
            {
                Log.exception(ex, $"animation of {c.GetType().Name} on {c.entityOrNull?.path ?? "?"}");
            }
        }
    }
}
