namespace Orvex.GameData;

/// <summary>Something wrong with the data: the source file, the key within it, and what is the matter.</summary>
public sealed record DataProblem(string File, string Key, string Complaint)
{
    public override string ToString() => $"{File}: {Key}: {Complaint}";
}

/// <summary>A source file cannot be turned into content files at all.</summary>
public sealed class DataException(DataProblem problem) : Exception(problem.ToString())
{
    public DataProblem Problem { get; } = problem;
}
