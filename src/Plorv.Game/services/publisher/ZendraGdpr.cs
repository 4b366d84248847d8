namespace Plorv.Game;

/// <summary>Whether the player must be asked for consent to tracking, decided once per device, and the player's
/// answer; both are stored preferences. Parties that wait for the settled state are told once.</summary>
public static partial class ZendraGdpr
{
    public const string checkPath = "/isgdpr";
    public const float checkTimeoutSeconds = 5;

    public static Entity? coroutineRunner;
    static bool _isInitialized;

    /// <summary>Raised once, when consent becomes settled; every listener is removed after the call.</summary>
    public static event Action? onGdprBecameReady;

    /// <summary>Opens the consent window; the window sets it. Without one the question stays open.</summary>
    public static Action? showConsentWindow;

    static ZendraGdpr() =>
        Statics.onReset(() =>
        {
            coroutineRunner = null;
            _isInitialized = false;
            onGdprBecameReady = null;
        });

    public static bool IsInitialized => _isInitialized;

    static string applicableKey => ZendraConfig.m_IsGDPRApplicableKey;

    static string consentKey => ZendraConfig.m_GDPRConsentKey;

    public static bool IsGdprApplicable
    {
        get
        {
            if (!Prefs.hasKey(applicableKey))
                throw new InvalidOperationException(
                    "[ZendraGDPR] Cannot check consent until after initialization is complete"
                );
            return Prefs.getInt(applicableKey) != 0;
        }
        set => setApplicable(value);
    }

    public static bool IsTrackingAllowed
    {
        get => Prefs.hasKey(consentKey) ? Prefs.getInt(consentKey) != 0 : !IsGdprApplicable;
        set => setConsent(value);
    }

    public static bool DidPromptForGdprConsent => Prefs.hasKey(consentKey);

    public static bool IsConsentPromptRequired
    {
        get
        {
            if (!IsInitialized)
            {
                Log.error("[ZendraGDPR] IsConsentPromptRequired was checked before initialization was complete.");
                return false;
            }
            return IsGdprApplicable && !DidPromptForGdprConsent;
        }
    }

    public static bool IsGdprResponseReady => IsInitialized && (!IsGdprApplicable || DidPromptForGdprConsent);

    /// <summary>Calls <paramref name="onReady"/> now when consent is settled, otherwise once it is.</summary>
    public static void WaitForIsTrackingAllowed(Action? onReady)
    {
        if (onReady is null)
            return;
        if (IsGdprResponseReady)
            onReady();
        else
            onGdprBecameReady += onReady;
    }

    /// <summary>A routine that ends once consent is settled.</summary>
    public static IEnumerator WaitForIsTrackingAllowed()
    {
        while (!IsInitialized)
            yield return null;
        if (!IsGdprApplicable)
            yield break;
        while (!DidPromptForGdprConsent)
            yield return null;
    }

    /// <summary>The start-up hook: the stored decision, or the web check on a device that has none.</summary>
    public static void Initialize()
    {
        if (ZendraConfig.Instance is not { m_UsesZendraGDPR: true, m_AutoInitializeZendraGDPR: true })
            return;
        if (Prefs.hasKey(applicableKey))
        {
            _isInitialized = true;
            if (IsGdprResponseReady)
                callReadyListeners();
            return;
        }
        var runner = new CoroutineRunner();
        coroutineRunner = World.current.add(new Entity("ZendraGdprCoroutineRunner", runner));
        coroutineRunner.keepAcrossScenes();
        runner.startRoutine(checkApplicability());
    }

    static IEnumerator checkApplicability()
    {
        var address = ZendraConfig.Instance?.consentServiceAddress ?? "";
        // A build without a consent service asks the player, as a failed check would, but says nothing of it.
        if (address.Length == 0)
            handleReply(null, "{\"isgdpr\":true}");
        else if (checkUrl(address) is not { } url)
            handleReply("the consent service's address is not an HTTPS address: " + address, "");
        else
        {
            var request = World.current.web.get(url, checkTimeoutSeconds);
            yield return request;
            handleReply(request.error, request.text);
            request.release();
        }
        coroutineRunner?.destroy();
        coroutineRunner = null;
    }

    /// <summary>The check's address at the service's host: always HTTPS (a plain HTTP address is sent over HTTPS),
    /// except for a service on this machine, which may answer plain HTTP. Null for an address of any other kind.</summary>
    public static string? checkUrl(string host)
    {
        var text = host.Contains("://", StringComparison.Ordinal) ? host : "https://" + host;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Host.Length == 0)
            return null;
        var plainAllowed = uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback;
        if (uri.Scheme != Uri.UriSchemeHttps && !plainAllowed && uri.Scheme != Uri.UriSchemeHttp)
            return null;
        var secure = new UriBuilder(uri)
        {
            Path = uri.AbsolutePath.TrimEnd('/') + checkPath,
            Query = "",
            Fragment = "",
        };
        if (!plainAllowed && uri.Scheme == Uri.UriSchemeHttp)
        {
            secure.Scheme = Uri.UriSchemeHttps;
            secure.Port = uri.IsDefaultPort ? -1 : uri.Port;
        }
        return secure.Uri.AbsoluteUri;
    }

    public static void handleReply(string? error, string body)
    {
        if (!string.IsNullOrEmpty(error))
        {
            Log.error("[ZendraGDPR] isgdpr failed: " + error);
            _isInitialized = true;
            IsGdprApplicable = true;
        }
        else
        {
            if (Json.tryRead<GdprResponse>(body, out var reply, out var reason))
                IsGdprApplicable = reply!.isgdpr;
            else
            {
                Log.warning("[ZendraGDPR] isgdpr answer could not be read: " + reason);
                IsGdprApplicable = true;
            }
            _isInitialized = true;
        }
        if (IsGdprResponseReady)
            callReadyListeners();
    }

    static void setApplicable(bool applies)
    {
        // Stored first: the window and the listeners read it.
        Prefs.setInt(applicableKey, applies ? 1 : 0);
        Prefs.save();
        if (!applies)
            IsTrackingAllowed = true;
        else if (ZendraConfig.Instance is { m_DenyGDPROnRegion: true })
            IsTrackingAllowed = false;
        else
            showConsentWindow?.Invoke();
    }

    static void setConsent(bool allowed)
    {
        var answeredBefore = Prefs.hasKey(consentKey);
        Prefs.setInt(consentKey, allowed ? 1 : 0);
        Prefs.save();
        if (!answeredBefore)
            callReadyListeners();
    }

    static void callReadyListeners()
    {
        var listeners = onGdprBecameReady;
        onGdprBecameReady = null;
        listeners?.Invoke();
    }
}
