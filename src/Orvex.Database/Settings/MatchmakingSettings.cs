namespace Orvex.Database;

/// <summary>How opponents are found.</summary>
public struct MatchmakingSettings : IDatabase
{
    public MinMaxBotTime bot_waiting_time;
}

/// <summary>How long a player waits before meeting a bot.</summary>
public struct MinMaxBotTime
{
    public byte min;
    public byte max;
}
