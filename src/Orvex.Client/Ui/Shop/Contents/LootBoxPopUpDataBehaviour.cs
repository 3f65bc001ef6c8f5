/*
 * Fills a chest pop-up from one chest record. Init stores the chest, the arena number and the
 * bonus percent, then writes the labels and both rows. It only appends entries, so callers run
 * ResetData first to destroy those of the chest shown before. The upper row has to be filled
 * before the lower, because it decides through isDownCars whether the lower row may list cards.
 */
namespace Orvex.Client;

/// <summary>Lists what a chest holds: coins and all its cards above, gems and its sure rarer cards below.</summary>
public sealed class LootBoxPopUpDataBehaviour : Behaviour
{
    private const float Hundredth = 0.01f;

    public required Template<LootSlotBeahaviour> LootSlotPrefab;
    public required Template<LootSlotBeahaviour> LootSlotMiniPrefab;
    public required LootCardPopUpBehaviour LootCardPopUp;
    public required SceneObject CurrenciesLayout;

    /// <summary>Lies two levels beneath the container that hides when the lower row is empty.</summary>
    public required SceneObject MiniCardsLayout;

    public required SceneObject MiniHardLayout;
    public required Label ArenaNumberText;
    public required Label BoxTitleText;

    private readonly List<LootSlotBeahaviour> currenciesUpList = [];
    private readonly List<LootSlotBeahaviour> currenciesDownList = [];
    /// <summary>
    /// Set afresh by UpdateUpContent on each update and read by UpdateDownPanel.
    /// </summary>
    private bool isDownCars = true;
    private BinaryLoot BinaryBox;
    private byte battlefieldNumber;
    private int settingsPercent;

    /// <summary>
    /// The arena number counts from zero, so the first arena adds nothing. With 5 percent in the
    /// arena labelled 3, the bonus is 5 * 2 = 10 percent.
    /// </summary>
    private int Bonus => settingsPercent * battlefieldNumber;

    /// <summary>In single precision, in which 10 cards with a bonus of 20 come to 11.</summary>
    public static int CardsWithBonus(ushort total, int percent) => total + Maths.Floor(total * Hundredth * percent);

    /// <summary>
    /// Multiplies the whole numbers first, so it can round otherwise than CardsWithBonus: 10 with a
    /// bonus of 20 gives 200 * 0.01 = 2, and so 12.
    /// </summary>
    public static ushort AmountWithBonus(ushort amount, int percent) =>
        (ushort)(amount + Maths.Floor(percent * amount * Hundredth));

    /// <summary>The shop's chests have no arena bonus.</summary>
    public void Init(BinaryLoot loot, ushort battlefield, bool isShop)
    {
        settingsPercent = isShop ? 0 : Settings.Instance.Get<LootSettings>().percent;
        BinaryBox = loot;
        battlefieldNumber = Settings.Instance.Get<ArenaSettings>().GetNumber(battlefield);
        UpdateData();
    }

    public void ResetData()
    {
        foreach (var slot in currenciesUpList.Concat(currenciesDownList))
        {
            slot.Object.DestroyNow();
        }

        currenciesUpList.Clear();
        currenciesDownList.Clear();
    }

    private void UpdateData()
    {
        BoxTitleText.Text = BinaryBox.GetTitle();
        ArenaNumberText.Text = $"{Locales.Get(Texts.Arena)} {battlefieldNumber + 1}";
        UpdateUpContent();
        UpdateDownPanel();
    }

    private void UpdateUpContent()
    {
        var (soft, cards) = (BinaryBox.currency.soft, BinaryBox.cards);
        isDownCars = true;
        if (soft.min != 0)
        {
            AddUpper().Init(CurrencyType.Soft, AmountWithBonus(soft.min, Bonus), AmountWithBonus(soft.max, Bonus));
        }

        var count = CardsWithBonus(cards.total, Bonus);
        var isCommon = cards.rest.type == CardRarity.Common;
        // The upper entry gives the total only if one rarity describes it: the rest is common, or
        // each option has the type of the rest. In the second case the lower row lists no cards,
        // as they would repeat that rarity. An empty option list passes the test.
        if (count >= 1 && (isCommon || cards.options.All(option => option.type == cards.rest.type)))
        {
            isDownCars = isCommon;
            AddUpper().Init(cards.rest.type, count);
        }
    }

    private void UpdateDownPanel()
    {
        // Gems are shown as they stand in the record, without the arena bonus.
        if (BinaryBox.currency.hard is { min: not 0 } hard)
        {
            AddLower(MiniHardLayout).Init(CurrencyType.Hard, hard.min, hard.max);
        }

        foreach (var option in BinaryBox.cards.options.Where(option => isDownCars && option.type != CardRarity.Common))
        {
            // Counts only whole cards that are sure. A bonus of 20 on 90 percent makes 1.1, so one
            // card; on 70 percent it makes 0.9, so none, and CreateCards adds no entry.
            CreateCards((ushort)Maths.Floor((Bonus + option.percent) * Hundredth), option);
        }

        // Gems count here too, so the container stays visible for a chest with gems and no sure
        // cards.
        MiniCardsLayout.Parent!.Parent!.SetActive(currenciesDownList.Count > 0);
    }

    private void CreateCards(ushort count, BinaryLootOption option)
    {
        if (count == 0)
        {
            return;
        }

        var slot = AddLower(MiniCardsLayout);
        slot.Init(option.type, count);
        // Card 0 means that the option names no particular card, and such an entry gets no bubble.
        if (option.card != 0 && Cards.Instance.Get(option.card, out var card))
        {
            LootCardPopUp.Init(card, count);
            slot.EnablePopUpCard(LootCardPopUp);
        }
    }

    private LootSlotBeahaviour AddUpper()
    {
        currenciesUpList.Add(LootSlotPrefab.Instantiate(CurrenciesLayout));
        return currenciesUpList[^1];
    }

    private LootSlotBeahaviour AddLower(SceneObject layout)
    {
        currenciesDownList.Add(LootSlotMiniPrefab.Instantiate(layout));
        return currenciesDownList[^1];
    }
}
