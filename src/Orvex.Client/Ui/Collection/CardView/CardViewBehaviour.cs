/*
 * Draws one card and keeps its glow in step with the player's copies. One Init binds a known card,
 * the other shows a card back for a rarity; the first also listens for the bar becoming full. Copy
 * counts arrive through the text data, which calls ShowUpgradeState; that picks the glow and tells
 * the bar whether its arrow may jump. The frames switch between a regular and a legendary layout,
 * so one view can be bound to cards of different rarities in turn.
 */
namespace Orvex.Client;

/// <summary>The one card picture of the menus: portrait, rarity frame, glow, cost, level and copies.</summary>
public sealed class CardViewBehaviour : Behaviour
{
    private static readonly Color TremorPeak = Color.Hex(0xfeffcc);

    /// <summary>The speed of the tremor's pulse, in radians a second.</summary>
    public float sinAmplitude;

    public required Image Icon;
    public required Image RarityIcon;
    public required Image upgradeGlowFrame;
    public required Image outerFrame;
    public required Image innerFrame;
    public required Image cardIconMask;

    public required Sprite outerFrameSpriteCommon;
    public required Sprite outerFrameSpriteRare;
    public required Sprite outerFrameSpriteEpic;
    public required Sprite legendGlowFrame;
    public required Sprite legendOuterFrame;
    public required Sprite legendInnerFrame;
    public required Sprite legendMask;
    public required Sprite simpleGlowFrame;
    public required Sprite simpleOuterFrame;
    public required Sprite simpleInnerFrame;
    public required Sprite simpleMask;

    public required SceneObject ManaCost;

    /// <summary>What the shop shows in place of the bar for a card that is still to be found.</summary>
    public required SceneObject OpenContent;
    public required CardProgressBarBehaviour ProgressBar;
    public required NewSubstracteBehaviour LabelNew;

    private CardGlowState glowState;

    /// <summary>The sizes of the frames in the regular layout, held while the legendary one is shown.</summary>
    private Vector2[]? _regularSizes;

    /// <summary>The bound card's id; 0 for a view of a rarity only.</summary>
    public ushort db_index { get; private set; }

    public BinaryCard binaryCard { get; private set; }
    public CardRarity rarity { get; private set; }
    public bool isGray { get; private set; }

    /// <summary>The last glow that was not the tremor.</summary>
    public CardGlowState previousState { get; private set; } = CardGlowState.Update;

    public CardTextDataBehaviour textData => Require<CardTextDataBehaviour>();

    /// <summary>
    /// False for a view without text data, where textData would demand it.
    /// </summary>
    public bool CanUpdate => Get<CardTextDataBehaviour>()?.CanUpdate == true;

    public Image IconContent => Icon;

    public SceneObject ManaCostText => ManaCost;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    /// <summary>
    /// The order matters: sprites and saved sizes are paired with these frames by position.
    /// </summary>
    private Image[] Frames => [upgradeGlowFrame, outerFrame, innerFrame, cardIconMask];

    public void Init(BinaryCard card)
    {
        (binaryCard, rarity, db_index) = (card, card.rarity, card.index);
        SetRarity(card.rarity);
        Icon.Sprite = VisualContent.Instance.CardIconsAtlas.Find(card.icon);
        // AddCards moves only the bar, so the glow is worked out again when the bar reports that
        // it is full.
        ProgressBar.ProgressValue.FullBarEvent.AddOnce(ShowUpgradeState);
        if (WindowManager.Instance.IfExists()?.CurrentWindow is ShopWindowBehaviour)
        {
            OpenTextInShop();
        }
    }

    /// <summary>Shows the back of a card of which only the rarity is known.</summary>
    public void Init(BinaryCardRandomRarity r)
    {
        (rarity, db_index) = (r.rarity, 0);
        // The sprite's name is built from the rarity, so Epic looks for back_card_epic; renaming a
        // rarity changes the sprite that is sought.
        SetRarityIconSprite(VisualContent.Instance.CardIconsAtlas.Find($"back_card_{rarity.ToString().ToLowerInvariant()}"));
        MakeGray(false);
    }

    public void SetRarity(CardRarity r)
    {
        ProgressBar.SetRarity(r);
        if (r == CardRarity.Legendary)
        {
            SetUpLegendaryCardFrames();
            return;
        }

        // Goes before the rarity's own outer frame is set, because restoring writes the simple
        // outer frame over it.
        RestoreRegularFrames();
        outerFrame.Sprite = r switch
        {
            CardRarity.Rare => outerFrameSpriteRare,
            CardRarity.Epic => outerFrameSpriteEpic,
            _ => outerFrameSpriteCommon,
        };
    }

    public void SetUpLegendaryCardFrames()
    {
        // Saved only on the first switch: for a second legendary card in a row, the frames already
        // have their legendary sizes, which must not replace the regular ones.
        _regularSizes ??= [.. Frames.Select(frame => frame.Rect.Size)];
        foreach (var (frame, sprite) in Frames.Zip([legendGlowFrame, legendOuterFrame, legendInnerFrame, legendMask]))
        {
            (frame.Sprite, frame.Mode) = (sprite, ImageMode.Simple);
            frame.SizeToSprite();
        }
    }

    public void SetIconSprite(Sprite? sprite) => Icon.Sprite = sprite;

