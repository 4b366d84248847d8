/*
 * Runs the credits scene: music on the first frame, then a wait for Escape, which freezes time and
 * opens a message box. The box answers through static events of MessageMenu, and all three lead to
 * loadMainMenu, which saves, lifts the freeze and loads the menu scene. The flag
 * messageMenuIsActive keeps a second box from opening, and leaving keeps the exit from running
 * twice.
 */
namespace Plorv.Game;

/// <summary>The credits after the last level: their music, and a closing box on Escape; however the box closes, the
/// game saves and the main menu opens on the mission map.</summary>
public sealed class CreditRoll : Component
{
    public Template? bgMusic;
    public Template? messageMenuObj;
    public bool messageMenuIsActive;

    /// <summary>
    /// Set by the first call of loadMainMenu and not reset, since closing one box may raise more
    /// than one of the subscribed events.
    /// </summary>
    bool leaving;

    protected override void onEnable()
    {
        MessageMenu.menuClosed += loadMainMenu;
        // The box also closes by Escape, B or the menu button, which answer no; that must leave the credits too.
        MessageMenu.noPressed += loadMainMenu;
        MessageMenu.yesPressed += loadMainMenu;
    }

    protected override void onDisable()
    {
        // The events are static and outlive this component, so each handler added in onEnable has
        // to come off here.
        MessageMenu.menuClosed -= loadMainMenu;
        MessageMenu.noPressed -= loadMainMenu;
        MessageMenu.yesPressed -= loadMainMenu;
    }

    protected override void onFirstFrame()
    {
        if (bgMusic is not null && SoundManager.Instance is { } s)
            s.playSoundMusic(bgMusic, 2.5f, false, false);
    }

    protected override void onFrame()
    {
        if (Input.released(Key.escape) && !messageMenuIsActive)
        {
            if (GameManager.Instance is { debugMode: true })
                Log.info("now calling message menu");
            showMessageMenu();
        }
    }

    public void showMessageMenu()
    {
        Time.timeScale = 0;
        messageMenuIsActive = true;
        if (messageMenuObj is null)
            return;
        var camera = Camera.main?.entity.position ?? Vector3.Zero;
        var parent = world.find("middleCenterUIAnchor")?.parent;
        // The box takes the camera's height and a Z 50 beyond it: a camera at (3, 2, -10) gives
        // (0, 2, 40), and no main camera gives (0, 0, 50).
        var box = world.instantiate(messageMenuObj, new Vector3(0, camera.Y, camera.Z + 50), null, parent);
        if (box.get<MessageMenu>() is { } menu)
        {
            if (menu.headlineText is not null)
                menu.headlineText.text = Localisation.translate("MessageMenu/CreditsCongratulation");
            if (menu.infoText is not null)
                menu.infoText.text = Localisation.translate("MessageMenu/CreditsEndText");
            menu.currentMessageType = MessageMenu.messageType.infoMessage;
            menu.updateButtonVisibility();
        }
        if (UIControllerManager.Instance is { } nav)
            nav.currentExitScript = null;
    }

    public void loadMainMenu()
    {
        if (leaving)
            return;
        leaving = true;
        if (GameManager.Instance is { debugMode: true })
            Log.info("pressed yes button");
        var gm = GameManager.Instance;
        gm?.saveSettings(gm.currentActivatedSaveSlot);
        // The time scale is static too, so the freeze from showMessageMenu is lifted here, even
        // when there is no game manager to load the menu.
        Time.timeScale = 1;
        if (SettingsManager.Instance is { } settings)
            settings.pauseIsOn = false;
        if (gm is null)
            return;
        gm.showLevelSelectOnStart = true;
        gm.loadLevel("mainUI", loadAsync: false, isSceneLoader: false);
    }

    public IEnumerator showMessageMenuAfter()
    {
        yield return Wait.realSeconds(3f);
        // Escape may have opened the box during the three seconds, so the flag is read after the
        // wait.
        if (!messageMenuIsActive)
            showMessageMenu();
    }

    public void hideMessageMenu()
    {
        messageMenuIsActive = false;
        Time.timeScale = 1;
    }
}
