namespace Plorv.Workbench;

/// <summary>What an attempt asks of the pilot of a hero in a fight, whichever arena he is in.</summary>
public interface IFightPilot
{
    /// <summary>Only dodges: never fires, dashes or sets off a powerup.</summary>
    bool neverFires { get; set; }

    /// <summary>Stands where he is, fire held.</summary>
    void standAndFire();

    void letGo();
}
