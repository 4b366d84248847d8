namespace Plorv.Game;

/// <summary>A score kept across scenes, which the scene-loading button sets back to 0.</summary>
public sealed class ScoreManager : Component
{
    public static int gameScore;

    static ScoreManager() => Statics.onReset(() => gameScore = 0);
}
