/*
 * Draws the test buttons and text fields in onGui and acts on a press within that same call. The
 * typed values stay strings between calls and are parsed only when the win button is pressed. The
 * powerup and weapon buttons come from two tables, one button per entry and player. Each action
 * looks its hero up through the level manager at that moment and does nothing when there is none.
 */
using static Plorv.Game.ZovadController;

namespace Plorv.Game;

/// <summary>A yellow panel over a level: forces a win with the typed score, coins and combo, and hands either hero a
/// powerup or a weapon. Buttons ending in _2 do nothing while there is no second hero.</summary>
public sealed class WeaponsTestGui : Component
{
    public string highScoreText = "3555";
    public string highestComboText = "50";
    public string coinsText = "350";

    static readonly (string name, powerupTypes type)[] powerups =
    [
        ("Pwr SpeedUp", powerupTypes.speedUp),
        ("Pwr Freeze", powerupTypes.freeze),
        ("Pwr Rocket", powerupTypes.rockets),
        ("Bubble", powerupTypes.bubble),
    ];

    static readonly (string name, weaponTypes type)[] weapons =
    [
        ("MachineGun", weaponTypes.machineGun),
        ("RocketLauncher", weaponTypes.rocketLauncher),
        ("Gatling Gun", weaponTypes.gatlingGun),
        ("RailGun", weaponTypes.railGun),
        ("LightningGun", weaponTypes.lightningGun),
    ];

    /// <summary>
    /// Any number but 1 means the second hero. The result is null without a level manager, so
    /// callers check it before use.
    /// </summary>
    static ZovadController? hero(int player) =>
        player == 1 ? LevelManager.Instance?.zovadCtrlScript : LevelManager.Instance?.zovadCtrlScript_2;

    protected override void onGui(ImmediateGui gui)
    {
        gui.color = DevColors.yellow;
        var h = gui.screenHeight;
        if (gui.button(new(10, h - 230, 100, 30), "Win Test 1"))
            winTest();
        // The field returns the text as edited; storing it back carries the typing into the next
        // call.
        coinsText = field(gui, h - 170, "Coins Cheat", coinsText);
        highestComboText = field(gui, h - 150, "Combo Cheat", highestComboText);
        highScoreText = field(gui, h - 130, "Highscore Cheat", highScoreText);
        for (var i = 0; i < powerups.Length; i++)
        for (var player = 1; player <= 2; player++)
            if (gui.button(new(10 + 100 * i, h - (player == 1 ? 90 : 115), 100, 25), $"{powerups[i].name}_{player}"))
                givePowerup(player, powerups[i].type);
        // Columns are 100 apart: RailGun, index 3, sits at x 310, at h - 20 for player 1 and h -
        // 55 for player 2.
        for (var i = 0; i < weapons.Length; i++)
        for (var player = 1; player <= 2; player++)
            if (gui.button(new(10 + 100 * i, h - (player == 1 ? 20 : 55), 100, 30), $"{weapons[i].name}_{player}"))
                giveWeapon(player, weapons[i].type);
    }

    static string field(ImmediateGui gui, float y, string caption, string text)
    {
        gui.label(new(10, y, 100, 20), caption);
        return gui.textField(new(110, y, 100, 20), text, PanelEntry.maxLength);
    }

    /// <summary>
    /// Each value is stored as soon as it parses, so a bad coins entry leaves the new score set,
    /// coins and combo as they were, and the win menu unopened.
    /// </summary>
    public void winTest()
    {
        if (hero(1) is not { } zovad)
            return;
        if (!PanelEntry.integer(highScoreText, "Highscore Cheat", out var score))
            return;
        zovad.currentLevelScore = score;
        if (!PanelEntry.integer(coinsText, "Coins Cheat", out var coins))
            return;
        zovad.currentLevelMoney = coins;
        if (!PanelEntry.integer(highestComboText, "Combo Cheat", out var combo))
            return;
        zovad.currentHighestCombo = combo;
        UIManager.Instance?.callWinMenu();
    }

    public static void givePowerup(int player, powerupTypes type)
    {
        if (hero(player) is not { } zovad)
            return;
        zovad.currentPowerup = type;
        zovad.callPowerupState();
    }

    /// <summary>The machine gun leaves the weapon icon as it is.</summary>
    public static void giveWeapon(int player, weaponTypes type)
    {
        if (hero(player) is not { } zovad)
            return;
        // The type is set first because none of the calls below is passed it.
        zovad.currentWeaponType = type;
        zovad.triggerScript?.getSettingsManagerSettings();
        if (type != weaponTypes.machineGun)
            UIManager.Instance?.updateWeaponIcon(zovad);
        zovad.callWeaponPickup();
    }
}
