using System.Globalization;

namespace Plorv.Game;

/// <summary>One shop menu of the pause tablet: the player's name and coins, the icons of the three tables and each
/// category's bonus, granted once every other row of the category is owned. Alone there is one menu for player 1; in
/// co-op each player has his own with a done button.</summary>
public sealed class EndlessUpgradeMenuBehaviour : Component
{
    const string debugPlayerName = "Mr. Corvane";

    /// <summary>The player served: 1 alone, 1 or 2 in co-op.</summary>
    public int playerNumber = 1;
    public Button? doneButton;
    public UpgradeIconEndless[] allUpgradeIcons = [];
    public TextMesh? totalCoinsText;

    /// <summary>Per category the blue line shows until the category's bonus is granted, the red one after.</summary>
    public Entity? weaponsBlueLine,
        weaponsRedLine,
        powerupsBlueLine,
        powerupsRedLine,
        perksBlueLine,
        perksRedLine;

    /// <summary>The not-enough-coins message and its bar; the text's parent holds both.</summary>
    public TextMesh? noMoneyWarningText;
    public SpriteRenderer? noMoneyWarningBar;
    public TextMesh? userNameText;

    /// <summary>Shown once the co-op player pressed done.</summary>
    public Entity? waitingContainerObj;
    public UIManager_endless? uiScript;
    public List<UIControllerSelector> allplayer1Selectors = [],
        allplayer2Selectors = [];

    Routine? noMoneyRoutine;

    protected override void onCreate() => uiScript = world.find("_UIManager_endless")?.get<UIManager_endless>();

    protected override void onEnable()
    {
        if (doneButton is not null)
            doneButton.onRelease += showWaitingScreen;
    }

    protected override void onDisable()
    {
        if (doneButton is not null)
            doneButton.onRelease -= showWaitingScreen;
    }

    public ZovadController? hero
    {
        get
        {
            var all = LevelManager.Instance?.allZovadCtrlScripts;
            return all is not null && playerNumber >= 1 && playerNumber <= all.Count ? all[playerNumber - 1] : null;
        }
    }

    public void updateAllUpgradeIcons()
    {
        if (userNameText is not null)
            userNameText.text = playerName();
        if (totalCoinsText is not null)
            totalCoinsText.text = (hero?.currentLevelMoney ?? 0).ToString(CultureInfo.InvariantCulture);
        foreach (var icon in allUpgradeIcons)
            icon.updateIcon(playerNumber, this);
        updateBonusRows();
    }

    string playerName()
    {
        if (GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer })
            return playerNumber == 2 ? "PLAYER 2" : "PLAYER 1";
        if (GameManager.Instance is { debugMode: true })
            return debugPlayerName;
        return _GameCenterManager.Instance?.getPlayerUsername() ?? GameServices.current.playerName;
    }

    void updateBonusRows()
    {
        if (EndlessManager.Instance is not { } rules)
            return;
        var p = playerNumber;
        var weapons = rules.allWeaponUnlocks.All(r =>
            r.weaponType is ZovadController.weaponTypes.machineGun or ZovadController.weaponTypes.bonus
            || level(r.currentLevel, p) != 0
        );
        var powerups = rules.allPowerupUnlocks.All(r =>
            r.powerupType == ZovadController.powerupTypes.bonus || level(r.currentLevel, p) != 0
        );
        var perks = rules.allPerkUnlocks.All(r =>
            r.perkType == ZovadController.perkTypes.bonus || level(r.currentLevel, p) != 0
        );
        foreach (var icon in allUpgradeIcons)
        {
            if (icon.weaponType == ZovadController.weaponTypes.bonus)
                showBonus(icon, weapons, weaponsBlueLine, weaponsRedLine);
            if (icon.powerupType == ZovadController.powerupTypes.bonus)
                showBonus(icon, powerups, powerupsBlueLine, powerupsRedLine);
            if (icon.perkType == ZovadController.perkTypes.bonus)
                showBonus(icon, perks, perksBlueLine, perksRedLine);
        }
    }

    static int level(int[] levels, int p) => p >= 0 && p < levels.Length ? levels[p] : 0;

    static void showBonus(UpgradeIconEndless icon, bool complete, Entity? blue, Entity? red)
    {
        blue?.setActive(!complete);
        red?.setActive(complete);
        if (!complete)
        {
            icon.setToLocked();
            return;
        }
        icon.setToUnlocked();
        icon.unlockUpgrade();
    }

    /// <summary>Co-op done: the player's icons leave his controller container, so only done stays reachable, and
    /// the waiting look shows. The scene's own lists stay whole for the next opening.</summary>
    public void showWaitingScreen()
    {
        if (uiScript?.uiControllerManager is { } nav)
        {
            allplayer1Selectors = [.. nav.currentUIContainer];
            allplayer2Selectors = [.. nav.currentUIContainerPlayer2];
            nav.currentUIContainer = allplayer1Selectors;
            nav.currentUIContainerPlayer2 = allplayer2Selectors;
            var mine = playerNumber == 2 ? allplayer2Selectors : allplayer1Selectors;
            foreach (var icon in allUpgradeIcons)
                if (icon.get<UIControllerSelector>() is { } selector)
                    mine.Remove(selector);
            var selected = playerNumber == 2 ? nav.currentSelScriptPlayer2 : nav.currentSelScript;
            if (selected is not null && !mine.Contains(selected) && mine.Count > 0)
                nav.setSelectorTo(mine[0], playerNumber - 1);
        }
        waitingContainerObj?.setActive(true);
    }

    public void hideAllInfoBoxes()
    {
        foreach (var box in entity.getAllInChildren<EndlessUpgradeMenuInfoBox>(includeInactive: true))
            box.entity.setActive(false);
    }

    public void showNoMoneyMessage()
    {
        stopRoutine(noMoneyRoutine);
        noMoneyRoutine = startRoutine(fadeOutNoMoneyMessage());
    }

    /// <summary>The not-enough-coins message shows for a second of real time and then fades out over one more.</summary>
    public IEnumerator fadeOutNoMoneyMessage()
    {
        var holder = noMoneyWarningText?.entity.parent;
        holder?.setActive(true);
        noMoneyWarningText?.entity.setActive(true);
        noMoneyWarningBar?.entity.setActive(true);
        if (noMoneyWarningBar is not null)
            noMoneyWarningBar.color = new Color4(0, 0, 0, 0.65f);
        if (noMoneyWarningText is not null)
            noMoneyWarningText.color = new Color4(1, 1, 0, 1);
        yield return Wait.realSeconds(1);
        var t = 0f;
        while (t < 1)
        {
            t += Time.unscaledDeltaTime;
            if (noMoneyWarningBar is not null)
                noMoneyWarningBar.color = noMoneyWarningBar.color.withAlpha(
                    Mathx.lerp(noMoneyWarningBar.color.a, 0, Math.Min(t, 1))
                );
            if (noMoneyWarningText is not null)
                noMoneyWarningText.color = noMoneyWarningText.color.withAlpha(Mathx.lerp(1, 0, Math.Min(t, 1)));
            yield return Wait.endOfFrame;
        }
        holder?.setActive(false);
    }
}
