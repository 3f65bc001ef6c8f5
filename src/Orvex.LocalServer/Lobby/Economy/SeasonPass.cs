namespace Orvex.LocalServer;

/// <summary>The battle pass: ten stars make a level, and level L opens L days into the season.</summary>
internal sealed class SeasonPass(Account account)
{
    private const int StarsPerLevel = 10;

    /// <summary>The client keeps the level in a byte.</summary>
    private const int MostStars = 256 * StarsPerLevel - 1;

    private readonly Profile _profile = account.Profile;
    private readonly Realm _realm = account.Realm;

    /// <summary>Starts afresh in a new season. Premium stays, since nothing sells it again.</summary>
    public void CatchUp()
    {
        if (_realm.Season is { } season && season.index != _profile.Pass.Season)
        {
            _profile.Pass = new PassProgress { Season = season.index };
        }
    }

    public void AddStars(int stars)
    {
        CatchUp();
        _profile.Pass.Stars = Math.Min(_profile.Pass.Stars + stars, MostStars);
    }

    public void Claim(bool isFree, ushort level)
    {
        CatchUp();
        if (_realm.Season is not { } season
            || level > byte.MaxValue
            || !season.tresures.TryGetValue((byte)level, out var cells)
            || !_realm.Data.Rewards.Get(isFree ? cells.free : cells.pay, out var reward))
        {
            return;
        }

        var isDue = level <= _profile.Pass.Stars / StarsPerLevel
            && season.timeStart.AddDays(level) <= _realm.Now
            && (isFree || _profile.HasPremium)
            && (isFree ? _profile.Pass.FreeClaims : _profile.Pass.PremiumClaims).Add(level);
        var haul = isDue ? new LootRoller(_realm, account.Arena.index).Whole(reward, withArenaBonus: true) : null;
        var source = new Source(SourceKind.BattlePass, reward.index);
        if (reward.lootbox != 0)
        {
            account.Reveal(haul, LootOrigin.BattlePass, reward.lootbox, source);
        }
        else if (haul is not null)
        {
            account.Receive(haul, source);
        }
    }
}
