/*
 * Applies payments, hauls, experience, rating and a few settings to one profile in memory, and
 * leaves saving to its callers. Coins and gems change through ChangeBalance, and rating through
 * SetRating; both pass the difference to Report, which sends it unless it is zero. Shards, cards
 * and experience change without a currency message.
 */
namespace Orvex.LocalServer;

/// <summary>A profile in use. Whatever is paid or received goes through here, which tells the client of it.</summary>
internal sealed class Account(Profile profile, Realm realm, Action<MessageWriter> send)
{
    public Profile Profile => profile;

    public Realm Realm => realm;

    public BattlefieldInfo Arena => realm.ArenaAt(profile.Rating);

    public void Send(MessageWriter message) => send(message);

    public bool TryPay(Price price, Source source)
    {
        // Both balances are checked before either is touched, so a refusal changes nothing and
        // ChangeBalance never takes a balance below zero.
        if (profile.Coins < price.Coins || profile.Gems < price.Gems)
        {
            return false;
        }

        ChangeBalance(-price.Coins, -price.Gems, source);
        return true;
    }

    public void Receive(Haul haul, Source source)
    {
        ChangeBalance(haul.Coins, haul.Gems, source);
        profile.Shards += haul.Shards;
        foreach (var (id, copies) in haul.Cards)
        {
            // A card that is new to the profile is first created at its start level, so that the
            // next line can add copies in either case. The sum stops at 65535, the most a ushort
            // holds.
            profile.Cards.TryAdd(id, new OwnedCard { Level = realm.Data.Cards.GetStartLevel(id), IsNew = true });
            profile.Cards[id].Copies = (ushort)Math.Min(profile.Cards[id].Copies + copies, ushort.MaxValue);
        }
    }

    /// <summary>Receives a haul and shows it. The opening window waits for ever, so a refusal shows an empty one.</summary>
    public void Reveal(Haul? haul, LootOrigin origin, ushort id, Source source)
    {
        haul ??= new Haul();
        send(haul.ToMessage(origin, id));
        Receive(haul, source);
    }

    public void GainExperience(uint points)
    {
        var levels = realm.Data.Levels;
        profile.Experience += points;
        // Needed reads the current level, so its cost is taken off before the level rises. If the
        // levels need 100, 200 and 400, then 350 points at level 1 end at level 3 with 50 left.
        while (!levels.IsMaxLevel(profile.Level) && profile.Experience >= Needed())
        {
            profile.Experience -= Needed();
            profile.Level++;
        }

        uint Needed() => levels.GetToUpgradeCount(profile.Level, UpgradeCostType.ExpAccount);
    }

    public void SetRating(uint rating, Source source)
    {
        Report(CurrencyType.Rating, (long)rating - profile.Rating, source);
        // A best rating of 0 counts as a new arena, so the first rating above 0 starts the booster
        // even within the first arena. This must be judged before BestRating is raised below.
        var reachesNewArena = profile.BestRating == 0 || realm.ArenaAt(rating).index > realm.ArenaAt(profile.BestRating).index;
        if (rating > 0 && reachesNewArena)
        {
            profile.BoosterEnds = realm.Now.AddSeconds(realm.Loot.booster_duration);
        }

        profile.Rating = rating;
        profile.BestRating = Math.Max(profile.BestRating, rating);
    }

    public void Rename(string name)
    {
        if (name.Length is >= 3 and <= 16 && name.All(letter => char.IsLetterOrDigit(letter) || " -@_".Contains(letter)))
        {
            profile.Name = name;
        }
    }

    public void ChooseLanguage(Language language) => profile.Language = Enum.IsDefined(language) ? language : profile.Language;

    public void TakeUpdateGift()
    {
        if (profile.GiftedVersion != realm.Version)
        {
            profile.GiftedVersion = realm.Version;
            ChangeBalance(0, realm.Game.appVersionUpdateReward, default);
        }
    }

    private void ChangeBalance(long coins, long gems, Source source)
    {
        profile.Coins = Changed(CurrencyType.Soft, profile.Coins, coins);
        profile.Gems = Changed(CurrencyType.Hard, profile.Gems, gems);

        uint Changed(CurrencyType currency, uint balance, long change)
        {
            // The balance stops at int.MaxValue, and the reported change is what was really added:
            // 40 below that limit, a gain of 100 is reported as 40.
            var after = (uint)Math.Min(balance + change, int.MaxValue);
            Report(currency, (long)after - balance, source);
            return after;
        }
    }

    private void Report(CurrencyType currency, long change, Source source)
    {
        if (change != 0)
        {
            send(LobbyMessage.CurrencyChange.Start()
                .Int32((int)change).UInt32(source.Id).Byte((byte)currency).Byte((byte)source.Kind));
        }
    }
}
