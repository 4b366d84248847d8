/*
 * Recolours a sprite through the hue shift, saturation and value of its renderer. Damage adds
 * relative steps to whatever look is current, while the combo and main looks are set outright and
 * so wipe out the steps gathered so far. Every change to its own sprite goes through target, which
 * finds the renderer on first use, and does nothing when there is none.
 */
namespace Plorv.Game;

/// <summary>Shifts an enemy sprite's hue, saturation and value as it takes damage, for its combo look, and back.
/// Hue in degrees.</summary>
public sealed class AdjustHSV : Component
{
    public SpriteRenderer? sprite;
    public int mainColor = 110;
    public float mainBrightness = 1;
    public float mainSaturation = 1;

    /// <summary>Hue travelled over the whole health, towards red.</summary>
    public int hitRangeToRed = -60;
    public float hitSatMin = 1;
    public float hitSatMax = 5;
    public float hitBrightMin = 1;
    public float hitBrightMax = 1;
    public int comboRangeToBlue = 80;
    public float comboSat = 1;
    public float comboBrightness = 1;

    SpriteRenderer? target => sprite ??= get<SpriteRenderer>();

    /// <summary>
    /// Hits needed to use up energyLevel: 100 energy at 20 damage gives 5, so each hit moves hue by
    /// -60 / 5 = -12 and saturation by 4 / 5 = 0.8.
    /// </summary>
    static float hits(float damagePower, float energyLevel) => energyLevel / damagePower;

    public float getHueStepSize(float damagePower, float energyLevel) => hitRangeToRed / hits(damagePower, energyLevel);

    public float getSatStepSize(float damagePower, float energyLevel) =>
        (hitSatMax - hitSatMin) / hits(damagePower, energyLevel);

    /// <summary>
    /// Min minus max, the reverse of saturation, because the caller subtracts this step; value
    /// still moves from min towards max.
    /// </summary>
    public float getBrightStepSize(float damagePower, float energyLevel) =>
        (hitBrightMin - hitBrightMax) / hits(damagePower, energyLevel);

    /// <summary>One hit's step towards the colour of a dying enemy.</summary>
    public void changeColorBasedOnDamage(float damagePower, float energyLevel)
    {
        if (!exists || target is not { } s)
            return;
        // Steps add up to the full range only if energyLevel stays the same from hit to hit.
        s.hueShift += getHueStepSize(damagePower, energyLevel);
        s.saturation += getSatStepSize(damagePower, energyLevel);
        s.value -= getBrightStepSize(damagePower, energyLevel);
    }

    /// <summary>
    /// With the defaults, hue becomes 110 + 80 = 190.
    /// </summary>
    public void changeColorToComboColor() => set(mainColor + comboRangeToBlue, comboSat, comboBrightness);

    public void changeColorToMainColor() => set(mainColor, mainSaturation, mainBrightness);

    public void changeColorToDark()
    {
        if (target is { } s)
            s.value = 0.5f;
    }

    /// <summary>Gives another object's sprite this sprite's look.</summary>
    public void setColorToEnemyColor(Entity other)
    {
        if (target is not { } s || other.get<SpriteRenderer>() is not { } o)
            return;
        (o.hueShift, o.saturation, o.value) = (s.hueShift, s.saturation, s.value);
    }

    public static void resetHSVColorOfObject(Entity other)
    {
        if (other.get<SpriteRenderer>() is { } o)
            (o.hueShift, o.saturation, o.value) = (0, 1, 1);
    }

    void set(float hue, float saturation, float value)
    {
        if (target is { } s)
            (s.hueShift, s.saturation, s.value) = (hue, saturation, value);
    }
}
