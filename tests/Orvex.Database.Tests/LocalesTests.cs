/*
 * Loads locale tables from CSV text and checks the lookups, plural forms and number formats that
 * come out of them. Tests that call Locales.Init go through the downloader set in the constructor,
 * which answers from _served and notes the address in _requests; the others hand text straight to
 * Locales.Load. Both fill the static Locales, so what Get, Counted, Measure and Editable return
 * depends on the last load.
 */
using System.Text;

namespace Orvex.Database.Tests;

public sealed class LocalesTests : EngineTest
{
    private readonly Dictionary<string, string> _served = [];
    private readonly List<string> _requests = [];

    public LocalesTests()
    {
        ContentHost.Domain = "0.0.1:8080";
        // The last segment of the address, such as ru.csv, picks the text; null stands for a file
        // that the host lacks.
        Network.Downloader = new MemoryDownloader(address =>
        {
            _requests.Add(address.ToString());
            return _served.TryGetValue(address.Segments[^1], out var text) ? Encoding.UTF8.GetBytes(text) : null;
        });
    }

    [Theory]
    [InlineData("commas", "a,b")]
    [InlineData("quoted", "Привет")]
    [InlineData("empty", "")]
    [InlineData("twice", "1000 and 1000")]
    [InlineData("lone", "lone")]
    [InlineData(null, "NullKey")]
    public void A_line_is_a_key_and_the_rest(string? key, string text)
    {
        // The first line of a repeated key wins, the first comma alone splits a line, and a
        // closing \r is dropped. One argument fills both %s, and a line without a comma leaves the
        // key as its own text.
        _served["ru.csv"] = "commas,a,b\r\ncommas,later\nquoted,\"Привет\"\nempty,\ntwice,%s and %s\nlone";

        Locales.Init(Language.ru, "127");
        Locales.Init(Language.ru, "127");

        Assert.Equal(text, Locales.Get(key, 1000));
        Assert.Equal(["http://127.0.0.1:8080/Locales/ru.csv"], _requests);
    }

    [Fact]
    public void A_missing_language_falls_back_on_English_and_then_on_the_keys()
    {
        Locales.Init(Language.es, "127");
        // Spanish and English are both missing here, hence two errors; the failure is not
        // remembered, so the next Init tries again.
        Assert.Equal(("key", 2), (Locales.Get("key"), TakeErrors().Length));

        _served["en.csv"] = "key,text";
        Locales.Init(Language.es, "127");
        Assert.Equal(("text", Language.en, 1), (Locales.Get("key"), Locales.CurrentLanguage, TakeErrors().Length));
    }

    [Theory]
    [InlineData(Language.ru, "1 монета 2 монеты 5 монет 11 монет 21 монета 22 монеты 112 монет 1000 монет")]
    [InlineData(Language.es, "1 moneda 2 monedas 5 monedas 11 monedas 21 monedas 22 monedas 112 monedas 1000 monedas")]
    [InlineData(Language.en, "1 coin 2 coins 5 coins 11 coins 21 coins 22 coins 112 coins 1000 coins")]
    public void A_counted_text_takes_the_form_that_agrees_with_the_count(Language language, string expected)
    {
        Locales.Load(language, new StringReader(language switch
        {
            Language.ru => "coins,%s монета|%s монеты|%s монет",
            Language.es => "coins,%s moneda|%s monedas",
            _ => "coins,%s coin|%s coins",
        }));

        long[] counts = [1, 2, 5, 11, 21, 22, 112, 1000];
        // In Russian 21 takes the form of 1 and 22 that of 2, while 11 and 112 take the third
        // form; in Spanish and English 21 is a plain plural.
        Assert.Equal(expected, string.Join(' ', counts.Select(count => Locales.Counted("coins", count, $"{count}"))));
    }

    [Theory]
    [InlineData(Language.en, 2.5f, "2.5\u00A0m")]
    [InlineData(Language.ru, 2.5f, "2,5\u00A0м")]
    [InlineData(Language.pt, 3f, "3\u00A0m")]
    public void A_measure_has_the_language_s_decimal_mark_and_one_fixed_space(Language language, float value, string expected)
    {
        Locales.Load(language, new StringReader(language == Language.ru ? "unit,м" : "unit,m"));
        Assert.Equal(expected, Locales.Measure(value, "unit"));
    }

    [Theory]
    [InlineData(Language.en, 1.9f, "1.9")]
    [InlineData(Language.ru, 1.9f, "1,9")]
    [InlineData(Language.es, 0.8333333f, "0,8333333")]
    [InlineData(Language.pt, 1200f, "1200")]
    public void An_editable_number_has_the_language_s_mark_and_reads_back_the_same_in_any_language(
        Language language, float value, string expected)
    {
        Locales.Load(language, TextReader.Null);
        var written = Locales.Editable(value);

        Assert.Equal(expected, written);
        foreach (var other in Enum.GetValues<Language>())
        {
            Locales.Load(other, TextReader.Null);
            Assert.True(Locales.TryReadNumber(written, out var read) && read == value, $"{written} in {other}");
            // The point must be read too, even in languages that write a comma.
            Assert.True(Locales.TryReadNumber(written.Replace(',', '.'), out read) && read == value);
        }
    }
}
