/*
 * Fills the parts of a card view from a card's data and switches it between gray and colour. Init
 * sets the texts, the picture and, through SetRarity, the frames. The hand calls it again whenever
 * another card is shown as next, so it overwrites what the previous card left. SetGray is driven
 * separately by the mana behaviour.
 */
namespace Orvex.Client;

/// <summary>Draws a card of the hand: its picture and name, the frame of its rarity and its cost.</summary>
public sealed class BattleCardViewBehaviour : Behaviour
{
    public required Image Icon;
    public required Label Title;
    public required Label manaText;
    public required SoundClip cardReady;
    public required Image cardIconMask;
    public required Image outerFrame;
    public required Image innerFrame;
    public required Sprite legendMask;
    public required Sprite legendOuterFrame;
    public required Sprite legendInnerFrame;
    public required Sprite simpleMask;
    public required Sprite simpleInnerFrame;
    public required Sprite outerFrameSpriteCommon;
    public required Sprite outerFrameSpriteRare;
    public required Sprite outerFrameSpriteEpic;

    public ushort CardIndex { get; private set; }

    public bool isGray { get; private set; }

    public void Init(BinaryCard binaryCard)
    {
        CardIndex = binaryCard.index;
        SetRarity(binaryCard.rarity);
        Title.Text = Locales.Get(binaryCard.title);
        manaText.Text = $"{binaryCard.manaCost}";
        Icon.Sprite = VisualContent.Instance.CardIconsAtlas.Find(binaryCard.icon);
        Get<BattleCardBehaviour>()?.DBCardData = binaryCard;
    }

    public void SetRarity(CardRarity rarity)
    {
        if (rarity == CardRarity.Legendary)
        {
            SetFrames(ImageMode.Simple, legendOuterFrame, legendInnerFrame, legendMask);
            return;
        }

        // Any rarity other than Legendary, Rare and Epic falls back to the common frame.
        SetUpRegularCardFrames(rarity switch
        {
            CardRarity.Rare => outerFrameSpriteRare,
            CardRarity.Epic => outerFrameSpriteEpic,
            _ => outerFrameSpriteCommon,
        });
    }

    public void SetGray(bool gray)
    {
        // Repeated calls stop here, so the ready sound plays only when a gray card regains its
        // colour. A new view starts out not gray, and a first call with false is therefore silent.
        if (gray == isGray)
        {
            return;
        }

        isGray = gray;
        Icon.Material = outerFrame.Material = gray ? VisualContent.Instance.GrayScaleMaterial : null;
        if (!gray)
        {
            Get<SoundSource>()?.Play(cardReady);
        }
    }

    private void SetUpRegularCardFrames(Sprite outer) => SetFrames(ImageMode.Sliced, outer, simpleInnerFrame, simpleMask);

    private void SetFrames(ImageMode mode, Sprite outer, Sprite inner, Sprite mask)
    {
        // The mode changes together with the sprites, because a view that goes from a legendary
        // card to a regular one must also go from simple to sliced drawing.
        outerFrame.Mode = innerFrame.Mode = cardIconMask.Mode = mode;
        outerFrame.Sprite = outer;
        innerFrame.Sprite = inner;
        cardIconMask.Sprite = mask;
    }
}
