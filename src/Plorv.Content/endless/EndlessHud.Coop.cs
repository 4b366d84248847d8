using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Endless;

public static partial class EndlessHud
{
    /// <summary>Tanks a co-op row can show: the hard or regular lives and the health perk's extra one.</summary>
    const int coopTanks = 6;

    static readonly Color4 playerTwoBlue = Color4.hex("#5ad2ff");

    /// <summary>The co-op display, shown only in a two-player run: player 1 in the bottom-left corner, player 2 in the
    /// bottom-right, each with his tank row, coins, combo ring, powerup button and ammunition bar. Index 0 of every
    /// per-player array is the one-player display's widget.</summary>
    static void buildCoop(UIManager_endless m, Entity centre)
    {
        var coop = centre.addChild(new Entity("coopDisplay"));
        coop.add(new CoopDisplaySwitch());
        var one = playerCorner(coop, 1, -1, gold);
        var two = playerCorner(coop, 2, 1, playerTwoBlue);
        var single = m.allPowerupButtons.Length > 0 ? m.allPowerupButtons[0] : one.powerup;
        m.allPowerupButtons = [single, one.powerup, two.powerup];
        m.allAmmoBarScripts = [one.ammo, one.ammo, two.ammo];
        m.allEndlessHealthTankScripts = [one.tanks, one.tanks, two.tanks];
        m.allScoreFrameScripts = [m.allScoreFrameScripts[0], one.money, two.money];
        m.allComboButtonScripts = [m.allComboButtonScripts[0], one.combo, two.combo];
        m.allHealthTankScripts = [m.allHealthTankScripts[0], m.allHealthTankScripts[0], m.allHealthTankScripts[0]];
    }

    sealed record Corner(
        PowerupButtonBehaviour powerup,
        AmmoBarBehaviourMultiplayer ammo,
        HealthTankBehaviourEndless tanks,
        ScoreFrameBehaviour money,
        ComboButtonBehaviour combo
    );

    /// <summary>The corner's panel is drawn taller than the one-player display's, so that the coins and the score
    /// stand on it above the tanks.</summary>
    const float panelHeight = 1.3f;

    static Corner playerCorner(Entity coop, int player, float side, Color4 colour)
    {
        var corner = coop.addChild(
            new Entity($"player{player}Corner") { localPosition = new Vector3(side * 830, -598, 0) }
        );
        corner.addChild(sprite("panel", HudArt.display, "panelTanks", Vector3.Zero, 1)).localScale = new Vector3(
            1,
            panelHeight,
            1
        );
        corner.addChild(text("who", $"P{player}", 44, colour, new Vector3(-side * 250, -30, -1), new Vector2(90, 56)));
        var tanks = addTankRow(corner);
        var money = addMoney(corner);
        var powerup = corner.addChild(
            PowerupTemplates.powerupButton(player, () => new PowerupButtonBehaviour_endless()).build()
        );
        powerup.localPosition = new Vector3(side * 370, 40, -2);
        powerup.localScale = new Vector3(0.7f, 0.7f, 1);
        var ammo = addAmmoTube(corner, side);
        var combo = addComboRing(corner, side, colour);
        return new Corner(powerup.the<PowerupButtonBehaviour>(), ammo, tanks, money, combo);
    }

    /// <summary>As many tanks as a row can ever show; the row's widget fills and hides them.</summary>
    static HealthTankBehaviourEndless addTankRow(Entity corner)
    {
        var row = corner.addChild(new Entity("tanks") { localPosition = new Vector3(-120, -34, -1) });
        var tanks = new List<HealthTankSingle>();
        for (var i = 0; i < coopTanks; i++)
        {
            var at = new Vector3(i * 52, 0, 0);
            var empty = sprite("empty" + i, HudArt.signs, "healthTankEmpty", at, 0.9f);
            var full = sprite("full" + i, HudArt.signs, "healthTank", at with { Z = -1 }, 0.9f);
            var tank = row.addChild(new Entity("tank" + i, new HealthTankSingle { emptyObj = empty, fullObj = full }));
            tank.addChild(empty);
            tank.addChild(full);
            tanks.Add(tank.the<HealthTankSingle>());
        }
        var tankRow = new HealthTankBehaviourEndless { allHealthTankScripts = [.. tanks] };
        row.add(tankRow);
        return tankRow;
    }

