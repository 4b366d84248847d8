namespace Plorv.Game;

/// <summary>Whether the level's start countdown has finished, which the stompers, the obstacles and the elevator wait for.</summary>
public static class CountdownGate
{
    public static bool isOpen => NotificationManager.Instance is { countDownHasFinished: true };
}
