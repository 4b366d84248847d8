namespace Plorv.Game;

/// <summary>What an empty line at the start of a row gives.</summary>
public enum EmptyLineBehavior
{
    /// <summary>A row with no columns.</summary>
    NoColumns = 0,

    /// <summary>A row with one empty column.</summary>
    EmptyColumn = 1,

    /// <summary>The line is skipped and the next one read.</summary>
    Ignore = 2,

    /// <summary>Reading ends, as at the end of the input.</summary>
    EndOfFile = 3,
}
