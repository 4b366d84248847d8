namespace Plorv.Game;

/// <summary>The look of a name field: its hint while it is empty and not typed into, and a caret that blinks while
/// it has the focus.</summary>
public sealed class SearchFieldLook : Component
{
    public TextInput? input;
    public Entity? hint;
    public Entity? caret;

    protected override void onLateFrame()
    {
        if (input is null)
            return;
        hint?.setActive(input.text.Length == 0 && !input.hasFocus);
        caret?.setActive(input.caretVisible);
    }
}
