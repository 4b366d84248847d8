namespace Plorv.Game;

/// <summary>Which clip and which drawing a shot shows. Alone, a shot looks plain, or doubled while its owner's damage
/// boost is on; in co-op each player's shots carry his number, and the second player's are recoloured. A shot
/// without an owner (an ally's) looks plain.</summary>
public static class ShotLook
{
    public static string clipName(string name, ZovadController? owner)
    {
        if (owner is null)
            return name;
        var doubled = owner.triggerScript is { weaponDamagePowerupIsOn: true };
        if (GameManager.Instance is not { currentPlayers: GameManager.players.twoPlayer })
            return doubled ? suffixed(name, "_Double") : name;
        if (doubled)
            return suffixed(name, "_Double");
        return suffixed(name, owner.playerNumber == 2 ? "_Player2" : "_Player1");
    }

    // Shots ask for the same few names on every shot and burst: each is joined once.
    static readonly Dictionary<(string name, string suffix), string> joined = [];

    static string suffixed(string name, string suffix)
    {
        if (!joined.TryGetValue((name, suffix), out var full))
            joined[(name, suffix)] = full = name + suffix;
        return full;
    }

    /// <summary>Puts on the animator the first art that has the clip, recoloured for the second player's clips.</summary>
    public static void dress(SpriteAnimator animator, string clip, IReadOnlyList<SpriteArt> arts, Palette? player2)
    {
        if (firstWith(arts, clip) is not { } art)
            return;
        var palette = clip.EndsWith("_Player2") ? player2 : null;
        if (ReferenceEquals(animator.clips, art.clips) && animator.library?.palette == (palette ?? Palette.original))
            return;
        animator.use(art, palette);
    }

    static SpriteArt? firstWith(IReadOnlyList<SpriteArt> arts, string clip)
    {
        for (var i = 0; i < arts.Count; i++)
            if (arts[i].clips.has(clip))
                return arts[i];
        return null;
    }
}
