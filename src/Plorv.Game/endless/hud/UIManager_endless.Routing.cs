namespace Plorv.Game;

// Each per-player report goes to the widget of the hero's player number; in co-op the health goes to that player's
// endless tank row.
public sealed partial class UIManager_endless
{
    static T? widgetFor<T>(T[] widgets, ZovadController hero)
        where T : class =>
        hero.playerNumber >= 0 && hero.playerNumber < widgets.Length ? widgets[hero.playerNumber] : null;

    static bool coop => GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer };

    /// <summary>The tanks a co-op player's row holds: one more with the health perk, on top of the run's lives.</summary>
    public static int coopTankTotal(int playerNumber)
    {
        var rules = EndlessManager.Instance;
        var perk =
            rules?.isUnlocked(
                playerNumber,
                ZovadController.weaponTypes.none,
                ZovadController.powerupTypes.none,
                ZovadController.perkTypes.health
            ) ?? false;
        var hard = GameManager.Instance is { currentLevelDifficulty: GameManager.levelDifficulties.hard };
        return (perk ? 1 : 0) + (hard ? rules?.livesHardcore ?? 1 : rules?.livesRegular ?? 3);
    }

    /// <summary>In co-op the health is stored as well as drawn, so that a crushed hero really is down.</summary>
    public override void setZovadHealth(ZovadController hero, float amount)
    {
        if (!coop)
        {
            base.setZovadHealth(hero, amount);
            return;
        }
        var total = coopTankTotal(hero.playerNumber);
        hero.zovadHealthLevel = Math.Clamp(amount, 0, total);
        if (widgetFor(allEndlessHealthTankScripts, hero) is not { } row)
            return;
        row.zovadCtrlScript = hero;
        row.setHealthTanks(total, (int)hero.zovadHealthLevel);
    }

    public override void updateZovadHealth(ZovadController hero, float amount)
    {
        if (!coop)
        {
            base.updateZovadHealth(hero, amount);
            return;
        }
        if (widgetFor(allEndlessHealthTankScripts, hero) is not { } row)
        {
            hero.zovadHealthLevel = Math.Clamp(hero.zovadHealthLevel + amount, 0, coopTankTotal(hero.playerNumber));
            return;
        }
        row.zovadCtrlScript = hero;
        row.updateZovadHealth(amount);
    }

    PowerupButtonBehaviour? powerupButtonFor(ZovadController hero)
    {
        var button = widgetFor(allPowerupButtons, hero) ?? PowerupButtonBehaviour.of(hero);
        if (button is not null)
            button.zovadCtrlScript = hero;
        return button;
    }

    public override void callPowerup(ZovadController hero) => powerupButtonFor(hero)?.callPowerup();

    public override void addToMultiMeter(ZovadController hero) => powerupButtonFor(hero)?.addToMultiMeter();

    SideNotificationEndless? noticesFor(ZovadController hero)
    {
        var widget = widgetFor(allNotificationScripts, hero);
        if (widget is not null)
            widget.zovadCtrlScript = hero;
        return widget;
    }

    public override void showFireratePowerupNotification(ZovadController hero) =>
        noticesFor(hero)?.showFirerateNotification();

    public override void showDamagePowerupNotification(ZovadController hero) =>
        noticesFor(hero)?.showDamageNotification();

    public override void showComboNotification(ZovadController hero, string inputText) =>
        noticesFor(hero)?.showComboNotification(inputText);

    /// <summary>In co-op the player's own ammunition bar and side notice; alone the fire button as in the campaign.</summary>
    public override void updateWeaponIcon(ZovadController hero)
    {
        if (!coop)
        {
            base.updateWeaponIcon(hero);
            return;
        }
        if (widgetFor(allAmmoBarScripts, hero) is not { } bar)
            return;
        bar.zovadCtrlScript = hero;
        if (hero.currentWeaponType == ZovadController.weaponTypes.machineGun)
            bar.hideAmmoBar();
        else
        {
            noticesFor(hero)?.showWeaponNotification(hero);
            bar.showAmmoBar();
        }
    }

    public override void showAmmoBar(ZovadController? hero) => base.showAmmoBar(null);

    static readonly Vector3 endlessWeaponNoticeIn = new(-740, -310, 25);

    /// <summary>Alone the weapon notice slides in lower and further than in the campaign; in co-op the side widgets
    /// show the weapon instead.</summary>
    public override void callWeaponNotification(ZovadController? hero)
    {
        if (coop)
            return;
        showWeaponNotificationText();
        if (weaponNotificationMover is not null)
            showSideNotification(
                weaponNotificationMover,
                endlessWeaponNoticeIn,
                sideBarMoveInMoveOutTime,
                moveOutWeaponNotification
            );
    }

    public override void showLeftCrateNotify(string inputIconAnimClip) { }

    public override void showRightCrateNotify(string inputIconAnimClip) { }

    public override void hideLeftCrateNotify() { }

    public override void hideRightCrateNotify() { }
}
