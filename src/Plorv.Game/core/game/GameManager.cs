namespace Plorv.Game;

/// <summary>The one object that lives for the whole run: the state of play, the designer tables, the player's
/// progress, coins and volume factors. It loads scenes, starts the tutorial on the very first launch and saves on quit.</summary>
public sealed partial class GameManager : PersistentManager<GameManager>
{
    /// <summary>Writes the load, save and language log lines.</summary>
    public bool debugMode;

    /// <summary>The first-launch check has run.</summary>
    public bool hasCheckedForTutorial;

    /// <summary>Relative to the data folder; at creation the full path when there is a folder.</summary>
    public string saveFileName = defaultSaveFile;

    public const string defaultSaveFile = "SavesDir/saveData.sav";
    public const string previouslyLaunchedKey = "PreviouslyLaunched";

    /// <summary>Percent chance of a health drop, per difficulty.</summary>
    public int powerupHealthProbabilityEasy = 25;
    public int powerupHealthProbabilityMedium = 15;
    public int powerupHealthProbabilityHard = 5;

    public int maxUserNameCharacter = 16;

    /// <summary>The main menu opens on the level selection instead of the title.</summary>
    public bool showLevelSelectOnStart;

    /// <summary>Coins of a game started over by the reset.</summary>
    public int initialCoinsAvaiable = 10000;

    /// <summary>What one picked-up coin adds.</summary>
    public int coinValue = 5;

    /// <summary>The win screen's time bonus is the seconds left times this.</summary>
    public float timeBonusMultiplier = 10;

    /// <summary>Walking speed with the speed suit, and otherwise; units per second.</summary>
    public float zovadSuperWalkSpeed = 1200;
    public float zovadNormalWalkSpeed = 650;

    /// <summary>Seconds a combo stays open, and what the combo suit adds.</summary>
    public float comboTime = 5;
    public float extraComboTime = 1;

    public float shieldEnergy = 1;

    /// <summary>The tutorial level was finished: the menu's play button leads to the mission map.</summary>
    public bool hasPlayedTutorial;

    /// <summary>Set when the player first changes the difficulty; until then the menu shows its hint.</summary>
    public bool hasBeenPlayedBefore;

    public Color4 yellowTextColor = Color4.white;
    public Color4 blueTextColor = Color4.white;
    public Color4 greyTextColor = Color4.white;

    public string currentUserName = "";
    public int currentActivatedSaveSlot;

    /// <summary>The master volume as last loaded, 0 to 1.</summary>
    public float totalAudioVolume;

    /// <summary>Volume factors of effects and interface sounds, and of music; 0 silences.</summary>
    public float soundSFXMultiplier;
    public float musicMultiplier;

    public int totalCoinsCollected = 12000;
    public int totalStarsCollected;

    /// <summary>Names marked as friends on the leaderboards, in memory only.</summary>
    public List<string> allFriends = [];

    /// <summary>Health tanks of the next level: 1 hard, 4 medium, 8 easy.</summary>
    public int totalHealthTanks;

    public int multiplayerWinsPlayerOne;
    public int multiplayerWinsPlayerTwo;

    /// <summary>Retries of the current level; choosing a level sets -1 and each start adds 1.</summary>
    public int currentLevelTries = 1;

    /// <summary>Play the level's dialogue, mission box and countdown before play.</summary>
    public bool currentLevelShowIntro = true;

    /// <summary>0 the tutorial, 1 to 30.</summary>
    public int currentLevelNumber;

    /// <summary>1 to 5 for the campaign and endless maps.</summary>
    public int currentMapNumber;

    public gameMode currentGameMode = gameMode.arcade;
    public players currentPlayers = players.singlePlayer;

    /// <summary>The reward announced after the current level.</summary>
    public upgradeables currentLevelUnlock = upgradeables.none;
    public zovadSuits currentZovadSuit = zovadSuits.none;
    public levelDifficulties currentLevelDifficulty = levelDifficulties.easy;
    public connectionType currentConnectionType = connectionType.online;

    /// <summary>The held load of a level or map scene, and the load of the loading scene.</summary>
    public SceneLoad? asyncLevelLoading;
    public SceneLoad? asyncLevelLoaderScene;

    public int currentDifficultyIndex;

    /// <summary>A message box is open; menus ignore other input meanwhile.</summary>
    public bool isShowingMessageMenu;

    /// <summary>The combo window of the level being played, seconds.</summary>
    public float currentComboTime;

    /// <summary>Seconds since the manager's scene loaded, when the manager started.</summary>
    public float startedGameTime;

    /// <summary>The key-binding screen is waiting for a key.</summary>
    public bool isListeningToKey;

