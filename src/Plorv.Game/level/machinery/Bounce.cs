namespace Plorv.Game;

/// <summary>The knock of a shot prop: its picture jumps up and falls back to rest, ignoring the time scale.</summary>
public static class Bounce
{
    public static Tween knock(Entity picture, float push, float time, Action? then = null)
    {
        picture.localPosition = new Vector3(0, push, 0);
        var tween = Tweens.moveTo(picture, Vector3.Zero, time).inLocalSpace().eased(Ease.inCirc).onRealTime();
        return then is null ? tween : tween.then(then);
    }
}
