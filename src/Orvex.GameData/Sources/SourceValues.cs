/*
 * Converts YAML nodes to typed values by reflection over the target type. Image builds a whole
 * component record and returns its raw bytes, while Read makes a single value. Both meet in the
 * private Read, which picks a conversion by the type of the current value and calls Overlay for
 * nested structures, which in turn calls Read per field. Bad text ends as a DataException that
 * carries the node's path.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvex.GameData;

/// <summary>Turns YAML into numbers, enumerations and the fixed-size component records. What is left out is zero.</summary>
internal static class SourceValues
{
    /// <summary>
    /// Records are found by their bare type name, which is how the YAML files and the linker refer
    /// to them.
    /// </summary>
    private static readonly Dictionary<string, Type> RecordTypes = typeof(IDatabase).Assembly.GetExportedTypes()
        .Where(type => type.IsValueType && type.IsAssignableTo(typeof(IDatabase)))
        .ToDictionary(type => type.Name);

    public static bool IsRecordType(string name) => RecordTypes.ContainsKey(name);

    /// <summary>The memory image of a record whose fields come from the layers, each over the one before.</summary>
    public static byte[] Image(string typeName, params SourceNode[] layers)
    {
        var type = RecordTypes.GetValueOrDefault(typeName) ?? throw layers[^1].Fault("no such record type");
        // The boxed record is passed from layer to layer. If the first gives a = 1 and b = 2 and
        // the second only b = 3, the result has a = 1 and b = 3.
        var record = layers.Aggregate(Activator.CreateInstance(type)!, Overlay);
        var image = new byte[RuntimeHelpers.SizeOf(type.TypeHandle)];
        // Pinning keeps the garbage collector from moving the box while its bytes are copied.
        var pin = GCHandle.Alloc(record, GCHandleType.Pinned);
        Marshal.Copy(pin.AddrOfPinnedObject(), image, 0, image.Length);
        pin.Free();
        return image;
    }

    /// <summary>
    /// Starts from a zeroed instance, so the type must be a value type; strings are read through
    /// SourceNode.Text.
    /// </summary>
    public static object Read(SourceNode node, Type type) => Read(node, type, Activator.CreateInstance(type)!);

    private static object Read(SourceNode node, Type type, object current)
    {
        try
        {
            // The order matters. Absent nodes keep the current value, and enumerations and masks
            // must come before IConvertible, which they would match too. A byte given as "300" is
            // no mask, as it starts with a digit, so it reaches ChangeType, overflows and is
            // reported.
            return current switch
            {
                _ when !node.IsPresent => current,
                BinaryLevelField => LevelField(node.Text),
                BinaryList => List(node),
                Enum => Enum.Parse(type, node.Text.Replace('|', ',')),
                byte when !byte.TryParse(node.Text, out _) && char.IsLetter(node.Text.FirstOrDefault()) => Mask(node.Text),
                IConvertible => Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture),
                _ => Overlay(current, node),
            };
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            // A DataException from a nested field is not caught here, so it keeps its own, more
            // exact path.
            throw node.Fault($"\"{node.Text}\" is no {type.Name}");
        }
    }

    /// <summary>
    /// SetValue changes the boxed record in place, so the object returned is the one passed in. A
    /// field the node lacks gets its present value back.
    /// </summary>
    private static object Overlay(object record, SourceNode node)
    {
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
        {
            field.SetValue(record, Read(node[field.Name], field.FieldType, field.GetValue(record)!));
        }

        return record;
    }

    /// <summary>
    /// "120 +10%" gives value 120, the increase type and percent 10; "120" alone leaves the other
    /// two at zero. Any other number of parts, as from a double space, is a FormatException that
    /// Read reports.
    /// </summary>
    private static BinaryLevelField LevelField(string text) => text.Split(' ') switch
    {
        [var value] => new() { value = float.Parse(value) },
        [var value, [('+' or '-') and var sign, .. var percent, '%']] => new()
        {
            value = float.Parse(value),
            type = sign == '+' ? BinaryPercentType.Increse : BinaryPercentType.Decrese,
            percent = float.Parse(percent),
        },
        _ => throw new FormatException(),
    };

    /// <summary>
    /// The list has a fixed capacity, so the count is checked before it is filled.
    /// </summary>
    private static BinaryList List(SourceNode node) => node.Items.Count <= BinaryList.elements
        ? [.. node.Items.Select(item => item.As<ushort>())]
        : throw node.Fault($"more than {BinaryList.elements} entries");

    // The records keep their layer and side masks as plain bytes.
    private static byte Mask(string text) => Enum.TryParse<MinionLayerType>(text.Replace('|', ','), out var layers)
        ? (byte)layers
        : (byte)Enum.Parse<MinionTargetType>(text.Replace('|', ','));
}
