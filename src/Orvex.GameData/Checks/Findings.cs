/*
 * Gathers the problems that the passes find and gives them a fluent way to state expectations. A
 * pass calls About for a record and chains checks on the Subject it gets back. RefersTo and
 * HasTexts come down to Expect, which writes to the one Problems list that DataCheck.Run returns.
 */
namespace Orvex.GameData;

/// <summary>The data under check and the problems found in it so far.</summary>
internal sealed class Findings(GameDatabase database, TextTable texts, IEnumerable<string> usedKeys)
{
    public GameDatabase Database => database;

    public TextTable Texts => texts;

    /// <summary>Locale keys that code and content use.</summary>
    public IEnumerable<string> UsedKeys => usedKeys;

    /// <summary>
    /// An unknown key yields an empty sequence instead of throwing, and rows that share a key are
    /// all kept.
    /// </summary>
    public ILookup<string, TextRow> TextsByKey { get; } = texts.Rows.ToLookup(row => row.Key);

    public List<DataProblem> Problems { get; } = [];

    public Subject About(string file, object key) => new(this, file, $"{key}");
}

/// <summary>One record, about which expectations are stated.</summary>
internal readonly struct Subject(Findings findings, string file, string key)
{
    /// <summary>
    /// Arguments are evaluated before the call, so a later condition in a chain is computed even
    /// when an earlier one failed.
    /// </summary>
    public Subject Expect(bool holds, string complaint)
    {
        if (!holds)
        {
            findings.Problems.Add(new(file, key, complaint));
        }

        return this;
    }

    public Subject RefersTo<T>(RecordTable<T> table, params IEnumerable<ushort> ids)
    {
        // An id listed twice is reported once, and an empty list passes.
        foreach (var id in ids.Distinct())
        {
            Expect(table.Get(id, out _), $"{id} is not among the {table.GetType().Name}");
        }

        return this;
    }

    /// <summary>As <see cref="RefersTo"/>, where 0 means none.</summary>
    public Subject MayReferTo<T>(RecordTable<T> table, params IEnumerable<ushort> ids) =>
        RefersTo(table, ids.Where(id => id != 0));

    public Subject HasTexts(params string[] keys)
    {
        foreach (var text in keys)
        {
            Expect(findings.TextsByKey.Contains(text), $"no text for \"{text}\"");
        }

        return this;
    }

    public Subject MayHaveTexts(params string[] keys) => HasTexts([.. keys.Where(text => text.Length > 0)]);
}
