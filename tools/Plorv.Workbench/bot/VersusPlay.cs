using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>What the bot does beyond steering in the versus game: it turns the instruction pages with Return, sends a
/// hero's combo to the rival's elevator once it is worth a push, and releases a held punish power at once. The match
/// ends on its final screen.</summary>
public static class VersusPlay
{
    /// <summary>A combo this long is sent; shorter ones are kept growing.</summary>
    const int comboWorthSending = 3;

    /// <summary>Half the width a versus hero can walk: his own elevator.</summary>
    public const float reach = 650;

    public static bool isVersus => MultiplayerManager.Instance is not null;

    public static bool isOver(object? screen) => screen is State_GUI_showingWinEndScreenMulti;

    /// <summary>Punish crates resting on an elevator, worth walking to.</summary>
    public static IEnumerable<Entity> restingCrates(World world) =>
        world
            .findAllOfType<PunishCrateBox>()
            .Where(c => c.isGrounded && c.entity.activeInHierarchy && c.get<Collider>() is { enabled: true })
            .Select(c => c.entity);

    /// <summary>The instruction pages take a press each; true while they show.</summary>
    public static bool readIntro(KeyHands hands, bool decisionFrame)
    {
        if (MultiplayerManager.Instance?.fsmManager?.currentState is not State_multiplayer_showIntro)
            return false;
        if (decisionFrame)
            hands.hold(Key.enter, !hands.isDown(Key.enter));
        return true;
    }

    /// <summary>The middle of the hero's own elevator, where his pilot looks for spots.</summary>
    public static float centreOf(ZovadController hero) => hero.getElevator(true)?.entity.position.X ?? 0;

    /// <summary>Sends a good combo and releases a held power; each key is let go at the next decision.</summary>
    public static void act(ZovadController hero, KeyHands hands, bool decisionFrame)
    {
        if (!decisionFrame)
            return;
        var keys = keysOf(hero);
        hands.hold(keys.powerup, !hands.isDown(keys.powerup) && hero.currentCombo >= comboWorthSending);
        var holding = hero.currentPunishPower != ZovadController.punishingPowers.none;
        hands.hold(keys.punish, !hands.isDown(keys.punish) && holding);
    }

    static (Key powerup, Key punish) keysOf(ZovadController hero)
    {
        var rows = GameManager.Instance!.customCtrls;
        return hero.playerNumber == 2
            ? (rows[3].keyPlayerTwo, rows[4].keyPlayerTwo)
            : (rows[3].KeyPlayerOne, rows[4].KeyPlayerOne);
    }
}
