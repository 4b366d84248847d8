namespace Plorv.Game;

/// <summary>In an endless run an upgrade can be bought: the scientist, lit up, dances to show off the shop until the
/// notice goes, then goes back to his machine.</summary>
public sealed class State_Scientist_endless_isShowingUpgrades : ScientistState
{
    Color4 origColor = Color4.white;

    protected internal override void onActivate()
    {
        if (sprite is { } s)
        {
            origColor = s.color;
            s.color = Color4.white;
        }
        if (baseScript.mainAnimator is not { } animator)
            return;
        SpriteHelper.playClip(animator, "Upgrades_Anticipate");
        animator.completed = (a, _) =>
        {
            a.completed = null;
            SpriteHelper.playClip(a, "Upgrades_Idle");
        };
    }

    protected override void onEnable() => UIManager_endless.hideUpgrade += changeToHacking;

    protected override void onDisable() => UIManager_endless.hideUpgrade -= changeToHacking;

    void changeToHacking()
    {
        if (baseScript.mainAnimator is not { } animator)
        {
            switchTo<State_Scientist_isHacking>();
            return;
        }
        SpriteHelper.playClip(animator, "Upgrades_Despawn");
        animator.completed = (a, _) =>
        {
            a.completed = null;
            switchTo<State_Scientist_isHacking>();
        };
    }

    protected internal override void onDeactivate()
    {
        if (sprite is { } s)
            s.color = origColor;
    }
}
