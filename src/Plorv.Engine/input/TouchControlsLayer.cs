namespace Plorv.Engine;

/// <summary>Switches every on-screen control beneath its object on or off at once.</summary>
public sealed class TouchControlsLayer : Component
{
    bool _controlsEnabled = true;

    public bool controlsEnabled
    {
        get => _controlsEnabled;
        set
        {
            _controlsEnabled = value;
            foreach (var control in entity.getAllInChildren<TouchControl>(includeInactive: true))
                control.enabled = value;
        }
    }
}
