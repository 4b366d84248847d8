/*
 * Draws one pip by switching its state objects on and off. StatsBehaviour sets every pip empty,
 * then some full or highlighted, all through look. After that, playGlow takes a highlighted pip to
 * full by way of a short routine.
 */
namespace Plorv.Game;

/// <summary>One pip of a stats row: empty, full, highlighted (the level a purchase would reach) or glowing just
/// after a purchase.</summary>
public sealed class StatsSingle : Component
{
    public enum statStates
    {
        empty,
        full,
        hightlighted,
        glowing,
    }

    public Entity? fullStateObj,
        emptyStateObj,
        activeStateObj;
    public Entity? glowStateObj;
    public statStates currentState;

    Routine? glow;

    void look(statStates state)
    {
        // A glow left running would go on to mark the pip full over the state set here.
        stopRoutine(glow);
        fullStateObj?.setActive(state == statStates.full);
        emptyStateObj?.setActive(state == statStates.empty);
        activeStateObj?.setActive(state == statStates.hightlighted);
        glowStateObj?.setActive(false);
        currentState = state;
    }

    public void setToEmpty() => look(statStates.empty);

    public void setToFull() => look(statStates.full);

    public void setToHighlighted() => look(statStates.hightlighted);

    public void playGlow() => glow = startRoutine(glowing());

    IEnumerator glowing()
    {
        // Leaving highlighted makes StatsBehaviour.playGlowAnim pass over this pip if it is called
        // again.
        currentState = statStates.glowing;
        activeStateObj?.setActive(false);
        fullStateObj?.setActive(true);
        var sprite = glowStateObj?.get<SpriteRenderer>();
        glowStateObj?.setActive(true);
        var t = 0f;
        while (t <= 1f)
        {
            if (glowStateObj is not null)
                glowStateObj.localScale = new Vector3(Mathx.lerp(3.2f, 1f, t));
            if (sprite is not null)
                sprite.alpha = Mathx.lerp(1f, 0f, t);
            yield return null;
            // t passes 1 after about 0.2 seconds of unscaled time, so the glow also plays while
            // the time scale is zero.
            t += Time.unscaledDeltaTime * 5f;
        }
        glowStateObj?.setActive(false);
        currentState = statStates.full;
    }
}
