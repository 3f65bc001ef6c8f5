/*
 * Turns a card and the player's owned data for it into the pop-up's content. Init binds the card
 * and its first unit record, then UpdateAll reads the owned data from the profile and rebuilds the
 * parameter rows, the card view and the upgrade section from it. Init also hands UpdateAll to the
 * profile's update event, so that the content can follow a change in the profile. The parameter
 * rows are a fixed pool handed out from the top, so a parameter with nothing to show leaves no
 * gap.
 */
using static Orvex.Client.HeroParamBehaviour;

namespace Orvex.Client;

/// <summary>
/// Fills the card pop-up: the card, its texts, its parameters beside the next level's, and what an upgrade takes.
/// </summary>
public sealed class CardWindowDataBehaviour : Behaviour
{
    private static readonly float[] AttackPeriodGrades = [0.5f, 1, 1.5f, 2];
    private static readonly float[] MovementGrades = [1.8f, 1.2f, 0.9f, 0.7f];

    public required Label CardName;
    public required Label CardDescription;
    public required Label CardRarityText;
    public required Label ExpValue;
    public required HeroParamBehaviour[] Params;
    public required CardViewBehaviour cardObject;
    public required SceneObject NotEnaughCoinsObject;
    public required SceneObject NotEnaughCardsObject;
    public required SceneObject UpgradeGivesObject;
    public required SceneObject MaxLevelObject;
    public required SceneObject PriceButtonUpEffect;
    public required SceneObject UseButtonObject;
    public required ButtonWithPriceViewBehaviour PriceButton;
    public required OrvexButton PriceOrvexButton;

    private UnitRecords _unit;
    private ClientCardData PlayerCard;
    private int summonId;
    /// <summary>
    /// Index of the next free row in Params; SetParams sets it back to 0 before it hands out a row.
    /// </summary>
    private int _rowsShown;

    public BinaryCard binaryCard { get; private set; }

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private bool IsMaxLevel => Levels.Instance.IsMaxLevel(PlayerCard.level);

    /// <summary>
    /// Counts the grades that the period has reached: 1.2 seconds passes 0.5 and 1, which gives 2.
    /// A longer period gives a higher number, from 0 to 4.
    /// </summary>
    public static string GetAttackSpeedPrefix(float seconds) =>
        UnitTexts.Speed(AttackPeriodGrades.Count(grade => seconds >= grade));

    /// <summary>
    /// Counts the other way round, as a low speed is the slow one: 1.0 is within 1.8 and 1.2, which
    /// gives 2, and a speed above 1.8 gives 0. Slower is thus the higher number here too, and both
    /// can share one set of texts.
    /// </summary>
    public static string GetMovementSpeedPrefix(float speed) => UnitTexts.Speed(MovementGrades.Count(grade => speed <= grade));

    public static string GetAttackTypePrefix(AttackType type) => UnitTexts.Attack(type);

    public static string GetTargetTypeLocales(MinionLayerType layer) => UnitTexts.Target(layer);

    public static string GetMovementTypePrefix(MinionLayerType layer) =>
        layer == MinionLayerType.Building ? Locales.Get(Texts.Building) : UnitTexts.Gait(layer);

    public void Init(DeckCardBehaviour cell)
    {
        binaryCard = cell.binaryCard;
        // Must be set before UpdateAll, whose rows read the attack type, target and movement from
        // it.
        _unit = UnitRecords.OfFirst(binaryCard);
        UpdateAll();
        Profile.PlayerProfileUpdated.AddOnce(UpdateAll);
    }

    /// <summary>
    /// Pairs the summoned entity with the level of the owned card; the entity is 0 when the card
    /// summons nothing.
    /// </summary>
    public bool GetSummon(out byte level, out int entity)
    {
        (level, entity) = (PlayerCard.level, summonId);
        return true;
    }

    public void UpdateAll()
    {
        // Comes first, because the level limit, the rows and the price are all worked out from
        // this data.
        PlayerCard = Profile.Inventory.GetCardData(binaryCard.index);
        SetParams();
        ShowCard();
        ShowUpgrade();
        UseButtonObject.SetActive(!Profile.DecksCollection.IsCardInDeck(binaryCard.index));
    }

