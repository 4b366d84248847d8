namespace Plorv.Game;

/// <summary>Where the versus game's reports of hits, combos and releases find each hero's two meters. Each meter
/// registers itself while enabled; outside versus every report answers false and the display handles it.</summary>
public static class VersusMeters
{
    static readonly List<PowerupButtonBehaviourMultiplayer> powerupMeters = [];
    static readonly List<ComboButtonBehaviourMultiplayer> comboMeters = [];

    static VersusMeters() =>
        Statics.onReset(() =>
        {
            powerupMeters.Clear();
            comboMeters.Clear();
        });

    internal static void enlist(PowerupButtonBehaviourMultiplayer meter, bool on) => enlist(powerupMeters, meter, on);

    internal static void enlist(ComboButtonBehaviourMultiplayer meter, bool on) => enlist(comboMeters, meter, on);

    static void enlist<T>(List<T> meters, T meter, bool on)
    {
        meters.Remove(meter);
        if (on)
            meters.Add(meter);
    }

    /// <summary>The hero's powerup meter, which learns its hero on the first report.</summary>
    public static PowerupButtonBehaviourMultiplayer? powerupMeterOf(ZovadController hero)
    {
        var meter =
            powerupMeters.Find(m => m.zovadCtrlScript == hero)
            ?? powerupMeters.Find(m => m.zovadCtrlScript is null && m.playerNumber == hero.playerNumber);
        if (meter is not null)
            meter.zovadCtrlScript = hero;
        return meter;
    }

    /// <summary>The combo meter on the hero's side of the screen.</summary>
    public static ComboButtonBehaviourMultiplayer? comboMeterOf(ZovadController hero)
    {
        var side =
            hero.playerNumber == 2
                ? ComboButtonBehaviourMultiplayer.side.right
                : ComboButtonBehaviourMultiplayer.side.left;
        return comboMeters.Find(m => m.currentSide == side);
    }

    /// <summary>A hit of the hero's charges his powerup meter.</summary>
    public static bool addHit(ZovadController hero)
    {
        if (!ZovadController.isVersus)
            return false;
        powerupMeterOf(hero)?.addToMultiMeter();
        return true;
    }

    public static bool updateCombo(ZovadController hero, int comboValue)
    {
        if (!ZovadController.isVersus)
            return false;
        comboMeterOf(hero)?.updateCombo(hero, comboValue);
        return true;
    }

    /// <summary>The combo ends; without a meter the count is cleared here.</summary>
    public static bool hideComboBar(ZovadController hero, bool showEffects)
    {
        if (!ZovadController.isVersus)
            return false;
        if (comboMeterOf(hero) is { } meter)
        {
            meter.zovadCtrlScript = hero;
            meter.hideComboBar(showEffects);
        }
        else
            hero.currentCombo = 0;
        return true;
    }

    /// <summary>The punish key: a full meter releases through its own button, which then resets; otherwise the hero
    /// releases what he holds. The combo meter's punish icons go either way.</summary>
    public static void releasePunish(ZovadController hero)
    {
        if (powerupMeterOf(hero) is { powerupIsActivated: true } meter)
            meter.callPunish();
        else
            hero.callPunishState();
        comboMeterOf(hero)?.hidePunishIcons();
    }
}
