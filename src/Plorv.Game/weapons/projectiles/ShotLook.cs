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
            return doubled ? name + "_Double" : name;
        if (doubled)
            return name + "_Double";
        return owner.playerNumber == 2 ? name + "_Player2" : name + "_Player1";
    }

    /// <summary>Puts on the animator the first art that has the clip, recoloured for the second player's clips.</summary>
    public static void dress(SpriteAnimator animator, string clip, IReadOnlyList<SpriteArt> arts, Palette? player2)
    {
        if (arts.FirstOrDefault(a => a.clips.has(clip)) is not { } art)
            return;
        var palette = clip.EndsWith("_Player2") ? player2 : null;
        if (ReferenceEquals(animator.clips, art.clips) && animator.library?.palette == (palette ?? Palette.original))
            return;
        animator.use(art, palette);
    }
}
