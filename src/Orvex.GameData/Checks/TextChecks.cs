/*
 * Checks the texts in three steps: the rows one by one, then the keys in use against the rows,
 * then the tips from the settings. Complaints go through the shared findings object, filed under
 * the source file and key they concern.
 */
namespace Orvex.GameData;

/// <summary>Every key has one complete row, and its translations agree in their parameter.</summary>
internal sealed class TextChecks(Findings findings) : IDataPass
{
    public void Run()
    {
        foreach (var row in findings.Texts.Rows)
        {
            // The first row with a key passes the reference test, and a later row with that key is
            // reported against the first one's file.
            var first = findings.TextsByKey[row.Key].First();
            // DistinctBy keeps one text per answer to "does it hold %s", so two texts with it and
            // one without count 2 and are reported.
            findings.About(row.File, row.Key)
                .Expect(ReferenceEquals(first, row), $"already given in {first.File}")
                .Expect(!row.Translations.Any(string.IsNullOrWhiteSpace), "a translation is missing")
                .Expect(!row.Translations.Any(text => text.Contains('\n')), "a locale file cannot hold a line break")
                .Expect(row.Translations.DistinctBy(text => text.Contains("%s")).Count() == 1, "only some translations hold %s");
        }

        foreach (var key in findings.UsedKeys.Union(Enum.GetValues<CardRarity>().Select(RecordTexts.TitleKey)))
        {
            findings.About("Texts", key).Expect(findings.TextsByKey.Contains(key), "no file gives this text");
        }

        var tips = findings.Database.Settings.Get<TipsSettings>().locale;
        findings.About("settings.yaml", nameof(TipsSettings))
            .Expect(tips.length > 0, "needs a tip")
            .HasTexts([.. tips.Select(tip => $"locale:{tip}")]);
    }
}
