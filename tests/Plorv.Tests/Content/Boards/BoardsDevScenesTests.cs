using Plorv.Content.Boards;
using Plorv.Game;
using Plorv.Tests.Game.Devtools;

namespace Plorv.Tests.Content.Boards;

/// <summary>Each developer scene of the boards presses through the screens, as a player would, to the view it is
/// named for, with nothing logged on the way.</summary>
public class BoardsDevScenesTests
{
    public static TheoryData<string> views => [.. BoardsDevScenes.views];

    [Theory]
    [MemberData(nameof(views))]
    public void each_scene_reaches_its_view(string view)
    {
        using var run = new DevRun("dev_boards_" + view);
        var reached = false;
        for (var i = 0; i < 14 * 60 && !reached; i++)
        {
            run.world.step();
            reached = shows(run.world, view);
        }
        Assert.True(reached, $"dev_boards_{view} never showed its view");
    }

    static bool shows(World world, string view) =>
        view switch
        {
            "win" => performanceShown(world),
            "friends" => world.findOfType<LeaderBoardAddFriends>() is { entity.activeInHierarchy: true },
            "achievements" => AchievementsScreen.current is not null,
            "map" => MainMenuBehaviour.Instance?.fsmScript?.currentState is State_mainGUI_showMissionMapMenu
                && performanceShown(world),
            // A popup's board waits beside the screen until its button brings it in.
            _ => world.findOfType<LeaderBoardScores>() is { entity.activeInHierarchy: true } board
                && MathF.Abs(board.entity.localPosition.X) < 1000,
        };

    static bool performanceShown(World world) =>
        world.findOfType<PerformanceMenu>()?.innerFrame is { activeInHierarchy: true };
}
