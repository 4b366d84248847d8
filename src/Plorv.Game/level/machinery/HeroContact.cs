namespace Plorv.Game;

/// <summary>How the arena's machines tell the hero from everything else that touches them.</summary>
public static class HeroContact
{
    public const string playerTag = "Player";

    public static bool isHero(Collider other) => other.tag == playerTag;
}
