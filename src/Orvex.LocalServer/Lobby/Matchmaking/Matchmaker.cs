/*
 * Turns a player's request into a BattleSetup, hands it to the battle server and sends the client
 * the message that leads there. The public methods choose the battle, Rated and OnMission fill in
 * its details through Against, and Stage creates it before the announcement is sent, so that the
 * battle exists by the time the client hears of it. Use supplies the server and its port, and has
 * to be called before a battle can be created.
 */
namespace Orvex.LocalServer;

/// <summary>Chooses what a player fights next, stages it on the battle server and announces it.</summary>
internal sealed class Matchmaker(Realm realm, LocalServerOptions options)
{
    private const int RivalsConsidered = 2;
    private const int RatingScatter = 20;

    private readonly GameDatabase _data = realm.Data;

    public BattleServer? Battles { get; private set; }

    public int BattlePort { get; private set; }

    public void Use(BattleServer? battles)
    {
        Battles = battles;
        // Without a server the last port is kept; it is 0 until the first server is given.
        BattlePort = battles?.Port ?? BattlePort;
    }

    public TimeSpan SearchTime()
    {
        var wait = _data.Settings.Get<MatchmakingSettings>().bot_waiting_time;
        // Scaled to milliseconds before the draw, so that the wait can end between whole seconds:
        // 2 and 5 give a draw between 2000 and 5000 ms.
        return TimeSpan.FromMilliseconds(realm.Between(wait.min * 1000, wait.max * 1000));
    }

    public void FindOpponent(Account account)
    {
        // Only the first campaign is ever played here; without one in the data, the player gets a
        // rating battle.
        if (options.Campaign && _data.Campaigns.Values is [var campaign, ..])
        {
            var finished = account.Profile.FinishedMissions.GetValueOrDefault(campaign.index) ?? [];
            // Except keeps the campaign's order, so this is the first unfinished mission. Of 4, 5
            // and 6 with 4 finished it is 5; once all are finished, 6 is played again.
            var mission = campaign.missions.Except(finished).FirstOrDefault(campaign.missions[^1]);
            account.Send(Stage(account, OnMission(account, BattleKind.Campaign, mission)).Descriptor(campaign.index));
        }
        else
        {
            account.Send(Stage(account, Rated(account)).Ready(BattlePort));
        }
    }

    // The script counts on which card lies in which slot, so the first deck is dealt whatever the player has made of it.
    public void StartTutorial(Account account, ushort id)
    {
        // An unknown id stages nothing and sends no answer.
        if (_data.Tutorial.Get(id, out var tutorial))
        {
            var setup = OnMission(account, BattleKind.Tutorial, tutorial.mission) with
            {
                Tutorial = id,
                Side = BattlePlayerSide.Left,
                Player = Enlist(account.Profile, realm.Game.hero, realm.Game.cards),
            };
            account.Send(Stage(account, setup).Descriptor());
        }
    }

    public void StartSandbox(Account account)
    {
        var scripted = _data.Tutorial.Values.Select(tutorial => tutorial.mission)
            .Concat(_data.Campaigns.Values.SelectMany(campaign => campaign.missions));
        // The sandbox needs a mission that no tutorial or campaign uses, and First throws when the
        // data has none.
        var mission = _data.Missions.Values.Select(mission => mission.index).Except(scripted).First();
        account.Send(LobbyMessage.Sandbox.Start());
        account.Send(Stage(account, OnMission(account, BattleKind.Sandbox, mission)).Descriptor());
    }

    private BattleSetup Rated(Account account)
    {
        var arena = account.Arena.binary;
        var rating = account.Profile.Rating;
        // The cast to long keeps the difference of two unsigned ratings from wrapping when the
        // bot's is lower. For a rating of 30, bots at 10, 40 and 100 are 20, 10 and 70 away, so
        // the draw is between 40 and 10.
        var nearest = arena.bots.Select(Bot).OrderBy(bot => Math.Abs((long)bot.rating - rating)).Take(RivalsConsidered);
        var rival = realm.OneOf([.. nearest]);
        // The bot takes a rating close to the player's, but never below 1: a rating of 5 and a
        // draw of -20 make -15, which becomes 1.
        rival.rating = (uint)Math.Max(1, rating + realm.Between(-RatingScatter, RatingScatter));
        return Against(rival, account.Profile, BattleKind.Rating, arena.index);
    }

    private BattleSetup OnMission(Account account, BattleKind kind, ushort id)
    {
        _data.Missions.Get(id, out var mission);
        return Against(Bot(mission.enemy), account.Profile, kind, mission.battlefield) with { Mission = id };
    }

    private BattleSetup Against(BinaryBot bot, Profile profile, BattleKind kind, ushort battlefield) => new()
    {
        Kind = kind,
        Battlefield = battlefield,
        Side = options.Side,
        Player = Enlist(profile, profile.Deck.Hero, profile.Deck.Cards),
        Bot = bot,
    };

    // Gaps are filled from the collection: a short deck could not refill the hand.
    private Contender Enlist(Profile profile, ushort hero, IEnumerable<ushort> deck)
    {
        // Union keeps the deck's order and drops repeats before the collection follows; the filter
        // then removes empty slots and cards that are not owned or not in the data. A deck of 3,
        // 0, 3, 7 and a collection of 3, 5, 7 give 3, 7, 5.
        var cards = deck.Union(profile.Cards.Keys)
            .Where(id => profile.Cards.ContainsKey(id) && _data.Cards.Get(id, out _))
            .Take(Deck.Size)
            .Select(id => new BinaryBattleCard { index = id, level = profile.Cards[id].Level });
        // A hero that the profile does not own fights at level 1.
        return new Contender(profile.Id, profile.Name, hero, profile.Heroes.GetValueOrDefault(hero, (byte)1), [.. cards]);
    }

    private Announcement Stage(Account account, BattleSetup setup)
    {
        Battles?.Create(setup);
        return new Announcement(setup, account.Profile, _data);
    }

    private BinaryBot Bot(ushort id) =>
        _data.Bots.Get(id, out var bot) ? bot : throw new InvalidDataException($"There is no bot {id}.");
}
