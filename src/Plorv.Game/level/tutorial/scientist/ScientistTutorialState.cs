namespace Plorv.Game;

/// <summary>A tutorial state of the scientist's machine: the scientist is on its grandparent object.</summary>
public abstract class ScientistTutorialState : FSM_GameState
{
    public Scientist_Base baseScript = null!;

    protected override void onCreate() =>
        baseScript =
            entity.parent?.parent?.get<Scientist_Base>()
            ?? throw new InvalidOperationException($"{entity.path} is not two levels below a scientist");
}
