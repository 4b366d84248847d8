using Plorv.Content;
using Plorv.Content.Endless;
using Plorv.Game;
using Plorv.Workbench;
using SkiaSharp;

namespace Plorv.Tests.Content.Level;

/// <summary>Nothing play brings on is hidden by the display: in every campaign level and endless map with a still
/// camera, no portal's mouth, nor its warning marker, lies under a panel of the display (the timer, the combo ring, the
/// pause button, the score, the tanks, the powerup button) as the panels rest in play, in a 1280 x 720 picture.</summary>
public class PlayUnderDisplayTests
{
    const int width = 1280,
        height = 720;

    /// <summary>How far into the arena a mouth's rectangle reaches: what comes out first shows there.</summary>
    const float mouthReach = 100;

    /// <summary>The share of a mouth's rectangle that may lie under a panel: a housing's corner may, the opening may not.</summary>
    const float hiddenShare = 0.25f;

    /// <summary>Level 13's facehuggers leap out of wall holes so high that the left one's top reaches behind the combo
    /// ring: from lower holes the leap lands on the hero before he can shoot it down.</summary>
    static readonly HashSet<(string scene, string portal)> highByDesign = [("level_13", "wallPortal_left")];

    public static TheoryData<string> scenes =>
        new([
            .. LevelScenes.all.Select(l => l.sceneName),
            // The widest map's camera follows the hero, carrying every portal under the panels in turn.
            .. EndlessMaps.all.Where(m => m.wallInside == LevelScenes.wallInside).Select(m => m.sceneName),
        ]);

    [Theory]
    [MemberData(nameof(scenes))]
    public void no_portal_lies_under_a_panel_of_the_display_in(string scene)
    {
        using var game = HeadlessGame.start(scene, seed: 3);
        Assert.True(reachPlay(game.world), $"{scene} never reached play");
        var panels = DisplayPanels.inPlay(width, height);
        Assert.NotEmpty(panels);
        var arena = game.world.drawing.mainCamera!;
        var problems = new List<string>();
        foreach (var portal in game.world.findAllOfType<PortalSpawner>())
        {
            if (highByDesign.Contains((scene, portal.entity.name)))
                continue;
            var mouth = mouthOnScreen(portal.entity, arena);
            Vector2? marker = portal.alertCircle is { } circle
                ? arena.worldToScreen(circle.position, width, height)
                : null;
            foreach (var (panel, rect) in panels)
            {
                var shared = SKRect.Intersect(mouth, rect);
                if (shared.Width * shared.Height > hiddenShare * mouth.Width * mouth.Height)
                    problems.Add($"{portal.entity.name}'s mouth at {show(mouth)} under {panel} at {show(rect)}");
                if (marker is { } at && rect.Contains(at.X, at.Y))
                    problems.Add($"{portal.entity.name}'s warning marker at ({at.X:0}, {at.Y:0}) under {panel}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The picture's rectangle of a portal's mouth, from its edge to <see cref="mouthReach"/> into the arena.</summary>
    static SKRect mouthOnScreen(Entity portal, Camera camera)
    {
        const float half = PortalTemplates.mouthWidth / 2;
        var corners = new[] { (-half, 0f), (half, 0f), (-half, mouthReach), (half, mouthReach) }.Select(c =>
            camera.worldToScreen(
                Vector3.Transform(new Vector3(c.Item1, c.Item2, 0), portal.localToWorld),
                width,
                height
            )
        );
        return new SKRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    /// <summary>Presses return through a level's start screens, and fire on an endless map's ready screen, until
    /// play runs; then a second of it, for the panels to come in.</summary>
    internal static bool reachPlay(World world)
    {
        var hands = new KeyHands(world);
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            if (UIManager.Instance?.fsmManager?.currentState is State_GUI_updateGUI or State_GUI_endless_updateGUI)
            {
                hands.releaseAll();
                world.run(60);
                return true;
            }
            if (frame % 30 == 0 && LevelManager.Instance?.zovadCtrlScript is { } hero)
            {
                hands.hold(Key.enter, !hands.isDown(Key.enter));
                hands.hold(HeroKeys.of(hero).fire, hands.isDown(Key.enter));
            }
            world.run(1);
        }
        return false;
    }

    static string show(SKRect r) => $"({r.Left:0}, {r.Top:0})-({r.Right:0}, {r.Bottom:0})";
}
