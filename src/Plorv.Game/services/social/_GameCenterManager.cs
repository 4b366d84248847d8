namespace Plorv.Game;

/// <summary>Keeps the player signed in to the game service for the whole game: signs in by itself at start-up unless
/// the player signed out or cancelled, remembers that choice, and answers whether the player is signed in and by
/// what name.</summary>
public sealed class _GameCenterManager : Component
{
    public const string signInKey = "SignInGooglePlay";

    public static _GameCenterManager? Instance { get; private set; }

    static _GameCenterManager() => Statics.onReset(() => Instance = null);

    public bool isInitialized;
    public bool m_bInitialized;

    /// <summary>The signed-in player's name, taken when a sign-in succeeds.</summary>
    public string? username;

    public static bool Initialized => Instance?.m_bInitialized ?? false;

    static IGameService service => GameServices.current;

    protected override void onCreate()
    {
        if (Instance is { exists: true } && Instance != this)
        {
            entity.destroy();
            return;
        }
        Instance = this;
        entity.keepAcrossScenes();
        if (isPlayerAuthenticated())
            return;
        var signIn = Prefs.getInt(signInKey, 1);
        GameServices.authenticated.subscribe(this, playerAuthenticatedGPG);
        GameServices.authenticationFailed.subscribe(this, playerFailedAuthenticationGPG);
        GameServices.signedOut.subscribe(this, playerSignedOutGPG);
        if (signIn == 1)
        {
            Log.info("Tavik - Trying awake Auth");
            service.authenticate();
        }
    }

    protected override void onEnable()
    {
        if (Instance is not { exists: true })
            Instance = this;
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public bool isPlayerAuthenticated()
    {
        if (GameManager.Instance is null)
            return false;
        Log.info("Tavik - Attempting to check if player signed in");
        return service.isSignedIn;
    }

    public void signInGooglePlay()
    {
        store(1);
        service.authenticate();
    }

    public void signOutGooglePlay()
    {
        store(0);
        service.signOut();
    }

    public string getPlayerUsername() => service.playerName;

    public void playerAuthenticatedGPG(string userID)
    {
        store(1);
        Log.info("[Vortalis] User authenticated: " + userID);
        username = service.playerName;
    }

    public void playerFailedAuthenticationGPG(string error)
    {
        Log.info("[Vortalis] User failed authentication: " + error);
        // A cancelled sign-in is the player's answer: the next start does not ask again.
        if (error == "Canceled")
            store(0);
    }

    public void playerSignedOutGPG() => store(0);

    static void store(int value)
    {
        Prefs.setInt(signInKey, value);
        Prefs.save();
    }
}
