using System.Reflection;

namespace Plorv.Engine;

/// <summary>Which contact steps a component type overrides, found once per type so that a contact reaches only the
/// components that listen.</summary>
internal readonly record struct ContactTable(bool begin, bool stay, bool end, bool collision)
{
    static readonly Dictionary<Type, ContactTable> cache = [];

    public static ContactTable of(Type type)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var table))
                return table;
            table = new ContactTable(
                overrides(type, nameof(Component.onContactBegin)),
                overrides(type, nameof(Component.onContactStay)),
                overrides(type, nameof(Component.onContactEnd)),
                overrides(type, nameof(Component.onCollisionBegin))
            );
            cache[type] = table;
            return table;
        }
    }

    public bool listensTo(ContactStep step) =>
        step switch
        {
            ContactStep.begin => begin,
            ContactStep.stay => stay,
            ContactStep.end => end,
            _ => collision,
        };

    static bool overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}

/// <summary>The contact steps a component can take.</summary>
internal enum ContactStep
{
    begin,
    stay,
    end,
    collision,
}
