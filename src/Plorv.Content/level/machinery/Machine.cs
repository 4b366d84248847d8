using Plorv.Engine;

namespace Plorv.Content;

/// <summary>One machine of an arena as a level layout places it: what it is, for the reader, and how it goes into the
/// scene. Made by the factories of <see cref="Machines"/>.</summary>
public sealed record Machine(string name, Action<Scene> place)
{
    public override string ToString() => name;
}
