namespace Plorv.Game;

/// <summary>The back key of the publisher layer (Escape here): its next press runs the one action registered, which is
/// then forgotten unless it put another in its own place while it ran. Nothing registers one in this game, so the
/// key is the menus' alone.</summary>
public sealed class ZendraBackHandler : ZendraSingleton<ZendraBackHandler>
{
    public static event Action? BackAction;

    static ZendraBackHandler() => Statics.onReset(() => BackAction = null);

    /// <summary>The start-up hook.</summary>
    public static void BeginAutoInitialize() => Instance.Initialize();

    public override void Initialize()
    {
        if (IsInitialized)
            return;
        BackAction = null;
        IsInitialized = true;
    }

    /// <summary>Replaces whatever is registered; none clears it.</summary>
    public static void SetBackAction(Action? action) => BackAction = action;

    protected override void onFrame()
    {
        if (!Input.pressed(Key.escape) || BackAction is not { } action)
            return;
        var ran = lastMethod(action);
        action();
        if (BackAction is { } after && lastMethod(after) == ran)
            BackAction = null;
    }

    static string lastMethod(Action action) => action.GetInvocationList()[^1].Method.Name;
}
