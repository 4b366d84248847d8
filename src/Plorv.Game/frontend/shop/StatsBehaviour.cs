namespace Plorv.Game;

/// <summary>A row of pips: the share of the top level bought, and the share a purchase would reach.</summary>
public sealed class StatsBehaviour : Component
{
    public StatsSingle[] allSingleStatScripts = [];

    public void setStats(float fullVal, float highLightVal)
    {
        var n = allSingleStatScripts.Length;
        foreach (var pip in allSingleStatScripts)
            pip.setToEmpty();
        for (var i = 0; i < (int)(n * fullVal) && i < n; i++)
            allSingleStatScripts[i].setToFull();
        for (var i = 0; i < (int)(n * highLightVal) && i < n; i++)
            if (allSingleStatScripts[i].currentState == StatsSingle.statStates.empty)
                allSingleStatScripts[i].setToHighlighted();
    }

    public void playGlowAnim()
    {
        foreach (var pip in allSingleStatScripts)
            if (pip.currentState == StatsSingle.statStates.hightlighted)
                pip.playGlow();
    }
}
