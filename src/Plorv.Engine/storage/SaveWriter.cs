namespace Plorv.Engine;

/// <summary>Writes a tagged file whole: tags are gathered in memory and the file is replaced by <see cref="commit"/>.</summary>
public sealed class SaveWriter(StoredFile file)
{
    readonly KeyValueStore values = new();

    public void write(string tag, bool value) => values.setBool(tag, value);

    public void write(string tag, int value) => values.setInt(tag, value);

    public void write(string tag, float value) => values.setFloat(tag, value);

    public void write(string tag, string value) => values.setString(tag, value);

    public void write(string tag, int[] value) => values.setInts(tag, value);

    public void write(string tag, float[] value) => values.setFloats(tag, value);

    public void write(string tag, bool[] value) => values.setBools(tag, value);

    public int count => values.count;

    /// <summary>Replaces the file with the tags written; false when it could not be written.</summary>
    public bool commit() => file.write(values);
}
