using System.Collections.Immutable;

namespace Orvex.GameData;

/// <summary>The YAML and CSV files that the game's data is written in, by file name.</summary>
public sealed class DataSources
{
    private readonly ImmutableSortedDictionary<string, string> _files;

    private DataSources(ImmutableSortedDictionary<string, string> files) => _files = files;

    /// <summary>The files of the Data and Texts folders.</summary>
    public static DataSources Authored { get; } = new(
        typeof(DataSources).Assembly.GetManifestResourceNames().ToImmutableSortedDictionary(name => name, ReadResource));

    internal IEnumerable<KeyValuePair<string, string>> TextFiles => _files.Where(file => file.Key.EndsWith(".csv"));

    /// <summary>A copy in which the first occurrence of a passage in one file reads differently.</summary>
    public DataSources Replacing(string file, string passage, string replacement)
    {
        var text = _files[file];
        var at = text.IndexOf(passage, StringComparison.Ordinal);
        return at < 0
            ? throw new ArgumentException($"{file} does not hold \"{passage}\".", nameof(passage))
            : new(_files.SetItem(file, text[..at] + replacement + text[(at + passage.Length)..]));
    }

    public string this[string file] => _files[file];

    internal SourceNode Parse(string file) => SourceNode.Parse(file, _files[file]);

    private static string ReadResource(string name)
    {
        using var reader = new StreamReader(typeof(DataSources).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
