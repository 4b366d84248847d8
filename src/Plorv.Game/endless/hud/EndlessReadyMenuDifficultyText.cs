namespace Plorv.Game;

/// <summary>The ready panel's difficulty caption: "HARD" on hard, "MEDIUM" for everything else.</summary>
public sealed class EndlessReadyMenuDifficultyText : Component
{
    public TextMesh? difficultyText;

    protected override void onEnable()
    {
        if (difficultyText is not null)
            difficultyText.text = GameManager.Instance is { currentLevelDifficulty: GameManager.levelDifficulties.hard }
                ? "HARD"
                : "MEDIUM";
    }
}
