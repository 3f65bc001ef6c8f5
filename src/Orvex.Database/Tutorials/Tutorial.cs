/*
 * Keeps scripted battles by their index, in load order, and offers the shared database's table
 * through Instance.
 */
namespace Orvex.Database;

/// <summary>The scripted battles.</summary>
public sealed class Tutorial : RecordTable<BinaryTutorial>
{
    public static Tutorial Instance => GameDatabase.Shared.Tutorial;

    public int TotalCount() => Count;

    protected override ushort IdOf(BinaryTutorial tutorial) => tutorial.index;
}
