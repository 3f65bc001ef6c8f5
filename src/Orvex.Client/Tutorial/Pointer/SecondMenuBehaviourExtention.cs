namespace Orvex.Client;

/// <summary>The messages of the scenarios about cards, and the hints at the battle button.</summary>
public sealed class SecondMenuBehaviourExtention : BaseMenuTutorialExtention
{
    public UiRect UpgradeCardPoint = null!;
    public UiRect OpenLootboxPoint = null!;
    public UiRect CardsContainer = null!;
    public UiRect BackButton = null!;
    public UiRect DescButton = null!;
    public UiRect BattleButton = null!;
    public UiRect CloseCardWindowButton = null!;

    private UiRect? UpgradeCardButtonPoint;
    private UiRect? CardToUpgradePoint;
    private ushort cardToUpgrade;

    public override bool ProcessMessage(string message, ref UiRect? buttonForPointer)
    {
        if (TryGlint(message, ref buttonForPointer))
        {
            return true;
        }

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
                // TODO link: deckWin?.isFaderClick = true;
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
            case "InfoCardButton":
                // TODO link: when the decks window is current, deckWin = it and isFaderClick = false
                break;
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
                HintLeftOf(BattleButton, Texts.WinBattlesForChests);
                break;
            case "StartBattleMessage2":
                HintLeftOf(BattleButton, Texts.BattleHint);
                break;
        }
    }

    private void FindCard(bool isNew)
    {
        var profile = ClientWorld.Instance.Profile;
        cardToUpgrade = profile.DecksCollection.ActiveSet.Cards.FirstOrDefault(
            id => profile.Inventory.GetCardData(id) is var card && (isNew ? card.isNew : card.CanUpgrade), cardToUpgrade);
        // TODO link: find the DeckCardBehaviour of cardToUpgrade under CardsContainer; set the decks window's cardTutorUpdate
        (CardToUpgradePoint, UpgradeCardButtonPoint) = (CardsContainer, CardsContainer);
    }
}
