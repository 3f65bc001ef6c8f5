/*
 * Shows one reward of an opened chest and counts it into a bar on top of what the player already
 * has. Init must run first, since it stores the amount and picks the card or the currency face;
 * for currency, CountFrom may then replace the starting balance. AppearAnimationFinished counts
 * later, from the values that those two left behind, and DropParticles sends out the same amount
 * as particles.
 */
namespace Orvex.Client;

/// <summary>One reward of a chest: copies of a card, or coins or gems, with a bar that counts them in.</summary>
public sealed class LootCardBehaviour : Behaviour
{
    public const string GridState = "AppearInGrid";
    public const string ViewedFlag = "Viewed";
    public const string MovedFlag = "Moved";
    public const string GridFlag = "PlayGridAnim";

    public required CardViewBehaviour view;
    public required Label AddCountText;
    public required Label CardNameText;
    public required Label RarityText;
    public required SceneObject UpgradeObject;
    public required SceneObject LevelObject;
    public required ParticleEmitter OpenedEffect;

    /// <summary>Set by the card's own animation.</summary>
    public bool appeared;

    /// <inheritdoc cref="appeared"/>
    public bool appearedInGrid;

    private uint count;
    private uint currencyValue;
    private bool _isCounted;

    public LootCardType type { get; private set; }

    public byte indexInGrid { get; private set; }

    /// <summary>
    /// Places count from 0, so the first card goes to the lower row and the second to the upper.
    /// </summary>
    public bool IsInUpperRow => indexInGrid % 2 == 1;

    public bool IsLegendary => GetRarity() == CardRarity.Legendary;

    public BinaryCard BinaryCard => view.binaryCard;

    public Animator Animator => Require<Animator>();

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private CardTextDataBehaviour data => view.textData;

    private ProgressBarChangeValueBehaviour Bar => view.ProgressBar.ProgressValue;

    /// <summary>The profile must not hold the reward yet.</summary>
    public void Init(ushort id, uint amount, LootCardType kind, byte place)
    {
        (count, type, indexInGrid) = (amount, kind, place);
        AddCountText.Text = $"+{count}";
        // The id is looked up before the type is examined, so currency reaches its own face only
        // when its id finds no card. An unknown id of type Cards gets just the amount text.
        if (Cards.Instance.Get(id, out var card))
        {
            ShowCard(card);
        }
        else if (type != LootCardType.Cards)
        {
            ShowCurrency();
        }
    }

    public void ShowLoot() => Object.SetActive(true);

    /// <summary>Sets the balance that a currency reward is counted onto.</summary>
    public void CountFrom(uint balance)
    {
        // Replaces the balance that ShowCurrency read from the stock, which may still include the
        // chest's price: 500 held less 200 paid starts the bar at 300, and a reward of 50 runs it
        // to 350.
        currencyValue = balance;
        Bar.Set(currencyValue);
    }

    /// <summary>Counts the reward into the bar, once.</summary>
    public void AppearAnimationFinished()
    {
        if (_isCounted)
        {
            return;
        }

        _isCounted = true;
        if (type == LootCardType.Cards)
        {
            data.AddCards(count);
        }
        else
        {
            Bar.ChangeValue(count + currencyValue);
        }
    }

    public void PlayAppearSound() => Require<SoundSource>().Play();

    public void PlayAppearEffect() => OpenedEffect.Object.SetActive(true);

    public void DropParticles() => RewardParticlesBehaviour.Instance.Drop(Vector3.Zero, count, type, GetRarity());

    /// <summary>
    /// Currency has no card to ask, so it counts as Common; the Epic that ShowCurrency gives gems
    /// only colours the label.
    /// </summary>
    public CardRarity GetRarity() => type == LootCardType.Cards ? view.rarity : CardRarity.Common;

    private void ShowCard(BinaryCard card)
    {
        view.Init(card);
        view.SetLabelNew(true);
        LevelObject.SetActive(true);
        ShowNames(card.GetTitle(), card.GetRarityString(), card.rarity);

        var owned = Profile.Inventory.GetCardData(card.index);
        // An owned level of 0 is replaced by the card's start level before the bar is set.
        data.SetProgressBar(owned.level > 0 ? owned.level : Cards.Instance.GetStartLevel(card.index), owned.count);
        if (data.need > 0)
        {
            Bar.FullBarEvent.Add(ShowUpgrade);
        }
    }

    private void ShowCurrency()
    {
        RarityText.Text = Locales.Get(Texts.Currency);
        // Any other type keeps the general currency label and a bar at 0, with no name set.
        if (type is LootCardType.Soft or LootCardType.Hard)
        {
            var (currency, name, rarity) = type == LootCardType.Soft
                ? (CurrencyType.Soft, Texts.Coins, CardRarity.Common)
                : (CurrencyType.Hard, Texts.Gems, CardRarity.Epic);
            ShowNames(Locales.Get(name), RarityText.Text, rarity);
            currencyValue = Profile.Stock.GetCount(currency);
            view.AddCurrencyBehaviour(currency, count);
        }

        Bar.Set(currencyValue);
    }

    private void ShowNames(string name, string kind, CardRarity rarity) =>
        (CardNameText.Text, RarityText.Text, RarityText.Color) = (name, kind, VisualContent.Instance.GetRarityColor(rarity));

    private void ShowUpgrade() => UpgradeObject.SetActive(true);
}
