namespace Orvex.Database;

/// <summary>The skills of heroes and minions.</summary>
public sealed class Skills() : RecordTable<BinarySkill>(skill => skill.index)
{
    public static Skills Instance => GameDatabase.Shared.Skills;
}