    /// <summary>Packs the rows that have something to say at the top.</summary>
    public void SetParams()
    {
        // A row may have shown another parameter last time, so its old texts and info button are
        // cleared before it is handed out again.
        foreach (var row in Params)
        {
            row.SetDefaultValue();
            row.ResetParam();
            row.CloseInfoButtom();
            row.Object.SetActive(false);
        }

        (_rowsShown, summonId) = (0, 0);
        // A card without entities has no unit parameters: its rows stay hidden and its summon
        // stays 0.
        if (binaryCard.entities.Count == 0)
        {
            return;
        }

        var growth = new CardGrowth(binaryCard, PlayerCard.level);
        var (period, summon) = (growth.Of(UnitParamType.AttackSpeed), growth.Of(UnitParamType.Summon));
        summonId = (int)summon.Now;
        AddRow(growth.Of(UnitParamType.HP));
        AddRow(growth.Damage, above: 1);
        AddRow(growth.DamagePerSecond, above: 1);
        AddRow(UnitParamType.AttackType, GetAttackTypePrefix(_unit.Offence.type))?.ShowAttackKind(_unit.Offence.type);
        AddRow(period)?.SetAdditionalValue(GetAttackSpeedPrefix(period.Now));
        AddRow(new(UnitParamType.Targets, (byte)_unit.Offence.target));
        AddRow(growth.Of(UnitParamType.Quantity), above: 1);
        AddRow(UnitParamType.Movement, UnitTexts.Movement(_unit, GetMovementTypePrefix, GetMovementSpeedPrefix));
        AddRow(growth.Of(UnitParamType.Knockback));
        AddRow(growth.Of(UnitParamType.Sturm_Damage));
        AddRow(growth.Of(UnitParamType.Life_Time));
        AddRow(summon);
    }

    /// <summary>
    /// Shows the parameter only if its value exceeds the threshold: with above at 1, a quantity of
    /// 1 takes no row and a quantity of 2 does. Null tells the caller that there is no row to add
    /// to.
    /// </summary>
    private HeroParamBehaviour? AddRow(CardGrowth.Parameter parameter, float above = 0)
    {
        var row = parameter.Now > above ? NextRow(parameter.Type) : null;
        row?.SetValue(parameter.Now, PlayerHas: !IsMaxLevel, parameter.Next);
        return row;
    }

    private HeroParamBehaviour? AddRow(UnitParamType type, string text)
    {
        if (text.Length == 0)
        {
            return null;
        }

        var row = NextRow(type);
        row.SetStringValue(text);
        return row;
    }

    /// <summary>
    /// Params must hold a row for each parameter shown, twelve if a card has them all, or the index
    /// runs out of range.
    /// </summary>
    private HeroParamBehaviour NextRow(UnitParamType type)
    {
        var row = Params[_rowsShown++];
        row.UpdateParamView(type);
        row.Object.SetActive(true);
        return row;
    }

    private void ShowCard()
    {
        cardObject.Init(binaryCard);
        cardObject.textData.SetLevel(PlayerCard.level);
        cardObject.textData.SetManaCost(binaryCard.manaCost);
        cardObject.textData.SetCount(PlayerCard.count, PlayerCard.CardsToUpgrade);
        CardName.Text = binaryCard.GetTitle();
        CardRarityText.Text = binaryCard.GetRarityString();
        CardRarityText.Color = VisualContent.Instance.GetRarityState(CardGlowState.Rarity, binaryCard.rarity);
        CardDescription.Text = Locales.Get(binaryCard.description);
    }

    private void ShowUpgrade()
    {
        var hasCopies = PlayerCard.CanUpgrade;
        var hasCoins = Profile.Stock.CanTake(CurrencyType.Soft, PlayerCard.SoftToUpgrade);
        PriceButton.Object.SetActive(!IsMaxLevel);
        PriceButton.SetPrice(PlayerCard.SoftToUpgrade);
        PriceButton.SetGrayMaterial(!hasCopies);
        PriceButton.IsNotEnoughtCoins(hasCopies);
        PriceOrvexButton.Interactable = hasCopies && hasCoins;
        PriceOrvexButton.isLocked = !PriceOrvexButton.Interactable;
        // With 20 copies needed and 14 owned, the alert names 6. The cast keeps the subtraction
        // signed.
        PriceOrvexButton.localeAlert =
            hasCopies ? "" : Locales.Get(Texts.CopiesMissing, (int)PlayerCard.CardsToUpgrade - PlayerCard.count);
        PriceButtonUpEffect.SetActive(hasCopies);
        ExpValue.Text = PlayerCard.ExpToUpgrade.ToString();
        // Missing copies are reported before missing coins, so at most one of the next three
        // objects is shown.
        NotEnaughCardsObject.SetActive(!hasCopies && !IsMaxLevel);
        NotEnaughCoinsObject.SetActive(hasCopies && !hasCoins);
        UpgradeGivesObject.SetActive(hasCopies && hasCoins);
        MaxLevelObject.SetActive(IsMaxLevel);
    }
}
