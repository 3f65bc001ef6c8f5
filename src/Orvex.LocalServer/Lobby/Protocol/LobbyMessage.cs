namespace Orvex.LocalServer;

/// <summary>The first byte of a message between the client and the lobby.</summary>
internal enum LobbyMessage : byte
{
    Alive = 51,
    Authorization = 53,
    Matchmaking1x1 = 54,
    MatchmakingCancel = 56,
    Campaign = 58,
    BattleReady = 59,
    BattleExit = 60,
    UserCommand = 62,
    BattleMissionResult = 64,
    BattleRatingResult = 65,
    OpenLootResult = 66,
    TutorialUpdate = 70,
    Tutorial = 71,
    UpdatedProfile = 72,
    Sandbox = 74,
    BattleBotxBot = 77,
    CurrencyChange = 78,
}

/// <summary>The pieces that several of the lobby's messages are made of.</summary>
internal static class LobbyWriting
{
    public static MessageWriter Start(this LobbyMessage id) => new((byte)id);

    public static MessageWriter BattleServer(this MessageWriter message, int port) =>
        message.Text("127.0.0.1").UInt16((ushort)port);

    public static MessageWriter Time(this MessageWriter message, DateTime time) => message.Int64(time.Ticks);

    /// <summary>A list behind an 8-bit count.</summary>
    public static MessageWriter Few<T>(this MessageWriter message, IReadOnlyCollection<T> items, Action<T> write) =>
        message.Byte(checked((byte)items.Count)).Each(items, write);

    /// <summary>A list behind a 16-bit count.</summary>
    public static MessageWriter Many<T>(this MessageWriter message, IReadOnlyCollection<T> items, Action<T> write) =>
        message.UInt16(checked((ushort)items.Count)).Each(items, write);

    /// <summary>A hero with its two skills, which share its level.</summary>
    public static MessageWriter Hero(this MessageWriter message, Contender contender, GameDatabase data)
    {
        data.Heroes.Get(contender.Hero, out var hero);
        var skills = data.Components.Get<MinionSkills>().GetValueOrDefault(hero.minion);
        return message.Each([contender.Hero, skills.skill1, skills.skill2], id => message.UInt16(id).Byte(contender.HeroLevel));
    }

    public static MessageWriter Each<T>(this MessageWriter message, IEnumerable<T> items, Action<T> write)
    {
        foreach (var item in items)
        {
            write(item);
        }

        return message;
    }
}
