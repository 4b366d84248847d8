namespace Plorv.Game;

/// <summary>The publisher layer's question of the device: whether it is a television.</summary>
public sealed class ZendraManager : ZendraSingleton<ZendraManager>
{
    static bool? _isTV;

    static ZendraManager() => Statics.onReset(() => _isTV = null);

    /// <summary>The platform's answer; a desktop has none, and is no television.</summary>
    public static Func<bool>? platformIsTV;

    /// <summary>Asked of the platform on the first call of a run only.</summary>
    public static bool IsTV() => _isTV ??= platformIsTV?.Invoke() ?? false;
}
