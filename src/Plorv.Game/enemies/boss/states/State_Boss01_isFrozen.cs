namespace Plorv.Game;

/// <summary>The boss in ice, as a blob freezes; when it thaws an interrupted attack is not resumed: it bounces on (or
/// launches again when it froze in its launch, drawing its count anew).</summary>
public class State_Boss01_isFrozen : State_Blob_isFrozen
{
    protected override void thawInto(Enemy_BouncingBlob_Base blob)
    {
        if (blob.unFrozenState is State_Boss01_init)
            fsmManager?.changeState<State_Boss01_init>();
        else
            fsmManager?.changeState<State_Boss01_isBouncing>();
    }
}
