using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The root of an overlay that draws through its own interface camera, over every screen and a level's
/// display. It stands where a level's display has its camera: a touch taken through this camera lands where it would
/// through that one, should the overlay outlive a scene and so be the oldest interface camera of the next.</summary>
public static class OverlayCamera
{
    public static Entity root(string name, int depth) =>
        new(name, new Camera { role = CameraRole.@interface, depth = depth }) { localPosition = HudTemplate.place };
}
