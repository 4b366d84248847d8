using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

/// <summary>The "1UP" notice of a health pickup: a tank and the word, in the pool of effects, that pops and rises
/// when taken from it.</summary>
public static class OneUpTemplate
{
    public static readonly Template oneUp = new(
        "HealthTank1Up",
        () =>
        {
            var root = new Entity("HealthTank1Up", new HealthTank1UpNotifier());
            root.addChild(sprite("tank", HudArt.signs, "healthTank", new Vector3(-60, 0, 0), 0.8f));
            root.addChild(
                term("text", "Hud/OneUp", 64, Color4.hex("#5fe37a"), new Vector3(30, 0, -1), new Vector2(160, 80))
            );
            return root;
        }
    );

    public static void register(PoolManager pools) => pools.registerTemplate(oneUp);
}
