namespace Orvex.Database;

/// <summary>A daily quest, which counts one kind of user command.</summary>
public sealed class BinaryDaylic
{
    public ushort index;
    public string title = "";
    public string condition = "";
    public string description = "";
    public DaylicType type;
    public ushort treasure;
    public ushort points;
    public ushort need;
    public UserCommandType ctr;
    public byte act;
    public ushort targetCard;
    public ushort questHero;
    public CardRarity targetRarity;
}

/// <summary>The kind of a daily quest.</summary>
public enum DaylicType : byte
{
    Daily,
    Heroic,
}
