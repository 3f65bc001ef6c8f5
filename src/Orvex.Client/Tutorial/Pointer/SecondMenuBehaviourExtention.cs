/*
 * Answers the tutorial's card messages by picking the rectangle the hand should point at and doing
 * the side effects that go with it. ProcessMessage tries TryGlint first, and only an unclaimed
 * message goes on to Prepare and then to the table of targets. FindCard leaves the chosen card and
 * its button in fields, so "OpenNewCard" or "OpenCard" has to come before the messages that point
 * at that button.
 */
namespace Orvex.Client;

/// <summary>The messages of the scenarios about cards, and the hints at the battle button.</summary>
public sealed class SecondMenuBehaviourExtention : BaseMenuTutorialExtention
{
    public required UiRect UpgradeCardPoint;
    public required UiRect OpenLootboxPoint;
    public required UiRect CardsContainer;
    public required UiRect BackButton;
    public required UiRect DescButton;
    public required UiRect BattleButton;
    public required UiRect CloseCardWindowButton;

    /// <summary>
    /// Set by FindCard and read by later messages. For a new card it is the info button, for an
    /// upgradable one the upgrade button, and it can be null when the cell has no such button.
    /// </summary>
    private UiRect? UpgradeCardButtonPoint;
    private UiRect? CardToUpgradePoint;
    private ushort cardToUpgrade;
    /// <summary>
    /// The window whose fader click "InfoCardButton" switched off, kept so that "CloseCardWindow"
    /// can switch it on again in that same window.
    /// </summary>
    private DecksWindowBehaviour? deckWin;

    private static DecksWindowBehaviour? CurrentDecks => WindowManager.Instance.CurrentWindow as DecksWindowBehaviour;

    public override bool ProcessMessage(string message, ref UiRect? buttonForPointer)
    {
        if (TryGlint(message, ref buttonForPointer))
        {
            return true;
        }

        // Must run before the table below: for "OpenNewCard" and "OpenCard" it calls FindCard,
        // which sets the CardToUpgradePoint read there. Otherwise the hand would get the card of
        // an earlier search, or null.
        Prepare(message);
        buttonForPointer = message switch
        {
            "CloseCardFlip" or "PopupMessageNewCard" => BackButton,
            "CloseCardWindow" => CloseCardWindowButton,
            "OpenNewCard" or "OpenCard" => CardToUpgradePoint,
            "OpenLootbox" => OpenLootboxPoint,
            "InfoCardButton" or "UpgradeCardButton" => UpgradeCardButtonPoint,
            "PopupMessageUpCard1" or "PopupMessageUpCard" => DescButton,
            "UpgradeCard" => UpgradeCardPoint,
            "StartBattle2" => BattleButton,
            _ => buttonForPointer,
        };
        return false;
    }

    private bool TryGlint(string message, ref UiRect? target)
    {
        switch (message)
        {
            case "StartBattle" or "CloseCard":
                // The glint goes to the target that was passed in, so it has to start before the
                // next line replaces that target.
                StartGlint(target);
                target = message == "CloseCard" ? BackButton : null;
                return true;
            case "StopBattleBlick":
                StopGlint(BackButton);
                target = null;
                return true;
            default:
                return false;
        }
    }

    private void Prepare(string message)
    {
        switch (message)
        {
            case "CloseCardFlip":
                MenuTutorialPointer.SetFlipHandVariant1();
                StartGlint(BackButton);
                break;
            case "CloseCardWindow":
                deckWin?.isFaderClick = true;
                WindowManager.Instance.ShowBack(true);
                CloseCardWindowButton.Get<ButtonHideAnimation>()?.Enable(true);
                break;
            case "OpenNewCard":
                WindowManager.Instance.ShowBack(false);
                FindCard(isNew: true);
                break;
            case "OpenCard":
                FindCard(isNew: false);
                break;
            case "InfoCardButton" when CurrentDecks is { } decks:
                (deckWin, decks.isFaderClick) = (decks, false);
                break;
            // Without a button from FindCard there is nothing to anchor the text to, so the hint
            // is skipped.
            case "UpgradeCardButton" when UpgradeCardButtonPoint is not null:
                MenuTutorialPointer.popupMessage.ShowTextAtBottomFrom(Locales.Get(Texts.UpgradeCardHint), UpgradeCardButtonPoint);
                break;
            case "PopupMessageUpCard1" or "PopupMessageNewCard":
                HintLeftOf(DescButton, Texts.NewCardHint);
                break;
            case "PopupMessageUpCard":
                HintLeftOf(DescButton, Texts.CardUpgradeReadyHint);
                break;
            case "PopupMessageNewCardHide":
                MenuTutorialPointer.popupMessage.Hide();
                break;
            case "StartBattleMessage":
                MenuTutorialPointer.popupMessage.ShowTextAtLeftTopFrom(Locales.Get(Texts.WinBattlesForChests), BattleButton);
                break;
            case "StartBattleMessage2":
                HintLeftOf(BattleButton, Texts.BattleHint);
                break;
        }
    }

    private void FindCard(bool isNew)
    {
        var profile = ClientWorld.Instance.Profile;
        // Takes the first card of the active set that is new, or upgradable, as asked. If cards 3,
        // 8 and 5 are in the set and 8 and 5 can be upgraded, the result is 8. When none
        // qualifies, the previous cardToUpgrade is passed as the default and stays.
        cardToUpgrade = profile.DecksCollection.ActiveSet.Cards.FirstOrDefault(
            id => profile.Inventory.GetCardData(id) is var card && (isNew ? card.isNew : card.CanUpgrade), cardToUpgrade);
        CurrentDecks?.CardTutorUpdate = cardToUpgrade;
        var cells = CardsContainer.Object.Children.Select(child => child.Get<DeckCardBehaviour>());
        // Children without a DeckCardBehaviour give null and never match. If no cell shows the
        // card, both points keep the values of the previous search.
        if (cells.LastOrDefault(cell => cell?.binaryCard.index == cardToUpgrade) is { } found)
        {
            (CardToUpgradePoint, UpgradeCardButtonPoint) = (found.Rect, (isNew ? found.InfoButton : found.UpgradeButton)?.Rect);
        }
    }
}
