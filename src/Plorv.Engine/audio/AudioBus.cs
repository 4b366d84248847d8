namespace Plorv.Engine;

/// <summary>Which group a source is mixed in. Music sits below effects and interface sounds, and ducks under them.</summary>
public enum AudioBus
{
    effects,
    ui,
    music,
}
