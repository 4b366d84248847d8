namespace Plorv.Game;

/// <summary>The social back end of this game: the on-device game service, with an automatic sign-in that follows the
/// player's last result.</summary>
public sealed class ZendraSocialOnDevice : ZendraSocial.ZendraSocialBaseImplementation
{
    public const string m_ignoreGoogleAutoSignInKey = "Zendra.SocialManager.ignoreGoogleAutoSignInKey";

    public bool m_IsInitialized;
    public bool m_WasAuthenticated;

    static bool autoSignInAllowed => Prefs.getInt(m_ignoreGoogleAutoSignInKey) == 0;

    public override void Initialize()
    {
        if (m_IsInitialized)
            return;
        m_IsInitialized = true;
        if (autoSignInAllowed)
            ZendraSocial.Instance.Authenticate(AuthCallbackChangeAutoSignIn);
        ZendraSocial.OnAuthenticationChanged -= AuthCallbackChangeAutoSignIn;
        ZendraSocial.OnAuthenticationChanged += AuthCallbackChangeAutoSignIn;
    }

    /// <summary>A failed or cancelled sign-in turns the automatic one off until a sign-in succeeds.</summary>
    public void AuthCallbackChangeAutoSignIn(bool authenticated)
    {
        m_WasAuthenticated = authenticated;
        if (authenticated)
            EnableAutoSignIn();
        else
            DisableAutoSignIn();
    }

    static void EnableAutoSignIn() => Prefs.setInt(m_ignoreGoogleAutoSignInKey, 0);

    static void DisableAutoSignIn() => Prefs.setInt(m_ignoreGoogleAutoSignInKey, 1);

    public override bool SignOut()
    {
        DisableAutoSignIn();
        service.signOut();
        return true;
    }

    /// <summary>A sign-in or sign-out made while the game was away is taken up on its return.</summary>
    public override void ImplementationOnApplicationPause(bool isPaused)
    {
        if (!isPaused && autoSignInAllowed != IsSignedIn())
            AuthCallbackChangeAutoSignIn(IsSignedIn());
    }

    public override void ReportScore(long score, string boardId, Action<bool>? callback)
    {
        if (IsSignedIn() || autoSignInAllowed)
            base.ReportScore(score, boardId, callback);
    }

    public override void UnlockAchievementIncrement(string achievementId, double increment, Action<bool>? callback)
    {
        if (IsSignedIn() || autoSignInAllowed)
            base.UnlockAchievementIncrement(achievementId, Math.Truncate(increment), callback);
    }
}
