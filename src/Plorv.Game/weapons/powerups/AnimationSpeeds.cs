namespace Plorv.Game;

/// <summary>Holds or releases every state of an object animation, as the freeze and the bubble do to the arena's
/// decor and hammers.</summary>
public static class AnimationSpeeds
{
    public static void setAll(ObjectAnimation? animation, float speed)
    {
        if (animation is null)
            return;
        foreach (var state in animation.states)
            state.speed = speed;
    }
}