    public void SetRarityIconSprite(Sprite? sprite)
    {
        RarityIcon.Object.SetActive(true);
        RarityIcon.Sprite = sprite;
    }

    public void OpenTextInShop()
    {
        var (decks, owned) = (Profile.DecksCollection, Profile.Inventory.GetCardData(db_index));
        // A card counts as still to be found only if the deck collection lists it and the player
        // has no level or no copies of it. It then shows the open content and the new label in
        // place of the bar.
        var isListed = decks.NotFound.Contains(db_index) || decks.Unavailable.Contains(db_index);
        var isToBeFound = isListed && (owned.level == 0 || owned.count == 0);
        OpenContent.SetActive(isToBeFound);
        SetLabelNew(isToBeFound);
        ProgressBar.Object.SetActive(!isToBeFound);
    }

    public void AddCurrencyBehaviour(CurrencyType type, uint count) =>
        Object.Add(new CurrencyCardBehaviour { view = this }).Init(type, count);

    public void SetLabelNew(bool show) => LabelNew.UpdateLableNew(db_index, show);

    public void MakeGray(bool gray)
    {
        isGray = gray;
        var material = gray ? VisualContent.Instance.GrayScaleMaterial : null;
        Icon.Material = RarityIcon.Material = outerFrame.Material = material;
        upgradeGlowFrame.Enabled = !gray;
        // The cost is recoloured only while it is shown, so show or hide it before calling this; a
        // cost shown later keeps the material it had.
        if (ManaCost.ActiveSelf)
        {
            ManaCost.Require<Image>().Material = material;
        }
    }

    public CardGlowState GetState() => glowState;

    /// <summary>
    /// With null for canUpdate, only the glow changes and the bar keeps its arrow and fill.
    /// </summary>
    public void SetStateCanUpdate(bool? canUpdate, CardGlowState state)
    {
        SetStateColor(state);
        ProgressBar.SetCanUpdate(canUpdate, canUpdate == true && IsEnoughMoneyToUpgradeCard(binaryCard));
    }

    public void SetStateColor(CardGlowState state)
    {
        // Going from Rarity to Tremor to Update leaves previousState at Rarity, since leaving the
        // tremor does not record it. A caller can thus return to the glow from before the tremor.
        if (glowState != CardGlowState.Tremor)
        {
            previousState = glowState;
        }

        glowState = state;
        // Ends a pulse still running, which would go on writing its own colour or double up with a
        // new one.
        StopRoutines();
        var color = VisualContent.Instance.GetRarityState(state, rarity);
        // A common card's glow is transparent unless it can be upgraded. The pulse starts from
        // this adjusted colour, so it fades in from nothing for a common card.
        upgradeGlowFrame.Color = rarity == CardRarity.Common && state != CardGlowState.Update ? color.WithAlpha(0) : color;
        if (state == CardGlowState.Tremor)
        {
            Run(Pulse(upgradeGlowFrame.Color));
        }
    }

    /// <summary>
    /// A card at level 0 is not owned and fails whatever the price, so its arrow does not jump.
    /// </summary>
    public bool IsEnoughMoneyToUpgradeCard(BinaryCard card)
    {
        var owned = Profile.Inventory.GetCardData(card.index);
        return owned.level > 0 && Profile.Stock.CanTake(CurrencyType.Soft, owned.SoftToUpgrade);
    }

    public void SetRaycastTarget(bool catches) => Icon.CatchesPointer = RarityIcon.CatchesPointer = catches;

    /// <summary>
    /// Covers the glow frame too, which SetRaycastTarget leaves as it is.
    /// </summary>
    public void BecomeRaycasted(bool catches)
    {
        upgradeGlowFrame.CatchesPointer = catches;
        SetRaycastTarget(catches);
    }

    public void EnableManaImage(bool show) => ManaCost.SetActive(show);

    /// <summary>Sets the glow and the arrow by whether the copies suffice.</summary>
    internal void ShowUpgradeState() => SetStateCanUpdate(CanUpdate, CanUpdate ? CardGlowState.Update : CardGlowState.Rarity);

    private void RestoreRegularFrames()
    {
        if (_regularSizes is null)
        {
            return;
        }

        Sprite[] sprites = [simpleGlowFrame, simpleOuterFrame, simpleInnerFrame, simpleMask];
        // The legendary layout changed the mode and size as well as the sprite, so all three are
        // put back.
        foreach (var (frame, sprite, size) in Frames.Zip(sprites, _regularSizes))
        {
            (frame.Sprite, frame.Mode, frame.Rect.Size) = (sprite, ImageMode.Sliced, size);
        }

        // Clearing the sizes marks the layout as regular: another restore does nothing, and the
        // next legendary card measures afresh.
        _regularSizes = null;
    }

    /// <summary>
    /// The sine is shifted from -1..1 to 0..1, so the pulse starts halfway to the peak, reaches it
    /// and swings back to the starting colour. A sinAmplitude of 6.28 gives about one pulse a
    /// second, and 0 holds the halfway colour.
    /// </summary>
    private IEnumerable<Wait> Pulse(Color from)
    {
        for (var time = 0f; glowState == CardGlowState.Tremor; time += Time.Delta)
        {
            upgradeGlowFrame.Color = Color.Lerp(from, TremorPeak, (MathF.Sin(time * sinAmplitude) + 1) / 2);
            yield return Wait.Frame;
        }
    }
}
