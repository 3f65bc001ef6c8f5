namespace Orvex.GameData;

/// <summary>Finds broken references, missing texts and violated limits in the data as the client reads it.</summary>
public static class DataCheck
{
    /// <param name="sources">The data to check.</param>
    /// <param name="textKeys">Locale keys that code and content use, which must have texts too.</param>
    public static IReadOnlyList<DataProblem> Run(DataSources sources, IEnumerable<string> textKeys)
    {
        try
        {
            var findings = new Findings(new ContentFiles(DateTime.UtcNow, sources).ReadDatabase(), new TextTable(sources));
            TextChecks.Run(findings, textKeys);
            new UnitChecks(findings).Run();
            new HeroChecks(findings).Run();
            new LadderChecks(findings).Run();
            new TutorialChecks(findings).Run();
            new EconomyChecks(findings).Run();
            return findings.Problems;
        }
        catch (DataException malformed)
        {
            return [malformed.Problem];
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or ArgumentException)
        {
            return [new(ContentFiles.MainPath, "read", unreadable.Message)];
        }
    }
}
