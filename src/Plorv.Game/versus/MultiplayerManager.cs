namespace Plorv.Game;

/// <summary>The versus match: two heroes, each on his own elevator, play rounds until one has won two. A round is
/// replayed by reloading the scene, so what outlives a round (the win counters, whether the intro shows) is kept by
/// the game manager. The manager creates the heroes, runs the round's timer, shows the round texts, the fight banner
/// and the stars, and chooses at a round's end between the next round and the final screen.</summary>
public sealed partial class MultiplayerManager : SingleInstance<MultiplayerManager>
{
    public MultiplayerElevatorBehaviour? leftElevator,
        rightElevator;

    /// <summary>Seconds of one timer cycle; at its end both elevators are pushed up by <see cref="endOfRoundPushValue"/>.</summary>
    public float timeForRound = 120;
    public float endOfRoundPushValue = 150;

    /// <summary>The ceiling of the combo meters.</summary>
    public int maxCombo;

    public TextMesh? waveNotificationText;
    public TextMesh? waveTimerText;

    /// <summary>Kept for the designers; no rule reads it.</summary>
    public float gatlingGunSpread = 20;

    public FSM_StateManager? fsmManager;
    public CameraBehaviour? camScript;

    /// <summary>The intro's camera flight; its events call <see cref="MultiplayerCameraIntroEvents"/>.</summary>
    public ObjectAnimation? introAnim;

    public Entity? weaponCrateSpawnerLeft,
        weaponCrateSpawnerRight;
    public Entity? punishCrateSpawnerLeft,
        punishCrateSpawnerRight;

    /// <summary>The two player panels and the timer panel, and the fight banner.</summary>
    public Entity? leftUIElement,
        rightUIElement,
        timerUIElement;
    public Entity? fightUIElement;

    /// <summary>Round-win stars of player 1 and player 2; each row holds at least two.</summary>
    public Entity[] allFullStarsLeft = [],
        allFullStarsRight = [];
    public Entity[] allEmptyStarsLeft = [],
        allEmptyStarsRight = [];

    /// <summary>The intro panel and its two pages.</summary>
    public Entity? introMain,
        intro_01,
        intro_02;

    /// <summary>Panels wait this far below their places until a round starts.</summary>
    public const float panelDrop = 340;

    /// <summary>Seconds of the round text and of the fight banner.</summary>
    public const float roundTextSeconds = 2,
        fightBannerSeconds = 1.5f;

    /// <summary>Game seconds between a round's end and what follows it.</summary>
    public const float roundEndWait = 1.5f;

    /// <summary>Wins that take the match.</summary>
    public const int winsForMatch = 2;

    protected override void onCreate()
    {
        if (!claimInstance())
            return;
        fsmManager ??= firstStateMachineBelow(entity);
    }

    /// <summary>The machine's first state creates the heroes; the elevators then find theirs.</summary>
    protected override void onFirstFrame()
    {
        if (fsmManager is null)
            return;
        fsmManager.entity.setActive(true);
        fsmManager.enabled = true;
        leftElevator?.setUp();
        rightElevator?.setUp();
    }

    static FSM_StateManager? firstStateMachineBelow(Entity parent)
    {
        foreach (var child in parent.children)
            if ((child.get<FSM_StateManager>() ?? firstStateMachineBelow(child)) is { } machine)
                return machine;
        return null;
    }

    public void changeState<T>()
        where T : FSM_GameState => fsmManager?.changeState<T>();

    static GameManager? gm => GameManager.Instance;

    /// <summary>The round being played: one more than the rounds won so far.</summary>
    public static int roundNumber => (gm?.multiplayerWinsPlayerOne ?? 0) + (gm?.multiplayerWinsPlayerTwo ?? 0) + 1;

    /// <summary>Player 2 sets his counter, or with <paramref name="setHard"/> replaces it, and his stars follow;
    /// player 1 likewise; any other number changes nothing.</summary>
    public void setZovadWins(int playerNumber, int amount, bool setHard)
    {
        if (gm is not { } g)
            return;
        switch (playerNumber)
        {
            case 2:
                g.multiplayerWinsPlayerTwo = setHard ? amount : g.multiplayerWinsPlayerTwo + amount;
                showStars(allFullStarsRight, g.multiplayerWinsPlayerTwo, log: true);
                break;
            case 1:
                g.multiplayerWinsPlayerOne = setHard ? amount : g.multiplayerWinsPlayerOne + amount;
                showStars(allFullStarsLeft, g.multiplayerWinsPlayerOne, log: false);
                break;
        }
    }

    /// <summary>A row of stars shows a counter; a counter beyond the row lights the whole row.</summary>
    static void showStars(Entity[] stars, int wins, bool log)
    {
        foreach (var star in stars)
            star.setActive(false);
        for (var i = 0; i < Math.Min(wins, stars.Length); i++)
        {
            stars[i].setActive(true);
            if (log)
                Log.info("**** now setting player two star " + i + " to on");
        }
    }

    /// <summary>Kept for scene bindings; wins are counted through <see cref="setZovadWins"/>.</summary>
    public void updateZovadWins(int playerNumber, int amount) { }
}
