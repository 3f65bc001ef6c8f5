namespace Orvex.Database;

/// <summary>The skill ids of a minion; 0 is no skill.</summary>
public struct MinionSkills : IDatabase
{
    public const byte Count = 3;

    public ushort skill1;
    public ushort skill2;
    public ushort skill3;

    public readonly bool Get(byte index, out ushort skill)
    {
        skill = index switch
        {
            0 => skill1,
            1 => skill2,
            2 => skill3,
            _ => 0,
        };
        return index < Count;
    }
}
