/*
 * Fills a bank offer from a coin pack, with the pack's gem price as the text of its buy button.
 */
namespace Orvex.Client;

/// <summary>A coin pack as the confirmation pop-up shows it.</summary>
public sealed class ConfirmPurchaseCurrencyBehaviour : Behaviour
{
    public required BankOfferBehaviour bankOffer;

    public void InitData(BinaryBank bankData)
    {
        bankOffer.SetAmount(bankData.count.ToString());
        bankOffer.SetTitle(bankData.title);
        bankOffer.SetMainImage(bankData.preview);
        bankOffer.SetOfferIndex(bankData.index);
        bankOffer.SetBuyButtonText(bankData.hardPrice.ToString());
        // Turns order into a position counted from 0, so an order of 3 is saved as 2.
        bankOffer.SaveSiblingIndex(bankData.order - 1);
    }
}
