namespace Plorv.Game;

/// <summary>Designer fields of a weapon's look and projectile. Nothing refers to it.</summary>
public class WeaponsSetup : Component
{
    public SpriteLibrary? spriteCollection;
    public SpriteArt? spriteAnimaton;
    public Template? bulletTemplate;
}
