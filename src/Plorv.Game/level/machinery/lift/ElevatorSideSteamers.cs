namespace Plorv.Game;

/// <summary>A steam jet on a side wall of the shaft. A puff widens its hit box (tagged "fire" on this object's
/// collider, so it hurts the hero) for as long as the puff plays; while the enemies are frozen it only shows a frozen
/// puff and hurts nobody.</summary>
public sealed class ElevatorSideSteamers : Component
{
    /// <summary>The hit box's x scale at the height of a puff, reached in <see cref="puffGrowTime"/> seconds.</summary>
    const float puffWidth = 3.15f;
    const float puffGrowTime = 0.2f;

    public required SpriteAnimator steamAnim;
    public required SpriteAnimator steamAnimFreeze;
    public required BoxCollider triggerColl;

    public void turnOn()
    {
        if (LevelManager.Instance is { freezeIsOn: true })
        {
            play(steamAnimFreeze, null);
            return;
        }
        Tweens.scaleTo(triggerColl.entity, triggerColl.entity.localScale with { X = puffWidth }, puffGrowTime);
        play(steamAnim, () => triggerColl.entity.localScale = Vector3.One);
    }

    static void play(SpriteAnimator puff, Action? after)
    {
        puff.entity.setActive(true);
        puff.playDefault(() =>
        {
            after?.Invoke();
            puff.entity.setActive(false);
        });
    }
}
