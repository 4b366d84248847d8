namespace Plorv.Game;

/// <summary>The partner's side of a revival: meeting a downed hero's revive zone makes this hero kick instead of fire.</summary>
public sealed class ZovadReviveColl : Component
{
    public ZovadController? zovadCtrlScript;

    /// <summary>The partner met last.</summary>
    public ZovadController? otherZovadCtrlScript;

    const string zoneTag = "reviveColl";

    static bool isDown(ZovadController? hero) => hero?.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>() ?? false;

    protected override void onContactBegin(Collider other)
    {
        if (other.tag != zoneTag || zovadCtrlScript is not { } hero)
            return;
        otherZovadCtrlScript = getOtherZovadCtrlScript(other);
        if (isDown(otherZovadCtrlScript))
            hero.isHelping = true;
    }

    protected override void onContactStay(Collider other)
    {
        if (other.tag != zoneTag || zovadCtrlScript is not { } hero)
            return;
        otherZovadCtrlScript ??= getOtherZovadCtrlScript(other);
        if (isDown(otherZovadCtrlScript))
            hero.isHelping = true;
        else if (!hero.currentMainAnimator.isPlayingClip("Kick"))
            hero.isHelping = false;
    }

    protected override void onContactEnd(Collider other)
    {
        if (other.tag == zoneTag && zovadCtrlScript is { } hero)
            hero.isHelping = false;
    }

    /// <summary>The hero whose revive zone this is: the zone's parent.</summary>
    public static ZovadController? getOtherZovadCtrlScript(Collider coll) => coll.entity.parent?.get<ZovadController>();
}
