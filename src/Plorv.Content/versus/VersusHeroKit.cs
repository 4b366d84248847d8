using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>What the hero carries for the versus game: the held power's icon over his head, the ice he is shut in when
/// frozen, the sparks of adrenalin mode, and the punishments and effects his powers make. Every hero carries them, but
/// their pieces take their art only when they first show, which only versus does: the other modes load none of it,
/// and versus loads it with its arena and display.</summary>
public static class VersusHeroKit
{
    const float iconHeight = 330;

    /// <summary>The frozen figure's icy tint, added to the figure's resting tint.</summary>
    static readonly Color4 frost = new(0.25f, 0.45f, 0.6f, 1);

    /// <summary>The templates the kit's fields hold, which the hero's warm-up does not follow: versus warms them.</summary>
    public static IEnumerable<Template> templates =>
        [
            VersusSounds.electrocuteSound,
            VersusEffects.iceShot,
            VersusEffects.unfreeze,
            VersusEffects.deathSparks,
            VersusEffects.meat,
            VersusTemplates.laser,
            VersusTemplates.cage,
            VersusTemplates.wall,
            VersusTemplates.punishCrate,
        ];

    public static void addTo(Entity hero, ZovadController controller, SpriteArt heroArt)
    {
        var (iconFrame, icons) = powerIcons();
        hero.addChild(iconFrame);
        var ice = iceBlock(heroArt);
        hero.addChild(ice);
        var sparks = adrenalineSparks();
        hero.addChild(sparks);
        var shock = piece("shockArcs", VersusArt.art, "Shock", new Vector3(0, 0, -5));
        shock.setActive(false);
        hero.addChild(shock);

        controller.shockArcsObj = shock;
        controller.audioElectrocuteSFX = VersusSounds.electrocuteSound;
        controller.punishIconMain = iconFrame;
        controller.allPunishIcons = icons;
        controller.zovadFreezeSprite = ice.get<SpriteAnimator>();
        controller.zovadFreezeShootEffect = VersusEffects.iceShot;
        controller.zovadUnfreezeEffect = VersusEffects.unfreeze;
        controller.zovadDeathParticles = VersusEffects.deathSparks;
        controller.meatCreatorPrefab = VersusEffects.meat;
        controller.adrenalineParticles = sparks.get<ParticleSystem>();
        controller.laserPunishObj = VersusTemplates.laser;
        controller.cagePunishObj = VersusTemplates.cage;
        controller.wallPunishObj = VersusTemplates.wall;
        controller.punishCratePrefab = VersusTemplates.punishCrate;
    }

    /// <summary>An animated piece, hidden until versus shows it.</summary>
    static Entity piece(string name, SpriteArt art, string clip, Vector3 at)
    {
        var animator = SpriteAnimator.whenShown(art);
        animator.defaultClipName = clip;
        return new Entity(name, new SpriteRenderer(null, TintMode.multiply), animator) { localPosition = at };
    }

    /// <summary>The frame over his head with one hidden icon for each power he can hold.</summary>
    static (Entity frame, Entity[] icons) powerIcons()
    {
        var iconFrame = new Entity("punishIcon") { localPosition = new Vector3(0, iconHeight, -6) };
        var icons = VersusArt
            .powers.Select(power =>
            {
                var icon = piece(power, VersusArt.hud, "Icon_" + power, Vector3.Zero);
                icon.localScale = new Vector3(0.8f, 0.8f, 1);
                icon.setActive(false);
                return iconFrame.addChild(icon);
            })
            .ToArray();
        iconFrame.setActive(false);
        return (iconFrame, icons);
    }

    /// <summary>The block of ice he is shut in, with a still, frosted copy of his figure inside.</summary>
    static Entity iceBlock(SpriteArt heroArt)
    {
        var ice = piece("freezeSprite", VersusArt.art, "Ice_Block", new Vector3(0, 0, -2));
        var figure = new Entity(
            "frozenFigure",
            new SpriteRenderer(null, TintMode.additive) { color = frost },
            new SpriteAnimator(heroArt) { defaultClipName = "PostUp_Idle", speed = 0 }
        )
        {
            localPosition = new Vector3(0, 0, 1),
        };
        ice.addChild(figure);
        ice.setActive(false);
        return ice;
    }

    static Entity adrenalineSparks()
    {
        var sparks = new Entity(
            "adrenaline",
            new ParticleSystem
            {
                graphicWhenShown = () => VersusArt.library.sprite("spark"),
                looping = true,
                emissionRate = 18,
                lifetime = new Vector2(0.3f, 0.6f),
                speed = new Vector2(120, 260),
                startSize = new Vector2(0.4f, 0.8f),
                endSize = 0,
                spreadAngle = 180,
                radius = 60,
                startColor = new Color4(1, 0.9f, 0.4f, 1),
                endColor = new Color4(1, 0.4f, 0.2f, 0),
                additive = true,
            }
        )
        {
            localPosition = new Vector3(0, 100, -3),
        };
        sparks.setActive(false);
        return sparks;
    }
}
