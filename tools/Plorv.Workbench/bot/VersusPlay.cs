using Plorv.Content;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>What the bot does beyond steering in the versus game: it turns the instruction pages with Return, builds a
/// hero's combo and sends it to the rival's elevator when it is long, when it would finish him, or when its ring is
/// about to run out, and releases a held punish power at once. The match ends on its final screen.</summary>
public static class VersusPlay
{
    /// <summary>A combo this long is sent at once; a shorter one keeps growing while its ring lasts.</summary>
    const int comboWorthSending = 4;

    /// <summary>With this little of the combo ring left (of 1) the combo is sent before it is lost.</summary>
    const float ringAlmostOut = 0.25f;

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

    /// <summary>The walls of the hero's half that blobs bounce off: the outer wall and the centre divider.</summary>
    public static (float left, float right) wallsOf(ZovadController hero) =>
        centreOf(hero) < 0
            ? (-VersusScene.wallInside, -VersusScene.dividerHalfWidth)
            : (VersusScene.dividerHalfWidth, VersusScene.wallInside);

    /// <summary>The middle of the hero's own elevator, where his pilot looks for spots.</summary>
    public static float centreOf(ZovadController hero) => hero.getElevator(true)?.entity.position.X ?? 0;

    /// <summary>Sends a combo worth sending and releases a held power; each key is let go at the next decision.</summary>
    public static void act(ZovadController hero, KeyHands hands, bool decisionFrame)
    {
        if (!decisionFrame)
            return;
        var keys = keysOf(hero);
        hands.hold(keys.powerup, !hands.isDown(keys.powerup) && worthSending(hero));
        var holding = hero.currentPunishPower != ZovadController.punishingPowers.none;
        hands.hold(keys.punish, !hands.isDown(keys.punish) && holding);
    }

    /// <summary>What a player reads off his side of the screen: the combo count, its ring, and whether his own
    /// elevator shows that the combo would push the rival into the roof.</summary>
    static bool worthSending(ZovadController hero)
    {
        var combo = hero.currentCombo;
        if (combo <= 0)
            return false;
        if (combo >= comboWorthSending || hero.getElevator(true) is { finishHimIsActive: true })
            return true;
        var ring = VersusMeters.comboMeterOf(hero)?.currentComboMeterValue ?? 0;
        return ring < ringAlmostOut;
    }

    static (Key powerup, Key punish) keysOf(ZovadController hero)
    {
        var rows = GameManager.Instance!.customCtrls;
        return hero.playerNumber == 2
            ? (rows[3].keyPlayerTwo, rows[4].keyPlayerTwo)
            : (rows[3].KeyPlayerOne, rows[4].KeyPlayerOne);
    }
}

/// <summary>What a versus match showed over all its rounds, counted from what the display and the arena show: hits
/// that reached a powerup meter, combo steps and the best combo, combos sent to the rival's elevator, meters filled
/// and punishments that fell.</summary>
public sealed class VersusTally
{
    public int hits { get; private set; }
    public int comboSteps { get; private set; }
    public int bestCombo { get; private set; }
    public int sent { get; private set; }
    public int sentHits { get; private set; }
    public int metersFilled { get; private set; }
    public int punishments { get; private set; }

    readonly Dictionary<ZovadController, int> combos = [];
    readonly Dictionary<PowerupButtonBehaviourMultiplayer, (float fill, bool full)> meters = [];
    readonly HashSet<WallDropBehaviour> walls = [];
    readonly Dictionary<MultiplayerElevatorBehaviour, float> targets = [];

    /// <summary>Once a frame, after the frame has run.</summary>
    public void observe(World world)
    {
        var raised = countRaises(world);
        foreach (var hero in LevelManager.Instance?.allZovadCtrlScripts ?? [])
        {
            var before = combos.GetValueOrDefault(hero);
            var now = hero.currentCombo;
            if (now > before)
                comboSteps += now - before;
            else if (now == 0 && before > 0 && raised.Contains(hero.getElevator(false)))
            {
                sent++;
                sentHits += before;
            }
            bestCombo = Math.Max(bestCombo, now);
            combos[hero] = now;
        }
        foreach (var meter in world.findAllOfType<PowerupButtonBehaviourMultiplayer>())
        {
            var (fill, full) = meters.GetValueOrDefault(meter);
            if (meter.currentMultiMeterValue > fill + 1e-4f || (meter.powerupIsActivated && !full))
                hits++;
            if (meter.powerupIsActivated && !full)
                metersFilled++;
            meters[meter] = (meter.currentMultiMeterValue, meter.powerupIsActivated);
        }
        foreach (var wall in world.findAllOfType<WallDropBehaviour>())
            if (walls.Add(wall))
                punishments++;
    }

    /// <summary>The elevators that started a move up this frame.</summary>
    HashSet<MultiplayerElevatorBehaviour?> countRaises(World world)
    {
        var raised = new HashSet<MultiplayerElevatorBehaviour?>();
        foreach (var lift in world.findAllOfType<MultiplayerElevatorBehaviour>())
        {
            if (targets.TryGetValue(lift, out var target) && lift.currentTargetHeight > target + 1e-3f)
                raised.Add(lift);
            targets[lift] = lift.currentTargetHeight;
        }
        return raised;
    }
}
