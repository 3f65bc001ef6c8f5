/*
 * Tests the search for written-in texts on small snippets, then runs it over the real client and
 * content sources. Both tests first collect the parameters that show a text from all files
 * involved and then scan each file with them. The second test fails on each finding that
 * AsDesigned does not excuse and that lies outside a path containing "Development".
 */
using System.Text.RegularExpressions;

namespace Orvex.Content.Tests;

public sealed class WrittenInTextsTests
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    // Texts that stand as they are in every language, with the reason; and the development login panel, which no player
    // reaches, is left in English.
    private static readonly Dictionary<Regex, string> AsDesigned = new()
    {
        [new Regex(@"^\s*[xX]\s*[\d.]*\s*$")] = "the multiplication sign before an amount or a rate",
        [new Regex(@"^Orvex $")] = "the game's name, before its version in the debug console",
    };

    /// <summary>
    /// A null expectation means that nothing may be found. The currency_type case has its own Text
    /// method in Event, whose parameter is called name; Kit.Text does not count there, because the
    /// snippet neither qualifies the call nor uses Kit statically.
    /// </summary>
    [Theory]
    [InlineData("label.Text = $\"Buy level {next}\";", "Buy level ")]
    [InlineData("new Label { Text = cold ? \"Frozen\" : Locales.Get(Texts.Warm) };", "Frozen")]
    [InlineData("var b = Kit.Button(\"Coming soon\", Tone.Calm, Nothing);", "Coming soon")]
    [InlineData("using static Orvex.Content.Kit; class Settings { Node Music = Row(icon, caption: \"Music\", toggle); }", "Music")]
    [InlineData("amount.Text = $\"{value} ms\";", " ms")]
    [InlineData("title.Text = $\"{(done ? \"\" : $\"{left} left\")}\";", " left")]
    [InlineData("label.Text = $\"<size=50%>{Locales.Get(Texts.Level)}</size> {level}\";", null)]
    [InlineData("label.Text = Locales.Get(\"locale:775\", $\"<color=red>{n}</color>\");", null)]
    [InlineData("Log.Info($\"Cant get card {index}\"); Kit.Text(\"\", 36).Named(\"Title\");", null)]
    [InlineData("class Event { static Pair Text(string name) {} static Pair[] Keys = [Text(\"currency_type\")]; }", null)]
    [InlineData("if (a.Text == \"Ready\") { } // label.Text = \"Commented\";", null)]
    public void FindsOnlyWordsHandedToAPlayer(string code, string? found)
    {
        // Stands in the lookup as a second file, so that calls to Kit resolve. The snippet is
        // passed too, since it may declare methods itself.
        const string Declarations = "static class Kit { static Label Text(string text, float size) {} static void Row(Sprite icon, string caption, Node control) {} "
            + "static OrvexButton Button(string text, Tone tone, Action? onClick = null) {} }";
        var findings = WrittenInTexts.In("Fixture.cs", code, WrittenInTexts.Sinks(new Dictionary<string, string> { ["Kit.cs"] = Declarations, ["Fixture.cs"] = code })).Select(finding => finding.Text);
        Assert.Equal(found is null ? [] : [found], findings);
    }

    [Fact]
    public void TheClientAndItsContentWriteNoTextsOfTheirOwn()
    {
        var files = new[] { "src/Orvex.Client", "src/Orvex.Content" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .ToDictionary(file => Path.GetRelativePath(Root, file), File.ReadAllText);
        // Needs all files before the first scan, because a call in one file may reach a method
        // declared in another.
        var sinks = WrittenInTexts.Sinks(files);
        var findings = files.SelectMany(file => WrittenInTexts.In(file.Key, file.Value, sinks))
            .Where(finding => !AsDesigned.Any(exception => exception.Key.IsMatch(finding.Text)) && !finding.File.Contains("Development"))
            .ToList();
        Assert.True(findings.Count == 0, $"Texts written into the code, not taken from the locale tables:\n{string.Join('\n', findings)}");
    }

    /// <summary>
    /// Climbs from the test's output folder to the one that holds Orvex.slnx. The trailing
    /// separator has to go first, or GetDirectoryName would only strip it and stay in the same
    /// folder. If no parent holds the file, the climb passes the root and throws.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Orvex.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder.TrimEnd(Path.DirectorySeparatorChar))!);
}
