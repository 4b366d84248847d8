namespace Plorv.Engine;

/// <summary>Keeps at most one of its toggles on; unless <see cref="allowSwitchOff"/>, a click on the one that is on
/// leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

    public bool allowSwitchOff;

    public IReadOnlyList<Toggle> toggles => members;

    public Toggle? active => members.Find(t => t.isOn);

    internal void join(Toggle toggle)
    {
        if (members.Contains(toggle))
            return;
        members.Add(toggle);
        if (toggle.isOn)
            turnedOn(toggle);
    }

    internal void leave(Toggle toggle) => members.Remove(toggle);

    internal void turnedOn(Toggle toggle)
    {
        foreach (var other in members.ToArray())
            if (!ReferenceEquals(other, toggle))
                other.isOn = false;
    }
}
