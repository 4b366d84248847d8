namespace Plorv.Content;

/// <summary>A launch asked for a scene the game does not have.</summary>
public sealed class UnknownSceneException(string scene, IReadOnlyList<string> validScenes)
    : Exception($"Unknown scene '{scene}'. Valid scenes: {string.Join(", ", validScenes)}")
{
    public string scene { get; } = scene;

    public IReadOnlyList<string> validScenes { get; } = validScenes;
}
