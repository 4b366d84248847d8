namespace Plorv.Game;

/// <summary>The sparkles of a frozen look, each started at its own point of the clip so that they do not blink
/// together.</summary>
public class FreezeSparkelsBehaviour : Component
{
    public float speed = 500;
    public SpriteAnimator[] allSparkleAnimators = [];

    protected override void onEnable()
    {
        allSparkleAnimators = [.. entity.getAllInChildren<SpriteAnimator>(true).Where(a => a.entity != entity)];
        foreach (var sparkle in allSparkleAnimators)
            if (sparkle.hasClip("FrozenSparkle"))
                sparkle.playFromTime("FrozenSparkle", world.random.range(0f, 0.75f));
    }
}
