using System.Text;

namespace Orvex.Database.Tests;

public sealed class LocalesTests : EngineTest
{
    private readonly Dictionary<string, string> _served = [];
    private readonly List<string> _requests = [];

    public LocalesTests()
    {
        ContentHost.Domain = "0.0.1:8080";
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
        Assert.Equal(("key", 2), (Locales.Get("key"), TakeErrors().Length));

        _served["en.csv"] = "key,text";
        Locales.Init(Language.es, "127");
        Assert.Equal(("text", Language.en, 1), (Locales.Get("key"), Locales.CurrentLanguage, TakeErrors().Length));
    }
}
