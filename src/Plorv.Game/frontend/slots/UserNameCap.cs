namespace Plorv.Game;

/// <summary>Shortens a shown user name: from the limit on (the game manager's name length plus
/// <see cref="additionalCharacters"/>), the name's first characters up to the limit and "...".</summary>
public sealed class UserNameCap : Component
{
    public const string ellipsis = "...";

    public int additionalCharacters;
    public TextMesh? text;

    protected override void onCreate() => text ??= get<TextMesh>();

    protected override void onLateFrame() => cap();

    public void cap()
    {
        if (text is null || GameManager.Instance is not { } gm)
            return;
        var limit = additionalCharacters + gm.maxUserNameCharacter;
        if (limit < 0 || text.text.Length < limit)
            return;
        // A name already cut cuts to itself.
        var capped = text.text[..limit] + ellipsis;
        if (capped != text.text)
            text.text = capped;
    }
}
