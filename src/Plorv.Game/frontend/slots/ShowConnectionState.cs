/*
 * Sets the word and colour of one text when told the connection; its constants also serve
 * SaveSlotBehaviour.updateConnectionText.
 */
namespace Plorv.Game;

/// <summary>Writes whether the profile plays online or offline.</summary>
public sealed class ShowConnectionState : Component
{
    public const string onlineText = "ONLINE",
        offlineText = "OFFLINE";

    public static readonly Color4 green = Color4.hex("#45c75a"),
        red = Color4.hex("#ff4d5e");

    public TextMesh? connectionStateText;

    public void setOnlineConnection()
    {
        if (connectionStateText is null)
            return;
        connectionStateText.text = onlineText;
        // The online word takes the game manager's blueTextColor here, or white without a manager;
        // green is what the profile slots use.
        connectionStateText.color = GameManager.Instance?.blueTextColor ?? Color4.white;
    }

    public void setOfflineConnection()
    {
        if (connectionStateText is null)
            return;
        connectionStateText.text = offlineText;
        connectionStateText.color = red;
    }
}
