namespace Plorv.Game;

/// <summary>What the versus states share: the match's manager, taken when the state is created.</summary>
public abstract class MultiplayerState : FSM_GameState
{
    public MultiplayerManager baseScript = null!;

    protected override void onCreate() =>
        baseScript =
            MultiplayerManager.Instance ?? throw new InvalidOperationException($"{entity.path}: no versus manager");

    protected static LevelManager? level => LevelManager.Instance;

    protected static GameManager? gm => GameManager.Instance;

    protected static IReadOnlyList<ZovadController> heroes => level?.allZovadCtrlScripts ?? [];
}
