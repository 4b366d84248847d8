namespace Plorv.Game;

/// <summary>The game's modal message box: a headline, a text and a close button, a yes and a no button, or no button.
/// It takes over the controller navigation while it shows, reports the answer through three static events shared by
/// every box, and destroys itself when it closes.</summary>
public sealed class MessageMenu : Component
{
    public delegate void MessageMenuEvent();

    public enum messageType
    {
        infoMessage,
        confirmMessage,
        none,
    }

    public static event MessageMenuEvent? yesPressed;
    public static event MessageMenuEvent? noPressed;
    public static event MessageMenuEvent? menuClosed;

    /// <summary>The box whose answer is being raised, while its listeners run; a listener that opened one box tells
    /// its answer from another's by it.</summary>
    public static MessageMenu? answering { get; private set; }

    static MessageMenu() =>
        Statics.onReset(() =>
        {
            yesPressed = null;
            noPressed = null;
            menuClosed = null;
            answering = null;
        });

    public TextMesh? headlineText,
        infoText;
    public Button? closeBtn,
        yesBtn,
        noBtn;
    public UIControllerSelector? noSel,
        closeSel;
    public List<UIControllerSelector> allMessageMenuUISelectors = [];
    public InputDevice? inputDevice;
    public messageType currentMessageType;

    /// <summary>Set while a box with buttons shows; cleared when it starts to close.</summary>
    public bool messageVisible;

    protected override void onEnable()
    {
        if (UIControllerManager.Instance is { } nav)
        {
            nav.saveOldSelectors();
            nav.setUIContainer(allMessageMenuUISelectors);
            nav.currentSelB = nav.currentSelY = nav.currentSelX = null;
            nav.currentSelTriggerLeft = nav.currentSelTriggerRight = null;
        }
        bind(true);
        if (GameManager.Instance is { } gm)
            gm.isShowingMessageMenu = true;
        updateButtonVisibility();
    }

    protected override void onDisable()
    {
        bind(false);
        if (GameManager.Instance is { } gm)
            gm.isShowingMessageMenu = false;
        UIControllerManager.Instance?.switchToOldSelectors();
    }

    void bind(bool on)
    {
        if (closeBtn is not null)
            if (on)
                closeBtn.onRelease += closeBtnPressed;
            else
                closeBtn.onRelease -= closeBtnPressed;
        if (yesBtn is not null)
            if (on)
                yesBtn.onRelease += yesBtnPressed;
            else
                yesBtn.onRelease -= yesBtnPressed;
        if (noBtn is not null)
            if (on)
                noBtn.onRelease += noBtnPressed;
            else
                noBtn.onRelease -= noBtnPressed;
    }

    /// <summary>Shows the buttons of <see cref="currentMessageType"/> and hands the selection to them.</summary>
    public void updateButtonVisibility()
    {
        var nav = UIControllerManager.Instance;
        switch (currentMessageType)
        {
            case messageType.infoMessage:
                if (nav is not null)
                {
                    handOver(nav);
                    nav.currentSelScript = nav.currentExitScript = closeSel;
                }
                show(closeBtn, true);
                show(yesBtn, false);
                show(noBtn, false);
                messageVisible = true;
                break;
            case messageType.confirmMessage:
                if (nav is not null)
                    handOver(nav);
                startRoutine(setExitSelAfter());
                show(closeBtn, false);
                show(yesBtn, true);
                show(noBtn, true);
                messageVisible = true;
                break;
            case messageType.none:
                if (nav is not null)
                    handOver(nav);
                show(closeBtn, false);
                show(yesBtn, false);
                show(noBtn, false);
                break;
        }
        nav?.activate();
    }

    static void show(Button? button, bool on) => button?.entity.setActive(on);

    /// <summary>The selection left by the box's opening (or by a type shown before) is let go, so one element shows
    /// it and a button about to be hidden is not shown again by the navigation's pop-in.</summary>
    static void handOver(UIControllerManager nav)
    {
        nav.currentSelScript?.deActivate();
        nav.currentSelScript = null;
    }

    /// <summary>A confirm box starts with no selected, and the back input answers no.</summary>
    public IEnumerator setExitSelAfter()
    {
        yield return Wait.realSeconds(0.25f);
        if (UIControllerManager.Instance is not { } nav)
            yield break;
        nav.setSelectorTo(noSel, 0);
        nav.currentSelScript = nav.currentExitScript = noSel;
    }

    protected override void onFrame()
    {
        var device = inputDevice = world.input.activeDevice;
        // Every type closes on the back input with a no, an information box too.
        if (Input.released(Key.escape) || device.action2.released || device.menu.pressed)
            noBtnPressed();
    }

    public void yesBtnPressed()
    {
        answering = this;
        try
        {
            yesPressed?.Invoke();
        }
        finally
        {
            answering = null;
        }
        hideMenu();
    }

    public void noBtnPressed()
    {
        noPressed?.Invoke();
        hideMenu();
    }

    public void closeBtnPressed()
    {
        menuClosed?.Invoke();
        hideMenu();
    }

    /// <summary>The event has been raised already, so a listener that changes the scene ends the box with it.</summary>
    public void hideMenu()
    {
        if (!exists)
            return;
        messageVisible = false;
        TweenHelpers.unhideAndScale(entity, new Vector3(0.8f), Vector3.Zero, 0.2f, Ease.inBack, destroyMenu);
        foreach (var notice in world.findAllWithTag("smallLoadingMenu"))
            notice.destroy();
    }

    public void destroyMenu()
    {
        if (exists)
            entity.destroy();
    }
}
