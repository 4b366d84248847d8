namespace Plorv.Game;

/// <summary>The dead blob: its collider object goes off. No transition enters it; a dying blob keeps its state.</summary>
public class State_Blob_isDead : BlobState
{
    protected internal override void onActivate() => baseScript?.colliderObj?.setActive(false);
}
