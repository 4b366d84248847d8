namespace Plorv.Game;

/// <summary>A lesson that starts with a talk: the portraits slide in, the hero walks up to the scientist, the lines
/// follow one another on the confirm keys, and when the last is gone the practice part starts (<see cref="callTutorial"/>).
/// The scientist's walks to his throwing place and back are shared here.</summary>
public abstract class State_StartLevel_dialogueBase : TutorialState
{
    /// <summary>Units per second of every walk the lessons make.</summary>
    public const float walkSpeed = 500;

    /// <summary>The first line comes this long after the talk begins.</summary>
    const float firstLineAfter = 1.5f;

    /// <summary>The practice part has started.</summary>
    public bool tutorialCalled;

    /// <summary>The hero has walked up to the scientist; until then the practice waits.</summary>
    bool heroHasArrived;

    /// <summary>The suffix of the lesson's dialogue keys ("_weapon").</summary>
    protected abstract string lineSuffix { get; }

    protected internal override void onActivate()
    {
        tutorialCalled = false;
        heroHasArrived = false;
        if (ui is { } display)
        {
            display.currentDialogueIndex = 0;
            display.dialogueFinished = false;
            display.showScientistAndZovad();
        }
        heroMayFire(false);
        switchHero<State_Zovad_isIdleWithGunDown>();
        moveZovadToChattingPos();
        level?.activateTouchControls(false);
        level?.activateDialogueAdvancer(true);
        startRoutine(showFirstLine());
    }

    IEnumerator showFirstLine()
    {
        yield return Wait.seconds(firstLineAfter);
        if (ui is not { } display)
            yield break;
        display.currentDialogueIndex++;
        display.showDialogue(lineSuffix);
    }

    /// <summary>The talk, then the practice once the talk has ended and the hero stands beside the scientist.</summary>
    protected void dialogueStep()
    {
        if (ui is not { } display)
            return;
        if (!display.dialogueFinished && nextLineAsked() && display.canShowNextDialogue)
        {
            display.currentDialogueIndex++;
            display.showDialogue(lineSuffix);
        }
        if (display.dialogueFinished && heroHasArrived && !tutorialCalled)
        {
            tutorialCalled = true;
            callTutorial();
        }
    }

    static bool nextLineAsked() =>
        Input.released(Key.space)
        || Input.released(Key.keypadEnter)
        || Input.released(Key.enter)
        || Input.activeDevice is { kind: not InputDeviceKind.keyboard } pad && pad.anyButtonPressed
        || ui?.dialogueAdvanceClicked() == true;

    protected internal override void onDeactivate()
    {
        ui?.hideScientistAndZovad();
        level?.activateTouchControls(true);
        level?.activateDialogueAdvancer(false);
    }

    /// <summary>Starts the practice part.</summary>
    protected virtual void callTutorial() { }

    /// <summary>The scientist is back at his chatting place: the next lesson.</summary>
    protected virtual void callNextDialogueState()
    {
        scientist?.setAnimState(Scientist_Base.animStates.isWaiting);
        faceScientist(1);
    }

    void moveZovadToChattingPos()
    {
        if (hero is not { } h || baseScript.zovadChattingPos is not { } spot)
        {
            heroHasArrived = true;
            return;
        }
        SpriteHelper.playClip(h.currentMainAnimator, "Run_Idle");
        h.setSpriteDirection(spot.position.X > h.entity.position.X ? 1 : -1);
        walk(
            h.entity,
            spot.position with
            {
                Y = h.entity.position.Y,
                Z = h.entity.position.Z,
            },
            callZovadIdleGunDownState
        );
    }

    /// <summary>The hero has arrived beside the scientist: he faces right and waits with his gun down.</summary>
    public void callZovadIdleGunDownState()
    {
        hero?.setSpriteDirection(1);
        switchHero<State_Zovad_isIdleWithGunDown>();
        heroHasArrived = true;
    }

    protected void moveScientistIntoShootingPos()
    {
        faceScientist(1);
        scientist?.setAnimState(Scientist_Base.animStates.isRunning);
        walkScientist(baseScript.scientistThrowingPos, callScientistDiskThrowState);
        level?.activateTouchControls(true);
        level?.activateDialogueAdvancer(false);
    }

    /// <summary>At his throwing place he waits 2 s, then throws.</summary>
    public void callScientistDiskThrowState()
    {
        faceScientist(1);
        scientist?.setAnimState(Scientist_Base.animStates.isWaiting);
        startRoutine(startThrowingAfter());
    }

    IEnumerator startThrowingAfter()
    {
        yield return Wait.seconds(2f);
        scientist?.fsmManager?.changeState<State_Scientist_isThrowingDisks>();
    }

    protected void moveScientistIntoChattingPos()
    {
        faceScientist(-1);
        scientist?.setAnimState(Scientist_Base.animStates.isRunning);
        walkScientist(baseScript.scientistChattingPos, callNextDialogueState);
        level?.activateTouchControls(false);
        level?.activateDialogueAdvancer(true);
    }

    /// <summary>Turns the scientist's sprite: 1 as drawn, -1 mirrored.</summary>
    protected void faceScientist(float facing)
    {
        if (scientist?.mainAnimator is { } sprite)
            sprite.entity.localScale = new Vector3(facing, 1, 1);
    }

    /// <summary>The scientist walks to a marker; the walk ends in <paramref name="arrived"/>.</summary>
    protected void walkScientist(Entity? marker, Action arrived)
    {
        if (scientist is not { } s || marker is null)
        {
            arrived();
            return;
        }
        walk(s.entity, marker.position, arrived);
    }

    static void walk(Entity who, Vector3 to, Action arrived) =>
        Tweens.moveTo(who, to).atSpeed(walkSpeed).eased(Ease.linear).then(arrived);
}
