/*
 * Tints the tab with ActiveColor when its number equals the deck number given to Init, otherwise
 * with RegularColor.
 */
namespace Orvex.Client;

/// <summary>One deck's tab.</summary>
public sealed class TabButtonBehaviour : Behaviour
{
    public required Image buttonImage;
    public Color ActiveColor;
    public Color RegularColor;
    public byte number;

    public void Init(int deckNumber) => buttonImage.Color = number == deckNumber ? ActiveColor : RegularColor;
}
