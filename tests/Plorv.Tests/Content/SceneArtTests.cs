using Plorv.Content;
using Plorv.Content.Boards;
using Plorv.Game;

namespace Plorv.Tests.Content;

/// <summary>A scene loads the art it can show and not the rest of a large figure it borrows from: versus draws the lift
/// shaft's walls without a level's floor and machinery and shows no level's result popup or boards, and the
/// achievement notice, made in every scene, holds only its three pictures of the boards' art.</summary>
public class SceneArtTests
{
    [Fact]
    public void versus_and_the_achievement_notice_load_only_the_parts_they_show()
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        using var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = "versus" });
        try
        {
            launch.world.step();
            var asked = SpriteLibrary.loaded.Where(l => l.lastAsked == SceneAsks.loads).ToList();
            bool draws(SpriteLibrary l, string part) => !l.part(part).alone.source.IsEmpty;

            var shaft = Assert.Single(asked, l => l.path == "level/arena/LiftShaft.svg");
            Assert.True(draws(shaft, "backWall") && draws(shaft, "roof"));
            Assert.False(draws(shaft, "floor") || draws(shaft, "platform") || draws(shaft, "elevatorCage"));

            // No level's result popup or boards: at most the notice's pictures of their art.
            Assert.All(
                asked.Where(l => l.path == BoardsArt.art.path),
                l => Assert.False(draws(l, "boardPanel") || draws(l, "resultPanel"))
            );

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
}
