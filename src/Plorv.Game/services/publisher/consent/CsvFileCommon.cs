namespace Plorv.Game;

/// <summary>The characters a comma-separated table gives meaning to: the separator, the quote, and the two line ends.</summary>
public abstract class CsvFileCommon
{
    /// <summary>In this order: the separator, the quote, carriage return, line feed.</summary>
    public char[] SpecialChars = [',', '"', '\r', '\n'];

    public char Delimiter
    {
        get => SpecialChars[0];
        set => SpecialChars[0] = value;
    }

    public char Quote
    {
        get => SpecialChars[1];
        set => SpecialChars[1] = value;
    }
}
