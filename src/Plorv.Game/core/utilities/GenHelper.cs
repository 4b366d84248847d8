namespace Plorv.Game;

/// <summary>Small operations on object animations, lists and enumerations.</summary>
public static class GenHelper
{
    /// <summary>The name of the last playing clip in the animation's order; "" when none plays.</summary>
    public static string getCurrentPlayingAnimationClipName(ObjectAnimation animation) =>
        animation.playingState?.name ?? "";

    /// <summary>The clip name at a position in the animation's order; "" past the end.</summary>
    public static string GetClipNameByIndex(ObjectAnimation animation, int index) =>
        index >= 0 && index < animation.states.Count ? animation.states[index].name : "";

    /// <summary>A new list with the elements in random order; the input list is emptied.</summary>
    public static List<T> Randomize<T>(List<T> list)
    {
        var result = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var i = Rand.range(0, list.Count);
            result.Add(list[i]);
            list.RemoveAt(i);
        }
        return result;
    }

    public static T GetRandomEnum<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Rand.range(0, values.Length)];
    }
}
