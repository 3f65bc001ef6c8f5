using System.Text;
using Microsoft.VisualBasic.FileIO;

namespace Orvex.GameData;

/// <summary>One key with its text in every language, and the file that gives it.</summary>
internal sealed record TextRow(string File, string Key, IReadOnlyList<string> Translations);

/// <summary>The rows of all CSV files. A key that is a bare number N stands for "locale:N".</summary>
internal sealed class TextTable(DataSources sources)
{
    private static readonly Language[] Languages = Enum.GetValues<Language>();

    public IReadOnlyList<TextRow> Rows { get; } = [.. sources.TextFiles.SelectMany(file => Read(file.Key, file.Value))];

    /// <param name="language">The column to write.</param>
    /// <param name="bracketed">Keys of the form "[key]", which get the text of the key inside.</param>
    public byte[] LocaleFile(Language language, IReadOnlySet<string> bracketed)
    {
        var lines = new StringBuilder();
        foreach (var row in Rows)
        {
            var text = row.Translations[(int)language];
            lines.Append($"{row.Key},{text}\n");
            if (bracketed.Contains($"[{row.Key}]"))
            {
                lines.Append($"[{row.Key}],{text}\n");
            }
        }

        return Encoding.UTF8.GetBytes(lines.ToString());
    }

    private static List<TextRow> Read(string file, string text)
    {
        using var parser = new TextFieldParser(new StringReader(text)) { Delimiters = [","], TrimWhiteSpace = false };
        try
        {
            List<TextRow> rows = [];
            for (parser.ReadLine(); parser.ReadFields() is [var key, .. var translations];)
            {
                rows.Add(translations.Length == Languages.Length
                    ? new TextRow(file, key.All(char.IsAsciiDigit) ? $"locale:{key}" : key, translations)
                    : throw new DataException(new(file, key, $"{translations.Length} texts; quote a text that holds a comma")));
            }

            return rows;
        }
        catch (MalformedLineException broken)
        {
            throw new DataException(new(file, $"line {broken.LineNumber}", "unbalanced quotes"));
        }
    }
}
