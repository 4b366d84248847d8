namespace Plorv.Game;

// The first naming of a profile, over a closed screen, and the notices a profile's creation can end in.
public sealed partial class MainMenuBehaviour
{
    public Entity? newNameObj;
    public Button? newNameDoneButton;
    public TextInput? newNameTextInput;

    /// <summary>A profile's creation is under way; an offline notice ends it.</summary>
    public bool isLoading;

    public void showOfflineErrorMessage()
    {
        isLoading = false;
        showMessageMenu(
            "ERROR",
            "You seem to be offline. A offline profile will be created for you! \n If you would like to compete with friends online please connect to the internet and create a new profile",
            MessageMenu.messageType.infoMessage
        );
    }

    public void showInvalidUserNameMessage() =>
        showMessageMenu(
            "ERROR",
            "Please choose a username with at least 4 characters!",
            MessageMenu.messageType.infoMessage
        );

    /// <summary>The notice, and every timed step of the menu's stops: nothing goes on with a name that is taken.</summary>
    public void showUserExistsMessage()
    {
        showMessageMenu(
            "ERROR!",
            "User exists already, please choose a different one",
            MessageMenu.messageType.infoMessage
        );
        stopAllRoutines();
        quitting = null;
    }

    public void showTimeOutMessage() =>
        showMessageMenu(
            "ERROR!",
            "Connection Timeout. \nWe are sorry for the invoncinience. There seems to be a connection problem.",
            MessageMenu.messageType.infoMessage
        );

    /// <summary>Removes the small loading notice, when one stands.</summary>
    public void destroyLoadingMenu()
    {
        foreach (var notice in world.findAllWithTag(smallLoadingMenuTag).Take(1))
            notice.destroy();
    }

    public const string smallLoadingMenuTag = "smallLoadingMenu";
}
