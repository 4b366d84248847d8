namespace Plorv.Game;

/// <summary>Jitters its object up and down, as a ship in flight, until the director stops it. Local x and z stay 0.</summary>
public sealed class infoPanelShaker : Component
{
    public float shakeMin = 5;
    public float shakeMax = 30;

    protected override void onFirstFrame() => startRoutine(shake());

    IEnumerator shake()
    {
        yield return Wait.seconds(world.random.range(0.02f, 0.035f));
        entity.localPosition = new Vector3(0, world.random.range(shakeMin, shakeMax), 0);
        startRoutine(shake());
    }
}
