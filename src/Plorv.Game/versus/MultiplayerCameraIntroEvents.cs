namespace Plorv.Game;

/// <summary>The events of the intro's camera flight: the first shows the round text, the second starts the fight.</summary>
public sealed class MultiplayerCameraIntroEvents : Component
{
    public void call1stText() => MultiplayerManager.Instance?.callRoundText();

    public void call2ndText() => MultiplayerManager.Instance?.callFight();

    public void call3rdText() { }

    public void call4thText() { }

    public void callLastText() { }
}
