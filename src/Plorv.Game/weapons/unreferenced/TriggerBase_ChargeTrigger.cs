namespace Plorv.Game;

/// <summary>A charge trigger that adds nothing to <see cref="TriggerBase"/>.</summary>
public class TriggerBase_ChargeTrigger : TriggerBase { }
