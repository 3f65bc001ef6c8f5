namespace Orvex.GameData;

/// <summary>Finds broken references, missing texts and violated limits in the data as the client reads it.</summary>
public static class DataCheck
{
    private static readonly Type[] Passes =
    [
        .. typeof(IDataPass).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IDataPass)))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <param name="sources">The data to check.</param>
    /// <param name="textKeys">Locale keys that code and content use, which must have texts too.</param>
    public static IReadOnlyList<DataProblem> Run(DataSources sources, IEnumerable<string> textKeys)
    {
        try
        {
            var database = new ContentFiles(DateTime.UtcNow, sources).ReadDatabase();
            var findings = new Findings(database, new TextTable(sources), textKeys);
            foreach (var pass in Passes)
            {
                ((IDataPass)Activator.CreateInstance(pass, findings)!).Run();
            }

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
