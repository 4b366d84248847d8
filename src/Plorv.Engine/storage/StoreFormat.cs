/*
 * Turns a KeyValueStore into the bytes that StoredFile writes, and back. encode builds the body
 * first, because the header carries its hash; decode checks the header, then the hash, and only
 * then parses. writeValue and readValue share the tags that name a value's type, so a tag changed
 * in one must change in the other. Bytes that fail a check give null, on which StoredFile.read
 * turns to its fallback.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Plorv.Engine;

/// <summary>The bytes of a stored file: a header line with a checksum of the body, then the values as JSON, each
/// tagged with its type. A file whose checksum does not match (torn, zero-filled, garbled) is unreadable as a whole;
/// an entry of an unknown type is skipped, so the reader's fallback answers for it.</summary>
static class StoreFormat
{
    const string magic = "plorv-store";
    /// <summary>
    /// decode wants this exact number, so raising it makes files already written read as null, and
    /// StoredFile then sets them aside.
    /// </summary>
    const int version = 1;

    public static byte[] encode(KeyValueStore store)
    {
        var body = encodeBody(store);
        var header = Encoding.ASCII.GetBytes($"{magic} {version} {Convert.ToHexString(SHA256.HashData(body))}\n");
        return [.. header, .. body];
    }

    /// <summary>Null when the bytes are not a whole file of ours.</summary>
    public static KeyValueStore? decode(byte[] bytes)
    {
        // The body may hold line breaks of its own, so the first one must end the header. A header
        // from encode has 11 + 1 + 1 + 1 + 64 = 78 characters, well under the limit of 200.
        var newline = Array.IndexOf(bytes, (byte)'\n');
        if (newline < 0 || newline > 200)
            return null;
        var header = Encoding.ASCII.GetString(bytes, 0, newline).Split(' ');
        if (header.Length != 3 || header[0] != magic || header[1] != version.ToString(Mathx.culture))
            return null;
        var body = bytes.AsSpan(newline + 1);
        if (!string.Equals(Convert.ToHexString(SHA256.HashData(body)), header[2], StringComparison.Ordinal))
            return null;
        try
        {
            // decodeBody must finish inside this using, since the elements it walks are not valid
            // once the document is disposed.
            using var doc = JsonDocument.Parse(body.ToArray());
            return doc.RootElement.ValueKind == JsonValueKind.Object ? decodeBody(doc.RootElement) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static byte[] encodeBody(KeyValueStore store)
    {
        using var stream = new MemoryStream();
        // The writer's block ends before ToArray, because disposing it flushes the last buffered
        // JSON into the stream.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            // Sorting by key keeps the bytes independent of the order in which the store lists its
            // entries.
            foreach (var (key, value) in store.entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                // Each key names an object with one tagged property: the int 5 under "lives"
                // becomes "lives": { "i": 5 }.
                w.WriteStartObject(key);
                writeValue(w, value);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    static void writeValue(Utf8JsonWriter w, object value)
    {
        switch (value)
        {
            case bool b:
                w.WriteBoolean("b", b);
                break;
            case int i:
                w.WriteNumber("i", i);
                break;
            case float f:
                w.WritePropertyName("f");
                writeFloat(w, f);
                break;
            case string s:
                w.WriteString("s", s);
                break;
            case bool[] bs:
                writeArray(w, "b[]", bs, static (w, b) => w.WriteBooleanValue(b));
                break;
            case int[] ints:
                writeArray(w, "i[]", ints, static (w, i) => w.WriteNumberValue(i));
                break;
            case float[] fs:
                writeArray(w, "f[]", fs, writeFloat);
                break;
        }
    }

    static void writeArray<T>(Utf8JsonWriter w, string name, T[] items, Action<Utf8JsonWriter, T> writeItem)
    {
        w.WriteStartArray(name);
        foreach (var item in items)
            writeItem(w, item);
        w.WriteEndArray();
    }

    // JSON has no NaN or infinity; they travel as text so that one odd number cannot stop a save.
    static void writeFloat(Utf8JsonWriter w, float f)
    {
        if (float.IsFinite(f))
            w.WriteNumberValue(f);
        else
            w.WriteStringValue(f.ToString(Mathx.culture));
    }

    static KeyValueStore decodeBody(JsonElement root)
    {
        var store = new KeyValueStore();
        foreach (var entry in root.EnumerateObject())
            if (readValue(entry.Value) is { } value)
                store.setRaw(entry.Name, value);
        return store;
    }

    static object? readValue(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object)
            return null;
        // Only the first property counts, since the loop returns on its first pass; an empty
        // object falls through to null.
        foreach (var p in e.EnumerateObject())
            return p.Name switch
            {
                "b" => readBool(p.Value),
                "i" => readInt(p.Value),
                "f" => readFloat(p.Value),
                "s" => p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : null,
                "b[]" => readArray<bool>(p.Value, readBool),
                "i[]" => readArray<int>(p.Value, readInt),
                "f[]" => readArray<float>(p.Value, readFloat),
                _ => null,
            };
        return null;
    }

    static object? readBool(JsonElement v) =>
        v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };

    /// <summary>
    /// A fraction, or a number outside the int range such as 2147483648, gives null, so its entry
    /// is skipped rather than rounded.
    /// </summary>
    static object? readInt(JsonElement v) => v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : null;

    static object? readFloat(JsonElement v)
    {
        if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f))
            return f;
        // Takes back the text that writeFloat leaves for NaN and the infinities, parsed with the
        // culture that wrote it.
        if (v.ValueKind == JsonValueKind.String && float.TryParse(v.GetString(), Mathx.culture, out var g))
            return g;
        return null;
    }

    /// <summary>
    /// One element of the wrong kind makes the whole array null, so [1, "x"] under "i[]" drops the
    /// entry instead of shortening it; an empty array is kept.
    /// </summary>
    static T[]? readArray<T>(JsonElement v, Func<JsonElement, object?> read)
    {
        if (v.ValueKind != JsonValueKind.Array)
            return null;
        var list = new List<T>();
        foreach (var item in v.EnumerateArray())
        {
            if (read(item) is not T t)
                return null;
            list.Add(t);
        }
        return [.. list];
    }
}
