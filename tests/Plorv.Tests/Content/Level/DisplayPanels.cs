using Plorv.Game;
using SkiaSharp;

namespace Plorv.Tests.Content.Level;

/// <summary>The panels of the in-level display as they rest in play, each as the rectangle it covers in a picture.</summary>
static class DisplayPanels
{
    /// <summary>Each panel of one player's display, and the pause button, by name. The combo ring, which slides in at
    /// a combo's start, is put where it then rests.</summary>
    public static List<(string name, SKRect rect)> inPlay(int width, int height)
    {
        var ui = UIManager.Instance!;
        foreach (var combo in ui.allComboButtonScripts)
            if (combo.comboNotificationMover is { } mover)
                mover.localPosition = mover.localPosition with { Y = combo.localYPosActive };
        var panels = ui
            .allSinglePlayerUIElements.SelectMany(display => display.children)
            .Append(ui.pauseButton!.entity)
            .Where(panel => panel.activeInHierarchy);
        return
        [
            .. panels
                .Select(panel => (panel.name, rect: drawnRect(panel, panel.getInParent<Camera>()!, width, height)))
                .Where(p => !p.rect.IsEmpty),
        ];
    }

    /// <summary>The picture's rectangle round what is drawn of an object and its children, glows left out.</summary>
    public static SKRect drawnRect(Entity root, Camera camera, int width, int height) =>
        union(
            root.getAllInChildren<SpriteRenderer>()
                .Where(r => r is { isActiveAndEnabled: true, graphic: not null, tintMode: TintMode.multiply })
                .Select(r => onScreen(r.bounds, camera, width, height))
        );

    /// <summary>A world rectangle as the camera shows it in a picture of the given size.</summary>
    static SKRect onScreen(SKRect world, Camera camera, int width, int height)
    {
        var a = camera.worldToScreen(new Vector3(world.Left, world.Top, 0), width, height);
        var b = camera.worldToScreen(new Vector3(world.Right, world.Bottom, 0), width, height);
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    static SKRect union(IEnumerable<SKRect> rects)
    {
        var all = SKRect.Empty;
        foreach (var r in rects)
            all = all.IsEmpty ? r : SKRect.Union(all, r);
        return all;
    }
}
