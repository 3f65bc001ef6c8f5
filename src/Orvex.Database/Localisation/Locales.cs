using System.Globalization;

namespace Orvex.Database;

/// <summary>The texts of the current language, by key.</summary>
public static class Locales
{
    public const Language DefaultLanguage = Language.en;

    private const string Placeholder = "%s";

    // Between a number and its unit, so that the two never part at the end of a line.
    private const char NoBreak = '\u00A0';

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

    /// <summary>A number with the decimal mark of the current language, and no trailing zeros.</summary>
    public static string Number(float value) => Marked(value.ToString("0.###", CultureInfo.InvariantCulture));

    /// <summary>A number to be edited: every digit that reading it back needs, with the decimal mark of the current language.</summary>
    public static string Editable(float value) => Marked(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads a typed number, whichever decimal mark it was typed with.</summary>
    public static bool TryReadNumber(string text, out float value) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>A number and the text of a unit's key, one space apart: "2.5 m", "2,5 м".</summary>
    public static string Measure(float value, string unitKey) => $"{Number(value)}{NoBreak}{Get(unitKey)}";

    /// <summary>
    /// The form of a counted text that agrees with a count, the count shown in its "%s". The forms are split by "|": for one
    /// and for more; in Russian for one, for a few (2 to 4, 22 to 24…) and for many.
    /// </summary>
    public static string Counted(string key, long count, string shown)
    {
        var forms = Get(key).Split('|');
        return forms[Math.Min(PluralForm(Math.Abs(count)), forms.Length - 1)].Replace(Placeholder, shown);
    }

    private static string Marked(string invariant) => CurrentLanguage == Language.en ? invariant : invariant.Replace('.', ',');

    private static int PluralForm(long count) => CurrentLanguage switch
    {
        Language.ru when count % 10 == 1 && count % 100 != 11 => 0,
        Language.ru when count % 10 is >= 2 and <= 4 && count % 100 is < 12 or > 14 => 1,
        Language.ru => 2,
        _ => count == 1 ? 0 : 1,
    };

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
