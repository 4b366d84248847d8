namespace Plorv.Game;

/// <summary>The shared base of the frozen states; each kind adds its freezing (halved health, frozen sprite, thaw into
/// the state it left).</summary>
public class State_GEN_frozen : EnemyState { }
