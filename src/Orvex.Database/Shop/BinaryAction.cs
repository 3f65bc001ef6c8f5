namespace Orvex.Database;

/// <summary>An offer that runs for a limited time.</summary>
public sealed class BinaryAction
{
    public ushort index;
    public string title = "";
    public string preview = "";
    public ushort treasure;
    public byte buyLimit;
    public byte type;
    public Price price;
    public string spareText = "";
    public string spareText2 = "";
    public Time time;

    public struct Price
    {
        public int soft;
        public int hard;
    }

    /// <summary>When an offer runs, in local time; the duration is in seconds.</summary>
    public struct Time
    {
        public DateTime start;
        public int duration;
        public ExpireType type;

        public readonly DateTime end => start.AddSeconds(duration);
    }
}

/// <summary>Whose clock ends an offer.</summary>
public enum ExpireType : byte
{
    Server,
    Local,
}
