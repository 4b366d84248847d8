namespace Plorv.Game;

/// <summary>One co-op player's row of health tanks: hidden beyond the row's total, empty beyond the health.</summary>
public sealed class HealthTankBehaviourEndless : Component
{
    public ZovadController? zovadCtrlScript;
    public HealthTankSingle[] allHealthTankScripts = [];

    public void setHealthTanks(int totalTanks, int fullTanks)
    {
        for (var i = 1; i <= allHealthTankScripts.Length; i++)
        {
            var tank = allHealthTankScripts[i - 1];
            if (i > totalTanks)
                tank.switchOff();
            else if (i > fullTanks)
                tank.turnOff();
            else
                tank.turnOn();
        }
    }

    /// <summary>Adds to the hero's health, clamped to his row's total, and redraws.</summary>
    public void updateZovadHealth(float amount)
    {
        if (zovadCtrlScript is not { } hero)
            return;
        var total = UIManager_endless.coopTankTotal(hero.playerNumber);
        hero.zovadHealthLevel = Math.Clamp(hero.zovadHealthLevel + amount, 0, total);
        setHealthTanks(total, (int)hero.zovadHealthLevel);
    }
}
