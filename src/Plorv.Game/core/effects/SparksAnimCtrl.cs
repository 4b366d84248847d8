namespace Plorv.Game;

/// <summary>Sets off the sparks of whatever spark emitter it touches.</summary>
public sealed class SparksAnimCtrl : Component
{
    public const string sparksTag = "sparkParticles";

    protected override void onContactBegin(Collider other)
    {
        if (other.tag == sparksTag)
            other.get<ParticleSystem>()?.play();
    }
}
