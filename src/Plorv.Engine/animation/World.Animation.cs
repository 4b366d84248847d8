namespace Plorv.Engine;

public sealed partial class World
{
    AnimationSystem? _animation;

    /// <summary>Steps sprite animators and object animations; made when the first of them goes live.</summary>
    public AnimationSystem animation => _animation ??= addSystem(new AnimationSystem());
}
