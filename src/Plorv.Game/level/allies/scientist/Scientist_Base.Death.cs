namespace Plorv.Game;

/// <summary>The scientist's end when a spider eats him: his screen-edge arrow goes, the hero lowers his gun, and after
/// a moment of real time (the spider has slowed the game) the level is lost and he goes back to his pool.</summary>
public partial class Scientist_Base
{
    /// <summary>Real seconds from his death to the end screen.</summary>
    public const float deathScreenAfter = 1.5f;

    public void destroyScientist()
    {
        hideOwnHelpArrow();
        mainAnimator?.entity.setActive(false);
        LevelManager.Instance?.zovadCtrlScript?.fsmManager.changeState<State_Zovad_isIdleWithGunDown>();
        // A spider eats him hanging from its tongue, which is gone by now: his own object may be switched off, and a
        // routine of his would never run, so the director runs the end.
        Component runner = entity.activeInHierarchy ? this : (LevelManager.Instance as Component) ?? this;
        runner.startRoutine(endAfterDeath());
    }

    /// <summary>Hides the interface's arrow on his side of the view.</summary>
    public void hideOwnHelpArrow()
    {
        if (UIManager.Instance is not { } ui)
            return;
        if (isLeftOfView())
            ui.hideLeftHelp();
        else
            ui.hideRightHelp();
    }

    public bool isLeftOfView()
    {
        var x = (mainAnimator?.entity ?? entity).position.X;
        return Camera.main is { } camera && x < camera.entity.position.X;
    }

    IEnumerator endAfterDeath()
    {
        var ui = UIManager.Instance;
        var mode = GameManager.Instance?.currentGameMode ?? GameManager.gameMode.arcade;
        if (mode == GameManager.gameMode.arcade && ui is not null)
            // The loss is claimed now, so that a last kill meanwhile cannot win the level.
            yield return ui.callZovadDeathMenuAfter(deathScreenAfter);
        else
        {
            yield return Wait.realSeconds(deathScreenAfter);
            if (mode == GameManager.gameMode.endless)
                ui?.callScientistDeathMenu();
        }
        // Going back to the pool also shows his sprite again for the next level.
        world.pools[Pools.scientists].despawn(entity);
    }
}
