namespace Plorv.Engine;

public sealed partial class World
{
    InputSystem? _input;

    /// <summary>Keys, pointer, touches and controllers; platforms and tests push into its queue.</summary>
    public InputSystem input => _input ??= addSystem(new InputSystem(this));
}
