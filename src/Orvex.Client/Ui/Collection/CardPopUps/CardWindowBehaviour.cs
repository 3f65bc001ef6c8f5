/*
 * Shows the card touched in the deck editor and passes the player's choice back to that editor,
 * its parent window. Opening takes the clicked cell and has the data behaviour bind its card or
 * refresh it; using the card and dismissing the pop-up end in the same closing path. Under a
 * parent of another kind, the calls to the editor do nothing.
 */
namespace Orvex.Client;

/// <summary>The deck editor's pop-up about one card, from which the card is used or upgraded.</summary>
public sealed class CardWindowBehaviour : PopUpWindowBehaviour
{
    public required CardWindowDataBehaviour CardWindowData;

    private BinaryCard currentBinaryCard;

    public DeckCardBehaviour? ClickedCard { get; set; }

    private DecksWindowBehaviour? Decks => parent as DecksWindowBehaviour;

    public override void Init(Action callback)
    {
        callback();
        ClientWorld.Instance.Profile.PlayerProfileUpdated.Add(UpdateAll);
    }

    public void UpdateAll() => ClickedCard?.cardView?.SetLabelNew(true);

    public void MissClick()
    {
        // UseClick ends here as well, so during a card lesson neither way closes the pop-up.
        if (MenuGates.Now.IsCardLessonRunning)
        {
            PopupAlertBehaviour.Refuse(Texts.NotAvailableYet);
            return;
        }

        Decks?.ClickedCardReset();
        Decks?.ChosenCardForDragReset();
        WindowManager.Instance.ClosePopUp();
    }

    public void UseClick()
    {
        // A document may have dealt the cards into other cells since the pop-up opened.
        Decks?.inFoundDeckPanel.CellOf(currentBinaryCard.index)?.Choose();
        MissClick();
    }

    public void UpgradeClick() => Decks?.WindowUpgradeCardOpen();

    protected override void SelfOpen()
    {
        if (Decks?.ClickedCard is { } cell)
        {
            ClickedCard = cell;
            // The same card only needs its numbers read again; another one is bound anew, which
            // also replaces the unit record behind the rows.
            if (cell.binaryCard.index == currentBinaryCard.index)
            {
                CardWindowData.UpdateAll();
            }
            else
            {
                currentBinaryCard = cell.binaryCard;
                CardWindowData.Init(cell);
            }
        }

        base.SelfOpen();
    }

    protected override void SelfClose()
    {
        Decks?.CardTutorUpdate = 0;
        base.SelfClose();
    }
}
