/*
 * Keys daily quests by index; Instance follows whichever database is currently shared.
 */
namespace Orvex.Database;

/// <summary>The daily quests.</summary>
public sealed class Daylics : RecordTable<BinaryDaylic>
{
    public static Daylics Instance => GameDatabase.Shared.Daylics;

    protected override ushort IdOf(BinaryDaylic quest) => quest.index;
}
