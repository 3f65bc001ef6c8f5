namespace Orvex.Database;

/// <summary>The scripted battles.</summary>
public sealed class Tutorial() : RecordTable<BinaryTutorial>(tutorial => tutorial.index)
{
    public static Tutorial Instance => GameDatabase.Shared.Tutorial;

    public int TotalCount() => Count;
}