    /// <summary>The player's coins beside a coin on the left of the panel's upper line, his score on its right.</summary>
    static ScoreFrameBehaviour addMoney(Entity corner)
    {
        var money = corner.addChild(new Entity("money") { localPosition = new Vector3(-230, 62, -1) });
        money.addChild(anim("coinIcon", PickupArt.coins, "Coin_Idle", Vector3.Zero));
        var coins = text("coins", "0", 52, gold, new Vector3(40, 0, 0), new Vector2(210, 66), TextAlignment.left);
        money.addChild(coins);
        var score = text("score", "0", 44, white, new Vector3(150, 62, -1), new Vector2(240, 60));
        corner.addChild(score);
        var moneyWidget = new ScoreFrameBehaviour
        {
            scoreNotificationMoverObj = money,
            scoreTextMesh = score.the<TextMesh>(),
            moneyTextMesh = coins.the<TextMesh>(),
        };
        corner.add(moneyWidget);
        return moneyWidget;
    }

    /// <summary>The ammunition tube, lying on its side, with its empty and full looks; hidden while he holds the
    /// machine gun.</summary>
    static AmmoBarBehaviourMultiplayer addAmmoTube(Entity corner, float side)
    {
        var tube = anim("ammoBar", HudArt.display, "AmmoMeter", new Vector3(side * 300, 120, -2), playOnStart: false);
        tube.localEulerAngles = new Vector3(0, 0, -90);
        tube.localScale = new Vector3(0.6f, 1f, 1);
        var ammoEmpty = anim("ammoBarEmpty", HudArt.display, "Ammo_Empty", new Vector3(0, -130, -1));
        var ammoFull = anim("ammoBarFull", HudArt.display, "Ammo_Full", new Vector3(0, -130, -2));
        foreach (var e in new[] { ammoEmpty, ammoFull })
        {
            e.setActive(false);
            tube.addChild(e);
        }
        tube.setActive(false);
        corner.addChild(tube);
        var ammo = new AmmoBarBehaviourMultiplayer
        {
            ammoBar = tube.the<SpriteAnimator>(),
            ammoBarEmpty = ammoEmpty,
            ammoBarFull = ammoFull,
        };
        corner.add(ammo);
        return ammo;
    }

    /// <summary>The combo ring high over the corner, in the player's colour, which slides down into view while a combo
    /// runs.</summary>
    static ComboButtonBehaviour addComboRing(Entity corner, float side, Color4 colour)
    {
        var comboPlace = corner.addChild(new Entity("comboPlace") { localPosition = new Vector3(side * 80, 1120, 0) });
        var mover = comboPlace.addChild(new Entity("comboMover") { localPosition = new Vector3(0, 420, 25) });
        mover.localScale = new Vector3(0.7f, 0.7f, 1);
        mover.addChild(sprite("track", HudArt.display, "comboTrack", Vector3.Zero));
        var fill = sprite("ring", HudArt.display, "comboFill", new Vector3(0, 0, -1));
        mover.addChild(fill);
        var flash = anim("flash", HudArt.display, "Combo_Flash", new Vector3(0, 0, -4), playOnStart: false);
        flash.setActive(false);
        mover.addChild(flash);
        var ice = anim("ice", HudArt.display, "Combo_Ice", new Vector3(0, 0, -3));
        ice.setActive(false);
        mover.addChild(ice);
        var count = text("comboText", "1x", 84, colour, new Vector3(0, 4, -2), new Vector2(150, 96));
        mover.addChild(count);
        var combo = new ComboButtonBehaviour
        {
            comboNotificationMover = mover,
            comboNotificationFlash = flash.the<SpriteAnimator>(),
            comboNotificationText = count.the<TextMesh>(),
            comboRingObj = fill.the<SpriteRenderer>(),
            comboFrozenAnim = ice.the<SpriteAnimator>(),
            localYPosActive = 0,
            localYPosHidden = 420,
        };
        mover.add(combo);
        return combo;
    }
}
