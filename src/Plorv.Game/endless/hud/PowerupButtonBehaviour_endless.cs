namespace Plorv.Game;

/// <summary>The powerup button of an endless run: the ring fills only for a player who bought a powerup, and by the
/// bonus step once he owns the powerup bonus.</summary>
public sealed class PowerupButtonBehaviour_endless : PowerupButtonBehaviour
{
    public override void addToMultiMeter()
    {
        if (zovadCtrlScript is not { } hero || EndlessManager.Instance is not { } rules)
            return;
        var p = ZovadController.isTwoPlayer ? hero.playerNumber : 1;
        if (!rules.hasUnlockedPowerup(p) || UIManager.Instance is { canAddToMultiMeter: false })
            return;
        if (LevelManager.Instance is { freezeIsOn: true } || hero.speedUpPowerupIsOn || hero.protectiveBubbleIsOn)
            return;
        var bonus = rules.isUnlocked(
            p,
            ZovadController.weaponTypes.none,
            ZovadController.powerupTypes.bonus,
            ZovadController.perkTypes.none
        );
        var step = bonus ? rules.powerupRingAddBonus : SettingsManager.Instance?.powerupMeterAdd ?? 0;
        currentMultiMeterValue = Math.Clamp(currentMultiMeterValue + step, 0, 1);
        if (currentMultiMeterValue >= 1 && !powerupIsActivated)
        {
            playFlashAnim(Color4.white, "Button_ActivateAndDeactivate");
            showPowerup();
        }
        if (powerupMeterRing is { } ring)
            ring.cutoff = 1;
    }
}
