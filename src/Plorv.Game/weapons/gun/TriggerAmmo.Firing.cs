/*
 * Turns a held or released trigger into shots of the current weapon. Each frame fireInit branches
 * by weapon: single-shot guns wait on a flag that a routine reopens, the rail gun keeps one beam
 * alive, and the gatling gun charges up, then fires by the clock. Shots are made in createBullet
 * and paid for in updateAmmo, which on the last unit ends the firing and gives the hero his
 * default weapon. That switch can come in the middle of a firing method, so the order of the two
 * calls matters. releaseFireInit clears what holding fire built up.
 */
namespace Plorv.Game;

public partial class TriggerAmmo
{
    /// <summary>
    /// Indexed by the weapon's enum number, so the order must follow weaponTypes. The lightning
    /// gun's templates are found by "chainLightning".
    /// </summary>
    static readonly string[] weaponKeys = ["machineGun", "railGun", "rocketLauncher", "gatlingGun", "chainLightning"];

    /// <summary>
    /// True from the first held frame until fireRelease, so the wind-down sound plays once for each
    /// spin and not on a second release.
    /// </summary>
    bool gatlingSpinning;

    /// <summary>Called on every frame of the shooting states while fire is held. Nothing happens while paused, so a
    /// held trigger spends no ammunition behind the pause screen.</summary>
    public virtual void fireInit()
    {
        if (zovadCtrlScript is not { } hero || hero.zovadIsInPickupState || isPaused)
            return;
        hero.zovadIsFiring = true;
        switch (weapon)
        {
            case ZovadController.weaponTypes.machineGun:
                deleteGatlingIdleSound();
                hero.zovadIsBeaming = false;
                // In the limited-ammo mode the machine gun fires nothing, although zovadIsFiring
                // has already been set.
                if (LevelManager.Instance is { currentLevelMode: LevelManager.levelModes.limitedAmmo })
                    return;
                fireSingleBullets();
                break;
            case ZovadController.weaponTypes.rocketLauncher:
            case ZovadController.weaponTypes.lightningGun:
                deleteGatlingIdleSound();
                fireSingleBullets();
                break;
            case ZovadController.weaponTypes.railGun:
                deleteGatlingIdleSound();
                fireCharge();
                break;
            case ZovadController.weaponTypes.gatlingGun:
                fireSingleBulletsLate();
                break;
        }
    }

    /// <summary>
    /// Only a time scale of exactly 0 counts as a pause; slow motion such as the 0.3 at a round's
    /// end still lets guns fire.
    /// </summary>
    static bool isPaused => SettingsManager.Instance is { pauseIsOn: true } || Time.timeScale == 0;

    /// <summary>Called when fire is let go, and by the states that interrupt firing; letting go twice is harmless.</summary>
    public void releaseFireInit()
    {
        if (zovadCtrlScript is not { } hero || hero.zovadIsInPickupState)
            return;
        hero.zovadIsFiring = false;
        switch (weapon)
        {
            case ZovadController.weaponTypes.railGun:
                deleteRailGun();
                break;
            case ZovadController.weaponTypes.gatlingGun:
                // Must be read before fireRelease below, which clears the flag.
                if (gatlingSpinning)
                    Sfx.play(audioGatlingEnd, entity.position);
                deleteGatlingIdleSound();
                currentGatlingStartAudio = SoundHandle.none;
                fireRelease();
                break;
            case ZovadController.weaponTypes.machineGun:
            case ZovadController.weaponTypes.rocketLauncher:
            case ZovadController.weaponTypes.lightningGun:
                fireRelease();
                break;
        }
    }

    public virtual void fireRelease()
    {
        // Emptying the charge makes the gatling gun wind up in full on the next hold.
        chargeAmount = 0;
        gatlingSpinning = false;
        muzzleChargerAnimator?.stopAndRewind();
        muzzleCharger?.setActive(false);
        if (zovadCtrlScript is { } hero)
            hero.zovadIsCharging = false;
    }

    void fireSingleBullets()
    {
        if (canShootSingleBullets)
        {
            createBullet();
            // The machine gun's shots are free. For the others the bullet is made before the unit
            // is spent, because spending the last one changes the weapon and the shot would take
            // the wrong template.
            if (weapon != ZovadController.weaponTypes.machineGun)
                updateAmmo();
            muzzleFlashStartTime = Time.time;
            muzzleIsOn = true;
            startRoutine(singleBulletsHold());
        }
        playFireClip();
    }

    IEnumerator singleBulletsHold()
    {
        canShootSingleBullets = false;
        // The reload time is read once as the hold begins, so a boost gained during the wait
        // shortens only the next one.
        yield return Wait.seconds(getReloadTime());
        canShootSingleBullets = true;
    }

