namespace Plorv.Game;

/// <summary>Marks the object that holds a scene's managers.</summary>
public sealed class QZ_Managers : Component;
