namespace Plorv.Game;

/// <summary>The game service's screen of every achievement, each with its name, what earns it and whether it is
/// unlocked. It stands over whatever shows and holds the screen beneath until it closes: by its close button or a
/// click beside the panel, by Escape, Backspace or Return, or by a controller's A, B or Start. The list scrolls by the
/// wheel, a drag, the arrows, the page keys, the d-pad and the sticks.</summary>
public sealed class AchievementsScreen : Component
{
    /// <summary>Scroll value per second while a key or a stick is held.</summary>
    public const float scrollSpeed = 0.7f;

    static AchievementsScreen? open_;

    static AchievementsScreen() => Statics.onReset(() => open_ = null);

    public List<AchievementRow> rows = [];
    public TextMesh? countText;
    public Button? closeButton,
        outsideButton;
    public ScrollArea? list;
    public Template? openSFX,
        closeSFX;

    long openedOnFrame;
    bool closing;
    bool coveredBefore;
    UIControllerManager? heldNavigation;

    /// <summary>The screen on show, if any.</summary>
    public static AchievementsScreen? current => open_ is { exists: true } ? open_ : null;

    /// <summary>Shows the screen, or the one already on show.</summary>
    public static AchievementsScreen? open()
    {
        if (current is { } shown)
            return shown;
        if (GameServices.achievementsScreen is not { } template)
        {
            Log.info("The game service has no achievements screen.");
            return null;
        }
        var e = World.current.add(template.build());
        e.keepAcrossScenes();
        open_ = e.get<AchievementsScreen>();
        open_?.show();
        return open_;
    }

    protected override void onEnable()
    {
        if (closeButton is not null)
            closeButton.onRelease += close;
        if (outsideButton is not null)
            outsideButton.onRelease += close;
    }

    protected override void onDisable()
    {
        if (closeButton is not null)
            closeButton.onRelease -= close;
        if (outsideButton is not null)
            outsideButton.onRelease -= close;
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(open_, this))
            open_ = null;
    }

    void show()
    {
        openedOnFrame = Time.frameCount;
        holdScreenBeneath();
        var all = GameServices.achievements;
        var service = GameServices.current;
        var unlocked = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.entity.setActive(i < all.Count);
            if (i >= all.Count)
                continue;
            var isUnlocked = service.isUnlocked(all[i].id);
            row.show(all[i], isUnlocked);
            unlocked += isUnlocked ? 1 : 0;
        }
        if (countText is not null)
            countText.text = $"{unlocked} / {all.Count}";
        if (list is not null)
            list.verticalValue = 0;
        play(openSFX);
    }

    /// <summary>The menus beneath take no key, button or pad while the screen stands.</summary>
    void holdScreenBeneath()
    {
        if (GameManager.Instance is { } gm)
        {
            coveredBefore = gm.isShowingMessageMenu;
            gm.isShowingMessageMenu = true;
        }
        if (UIControllerManager.Instance is { isActive: true } nav)
        {
            nav.deActivate();
            heldNavigation = nav;
        }
    }

    protected override void onFrame()
    {
        if (closing)
        {
            // A frame after the closing press, so the screen beneath does not take the same key.
            giveBackScreenBeneath();
            entity.destroy();
            return;
        }
        // The press that opened the screen is not one that closes it.
        if (Time.frameCount == openedOnFrame)
            return;
        var device = world.input.activeDevice;
        if (closePressed(device))
            close();
        else
            scroll(device);
    }

    static bool closePressed(InputDevice device) =>
        Input.released(Key.escape)
        || Input.released(Key.backspace)
        || Input.released(Key.enter)
        || Input.released(Key.keypadEnter)
        || device.action1.released
        || device.action2.released
        || device.menu.released;

    void scroll(InputDevice device)
    {
        if (list is null)
            return;
        var down = 0f;
        if (Input.held(Key.downArrow) || Input.held(Key.pageDown) || device.dpad.down.held)
            down += 1;
        if (Input.held(Key.upArrow) || Input.held(Key.pageUp) || device.dpad.up.held)
            down -= 1;
        down -= pushed(device.leftStick.y) + pushed(device.rightStick.y);
        if (down != 0)
            list.verticalValue = Math.Clamp(
                list.verticalValue + Math.Clamp(down, -1, 1) * scrollSpeed * Time.unscaledDeltaTime,
                0,
                1
            );
    }

    /// <summary>A stick's deflection past its rest.</summary>
    static float pushed(float deflection) => MathF.Abs(deflection) < 0.3f ? 0 : deflection;

    public void close()
    {
        if (closing)
            return;
        closing = true;
        play(closeSFX);
        foreach (var child in entity.children)
            child.setActive(false);
    }

    void giveBackScreenBeneath()
    {
        if (GameManager.Instance is { } gm)
            gm.isShowingMessageMenu = coveredBefore;
        if (heldNavigation is { exists: true } nav)
            nav.activate();
    }

    static void play(Template? sound)
    {
        if (sound is not null && SoundManager.Instance is { } s)
            s.playSoundUI(sound, false, 0, default);
    }
}
