namespace Plorv.Game;

/// <summary>A screen of the in-level interface: a state of the display manager's machine.</summary>
public abstract class GuiState : FSM_GameState<UIManager>
{
    protected UIManager ui => owner;

    protected static GameManager? gm => GameManager.Instance;

    protected static LevelManager? level => LevelManager.Instance;

    protected static IReadOnlyList<ZovadController> heroes => level?.allZovadCtrlScripts ?? [];

    protected static ZovadController? hero => level?.zovadCtrlScript;

    /// <summary>Each hero that has walked to his start position stands ready to fire.</summary>
    protected static void readyArrivedHeroes()
    {
        foreach (var h in heroes)
            if (h.moveScript.hasTouchedTargetPos)
                h.fsmManager.changeState<State_Zovad_isIdleWithAim>();
    }

    /// <summary>No hero fires again: the trigger counts as released and firing is blocked.</summary>
    protected static void stopFiring()
    {
        foreach (var h in heroes)
        {
            h.inputScript.callFireTriggerIsUp();
            h.inputScript.canFire = false;
        }
    }

    protected static bool isTutorial => level is { currentLevelMode: LevelManager.levelModes.tutorialLevel };

    protected static void playUI(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundUI(sound, false, 0, Vector3.Zero);
    }

    protected static void playSFX(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundSFX(sound, false, 0, Vector3.Zero);
    }

    /// <summary>Confirm keys and buttons released this frame (Space, Return, keypad Enter; the controller's face
    /// buttons given).</summary>
    protected static bool confirmReleased(params Func<InputDevice, ButtonControl>[] buttons)
    {
        if (Input.released(Key.space) || Input.released(Key.enter) || Input.released(Key.keypadEnter))
            return true;
        var device = Input.activeDevice;
        foreach (var b in buttons)
            if (b(device).released)
                return true;
        return false;
    }

    /// <summary>Fades the level music out over 4 s of game time and releases it.</summary>
    protected void fadeOutLevelMusic()
    {
        if (level is not { } l || SoundManager.Instance is not { } sound || l.currentBGMusic.source is not { } music)
            return;
        var volume = music.volume;
        startRoutine(
            sound.fadeSound(l.currentBGMusic, volume, 4f, volume, 0, SoundManager.fadeTypes.fadeOut, false, false)
        );
    }
}
