namespace Orvex.Database;

/// <summary>What a battle in an arena wins and loses.</summary>
public struct BinaryBattlefieldsRatingRules
{
    public BinaryBattlefieldsRatingRule victory;
    public BinaryBattlefieldsRatingRule lose;
    public bool is_checkpoint;
}

/// <summary>The rating and coins of one outcome.</summary>
public struct BinaryBattlefieldsRatingRule
{
    public byte value;
    public byte accuracy;
    public BinaryBattlefieldsSoftRule soft;
}

/// <summary>The coins of a victory, and how many victories pay them.</summary>
public struct BinaryBattlefieldsSoftRule
{
    public ushort amount;
    public byte count;
}
