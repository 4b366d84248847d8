using Plorv.Content;
using Plorv.Content.Boards;
using Plorv.Game;
using Plorv.Tests.Game.Endless;

namespace Plorv.Tests.Content;

/// <summary>A scene loads the art it can show and not the rest of a large figure it borrows from: versus draws the lift
/// shaft's walls without a level's floor and machinery, no enemy kind it never spawns and no level's result popup or
/// boards; a level's friends editor borrows the profiles' caret alone; the achievement notice, made in every scene,
/// holds only its three pictures of the boards' art. Player two's hero is built, and his art drawn, only where two
/// play.</summary>
public class SceneArtTests
{
    static bool draws(SpriteLibrary l, string part) => !l.part(part).alone.source.IsEmpty;

    [Theory]
    [InlineData("versus", "level/arena/LiftShaft.svg", "backWall,roof", "floor,platform,elevatorCage")]
    [InlineData("versus", "boards/Boards.svg", "", "boardPanel,resultPanel")]
    [InlineData("versus", "enemies/spider/Spider.svg", "", "head")]
    [InlineData("level_24", "frontend/MenuParts.svg", "caret", "slotsPanel,veil,nameField")]
    public void a_scene_draws_what_it_shows_of_a_figure_and_none_of_the_rest(
        string scene,
        string path,
        string shown,
        string neverShown
    )
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        using var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = scene });
        try
        {
            launch.world.step();
            var asked = SpriteLibrary.loaded.Where(l => l.lastAsked == SceneAsks.loads && l.path == path).ToList();
            foreach (var part in shown.Split(',', StringSplitOptions.RemoveEmptyEntries))
                Assert.Contains(asked, l => draws(l, part));
            foreach (var part in neverShown.Split(','))
                Assert.DoesNotContain(asked, l => draws(l, part));
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    [Fact]
    public void the_achievement_notice_holds_only_its_three_pictures_of_the_boards_art()
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        using var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = "versus" });
        try
        {
            launch.world.step();
            var notice = AchievementNoticeTemplate.notice.build();
            var atlases = notice
                .getAllInChildren<SpriteRenderer>(includeInactive: true)
                .Select(r => r.graphic)
                .OfType<AtlasSprite>()
                .Select(s => s.pixels)
                .Concat(notice.getAllInChildren<SpriteAnimator>(includeInactive: true).Select(a => a.library!.pixels))
                .Distinct()
                .ToList();
            var boards = Assert.Single(
                SpriteLibrary.loaded,
                l => l.path == BoardsArt.art.path && ReferenceEquals(l.pixels, Assert.Single(atlases))
            );
            Assert.Equal(
                ["iconBurst", "noticePlate", "trophy"],
                boards.parts.Where(p => draws(boards, p.name)).Select(p => p.name).Order()
            );
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    [Theory]
    [InlineData("level_24", 1, false)]
    [InlineData("map_01", 1, false)]
    [InlineData("map_01", 2, true)]
    [InlineData("versus", 2, true)]
    public void player_two_s_hero_is_built_only_where_two_play(string scene, int players, bool playerTwo)
    {
        SpriteLibrary.clearCache();
        try
        {
            using var fight = new MapFixture(scene, players);
            var heroes = SpriteLibrary.loaded.Where(l => l.path == "hero/Zovad.svg").Select(l => l.palette).ToList();
            Assert.Contains(Palette.original, heroes);
            Assert.Equal(playerTwo, heroes.Contains(ZovadPalettes.blue));
            Assert.Empty(fight.log.warnings);
        }
        finally
        {
            World.reset();
        }
    }
}
