using System.Text.Json;

namespace Plorv.Engine;

/// <summary>Plain records to JSON text and back, by their field and property names as written.</summary>
public static class Json
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    public static string write<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <summary>Reads a JSON object into a record; false, with the reason, for text that is no JSON object.</summary>
    public static bool tryRead<T>(string text, out T? value, out string? reason)
        where T : class
    {
        value = null;
        reason = null;
        try
        {
            value = JsonSerializer.Deserialize<T>(text, options);
            if (value is null)
                reason = "the text holds no object";
        }
        catch (JsonException ex)
        {
            reason = ex.Message;
        }
        return value is not null;
    }
}
