/*
 * Writes the whole profile into one message as a plain run of values, without names or tags. Write
 * puts down the head, and the three other methods append their parts to the same writer. The order
 * of the calls and the width of each value are thus the format itself: moving, dropping or
 * widening one shifts everything behind it for the reader. The profile is only read, never
 * changed.
 */
namespace Orvex.LocalServer;

/// <summary>Writes a profile as the document that messages 53 and 72 carry.</summary>
internal sealed class ProfileDocument(Profile profile, IClock clock)
{
    private const byte EasyCampaign = 1;

    public MessageWriter Write(MessageWriter message)
    {
        message.UInt32(profile.Id).Text(profile.Name).Bool(false)
            .Byte(profile.Sort).Byte(profile.ActiveDeck).Byte(profile.NextChest);
        WriteProgress(message);
        WriteShop(message);
        // Time writes bare ticks without a zone, so the stored UTC time is converted first: 12:00
        // UTC goes out as 14:00 where the clock's zone is two hours ahead.
        message.Time(TimeZoneInfo.ConvertTimeFromUtc(profile.BoosterEnds, clock.Zone)).Byte((byte)profile.Language)
            .Int64(profile.ReportedSteps).Int64(profile.ReportedEvents).UInt32(profile.Battles).UInt32(profile.Wins);
        WriteBelongings(message);
        return message;
    }

    /// <summary>
    /// The lambdas append to the same message that the chain runs on. That keeps the order only
    /// because Each writes its items at once, right behind their count. Few throws on more than 255
    /// entries, Many on more than 65,535.
    /// </summary>
    private void WriteProgress(MessageWriter message) => message
        .UInt32(profile.Stars).UInt32(profile.Rating).UInt32(profile.BestRating)
        .Few(profile.TakenArenaRewards, taken => message.UInt16(taken.Key).UInt16(taken.Value))
        .Many(profile.RevealedCards, revealed => message.UInt16(revealed.Key).UInt16(revealed.Value))
        .UInt32(profile.Coins).UInt32(profile.Gems)
        .UInt16(profile.TutorialBattles).Int32((int)profile.MenuFlags)
        .Few(profile.ScenarioSteps, scenario => message.UInt16(scenario.Key).UInt16(scenario.Value))
        .Byte(profile.Level).UInt32(profile.Experience)
        // No screen shows quests: there are no daily ones, and the hero quest is empty.
        .Time(clock.LocalNow.Date.AddDays(1)).Byte(0).UInt16(0).UInt16(0);

    /// <summary>
    /// The union lists each claimed level once, with a flag for either track: free claims 1 and 2
    /// and premium claims 2 and 3 give three entries, of which level 2 has both flags set. In a
    /// deal's price the gems go before the coins, the reverse of their order in Price.
    /// </summary>
    private void WriteShop(MessageWriter message) => message
        .Few(profile.BoughtOffers, offer => message.UInt16(offer.Key).UInt16(offer.Value))
        .Text(profile.GiftedVersion)
        .Time(profile.Deals.Made).Time(profile.Deals.Expires)
        .Few(profile.Deals.Offers, deal => message
            .Bool(deal.IsBought).UInt32(deal.Price.Gems).UInt32(deal.Price.Coins)
            .Byte((byte)deal.Kind).UInt16(deal.Item).UInt32(deal.Count))
        .Few([.. profile.Pass.FreeClaims.Union(profile.Pass.PremiumClaims)], level => message
            .UInt16(level).Bool(profile.Pass.FreeClaims.Contains(level)).Bool(profile.Pass.PremiumClaims.Contains(level)))
        .Bool(profile.HasPremium).Int32(profile.Pass.Stars).UInt16(profile.Pass.Season);

    /// <summary>
    /// A chest without a timer sends the current time to fill the field, and the false behind it
    /// tells that no timer was started. Once a timer has ended, the flag stays true and the seconds
    /// are 0; a remainder of 0.2 seconds is rounded up to 1. The number of finished missions goes
    /// out twice, as a byte and again as the 16-bit count of the list.
    /// </summary>
    private void WriteBelongings(MessageWriter message) => message
        .Many(profile.FinishedMissions, campaign => message
            .UInt16(campaign.Key).Byte(0).Byte((byte)campaign.Value.Count).Byte(EasyCampaign)
            .Many(campaign.Value, mission => message.UInt16(mission)))
        .Many(profile.Cards, card => message
            .UInt16(card.Key).Byte(card.Value.Level).UInt16(card.Value.Copies).Bool(card.Value.IsNew))
        .Few(profile.Chests, chest => message
            .UInt16(chest.Loot).UInt16(chest.Battlefield).Time(chest.Unlocks ?? clock.UtcNow)
            .Bool(chest.Unlocks is not null).Bool(chest.HasArrived)
            .UInt32(chest.SecondsLeft(clock.UtcNow)).UInt16(chest.BoostedSeconds))
        .Byte(profile.UnlockingSlot).Byte(profile.QueuedSlot)
        .Many(profile.Decks, deck => message.UInt16(deck.Hero).Few(deck.Cards, card => message.UInt16(card)))
        .Many(profile.Heroes, hero => message.UInt16(hero.Key).Byte(hero.Value))
        .Many(profile.ViewedHeroes, hero => message.UInt16(hero));
}
