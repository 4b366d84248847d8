/*
 * Turns the hero's collisions into effects, chosen by the other collider's tag: damage, crates,
 * coins and powerup bubbles. Damage always goes through updateZovadHealth as a negative number of
 * tanks, where the shield and death are handled. Crates are tried on first touch and on every
 * later step of contact, since only a landed one can be taken. Money and score go through the
 * UIManager when there is one and straight to the hero's totals when there is none.
 */
namespace Plorv.Game;

public sealed partial class ZovadController
{
    /// <summary>Damage of whatever hurts the hero and says no more: enemy shots, fire, a bare enemy collider.</summary>
    const float plainHit = -1;

    /// <summary>The versus laser and the attacking facehugger take every tank at once.</summary>
    const float deadlyHit = -100;

    /// <summary>Every row whose tag matches acts, in this order.</summary>
    protected override void onContactBegin(Collider other)
    {
        // One case runs per contact. The guarded cases do nothing while the hero is invincible,
        // dead or the level is frozen; the laser has no such guard, though an active shield still
        // absorbs it.
        switch (other.tag)
        {
            case "weaponCrate":
                callTouchedWeaponCrate(other);
                break;
            case "pickupCoin":
                callCoinPickup(other);
                break;
            case "pickupPowerupBubble":
                callWeaponPowerupPickup(other);
                break;
            case "zovadMultiLaser":
                updateZovadHealth(deadlyHit, false, other, null);
                break;
            case "enemy" when canTouchEnemy():
                touchedEnemy(other);
                break;
            case "enemyBullet" or "fire" when canTouchEnemy():
                updateZovadHealth(plainHit, true, other, null);
                break;
        }
    }

    void touchedEnemy(Collider other)
    {
        // Without an enemy script the collider may belong to a boss, whose damagePower is used; if
        // there is no boss either, the hit costs one tank.
        if (other.entity.get<EnemyMain_Settings_Gen_Collider>()?.enemyScript is not { } enemy)
        {
            var boss = other.entity.get<Enemy_Boss_GenCollider>()?.bossScript;
            updateZovadHealth(boss is null ? plainHit : -boss.damagePower, true, other, null);
            return;
        }
        // Only this branch hands the enemy on, which lets dieTouching choose the facehugger death
        // clip and its side. It also asks for no push.
        if (enemy.entity.name.Contains("Facehugger") && enemy.isInAttackMode)
            updateZovadHealth(deadlyHit, false, other, enemy);
        else
            updateZovadHealth(-enemy.damagePower, true, other, null);
    }

    /// <summary>A lasting contact hurts again each time the hit invincibility runs out; a crate is taken on the step
    /// on which it lands.</summary>
    protected override void onContactStay(Collider other)
    {
        if (other.tag == "enemy" && canTouchEnemy())
            updateZovadHealth(
                -(other.entity.get<EnemyMain_Settings_Base>()?.damagePower ?? -plainHit),
                true,
                other,
                null
            );
        else if (other.tag == "weaponCrate")
            callTouchedWeaponCrate(other);
    }

    public void callTouchedWeaponCrate(Collider coll)
    {
        // In any other game mode crates are ignored.
        if (gameMode is GameManager.gameMode.arcade or GameManager.gameMode.multiplayer)
            touchedWeaponCrate(coll);
        else if (gameMode == GameManager.gameMode.endless)
            touchedEndlessCrate(coll);
    }

    /// <summary>An endless crate holds a weapon that this player bought, drawn as he touches it; without one he shows
    /// that he has none and the crate stays.</summary>
    void touchedEndlessCrate(Collider coll)
    {
        // The draw comes before the crate is checked, so touching a crate still in the air draws a
        // weapon and drops the result. No EndlessManager counts as no weapon.
        var weapon =
            EndlessManager.Instance?.getRandomWeaponType(EndlessManager.tableIndexOf(this)) ?? weaponTypes.none;
        if (weapon == weaponTypes.none)
        {
            startRoutine(showNoWeaponAvaiableIconFor());
            return;
        }
        // The collider may carry a link to its crate or sit below it in the hierarchy. A crate not
        // found fails the next test just as one in the air does.
        var crate = coll.entity.get<WeaponCrateCollider>()?.crateScript ?? coll.entity.getInParent<WeaponCrate>();
        if (crate is not { isGrounded: true })
            return;
        currentWeaponType = weapon;
        playSound(audioWeaponPickup);
        moveScript.currentXSpeed = moveScript.getCurrentWalkingSpeed();
        callWeaponPickup();
        triggerScript?.getSettingsManagerSettings();
        UIManager.Instance?.updateWeaponIcon(this);
        crate.destroyCrate();
    }

