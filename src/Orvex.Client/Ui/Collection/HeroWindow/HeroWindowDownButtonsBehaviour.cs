/*
 * Switches the hero window's buttons between the states a hero can be in. InitButtons comes first:
 * it stores the hero and hides the state-dependent parts, after which one of Exists, NeedBuy or
 * NeedOpen turns on its own. The stored hero and owned hero then feed CanBuy, CanUpdate and the
 * select button, so those answer for the hero set last. The arrows are set separately by the
 * window.
 */
namespace Orvex.Client;

/// <summary>
/// The hero window's actions: buy, select and upgrade, or the arena that the hero waits for, and the two arrows.
/// </summary>
public sealed class HeroWindowDownButtonsBehaviour : Behaviour
{
    private static readonly Color SelectedColor = Color.Hex(0x29b0ce);

    public required SceneObject BuyButton;
    public required SceneObject UpgradeButton;
    public required ButtonWithPriceViewBehaviour UpgradePriceButton;
    public required ButtonWithPriceViewBehaviour BuyPriceButton;
    public required OrvexButton UpgradeOrvexButton;
    public required SceneObject UpgradeEffect;
    public required OrvexButton SelectButton;

    /// <summary>The select button's body, which only a hero that can be selected shows.</summary>
    public required Image SelectButtonFace;
    public required Label selecctedButtonText;
    public required SceneObject UseButton;
    public required SceneObject LockedTextObject;
    public required Label ArenaText;
    public required HeroArrowButtonBehaviour LeftArrow;
    public required HeroArrowButtonBehaviour RightArrow;

    private PlayerProfileHero? playerHero;
    private BinaryHero BinaryHero;

    /// <summary>
    /// Without an owned hero both flags are false. Otherwise they are worked out from the profile
    /// at each read, so the answer follows changes in level and coins.
    /// </summary>
    public (bool ByLevel, bool ByCoins) CanUpdate =>
        playerHero is null ? default : (Profile.IsBelowAccountLevel(playerHero), Profile.CanPayUpgrade(playerHero));

    /// <summary>
    /// The hard price is tested first, and a hero with neither price can always be taken.
    /// </summary>
    public bool CanBuy => BinaryHero.price switch
    {
        { isHard: true } price => Profile.Stock.CanTake(CurrencyType.Hard, price.hard),
        { isSoft: true } price => Profile.Stock.CanTake(CurrencyType.Soft, price.soft),
        _ => true,
    };

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    public void InitButtons(BinaryHero binaryHero)
    {
        (BinaryHero, playerHero) = (binaryHero, null);
        Array.ForEach([BuyButton, UseButton, UpgradeButton, LockedTextObject], part => part.SetActive(false));
    }

    public void Exists(PlayerProfileHero hero, ProfileInstance profile)
    {
        // Has to be set before CanUpdate is read below, which would otherwise report false for
        // both flags.
        playerHero = hero;
        UpdateSelectButtonText(profile);
        UseButton.SetActive(true);

        // The highest level has no price, and the button would go on showing the last one.
        UpgradeButton.SetActive(!Levels.Instance.IsMaxLevel(hero.level));
        var (byLevel, byCoins) = CanUpdate;
        UpgradePriceButton.IsNotEnoughtCoins(byLevel);
        UpgradePriceButton.SetGrayMaterial(!byLevel);
        UpgradeOrvexButton.localeAlert = byLevel ? "" : Locales.Get(Texts.AccountLevelTooLow);
        // Turned off in just one case: the coins suffice but the account level is too low.
        UpgradeOrvexButton.Interactable = byLevel || !byCoins;
        UpgradeEffect.SetActive(byLevel && byCoins);

        // The price button unlocks whatever the coins can pay for, so the level has the last word.
        UpgradePriceButton.SetPrice(hero.UpdatePrice);
        UpgradeOrvexButton.isLocked |= !byLevel;
    }

    public void NeedBuy()
    {
        BuyButton.SetActive(true);
        BuyPriceButton.SetPrice(BinaryHero.price);
    }

    /// <summary>
    /// Takes the number as the player reads it; the caller has already added one to the zero-based
    /// position.
    /// </summary>
    public void NeedOpen(int number)
    {
        LockedTextObject.SetActive(true);
        ArenaText.Text = Locales.Get(Texts.ArenaNumber, number);
    }

    /// <summary>
    /// Compares with the hero stored by InitButtons. ChooseHero calls this right after selecting,
    /// so the button changes without waiting for a profile update.
    /// </summary>
    public void UpdateSelectButtonText(ProfileInstance profile)
    {
        var isSelected = profile.SelectedHero == BinaryHero.index;
        // With the current arena's number at 2, heroes up to position 3 can be selected. A hero
        // without an arena counts as position 0.
        SelectButtonFace.Enabled = !isSelected && profile.CurrentArena.number + 1 >= (BinaryHero.ArenaPosition() ?? 0);
        // Follows the face set just above, so a button without a body cannot be pressed.
        SelectButton.Interactable = SelectButtonFace.Enabled;
        selecctedButtonText.Text = Locales.Get(isSelected ? Texts.Selected : Texts.Select);
        selecctedButtonText.Color = isSelected ? SelectedColor : Color.White;
    }

    public void SetOrdersForChoosenHero(ProfileInstance profile) => UpdateSelectButtonText(profile);

    public void EnableLeftArrow(bool isShown) => LeftArrow.Object.SetActive(isShown);

    public void EnableRightArrow(bool isShown) => RightArrow.Object.SetActive(isShown);

    public void SetLeftArrow(string titleKey, Color color) => LeftArrow.Show(titleKey, color);

    public void SetRightArrow(string titleKey, Color color) => RightArrow.Show(titleKey, color);

    /// <summary>
    /// Switches the inner button's own object, whereas Exists switches UpgradeButton according to
    /// the highest level.
    /// </summary>
    public void UpgradeButtonVisible(bool isVisible) => UpgradeOrvexButton.Object.SetActive(isVisible);
}
