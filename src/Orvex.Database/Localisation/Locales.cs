namespace Orvex.Database;

/// <summary>The texts of the current language, by key.</summary>
public static class Locales
{
    public const Language DefaultLanguage = Language.en;

    private const string Placeholder = "%s";

    private static readonly Dictionary<string, string> Table = [];

    static Locales() => Runtime.Stopped += () => Load(DefaultLanguage, TextReader.Null);

    public static Language CurrentLanguage { get; private set; }

    /// <summary>True until a download has succeeded, and again after one that failed.</summary>
    public static bool IsEmpty => Table.Count == 0;

    /// <summary>The text of a key; a key that the table lacks stands for itself.</summary>
    public static string Get(string? LocaleKey) =>
        LocaleKey is null ? "NullKey" : Table.GetValueOrDefault(LocaleKey, LocaleKey);

    public static string Get(string? LocaleKey, string param) => Get(LocaleKey).Replace(Placeholder, param);

    public static string Get(string? LocaleKey, int param) => Get(LocaleKey, param.ToString());

    public static Language GetSystemLanguage() =>
        Enum.GetValues<Language>().FirstOrDefault(language => language.ToString() == Platform.Device.Language);

    /// <summary>Downloads a language unless it is loaded, falling back on the default language once.</summary>
    public static void Init(Language lang, string domain)
    {
        if (lang == CurrentLanguage && !IsEmpty)
        {
            return;
        }

        if (!Download(lang, domain) && lang != DefaultLanguage)
        {
            Download(DefaultLanguage, domain);
        }
    }

    /// <summary>Replaces the table by a downloaded file.</summary>
    public static void Load(Language lang, byte[] file)
    {
        using var lines = new StreamReader(new MemoryStream(file));
        Load(lang, lines);
    }

    /// <summary>Replaces the table by lines of "key,text". The first line of a key wins.</summary>
    public static void Load(Language lang, TextReader lines)
    {
        Table.Clear();
        CurrentLanguage = lang;
        while (lines.ReadLine() is { } line)
        {
            if (line.Split(',', 2) is [var key, var text])
            {
                Table.TryAdd(key, text.Trim('"'));
            }
        }
    }

    private static bool Download(Language lang, string domain)
    {
        try
        {
            using var lines = new StreamReader(ContentHost.Download(ContentHost.LocaleAddress(domain, lang)));
            Load(lang, lines);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UriFormatException)
        {
            GameDebug.LogError($"Can't load language {exception.Message} locales.");
            Load(lang, TextReader.Null);
            return false;
        }
    }
}