    /// <summary>A landed crate is kicked open and its weapon taken.</summary>
    public void touchedWeaponCrate(Collider coll)
    {
        var crate = coll.entity.get<WeaponCrateCollider>()?.crateScript ?? coll.entity.getInParent<WeaponCrate>();
        // Once the level time is up, crates stay closed.
        if (crate is not { isGrounded: true } || levelTimeHasFinished)
            return;
        playSound(audioWeaponPickup);
        moveScript.currentXSpeed = moveScript.getCurrentWalkingSpeed();
        callWeaponPickup();
        if (LevelManager.Instance is { } level)
            level.currentNumberOfPickedCrates++;
        // Must be set before the next two calls, as neither is handed the weapon itself.
        currentWeaponType = crate.currentWeaponType;
        triggerScript?.getSettingsManagerSettings();
        UIManager.Instance?.updateWeaponIcon(this);
        crate.destroyCrate();
    }

    public void callCoinPickup(Collider coll)
    {
        if (coll.entity.getInParent<PowerupBubbleBehaviour>() is not { } bubble)
            return;
        var value = GameManager.Instance?.coinValue ?? 0;
        switch (bubble.currentPowerupType)
        {
            case PowerupBubbleBehaviour.powerupType.coin:
                // In endless every hero of the level receives the full value and nobody scores: a
                // coin worth 5 gives two heroes 5 each. Otherwise only the hero who touched it
                // gets the money, plus the same amount as score.
                if (gameMode == GameManager.gameMode.endless && LevelManager.Instance is { } level)
                    foreach (var hero in level.allZovadCtrlScripts)
                        addMoney(hero, value);
                else
                {
                    addScore(this, value, false);
                    addMoney(this, value);
                }
                bubble.destroyBubble(true, false);
                playSound(audioCoinPickup);
                break;
            case PowerupBubbleBehaviour.powerupType.timeCoin:
                // The bonus lengthens the current wave's timer; without an EndlessManager the
                // bubble is still used up.
                if (EndlessManager.Instance is { } rules)
                    rules.waveScript.currentWaveTimer += rules.timeCoinBonustime;
                bubble.destroyBubble(true, true);
                playSound(audioTimeCoinPickup);
                break;
        }
    }

    static void addMoney(ZovadController hero, int amount)
    {
        if (UIManager.Instance is { } ui)
            ui.updateMoneyText(hero, amount);
        else
            hero.currentLevelMoney += amount;
    }

    /// <summary>Score, times the combo when asked.</summary>
    public static void addScore(ZovadController hero, int amount, bool multiplyWithCombo)
    {
        if (UIManager.Instance is { } ui)
            ui.updateScoreText(hero, amount, multiplyWithCombo);
        else
            hero.currentLevelScore += multiplyWithCombo ? amount * Math.Clamp(hero.currentCombo, 1, 200000) : amount;
    }

    /// <summary>A boost or a health bubble; its collider is then switched off, so it is taken once.</summary>
    public void callWeaponPowerupPickup(Collider coll)
    {
        if (coll.entity.getInParent<PowerupBubbleBehaviour>() is not { } bubble)
            return;
        switch (bubble.currentPowerupType)
        {
            case PowerupBubbleBehaviour.powerupType.weaponSpeed:
                playSound(audioWeaponPowerup);
                triggerScript?.updateWeaponSpeed();
                break;
            case PowerupBubbleBehaviour.powerupType.weaponEnhance:
                playSound(audioWeaponPowerup);
                triggerScript?.updateWeaponEnhance();
                break;
            case PowerupBubbleBehaviour.powerupType.airBubble:
                playSound(audioHealthpickup);
                // A positive amount is a heal, so it passes the shield and leaves the combo alone;
                // without settings it restores one tank.
                updateZovadHealth(SettingsManager.Instance?.zovadHealthIncrease ?? 1, false, null, null);
                break;
        }
        // Reached for every bubble type, including those that have no case above.
        coll.enabled = false;
    }

    /// <summary>A routine: the no-weapon sign over his head for two seconds.</summary>
    public IEnumerator showNoWeaponAvaiableIconFor()
    {
        noWeaponPickupIcon?.setActive(true);
        yield return Wait.seconds(2);
        noWeaponPickupIcon?.setActive(false);
    }
}
