/*
 * Applies a finished battle to the account's profile, then sends the client one result message.
 * Apply picks the rules by the kind of battle; they change the profile and leave the coins, the
 * chest and the stars in fields. Result reads those fields and the new rating, so it has to run
 * last. An instance serves one battle and one call of Apply, since a second call would count and
 * pay a rating battle again.
 */
namespace Orvex.LocalServer;

/// <summary>Turns the outcome of one battle into rating, coins, a chest and progress, and reports them.</summary>
internal sealed class Settlement(Account account, BattleOutcome outcome)
{
    private readonly Profile _profile = account.Profile;
    private readonly Realm _realm = account.Realm;
    private readonly BattleSetup _setup = outcome.Setup;
    private readonly bool _isWon = outcome.Verdict == Verdict.Victory;
    private int _stars = outcome.Stars;
    private ushort _coins;
    private (byte Slot, ushort Loot) _chest;

    public void Apply()
    {
        switch (_setup.Kind)
        {
            case BattleKind.Rating:
                CountBattle();
                SettleRating();
                break;
            case BattleKind.Campaign:
                CountBattle();
                SettleCampaign();
                break;
            case BattleKind.Tutorial:
                SettleTutorial();
                break;
            default:
                // Other kinds leave the profile alone and report no stars of the player's own,
                // though the counts of both sides still come from the outcome.
                _stars = 0;
                break;
        }

        account.Send(Result());
    }

    private void CountBattle()
    {
        _profile.Battles++;
        _profile.Wins += _isWon ? 1u : 0;
        _profile.Stars += (uint)_stars;
        new SeasonPass(account).AddStars(_stars);
    }

    private void SettleRating()
    {
        _realm.Data.Battlefields.Get(_setup.Battlefield, out var arena);
        var source = new Source(SourceKind.Battle, arena.index);
        if (outcome.Verdict != Verdict.Draw)
        {
            // A value of 30 with an accuracy of 2 draws between 28 and 32 points, which a victory
            // adds and a defeat takes away. A draw does not touch the rating.
            var rule = _isWon ? arena.rating_rules.victory : arena.rating_rules.lose;
            var points = _realm.Between(rule.value - rule.accuracy, rule.value + rule.accuracy);
            MoveRating(_isWon ? points : -points, source);
        }

        if (_isWon)
        {
            Pay(new Haul { Coins = arena.rating_rules.victory.soft.amount }, source);
            var queue = _realm.Loot.queue;
            // The queue moves on only when the chest found a slot; otherwise the same chest comes
            // up again after the next victory. The remainder wraps the position, from 9 to 0 in a
            // queue of ten, and keeps a saved position beyond the end usable.
            if (Store(queue[_profile.NextChest % queue.length]))
            {
                _profile.NextChest = (byte)((_profile.NextChest + 1) % queue.length);
            }
        }
    }

    private void SettleTutorial()
    {
        // Only the next tutorial in line counts: with 2 finished, winning number 3 pays, while
        // winning number 2 again does not.
        if (_isWon && _setup.Tutorial == _profile.TutorialBattles + 1)
        {
            _profile.TutorialBattles++;
            PayMission();
        }
    }

    private void SettleCampaign()
    {
        var campaign = _realm.Data.Campaigns.Values.First(campaign => campaign.missions.Contains(_setup.Mission));
        var finished = _profile.FinishedMissions.GetValueOrDefault(campaign.index) ?? [];
        // A mission pays on its first victory only; replaying it changes nothing but the counts of
        // CountBattle.
        if (_isWon && !finished.Contains(_setup.Mission))
        {
            _profile.FinishedMissions[campaign.index] = [.. finished, _setup.Mission];
            PayMission();
            // The matchmaker hands out the first unfinished mission, so the last one is won after
            // all the others and stands for the whole campaign.
            if (_setup.Mission == campaign.missions[^1])
            {
                PayReward(campaign.reward);
            }
        }
    }

    private void PayMission()
    {
        _realm.Data.Missions.Get(_setup.Mission, out var mission);
        PayReward(mission.reward);
        if (mission.win > 0)
        {
            MoveRating(mission.win, new(SourceKind.MissionReward, mission.index));
        }
    }

    private void PayReward(ushort id)
    {
        // An id that the data does not know pays nothing.
        if (_realm.Data.Rewards.Get(id, out var reward))
        {
            Pay(new LootRoller(_realm, account.Arena.index).Loose(reward), new(SourceKind.MissionReward, _setup.Mission));
            if (reward.lootbox != 0)
            {
                Store(reward.lootbox);
            }
        }
    }

    private void Pay(Haul haul, Source source)
    {
        // Added up, because the last mission of a campaign pays its own reward and the campaign's,
        // and the message has one field for both.
        _coins += (ushort)haul.Coins;
        account.Receive(haul, source);
    }

    private bool Store(ushort loot)
    {
        var slot = new ChestSlots(account).Store(loot, _setup.Battlefield);
        // Slot 0 means that the chest was not stored; the message then carries 0 for the slot and
        // for the chest.
        _chest = slot == 0 ? default : (slot, loot);
        return slot != 0;
    }

    // The client shows a rating of 0 as the tutorial arena, and cannot show one beyond the last playable arena.
    private void MoveRating(long points, Source source)
    {
        var top = _realm.TopArena;
        // The sum is a signed long, so a loss may pass below 0 before it is clamped: 10 - 30 makes
        // -20 and ends as 1. If the top arena starts at 3000 and spans 500, the highest rating is
        // 3499.
        account.SetRating((uint)Math.Clamp(_profile.Rating + points, 1, top.rating + top.binary.rating - 1), source);
    }

    private MessageWriter Result()
    {
        var isLeft = _setup.Side == BattlePlayerSide.Left;
        var (left, right) = isLeft ? (outcome.Stars, outcome.EnemyStars) : (outcome.EnemyStars, outcome.Stars);
        // Left is the stronger side if the player won there or lost on the right. After a draw
        // _isWon is false as well, so the next line has to sort draws out.
        var stronger = _isWon == isLeft ? BattlePlayerSide.Left : BattlePlayerSide.Right;
        var winner = outcome.Verdict == Verdict.Draw ? BattlePlayerSide.None : stronger;
        var isMission = _setup.Kind is BattleKind.Tutorial or BattleKind.Campaign;
        // The duration is cut to 65,535 seconds, the most that its 16 bits hold.
        return (isMission ? LobbyMessage.BattleMissionResult : LobbyMessage.BattleRatingResult).Start()
            .UInt32(_profile.Rating).UInt16(_coins).Bool(_isWon).Byte((byte)_stars)
            .Hero(_setup.Player, _realm.Data)
            .Byte(_chest.Slot).UInt16(_chest.Loot).UInt16(_setup.Battlefield)
            .Byte((byte)winner).Byte((byte)left).Byte((byte)right).Byte((byte)right).Byte((byte)left)
            .UInt16((ushort)Math.Min(outcome.Duration.TotalSeconds, ushort.MaxValue));
    }
}
