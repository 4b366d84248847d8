using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

public static partial class VersusHud
{
    /// <summary>Units from the piston's root to the tube's inner end, where the rod and its head come out.</summary>
    const float tubeLength = 300;

    /// <summary>The piston's tube lies toward the middle; its rod stretches from the tube's inner end. Over it stand
    /// the combo count in its timer ring, the steam's sparks and the icon of the punishment the hero holds.</summary>
    static Entity comboPiston(ComboButtonBehaviourMultiplayer.side side, int inward)
    {
        var root = new Entity("comboMeter") { localPosition = new Vector3(inward * 170, 10, 0) };
        var flip = new Vector3(inward, 1, 1);
        var tube = VersusTemplates.sprite("tube", VersusArt.hudLibrary, "pistonTube", Vector3.Zero);
        addFlipped(root, tube, flip, shown: true);
        var glow = VersusTemplates.animated("glow", VersusArt.hud, "Piston_Glow", new Vector3(0, 0, 1));
        addFlipped(root, glow, flip, shown: false);
        var red = VersusTemplates.sprite("glowRed", VersusArt.hudLibrary, "pistonGlowRed", new Vector3(0, 0, 1));
        addFlipped(root, red, flip, shown: false);
        var rod = addRod(root, inward);
        var head = VersusTemplates.sprite(
            "head",
            VersusArt.hudLibrary,
            "pistonHead",
            new Vector3(inward * tubeLength, 0, -2)
        );
        addFlipped(root, head, flip, shown: true);
        var steam = VersusTemplates.animated("steam", VersusArt.hud, "Piston_Steam", new Vector3(0, 0, -2));
        addFlipped(root, steam, flip, shown: false);
        var (ring, count) = addCount(root, inward);
        var particles = root.addChild(comboSparks(inward));
        var icons = punishIcons(root, inward);
        root.add(
            new ComboButtonBehaviourMultiplayer
            {
                currentSide = side,
                allPunishIcons = icons,
                comboNotificationText = count,
                comboRingObj = ring,
                pistonCTRLObj = rod,
                pistonFrontObj = head,
                pistonGlowObj = glow,
                pistonGlowRedObj = red,
                pistonSteamAnim = steam.the<SpriteAnimator>(),
                comboActivatedParticles = particles.the<ParticleSystem>(),
            }
        );
        return root;
    }

    /// <summary>The piston's pieces are drawn for the left corner and mirrored for the right.</summary>
    static void addFlipped(Entity root, Entity piece, Vector3 flip, bool shown)
    {
        piece.localScale = flip;
        if (!shown)
            piece.setActive(false);
        root.addChild(piece);
    }

    /// <summary>The rod's scale runs from 0 to 100 on every axis it is full in: its holder shrinks that back to a
    /// rod 3 units long a percent, out of the tube's end. Returns the rod, which the meter scales.</summary>
    static Entity addRod(Entity root, int inward)
    {
        const float rodFull = 3;
        var holder = root.addChild(
            new Entity("rodHolder")
            {
                localPosition = new Vector3(inward * tubeLength, 0, -1),
                localScale = new Vector3(inward * rodFull, 0.01f, 0.01f),
            }
        );
        return holder.addChild(
            new Entity(
                "rod",
                new SpriteRenderer(VersusArt.hudLibrary.sprite("pistonRod")),
                new BoxCollider
                {
                    size = new Vector3(1, 0.2f, 1),
                    center = new Vector3(0.5f, 0, 0),
                    isTrigger = true,
                }
            )
            {
                localScale = new Vector3(0, 100, 100),
            }
        );
    }

    /// <summary>The combo count, with the step's time running out round it, and its label below.</summary>
    static (SpriteRenderer ring, TextMesh count) addCount(Entity root, int inward)
    {
        var ringAt = new Vector3(inward * 150, 75, -2);
        root.addChild(sprite("comboTrack", HudArt.display, "comboTrack", ringAt, 0.62f));
        var ring = sprite("comboRing", HudArt.display, "comboFill", ringAt with { Z = -2.5f }, 0.62f);
        ring.the<SpriteRenderer>().cutoff = 0;
        root.addChild(ring);
        var count = text("comboText", "0x", 66, white, ringAt with { Z = -3 }, new Vector2(120, 80));
        root.addChild(count);
        root.addChild(
            term("comboLabel", "Hud/Combo", 34, gold, new Vector3(inward * 150, -45, -3), new Vector2(240, 44))
        );
        return (ring.the<SpriteRenderer>(), count.the<TextMesh>());
    }

    /// <summary>Sparks round the count when the piston lets off its steam; they run on real time, through slow
    /// motion.</summary>
    static Entity comboSparks(int inward)
    {
        var particles = new Entity(
            "comboParticles",
            new ParticleSystem
            {
                graphic = VersusArt.library.sprite("spark"),
                looping = true,
                emissionRate = 20,
                lifetime = new Vector2(0.3f, 0.6f),
                speed = new Vector2(150, 300),
                startSize = new Vector2(0.5f, 0.9f),
                endSize = 0,
                spreadAngle = 180,
                radius = 80,
                unscaledTime = true,
            }
        )
        {
            localPosition = new Vector3(inward * 150, 0, -3),
        };
        particles.setActive(false);
        return particles;
    }

    /// <summary>One hidden icon for each punishment, slid in below the count while the hero holds it.</summary>
    static Entity[] punishIcons(Entity root, int inward) =>
        [
            .. VersusArt.powers.Select(power =>
            {
                var icon = root.addChild(
                    VersusTemplates.animated(power, VersusArt.hud, "Icon_" + power, new Vector3(inward * 150, -450, -4))
                );
                icon.setActive(false);
                return icon;
            }),
        ];
}
