namespace Plorv.Game;

/// <summary>The closing talk: the scientist runs to the gate, hacks it open and goes through; the player follows him
/// to the end of the tutorial.</summary>
public sealed class State_StartLevel_finalWords : State_StartLevel_dialogueBase
{
    /// <summary>The map of the first campaign floor.</summary>
    const int firstCampaignMap = 1;

    public InputDevice? inputDevice;

    protected override string lineSuffix => "_finalWords";

    protected internal override void onActivate()
    {
        base.onActivate();
        Log.info("START: Final Words got activated");
        if (hero is { } h)
            h.zovadIsInvincible = true;
        if (ui is { allPowerupButtons.Length: > 0 } display)
            display.allPowerupButtons[0].powerupButton?.parent?.setActive(false);
        if (GameManager.Instance is { allMapUnlocks.Length: > firstCampaignMap } gm)
            gm.allMapUnlocks[firstCampaignMap].IsUnlocked = true;
        if (ui is { } d)
            d.canShowNextDialogue = true;
    }

    protected override void onFrame()
    {
        inputDevice = Input.activeDevice;
        dialogueStep();
    }

    protected override void callTutorial()
    {
        ui?.fireButton_up?.entity.parent?.parent?.setActive(true);
        if (ui is { allPowerupButtons.Length: > 0 } display)
        {
            display.allPowerupButtons[0].powerupButton?.parent?.setActive(false);
            display.canAddToMultiMeter = true;
        }
        heroMayFire(false);
        switchHero<State_Zovad_isWalking>();
        baseScript.chattingTrigger?.setActive(false);
        moveScientistToHackingPosA();
    }

    void runTo(Entity? marker, float facing, Action arrived)
    {
        faceScientist(facing);
        scientist?.setAnimState(Scientist_Base.animStates.isRunning);
        walkScientist(marker, arrived);
    }

    /// <summary>The scientist's run to the gate's panel, in three legs, each starting the next when he arrives.</summary>
    public void moveScientistToHackingPosA() => runTo(baseScript.scientistHackingPosA, -1, moveScientistToHackingPosB);

    public void moveScientistToHackingPosB() => runTo(baseScript.scientistHackingPosB, 1, moveScientistToHackingPosC);

    public void moveScientistToHackingPosC() => runTo(baseScript.scientistHackingPosC, 1, callOpenGateAfter);

    /// <summary>At the gate's panel he hacks; the gate opens.</summary>
    public void callOpenGateAfter()
    {
        faceScientist(1);
        scientist?.setAnimState(Scientist_Base.animStates.isHacking);
        startRoutine(openGateAfter());
    }

    IEnumerator openGateAfter()
    {
        level?.activateDialogueAdvancer(false);
        level?.activateTouchControls(true);
        yield return Wait.seconds(0.5f);
        StartLevelStateManager.playSFX(baseScript.entranceDoorOpenSFX);
        // The gate's own opening clip, when the scene gives it one, plays until the gate goes.
        baseScript.mainEntranceDoor?.get<ObjectAnimation>()?.play();
        yield return Wait.seconds(1f);
        scientist?.setAnimState(Scientist_Base.animStates.isThumbsUp);
        baseScript.mainEntranceDoor?.setActive(false);
        baseScript.rightWall?.setActive(false);
        baseScript.rightWallRB?.setActive(false);
        if (GameManager.Instance is { } gm)
        {
            gm.hasPlayedTutorial = true;
            gm.saveSettings(gm.currentActivatedSaveSlot);
        }
        yield return Wait.seconds(0.3f);
        moveScientistToPosB();
    }

    public void moveScientistToPosB() => runTo(baseScript.scientistHackingPosB, -1, moveScientistToPosA);

    public void moveScientistToPosA() => runTo(baseScript.scientistHackingPosA, -1, moveScientistToPosD);

    public void moveScientistToPosD() => runTo(baseScript.scientistHackingPosD, 1, moveScientistToPosE);

    public void moveScientistToPosE() => runTo(baseScript.scientistHackingPosE, 1, arrivedInside);

    void arrivedInside() => scientist?.setAnimState(Scientist_Base.animStates.isWaiting);
}
