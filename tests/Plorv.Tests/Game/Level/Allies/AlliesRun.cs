using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Hud;

namespace Plorv.Tests.Game.Level.Allies;

/// <summary>The allies' level scene as the game loads it, with its display: two scientists for two terminals and two
/// marines behind the hero.</summary>
static class AlliesRun
{
    /// <summary>The scene's own carried marine stays away: the tests send theirs.</summary>
    public static HudRun start(bool intro)
    {
        var run = new HudRun(AllyScenes.allies, intro);
        run.world.findOfType<CarriedMarineCue>()!.enabled = false;
        return run;
    }

    public static List<Scientist_Base> scientists(this HudRun run) =>
        [.. run.world.findAllOfType<Scientist_Base>().OrderBy(s => s.entity.id)];

    public static List<ScientistTarget> machines(this HudRun run) =>
        [.. run.world.findAllWithTag("scientistTarget").Select(e => e.get<ScientistTarget>()!)];

    public static bool runUntilIn<T>(this HudRun run, Scientist_Base scientist, float seconds = 10)
        where T : FSM_GameState => run.runUntil(() => scientist.fsmManager!.isIn<T>(), seconds);

    /// <summary>Steps a second of play and tells what an ally's clip showed: how many turns his front arm went
    /// through, whether a part was shown, hidden or both, and the lowest a point of his foot came.</summary>
    public static (int armTurns, HashSet<bool> shown, float lowestFoot) watchClip(
        this HudRun run,
        SpriteAnimator animator,
        string? flickering,
        (string part, Vector2 point) foot
    )
    {
        var arm = new HashSet<float>();
        var shown = new HashSet<bool>();
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 60; frame++)
        {
            run.world.step();
            var pose = animator.pose!;
            arm.Add(MathF.Round(pose["armFront"].turn));
            if (flickering is not null)
                shown.Add(pose[flickering].visible);
            lowest = MathF.Min(lowest, pose.placeOf(foot.part, foot.point).Y);
        }
        return (arm.Count, shown, lowest);
    }

    /// <summary>The intro's dialogue, mission box and countdown passed with Space.</summary>
    public static void skipIntro(this HudRun run)
    {
        for (var i = 0; i < 8 && run.screen is State_GUI_showingDialogue; i++)
        {
            run.world.runSeconds(0.6f);
            run.press(Key.space);
        }
        Assert.True(run.runUntil<State_GUI_showingMissionBox>(3));
        Assert.True(run.runUntil(() => run.ui.missionBoxIsVisible, 1));
        run.press(Key.space);
        Assert.True(run.runUntil<State_GUI_updateGUI>(4));
    }

    /// <summary>What a spider's tongue does to a working scientist: it lifts him to a height and takes him.</summary>
    public static void grab(this Scientist_Base scientist, float height)
    {
        scientist.entity.position = scientist.entity.position with { Y = height };
        scientist.fsmManager!.changeState<State_Scientist_isGrabbedBySpider>();
    }
}

static class MarineRun
{
    public static List<Marine_Base> marines(this HudRun run) =>
        [.. run.world.findAllOfType<Marine_Base>().OrderBy(m => m.entity.id)];

    public static bool runUntilIn<T>(this HudRun run, Marine_Base marine, float seconds = 10)
        where T : FSM_GameState => run.runUntil(() => marine.fsmManager!.isIn<T>(), seconds);
}
