using Orvex.Engine;

namespace Orvex.GameData;

/// <summary>The two database files and the locale tables, under the paths at which the content server offers them.</summary>
public sealed class ContentFiles
{
    public const string MainPath = "_database.dat";
    public const string GridPath = "_databaseGrid.dat";

    /// <param name="utcNow">The present around which the shop's dates are made.</param>
    /// <param name="sources">The authored data, unless given.</param>
    /// <param name="version">The version header; this application's, unless given.</param>
    /// <exception cref="DataException">A source file is malformed.</exception>
    public ContentFiles(DateTime utcNow, DataSources? sources = null, string? version = null)
    {
        sources ??= DataSources.Authored;
        Version = version ?? Platform.ApplicationVersion;
        Files[MainPath] = DatabaseWriter.Write(sources, Version, utcNow);
        Files[GridPath] = GridWriter.Write(sources);

        var texts = new TextTable(sources);
        var skillTitles = sources.Parse("skills.yaml").Items.Select(skill => skill["title"].Text).ToHashSet();
        foreach (var language in Enum.GetValues<Language>())
        {
            Files[LocalePath(language)] = texts.LocaleFile(language, skillTitles);
        }
    }

    public string Version { get; }

    public Dictionary<string, byte[]> Files { get; } = [];

    public static string LocalePath(Language language) => $"Locales/{language}.csv";

    /// <summary>Reads the files as the client does, into tables of the caller's own.</summary>
    public GameDatabase ReadDatabase(TimeZoneInfo? zone = null) => GameDatabase.From(Files[MainPath], Files[GridPath], zone);

    public void WriteTo(string folder)
    {
        foreach (var (path, bytes) in Files)
        {
            var file = new FileInfo(Path.Combine(folder, path));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }
}
