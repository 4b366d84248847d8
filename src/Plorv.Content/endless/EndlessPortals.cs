using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Endless;

/// <summary>An endless portal, "portal_N": the campaign's portal with a second, red alert pair that shows for the
/// orders of the hard sections.</summary>
public static class EndlessPortals
{
    public static Entity make(int id, PortalTemplates.Place place, Vector3 position, Palette? housing = null)
    {
        var root = PortalTemplates.make("portal_" + id, place, position, housing);
        var spawner = root.get<PortalSpawner>()!;
        var figure = root.findDeep("figure")!.get<SpriteAnimator>()!;
        spawner.alertCircleHard = root.addChild(
            new Entity("alertCircleHard", new SpriteRenderer(null), new SpriteAnimator(EndlessArt.hardAlert))
            {
                localPosition = new(0, PortalTemplates.alertDistance, -2),
            }
        );
        spawner.alertCircleArrowHard = root.addChild(
            new Entity("alertCircleArrowHard", new PortalFigureCue { figure = figure, clipName = PortalArt.alert.name })
        );
        spawner.alertCircleHard.setActive(false);
        spawner.alertCircleArrowHard.setActive(false);
        return root;
    }
}
