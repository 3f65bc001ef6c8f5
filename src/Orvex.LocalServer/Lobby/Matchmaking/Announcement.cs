namespace Orvex.LocalServer;

/// <summary>Writes the message that sends a player into a staged battle.</summary>
internal sealed class Announcement(BattleSetup setup, Profile profile, GameDatabase data)
{
    private const byte Players = 2;

    /// <summary>A rating battle: the message lists the opponents only, here the one bot.</summary>
    public MessageWriter Ready(int port) => Opponent(LobbyMessage.BattleReady.Start().BattleServer(port).Byte(1));

    /// <summary>A battle on a mission: the client shows the second player as its opponent.</summary>
    public MessageWriter Descriptor(ushort campaign = 0)
    {
        var message = (setup.Kind == BattleKind.Tutorial ? LobbyMessage.Tutorial : LobbyMessage.Campaign).Start()
            .Bool(setup.Kind == BattleKind.Sandbox)
            .UInt32(profile.Rating).Byte(Players).Byte((byte)MatchmakingType.BattlePvE1x1)
            .UInt16(campaign).UInt16(setup.Mission).UInt16(setup.Tutorial)
            .UInt16(setup.Tutorial);
        return Opponent(Player(message));
    }

    private MessageWriter Player(MessageWriter message) => Write(message, setup.Player, null, profile.BestRating, profile.Rating);

    private MessageWriter Opponent(MessageWriter message) =>
        Write(message, Contender.From(setup.Bot), setup.Bot, setup.Bot.rating, setup.Bot.rating);

    private MessageWriter Write(MessageWriter message, Contender contender, BinaryBot? bot, uint best, uint rating) => message
        .UInt32(contender.Id)
        .Byte(bot?.canUseTankRange ?? 0).Byte(bot?.brain_frequency ?? 0)
        .Bool(bot is null && profile.Chests.Exists(chest => chest.Loot == 0))
        .Bool(bot is not null).Bool(bot?.disabled_at_start ?? false)
        .Text(contender.Name).UInt32(best).UInt32(rating)
        .Hero(contender, data)
        .Few(contender.Deck, card => message.Byte(card.level).UInt16(card.index));
}
