namespace Plorv.Game;

/// <summary>Down in an endless run: lying with the reaper beside him while a countdown runs over his head, until the
/// partner's kicks revive him. Alone, or with the partner down too, the run is over.</summary>
public sealed class State_Zovad_isWaitingToBeRevived : ZovadState
{
    /// <summary>The revival rules of the endless mode.</summary>
    public int startCountdownAt = 5;
    public int revivalCountdownRemove = 1;
    public int revivalCountdownMin = 3;
    public int revivalPushesToRevive = 6;
    public float minDistForReviveButton = 200;

    public int currentCountdownCounter;
    public int currentKickCounter;

    /// <summary>How often this hero has gone down before in this run.</summary>
    public int enabledCounter;
    public SoundHandle currentPeepSFX;

    /// <summary>The run ended with this hero down: the countdown is over for good.</summary>
    public bool runIsOver;

    const float countdownGrowth = 0.75f;
    const float countdownStartScale = 4;
    const float runOverTimeScale = 0.3f;
    const float downDepth = 33;
    const float standDepth = 31;

    /// <summary>The endless manager's revival rules, when the scene has one.</summary>
    protected override void onCreate()
    {
        base.onCreate();
        if (EndlessManager.Instance is not { } rules)
            return;
        enabledCounter = 0;
        startCountdownAt = rules.revivalCountdownSec;
        currentCountdownCounter = rules.revivalCountdownSec;
        revivalCountdownRemove = rules.revivalCountdownRemove;
        revivalCountdownMin = rules.revivalCountdownMin;
        revivalPushesToRevive = rules.revivalPushesToRevive;
        minDistForReviveButton = rules.minDistForReviveButton;
    }

    protected override void onEnable() => ZovadController.kickedZovad.subscribe(this, gotKicked);

    protected override void onDisable() => ZovadController.kickedZovad.unsubscribe(gotKicked);

    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        hero.playSound(hero.audioZovadDiesV2);
        currentCountdownCounter = Math.Clamp(
            startCountdownAt - revivalCountdownRemove * enabledCounter,
            revivalCountdownMin,
            100
        );
        currentKickCounter = 0;
        enabledCounter++;
        runIsOver = false;
        fallKnockedOut(hero);
        if (!ZovadController.isTwoPlayer)
            loseRun();
        else if (hero.otherZovad is { zovadHealthLevel: <= 0 } partner)
        {
            loseRun();
            partner.fsmManager.currentState?.get<State_Zovad_isWaitingToBeRevived>()?.endRun();
        }
        else
            startRoutine(startCountdown());
    }

    /// <summary>The reaper (with a partner to save him), the knock-out effect, a shake, and the hero down on the floor
    /// with his revive zone on the side he fell to.</summary>
    void fallKnockedOut(ZovadController hero)
    {
        if (ZovadController.isTwoPlayer && hero.reaperSpriteAnim is { } reaper)
        {
            reaper.entity.setActive(true);
            reaper.play("Revive_Reaper_Spawn", () => reaper.play("Revive_Reaper_Idle"));
        }
        if (hero.reviveKOEffectAnim is { } ko)
        {
            ko.setActive(true);
            var offset = hero.reviveEffectOffset;
            ko.localPosition = new Vector3(offset.X * hero.getSpriteDirection(), offset.Y, offset.Z);
        }
        ZovadController.shakeCamera(new Vector3(60, 90, 0), 0.25f);
        knockOut();
        if (hero.reviveCollider is { } zone && hero.currentDeathAnimator.renderer is { } death)
            zone.entity.localPosition = zone.entity.localPosition with
            {
                X = death.scale.X * hero.reviveColliderOffset,
            };
        hero.entity.position = hero.entity.position with { Z = downDepth };
        hero.currentDeathAnimator.play(hero.playerNumber == 2 ? "Coop_Death_Blue" : "Coop_Death");
    }

    /// <summary>Alone, or with the partner down too: the run is over, in slow motion.</summary>
    void loseRun()
    {
        Time.timeScale = runOverTimeScale;
        if (EndlessManager.Instance is { } rules)
            rules.waveScript.pauseIsOn = true;
        endRun();
        callEndScreen();
    }

    /// <summary>The end screen follows this hero's death, unless the run has ended otherwise already.</summary>
    void callEndScreen()
    {
        if (UIManager.Instance is UIManager_endless ui && !ui.levelTimeHasFinished)
            ui.startWinMenuAfter(zovadCtrlScript);
    }

    /// <summary>Stops this hero's countdown for good and hides its digits.</summary>
    public void endRun()
    {
        runIsOver = true;
        stopAllRoutines();
        zovadCtrlScript.reviveCountdownText?.entity.setActive(false);
    }

    public IEnumerator startCountdown()
    {
        var hero = zovadCtrlScript;
        while (!runIsOver)
        {
            if (currentCountdownCounter == 0)
            {
                showCount("0", 2);
                currentPeepSFX = hero.playSound(hero.audioZovadReviveCountdownEndSFX, loop: true);
                runIsOver = true;
                callEndScreen();
                hero.otherZovad?.fsmManager.changeState<State_Zovad_isIdleWithGunDown>();
                yield break;
            }
            hero.playSound(hero.audioZovadReviveCountdownSFX);
            showCount(Mathx.print(currentCountdownCounter), countdownStartScale);
            var v = 0f;
            while (v <= 1)
            {
                v += countdownGrowth * Time.deltaTime;
                var scale = Mathx.lerp(countdownStartScale, 1, v);
                if (hero.reviveCountdownText is { } digits)
                    digits.entity.localScale = new Vector3(scale, scale, scale);
                yield return Wait.endOfFrame;
            }
            currentCountdownCounter--;
        }
    }

    void showCount(string text, float scale)
    {
        if (zovadCtrlScript.reviveCountdownText is not { } digits)
            return;
        digits.entity.setActive(true);
        digits.text = text;
        digits.entity.localScale = new Vector3(scale, scale, scale);
    }

    protected override void onFrame()
    {
        if (ZovadController.isTwoPlayer && zovadCtrlScript.reviveButtonSprite is { } prompt)
            prompt.entity.setActive(zovadCtrlScript.getDistToOtherZovad() < minDistForReviveButton);
    }

    public void gotKicked()
    {
        currentKickCounter++;
        if (currentKickCounter != revivalPushesToRevive || runIsOver)
            return;
        if (zovadCtrlScript.otherZovad is { } reviver)
            reviver.numberOfRevives++;
        zovadCtrlScript.reviveButtonSprite?.entity.setActive(false);
        switchTo<State_Zovad_isRespawning>();
    }

    protected internal override void onDeactivate()
    {
        var hero = zovadCtrlScript;
        SoundManager.Instance?.despawnSound(currentPeepSFX, Pools.soundsSFX);
        hero.reviveKOEffectAnim?.setActive(false);
        if (hero.reaperSpriteAnim is { } reaper && reaper.entity.activeInHierarchy)
            reaper.play("Revive_Reaper_Despawn", () => reaper.entity.setActive(false));
        stopAllRoutines();
        hero.reviveCountdownText?.entity.setActive(false);
        hero.entity.position = hero.entity.position with { Z = standDepth };
    }
}
