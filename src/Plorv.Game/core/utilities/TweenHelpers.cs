namespace Plorv.Game;

/// <summary>The menus' tweens: in real time, so they run while the game is paused.</summary>
public static class TweenHelpers
{
    /// <summary>Switches the object on at a local scale and tweens it to another.</summary>
    public static Tween unhideAndScale(
        Entity obj,
        Vector3 scaleFrom,
        Vector3 scaleTo,
        float time,
        Ease easeType,
        Action? onComplete = null
    )
    {
        obj.setActive(true);
        obj.localScale = scaleFrom;
        var tween = Tweens.scaleTo(obj, scaleTo, time).eased(easeType).onRealTime();
        return onComplete is null ? tween : tween.then(onComplete);
    }

    /// <summary>Tweens the object's local position.</summary>
    public static Tween moveMenu(Entity obj, Vector3 position, float time, Ease easeType, Action? onComplete = null)
    {
        var tween = Tweens.moveTo(obj, position, time).inLocalSpace().eased(easeType).onRealTime();
        return onComplete is null ? tween : tween.then(onComplete);
    }
}
