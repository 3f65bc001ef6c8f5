namespace Orvex.Database;

/// <summary>The skills of heroes and minions.</summary>
public sealed class Skills : RecordTable<BinarySkill>
{
    public static Skills Instance => GameDatabase.Shared.Skills;

    protected override ushort IdOf(BinarySkill skill) => skill.index;
}