    void playFireClip()
    {
        if (zovadCtrlScript is not { } hero)
            return;
        // Both tests are needed: once the flash is over the start time is infinity, which passes
        // the time test, and only muzzleIsOn keeps the flash off until the next shot. With a shot
        // at 10.0 and a flash time of 0.1, the fire clip shows at 10.05 and the empty clip at
        // 10.2.
        if (Time.time < muzzleFlashStartTime + getMuzzleFlashTime() && muzzleIsOn)
            hero.playFireClip();
        else
        {
            muzzleFlashStartTime = float.PositiveInfinity;
            muzzleIsOn = false;
            hero.playFireEmptyClip();
        }
    }

    /// <summary>The rail gun spends a unit every frame fire is held, beam or not.</summary>
    void fireCharge()
    {
        updateAmmo();
        // The unit was spent first, so the gun may just have run dry and been swapped; ammunition
        // and weapon are therefore checked again here. zovadIsBeaming stops a second beam from
        // being made while the first is held.
        if (
            zovadCtrlScript is { zovadIsBeaming: false } hero
            && currentAmmo > 0
            && weapon == ZovadController.weaponTypes.railGun
        )
        {
            createBullet();
            hero.zovadIsBeaming = true;
        }
    }

    void fireSingleBulletsLate()
    {
        if (zovadCtrlScript is not { } hero)
            return;
        gatlingSpinning = true;
        // The bound itself still charges. With releaseBulletsAfter at 0.5 and frames of 0.25
        // seconds, the frames at 0, 0.25 and 0.5 charge, and the fourth, at 0.75, is the first
        // that may fire.
        if (chargeAmount <= releaseBulletsAfter)
        {
            // Comes before the charge grows, since playMuzzleCharger knows the first frame by a
            // charge still at nought.
            playMuzzleCharger();
            hero.playChargeClip();
            chargeAmount += Time.deltaTime;
            hero.zovadIsCharging = true;
            if (!currentGatlingStartAudio.isPlaying)
                currentGatlingStartAudio = Sfx.play(audioGatlingStart, entity.position);
            return;
        }
        Sfx.stop(ref currentGatlingStartAudio);
        if (!currentGatlingIdleAudio.isPlaying)
            currentGatlingIdleAudio = Sfx.play(audioGatlingLoop, entity.position, loop: true);
        hero.zovadIsCharging = false;
        muzzleCharger?.setActive(false);
        var interval = getReloadTime();
        // currentTime already holds the last shot's time plus one interval, and the test adds
        // another. With a steady interval of 0.05, a shot at 10.00 is followed by the next one
        // just after 10.10.
        if (Time.time > currentTime + interval && currentAmmo > 0)
        {
            // The last round empties the gun first, so it leaves as a machine-gun shot.
            updateAmmo();
            createBullet();
            muzzleFlashStartTime = Time.time;
            muzzleIsOn = true;
            currentTime = Time.time + interval;
        }
        playFireClip();
    }

    void playMuzzleCharger()
    {
        if (muzzleCharger is null || muzzleChargerAnimator is not { } charger)
            return;
        muzzleCharger.setActive(true);
        // Only the first charging frame starts the clip; restarting it on later frames would hold
        // it at its beginning.
        if (chargeAmount <= 0.0001f)
        {
            charger.stopAndRewind();
            charger.play(weaponDamagePowerupIsOn ? "RailGun_Charge_Double" : "RailGun_Charge");
        }
        charger.completed = (a, _) =>
        {
            a.completed = null;
            a.play("RailGun_Charge_Idle");
        };
    }

    public void updateAmmo()
    {
        // Going from 2 to 1 only redraws the bar, while going from 1 to 0 runs the shutdown below.
        // A call at 0 stays at 0 and runs the shutdown again.
        currentAmmo = Math.Clamp(currentAmmo - 1, 0, 1000000);
        if (currentAmmo > 0)
        {
            if (zovadCtrlScript is { } owner)
                UIManager.Instance?.updateAmmoBarBullets(owner, currentAmmo, ammo);
            return;
        }
        Sfx.stop(ref currentGatlingIdleAudio);
        chargeAmount = 0;
        canShootSingleBullets = false;
        // Beam, charge and muzzle are cleared before switchToDefaultAmmo, so the default weapon
        // doesn't inherit them.
        deleteRailGun();
        fireRelease();
        if (zovadCtrlScript is { } hero)
        {
            hero.zovadIsBeaming = false;
            hero.switchToDefaultAmmo();
        }
    }

    public void deleteRailGun()
    {
        if (zovadCtrlScript is { } hero)
            hero.zovadIsBeaming = false;
        if (railGunInstance is { } beam)
        {
            // The field is emptied before the beam is destroyed, so a call that came back here
            // meanwhile would find nothing left to destroy.
            railGunInstance = null;
            beam.destroyRail();
        }
    }

    public void deleteGatlingIdleSound() => Sfx.stop(ref currentGatlingIdleAudio);

