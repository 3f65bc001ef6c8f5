/*
 * Couples one YAML node with the output file, so that a layout can be written as a chain of calls.
 * Each call writes at once and returns this writer, which makes the order of calls the order of
 * bytes. Lists and sections run a layout on a new writer per item, all sharing the same file.
 */
namespace Orvex.GameData;

/// <summary>Copies the named fields of one YAML record to a database file, in the order and widths asked for.</summary>
internal sealed class RecordWriter(BinaryWriter file, SourceNode source)
{
    /// <summary>The key of a list item that is a single value.</summary>
    private const string Itself = "";

    public SourceNode Source => source;

    /// <summary>
    /// Here and in the numeric methods below, an absent key is written as zero in full width, and a
    /// value that does not fit is a fault.
    /// </summary>
    public RecordWriter Bytes(params string[] keys) => Each(keys, field => file.Write(field.As<byte>()));

    public RecordWriter UInt16s(params string[] keys) => Each(keys, field => file.Write(field.As<ushort>()));

    public RecordWriter UInt32s(params string[] keys) => Each(keys, field => file.Write(field.As<uint>()));

    public RecordWriter Floats(params string[] keys) => Each(keys, field => file.Write(field.As<float>()));

    public RecordWriter Flags(params string[] keys) => Each(keys, field => file.Write(field.As<bool>()));

    public RecordWriter Texts(params string[] keys) => Each(keys, field => file.Write(field.Text));

    /// <summary>
    /// For a flag whose absence must not mean false.
    /// </summary>
    public RecordWriter Flag(string key, bool absent) =>
        Then(() => file.Write(source[key].IsPresent ? source[key].As<bool>() : absent));

    /// <summary>An enumeration as one byte.</summary>
    public RecordWriter Choice<T>(string key, T absent = default) where T : struct, Enum =>
        Then(() => file.Write(Convert.ToByte(source[key].IsPresent ? source[key].As<T>() : absent)));

    /// <summary>
    /// Nine bytes: a float, one byte for the type and another float.
    /// </summary>
    public RecordWriter LevelField(string key)
    {
        var field = source[key].As<BinaryLevelField>();
        file.Write(field.value);
        file.Write((byte)field.type);
        file.Write(field.percent);
        return this;
    }

    /// <summary>
    /// Each key gives a list of its own, a count byte and then 16-bit ids. The accumulator is
    /// ignored because List returns this writer anyway.
    /// </summary>
    public RecordWriter Ids(params string[] keys) => keys.Aggregate(this, (_, key) => List(key, item => item.UInt16s(Itself)));

    public RecordWriter List(string key, Action<RecordWriter> layout)
    {
        var items = source[key].Items;
        // The count is one byte, and a longer list is refused before anything of it is written.
        file.Write(items.Count <= byte.MaxValue ? (byte)items.Count : throw source[key].Fault("more than 255 entries"));
        return Records(items, layout);
    }

    /// <summary>Writes the list that this writer stands on as a section: a 16-bit count and the records.</summary>
    public RecordWriter Section(Action<RecordWriter> layout) => Value((ushort)source.Items.Count).Records(source.Items, layout);

    /// <summary>
    /// The 16-bit length in front tells a reader where the image ends.
    /// </summary>
    public RecordWriter Blob(byte[] image) => Value((ushort)image.Length).Then(() => file.Write(image));

    public RecordWriter Value(byte value) => Then(() => file.Write(value));

    /// <summary>
    /// The argument's type picks the width: Value((ushort)0) writes two bytes and Value(0) four, so
    /// the casts at the callers are part of the format.
    /// </summary>
    public RecordWriter Value(ushort value) => Then(() => file.Write(value));

    public RecordWriter Value(int value) => Then(() => file.Write(value));

    public RecordWriter Value(string value) => Then(() => file.Write(value));

    public RecordWriter At(SourceNode node) => new(file, node);

    /// <summary>
    /// Runs the action immediately; it only lets a step that is no plain field stand within a
    /// chain.
    /// </summary>
    public RecordWriter Then(Action write)
    {
        write();
        return this;
    }

    private RecordWriter Records(IEnumerable<SourceNode> items, Action<RecordWriter> layout)
    {
        foreach (var item in items)
        {
            layout(At(item));
        }

        return this;
    }

    private RecordWriter Each(string[] keys, Action<SourceNode> write)
    {
        foreach (var key in keys)
        {
            // Itself selects the node this writer stands on, which is how Ids reads items that are
            // bare numbers.
            write(key == Itself ? source : source[key]);
        }

        return this;
    }
}
