namespace Plorv.Engine;

/// <summary>A button that stays on or off; a click flips it. In a <see cref="ToggleGroup"/> turning one on turns the
/// others off. A release raised by code does not flip it.</summary>
public sealed class Toggle : Button
{
    bool _isOn;
    ToggleGroup? _group;

    /// <summary>Shown while on, when set.</summary>
    public Entity? onLook;

    /// <summary>Shown while off, when set.</summary>
    public Entity? offLook;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<bool>? onChanged;

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            showState();
            if (value)
                _group?.turnedOn(this);
            onChanged?.Invoke(value);
        }
    }

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            _group?.leave(this);
            _group = value;
            _group?.join(this);
        }
    }

    protected internal override void onEnable()
    {
        base.onEnable();
        showState();
    }

    protected internal override void onDestroy() => _group?.leave(this);

    protected override void clicked()
    {
        if (isOn && _group is { allowSwitchOff: false })
            return;
        isOn = !isOn;
    }

    void showState()
    {
        onLook?.setActive(_isOn);
        offLook?.setActive(!_isOn);
    }
}