    /// <summary>The last template in <see cref="allBulletTemplates"/> whose name holds the current weapon's key.</summary>
    public Template? getCurrentBulletTemplate()
    {
        // Weapons numbered above the lightning gun have no key; the null makes createBullet do
        // nothing.
        if (weapon > ZovadController.weaponTypes.lightningGun)
            return null;
        var key = weaponKeys[(int)weapon];
        return allBulletTemplates.LastOrDefault(t => t.name.Contains(key));
    }

    /// <summary>
    /// The sprite's X scale, negative when it is mirrored, which flips the sideways offsets below;
    /// 1 when there is no hero or sprite.
    /// </summary>
    float facing => zovadCtrlScript?.currentMainAnimator?.renderer?.scale.X ?? 1;

    float heroDepth => zovadCtrlScript?.entity.position.Z ?? 0;

    public void createBullet()
    {
        if (getCurrentBulletTemplate() is not { } template || zovadCtrlScript is not { } hero)
            return;
        var g = entity.position;
        var bullets = world.pools[Pools.bullets];
        switch (weapon)
        {
            case ZovadController.weaponTypes.machineGun:
            case ZovadController.weaponTypes.lightningGun:
            case ZovadController.weaponTypes.gatlingGun:
                // Only gatling rounds are scattered sideways, by up to gatlingGunBulletDistance
                // either way; the other two guns get 0.
                var jitter =
                    weapon == ZovadController.weaponTypes.gatlingGun && tuning is { } s
                        ? world.random.range(-s.gatlingGunBulletDistance, s.gatlingGunBulletDistance)
                        : 0;
                var shot = bullets.spawn(
                    template,
                    new(g.X + facing + jitter, g.Y + 100, g.Z + heroDepth + 1),
                    entity.rotation
                );
                shot?.getInChildren<MachineGunBehaviour>(true)?.initialize(hero, damagePower, bulletHueShift);
                break;
            case ZovadController.weaponTypes.railGun:
                var offset = new Vector3(5 * facing, 20, 5);
                var beam = bullets.spawn(template, g + offset, Quaternion.Identity);
                // Kept so that deleteRailGun can end the beam when fire is released or the
                // ammunition runs out.
                railGunInstance = beam?.getInChildren<RailGunBehaviour>(true);
                railGunInstance?.initialize(hero, offset, damagePower);
                break;
            case ZovadController.weaponTypes.rocketLauncher:
                // The whole salvo costs one unit, as fireSingleBullets pays once. Template and
                // offset are fixed here, so a weapon switch during the salvo doesn't change the
                // rockets still to come.
                startRoutine(launchRockets(new Vector3(-10 * facing, 100, heroDepth + 1), template));
                break;
        }
    }

    /// <summary>A salvo: rockets fanned across the roof from left to right of the facing, one per wait.</summary>
    public IEnumerator launchRockets(Vector3 weaponOffset, Template bulletTemplate)
    {
        for (var k = 0; tuning is { } s && k < s.rocketLauncherRocketsAmount; k++)
        {
            yield return Wait.seconds(s.rocketLauncherRocketsDelay);
            // The hero is looked up again after each wait, and the rest of the salvo is dropped if
            // he is gone.
            if (zovadCtrlScript is not { } hero)
                yield break;
            var g = entity.position;
            var f = facing;
            // The fan starts half its width behind the gun. With the gun at X 0, facing 1, a
            // spread of 40, 5 rockets and no random shift, x0 is -100 and the aims are -100, -60,
            // -20, 20 and 60.
            var x0 = g.X - 0.5f * s.rocketLauncherSpread * s.rocketLauncherRocketsAmount * f;
            var r = world.random.range(-s.rocketLauncherSpreadRandom, s.rocketLauncherSpreadRandom);
            var aim = new Vector3(x0 + s.rocketLauncherSpread * k * f + r, g.Y + 100, g.Z);
            // Only the direction is fanned, measured from the gun to a point 100 above it; the
            // rockets share one launch offset. An aim of -100 gives about (-0.71, 0.71).
            var direction = Vector3.Normalize(aim - g);
            var at = new Vector3(g.X + weaponOffset.X, g.Y + weaponOffset.Y, g.Z + weaponOffset.Z - 5);
            var rocket = world.pools[Pools.bullets].spawn(bulletTemplate, at, Quaternion.Identity);
            rocket
                ?.getInChildren<RocketLauncherBehaviour>(true)
                ?.initialize(hero, damagePower, bulletHueShift, direction);
            yield return Wait.endOfFrame;
        }
    }

    /// <summary>Objects tagged "enemy" whose colliders overlap a circle of half the range.</summary>
    public List<Entity> getEnemiesWithinRange(float inputRange, Vector3 inputPos) =>
        [
            .. Physics
                .overlapCircle(inputPos, inputRange * 0.5f, Physics.tagged("enemy"))
                .Select(c => c.entity)
                .Distinct(),
        ];
}
