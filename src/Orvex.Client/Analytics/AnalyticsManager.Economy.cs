/*
 * Reports how currency, cards, heroes and chests are gained, bought and upgraded. Upgrades, hero
 * purchases and chest speed-ups each send two events: a general in-app purchase first, then one of
 * their own kind. Methods that call SendWithStanding add the player's arena and rating, while
 * CurrencySpend and InAppPurchase call Send and go out without them. Enum values are sent by name,
 * so renaming a member changes what the services receive.
 */
namespace Orvex.Client;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// DevToDevSender uses this event twice: as a currency accrual, and as the named event
    /// "Earned_currency", which needs the four values here as well as the standing.
    /// </summary>
    public void CurrencyEarn(int amount, CurrencyType type, int sourceID, CurrencyChangeSourceType sourceType) =>
        SendWithStanding(CustomEventTypes.CurrencyEarn, new()
        {
            ["currency_type"] = type.ToString(),
            ["currency_amount"] = amount,
            ["source_type"] = sourceType.ToString(),
            ["source_id"] = sourceID,
        });

    /// <summary>The amount is negative.</summary>
    public void CurrencySpend(int amount, CurrencyType type, int sourceID, CurrencyChangeSourceType sourceType) =>
        Send(CustomEventTypes.CurrencySpend, new()
        {
            ["currency_amount"] = amount,
            ["currency_type"] = type.ToString(),
            ["source_id"] = sourceID,
            ["source_type"] = sourceType.ToString(),
        });

    /// <summary>
    /// DevToDevSender looks these five keys up by their exact spelling. The kind has no entry in
    /// NamedEvent.ByKind, so it reaches the gameplay analytics only through ReportPurchase.
    /// </summary>
    public void InAppPurchase(
        string purchaseId, string purchaseType, int purchaseAmount, int purchasePrice, string purchaseCurrency) =>
        Send(CustomEventTypes.InAppPurchase, new()
        {
            ["purchaseId"] = purchaseId,
            ["purchaseType"] = purchaseType,
            ["purchaseAmount"] = purchaseAmount,
            ["purchasePrice"] = purchasePrice,
            ["purchaseCurrency"] = purchaseCurrency,
        });

    /// <summary>Reports a purchase by the names of its kind and currency.</summary>
    public void InAppPurchase(int id, InAppPurchaseType type, int price, CurrencyType currency, int amount = 1) =>
        InAppPurchase(id.ToString(), type.ToString(), amount, price, currency.ToString());

    public void SoftExchange(int soft, int hard) =>
        SendWithStanding(CustomEventTypes.SoftExchange, new() { ["soft"] = soft, ["hard"] = hard });

    public void HeroUpgrade(int heroId, int newLVL, int soft)
    {
        // For hero 7 and 500 soft this reports the purchase "7", "UpgradeHero", amount 1, price
        // 500, "Soft"; the amount is the overload's default.
        InAppPurchase(heroId, InAppPurchaseType.UpgradeHero, soft, CurrencyType.Soft);
        SendWithStanding(CustomEventTypes.HeroUpgrade, new()
        {
            ["hero_id"] = heroId,
            ["hero_new_level"] = newLVL,
            ["soft"] = soft,
        });
    }

    public void HeroBuy(int heroId, CurrencyType type, int currencyAmount)
    {
        InAppPurchase(heroId, InAppPurchaseType.BuyHero, currencyAmount, type);
        SendWithStanding(CustomEventTypes.HeroBuy, new()
        {
            ["hero_id"] = heroId,
            ["currency_type"] = type.ToString(),
            ["currency_amount"] = currencyAmount,
        });
    }

    /// <summary>Takes the owned card as it was before the upgrade.</summary>
    public void CardUpgrade(BinaryCard card, ClientCardData cardData)
    {
        // The price comes from cardData as it stands before the upgrade. For the same reason the
        // new level below is one more than the level held: a card at level 4 is reported as 5.
        InAppPurchase(card.index, InAppPurchaseType.UpgradeCard, (int)cardData.SoftToUpgrade, CurrencyType.Soft);
        SendWithStanding(CustomEventTypes.CardUpgrade, new()
        {
            ["card_id"] = card.index,
            ["card_type"] = card.rarity.ToString(),
            ["card_new_level"] = cardData.level + 1,
            ["soft"] = cardData.SoftToUpgrade,
            ["card_amount"] = cardData.CardsToUpgrade,
        });
    }

    /// <summary>Must run before the document that holds the loot, or no card would count as new.</summary>
    public void CardsReceive(PlayerUpdateLootEvent loot)
    {
        // Each card id gives one event however many copies came: three copies go out as
        // card_amount 3.
        foreach (var (id, count) in loot.cards)
        {
            // An id that Cards does not know is skipped without an event, because its rarity
            // cannot be looked up.
            if (Cards.Instance.Get(id, out var card))
            {
                CardReceive(id, card.rarity, count, loot.lootSourceType, loot.lootSourceID, !Profile.Inventory.HasCard(id));
            }
        }
    }

    public void CardReceive(int cardID, CardRarity rarity, int cardsCount, LootSourceType lootSource, int sourceID, bool isNew) =>
        SendWithStanding(CustomEventTypes.CardReceive, new()
        {
            ["card_id"] = cardID,
            ["card_type"] = rarity.ToString(),
            ["card_amount"] = cardsCount,
            ["source_type"] = lootSource.ToString(),
            ["source_id"] = sourceID,
            ["new_card"] = isNew ? "Yes" : "No",
        });

    /// <summary>The minutes skipped go out as "time", so this is the one event without a timestamp.</summary>
    public void ChestSpeedUp(int chestID, int chestCost, int timeToOped)
    {
        InAppPurchase(chestID, InAppPurchaseType.SpeedUpChest, chestCost, CurrencyType.Hard);
        // "time" is already set when Send runs, so its TryAdd leaves the value alone. NamedEvent
        // sends this key as a number, which the usual timestamp text could not become.
        SendWithStanding(CustomEventTypes.ChestSpeedUp, new()
        {
            ["chest_id"] = chestID,
            ["cost"] = chestCost,
            ["time"] = timeToOped,
        });
    }

    public void ChestStart(int chestID) => SendWithStanding(CustomEventTypes.ChestStart, new() { ["chest_id"] = chestID });

    public void ChestOpen(int chestID, LootSourceType sourceType) =>
        SendWithStanding(CustomEventTypes.ChestOpen, new() { ["chest_id"] = chestID, ["source_type"] = sourceType.ToString() });
}
