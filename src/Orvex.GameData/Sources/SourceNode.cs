/*
 * Wraps a parsed YAML tree so that values can be read by key without asking first whether they
 * exist. Parse gives the root, the indexer and Items give children, and Text or As turn a node
 * into a value. Each child is kept in _read of its parent, which serves both to build error paths
 * and to find keys that nobody asked for. RejectUnreadKeys therefore has to come after all reading
 * from the same tree.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Orvex.GameData;

/// <summary>A place in a YAML file, present or not. It remembers which keys were read, to find misspelt ones.</summary>
internal sealed class SourceNode(string file, string path, YamlNode? node)
{
    /// <summary>
    /// Holds absent children as well. Returning the same child for a repeated read keeps the reads
    /// below it on record.
    /// </summary>
    private readonly Dictionary<string, SourceNode> _read = [];

    public bool IsPresent => node is not null;

    public string Text => node switch
    {
        null => "",
        YamlScalarNode scalar => scalar.Value ?? "",
        _ => throw Fault("expected a single value"),
    };

    /// <summary>
    /// Reading the list again gives the same children, since the names and nodes are the same.
    /// </summary>
    public IReadOnlyList<SourceNode> Items => node switch
    {
        null => [],
        YamlSequenceNode list => [.. list.Select((item, position) => Child(NameOf(item, position), item))],
        _ => throw Fault("expected a list"),
    };

    /// <summary>
    /// Going through the indexer marks each key as read, so RejectUnreadKeys finds no unknown name
    /// at this level; a caller has to judge the names itself.
    /// </summary>
    public IReadOnlyList<(string Key, SourceNode Value)> Entries =>
        [.. Fields.Keys.Select(key => (key.ToString(), this[key.ToString()]))];

    /// <summary>
    /// An absent node counts as an empty mapping, so "price.soft" without a "price" ends in an
    /// absent node and not in an error.
    /// </summary>
    private IDictionary<YamlNode, YamlNode> Fields => node switch
    {
        null => new Dictionary<YamlNode, YamlNode>(),
        YamlMappingNode mapping => mapping.Children,
        _ => throw Fault("expected keys and values"),
    };

    /// <summary>The value under a key; dots lead into nested values.</summary>
    public SourceNode this[string key] => key.Split('.', 2) is [var outer, var inner]
        ? this[outer][inner]
        : Child(key, Fields.TryGetValue(key, out var value) ? value : null);

    public static SourceNode Parse(string file, string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return new SourceNode(file, "", stream.Documents.FirstOrDefault()?.RootNode);
        }
        catch (YamlException broken)
        {
            throw new DataException(new(file, $"line {broken.Start.Line}", broken.Message));
        }
    }

    public T As<T>() => (T)SourceValues.Read(this, typeof(T));

    public DataException Fault(string complaint) => new(new(file, path, complaint));

    /// <summary>
    /// Reports the first unread key, then descends into the children that were read.
    /// </summary>
    public void RejectUnreadKeys()
    {
        if (node is YamlMappingNode && Fields.Keys.FirstOrDefault(key => !_read.ContainsKey(key.ToString())) is { } unknown)
        {
            // The child is made only to give the error the full path of the key.
            throw Child(unknown.ToString(), unknown).Fault("unknown key");
        }

        foreach (var child in _read.Values)
        {
            child.RejectUnreadKeys();
        }
    }

    /// <summary>
    /// A record is named by its index and anything else by its place from 1, so the third plain
    /// item is "#3".
    /// </summary>
    private static string NameOf(YamlNode item, int position) =>
        item is YamlMappingNode record && record.Children.TryGetValue("index", out var id) ? $"{id}" : $"#{position + 1}";

    /// <summary>
    /// One name must keep standing for one node. Two list items with index 7 both ask for the name
    /// "7" with different nodes, and the second is refused.
    /// </summary>
    private SourceNode Child(string name, YamlNode? value)
    {
        if (!_read.TryGetValue(name, out var child))
        {
            return _read[name] = new SourceNode(file, path.Length == 0 ? name : $"{path}.{name}", value);
        }

        return child.Holds(value) ? child : throw child.Fault("appears twice");
    }

    /// <summary>
    /// Two absent reads of a key match, as both nodes are null. Comparing by reference keeps two
    /// separate items with equal content apart.
    /// </summary>
    private bool Holds(YamlNode? value) => ReferenceEquals(node, value);
}
