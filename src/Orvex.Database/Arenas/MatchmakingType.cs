namespace Orvex.Database;

/// <summary>Who meets whom in a battle.</summary>
public enum MatchmakingType : byte
{
    BattlePvP1x1,
    BattleBotxBot,
    BattlePvE1x1,
}
