namespace Plorv.Game;

/// <summary>One wave of an endless map: its sub-waves in play order.</summary>
public sealed class WaveSettings
{
    /// <summary>A label for the designer.</summary>
    public string waveName = "";
    public SubWaveSettings[] allSubWaves = [];
}

/// <summary>One sub-wave: a sub-wave file and the difficulty section of it that this sub-wave uses.</summary>
public sealed class SubWaveSettings
{
    public TextAsset? xmlFile;
    public int difficulty;
}
