namespace Plorv.Game;

/// <summary>The window that asks whether the game may record how it is played, and stores the answer. Its texts come
/// from its own table in the device's language. The pointer, the keys (arrows, Return, Space) and a controller (the
/// d-pad or stick, then A) all answer it. It stays open across scene loads until answered.</summary>
public sealed class GdprConsentPopupWindow : Component
{
    public const string resourceName = "GdprConsentPopupWindow";

    public const string titleId = "gdpr_title",
        message1Id = "gdpr_message1",
        message2Id = "gdpr_message2",
        privacyButtonId = "gdpr_privacy_button",
        acceptButtonId = "gdpr_accept_button";

    /// <summary>The resource "GdprConsentPopupWindow": the window's template, which the content sets before the first
    /// scene.</summary>
    public static Template? resource;

    /// <summary>The privacy page the privacy button opens, set by the content.</summary>
    public static string privacyPageAddress = "";

    static Entity? shownLast;
    static bool m_IsShowing;

    static GdprConsentPopupWindow() =>
        Statics.onReset(() =>
        {
            shownLast = null;
            m_IsShowing = false;
        });

    public LocalizationSettings? Localization;

    public TextMesh? TitleLabel,
        Message1Label,
        Message2Label,
        AgeLabel,
        PrivacyButtonLabel,
        YesButtonLabel,
        NoButtonLabel;

    public Button? privacyButton,
        yesButton,
        noButton;

    /// <summary>The privacy button above, no and yes below; the keys and pads move between them.</summary>
    public DialogKeys? keys;

    /// <summary>Raised once, when the player has answered.</summary>
    public event Action OnClose = () => { };

    bool answered;

    /// <summary>The window shown last is still on screen.</summary>
    public static bool IsOpen => shownLast is { exists: true };

    protected override void onEnable()
    {
        if (privacyButton is not null)
            privacyButton.onRelease += PrivacyButtonClicked;
        if (yesButton is not null)
            yesButton.onRelease += YesButtonClicked;
        if (noButton is not null)
            noButton.onRelease += NoButtonClicked;
    }

    protected override void onDisable()
    {
        if (privacyButton is not null)
            privacyButton.onRelease -= PrivacyButtonClicked;
        if (yesButton is not null)
            yesButton.onRelease -= YesButtonClicked;
        if (noButton is not null)
            noButton.onRelease -= NoButtonClicked;
    }

    /// <summary>Settles consent, with the window only when the player must be asked, and then reports whether
    /// tracking is allowed. A call while an earlier one is under way returns at once and never reports.</summary>
    public static void ShowIfRequired(Action<bool>? onDone)
    {
        if (m_IsShowing)
            return;
        m_IsShowing = true;
        var runner = new CoroutineRunner();
        var holder = World.current.add(new Entity("GdprConsentPopupWindow.ShowIfRequired", runner));
        holder.keepAcrossScenes();
        runner.startRoutine(settle(holder, onDone));
    }

    static IEnumerator settle(Entity holder, Action<bool>? onDone)
    {
        var config = ZendraConfig.Instance;
        if (config is not { m_UsesZendraGDPR: true, m_AutoInitializeZendraGDPR: true })
            onDone?.Invoke(config?.IsTrackingAllowed ?? true);
        else
        {
            while (!ZendraGdpr.IsInitialized)
                yield return null;
            if (!ZendraGdpr.IsConsentPromptRequired)
                onDone?.Invoke(ZendraGdpr.IsTrackingAllowed);
            else if (IsOpen)
            {
                while (IsOpen)
                    yield return null;
                onDone?.Invoke(ZendraGdpr.IsTrackingAllowed);
            }
            else if (!open(null, onDone))
                // Without a window nobody can answer: the caller goes on, untracked, and the next launch asks.
                onDone?.Invoke(ZendraGdpr.IsTrackingAllowed);
        }
        holder.destroy();
        m_IsShowing = false;
    }

    public static void Show(Action<bool>? onClose) => Show(null, onClose);

    /// <summary>Opens a window in the language of <paramref name="languageCode"/> (the device's when none); once the
    /// player answers, <paramref name="onClose"/> hears whether tracking is allowed.</summary>
    public static void Show(string? languageCode, Action<bool>? onClose) => open(languageCode, onClose);

    static bool open(string? languageCode, Action<bool>? onClose)
    {
        if (resource is null)
        {
            Log.error(
                "[GdprLocalization] The consent window template \""
                    + resourceName
                    + "\" was not found: the popup won't show."
            );
            return false;
        }
        var e = World.current.add(resource.build());
        e.keepAcrossScenes();
        shownLast = e;
        var window = e.get<GdprConsentPopupWindow>()!;
        window.SetLanguage(languageCode);
        window.OnClose += () => onClose?.Invoke(ZendraGdpr.IsTrackingAllowed);
        return true;
    }

    public void SetLanguage(string? languageCode)
    {
        if (Localization is not { } texts)
            return;
        texts.SetLanguage(languageCode);
        texts.SetLabel(TitleLabel, titleId);
        texts.SetLabel(Message1Label, message1Id);
        texts.SetLabel(Message2Label, message2Id);
        texts.SetLabel(PrivacyButtonLabel, privacyButtonId);
        texts.SetLabel(YesButtonLabel, acceptButtonId);
    }

    public void YesButtonClicked() => answer(true);

    public void NoButtonClicked() => answer(false);

    void answer(bool allowed)
    {
        // A click and a key in the same frame answer once.
        if (answered)
            return;
        answered = true;
        if (keys is not null)
            keys.enabled = false;
        ZendraGdpr.IsTrackingAllowed = allowed;
        entity.destroy();
        OnClose();
    }

    public void PrivacyButtonClicked()
    {
        if (privacyPageAddress.Length > 0)
            Screen.openUrl(privacyPageAddress);
    }
}