    /// <summary>The game's master volume, the sound listener's.</summary>
    static float listenerVolume
    {
        get => AudioListener.volume;
        set => AudioListener.volume = value;
    }

    public bool isSinglePlayer() => currentPlayers == players.singlePlayer;

    protected override void onCreate()
    {
        if (!claimInstance())
            return;
        world.quitting += turnOffGame;
        if (debugMode)
            Log.info("LOCALIZATION~ Current Language: " + Localisation.currentLanguage);
        saveFilePath = saveFileName;
        if (world.storage.dataFolder is { } folder)
            saveFileName = Path.Combine(folder, saveFileName);
    }

    protected override void onDestroy()
    {
        if (isInstance)
            world.quitting -= turnOffGame;
        base.onDestroy();
    }

    protected override void onFirstFrame() => startedGameTime = Time.timeSinceLevelLoad;

    protected override void onFrame()
    {
        if (!hasCheckedForTutorial)
            PlayTutorial();
        leaveFullScreenOnCommandTab();
    }

    /// <summary>Command+Tab away from a full-screen game gives the desktop back its window.</summary>
    static void leaveFullScreenOnCommandTab()
    {
        if (Input.pressed(Key.leftCommand) && Input.released(Key.tab) && Screen.fullScreen)
            Screen.fullScreen = false;
    }

    /// <summary>Loads a scene: at once, or in the background with its activation held for the caller to release.</summary>
    public void loadLevel(string levelName, bool loadAsync, bool isSceneLoader)
    {
        if (!loadAsync)
        {
            world.scenes.load(levelName);
            return;
        }
        startRoutine(loadAsyncRoutine(levelName, isSceneLoader));
    }

    IEnumerator loadAsyncRoutine(string levelName, bool isSceneLoader)
    {
        var load = world.scenes.loadAsync(levelName, allowActivation: false);
        if (isSceneLoader)
            asyncLevelLoaderScene = load;
        else
            asyncLevelLoading = load;
        yield return load;
    }

    /// <summary>The first-launch start: without "PreviouslyLaunched" the tutorial level loads at once.</summary>
    public void PlayTutorial()
    {
        hasCheckedForTutorial = true;
        if (Prefs.hasKey(previouslyLaunchedKey))
            return;
        // The launch flag can be lost while a save survives; read it first, so the tutorial's end does not save a
        // new game over it.
        if (saveFile.exists)
            loadSettings(1);
        currentGameMode = gameMode.arcade;
        currentLevelNumber = 0;
        currentLevelDifficulty = levelDifficulties.medium;
        TutorialLoadingScreen.Instance?.ClosePortal();
        loadLevel("level_00", loadAsync: true, isSceneLoader: false);
        if (asyncLevelLoading is { } load)
            load.allowSceneActivation = true;
    }

    public void CompletedTutorial()
    {
        Prefs.setBool(previouslyLaunchedKey, true);
        Prefs.save();
    }

    /// <summary>The quit save: the file, then the preference copy.</summary>
    public void turnOffGame()
    {
        if (debugMode)
            Log.info("LOAD/SAVE~ Saving Data on Application Quit");
        SaveUsingFile();
        SaveUsingPreferences();
    }

    public void ReceivedMemoryWarning(string message)
    {
        Log.info("GAMEMANAGER~ Recieved Memory Warning: " + message);
        World.current.system<CacheKeeper>()?.releaseUnused(World.current);
    }

    /// <summary>Applies the main menu's difficulty choice (0 easy, 1 medium, 2 hard) and saves in every case.</summary>
    public void updateDifficulty(int selectedIndex)
    {
        switch (selectedIndex)
        {
            case 2:
                currentLevelDifficulty = levelDifficulties.hard;
                totalHealthTanks = 1;
                break;
            case 1:
                currentLevelDifficulty = levelDifficulties.medium;
                totalHealthTanks = 4;
                break;
            case 0:
                currentLevelDifficulty = levelDifficulties.easy;
                totalHealthTanks = 8;
                break;
        }
        SaveUsingFile();
    }

    /// <summary>Adds coins; the shops pass minus the price after checking that the coins suffice.</summary>
    public void updateTotalCoins(int amount) => totalCoinsCollected += amount;

    public void addFriend(string friendName)
    {
        if (!friendExists(friendName))
            allFriends.Add(friendName);
    }

    public bool friendExists(string friendName) => allFriends.Contains(friendName, StringComparer.Ordinal);

    public void removeFriend(string friendName)
    {
        var i = allFriends.FindIndex(f => string.Equals(f, friendName, StringComparison.Ordinal));
        if (i >= 0)
            allFriends.RemoveAt(i);
    }
}
