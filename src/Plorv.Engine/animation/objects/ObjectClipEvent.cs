namespace Plorv.Engine;

/// <summary>A call at a time of an object clip, given the animated object.</summary>
public readonly record struct ObjectClipEvent(float at, Action<Entity> call, string label);
