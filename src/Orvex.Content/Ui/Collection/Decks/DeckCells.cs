/*
 * Makes the cells that the deck editor fills its grids with: deck slots, collected cards, missing
 * cards and the holder of a chosen card. Slots and collected cards share WithButtons, which builds
 * the empty look and the hidden button panel, and differ in what a tap does. Slots and the holder
 * also get an animator that lets the window switch between rest and trembling. Sizes derive from
 * one card scale, which DeckEditor uses for its grids too.
 */
namespace Orvex.Content;

/// <summary>The templates of the deck editor's cells.</summary>
internal static class DeckCells
{
    public const float CardScale = DecksWindowBehaviour.standartCardScale;

    /// <summary>
    /// The footprint of a card after scaling. DeckEditor sizes its grid cells and works out its
    /// column pitch from this, so the cells have to keep to it.
    /// </summary>
    public static readonly Vector2 Size = new Vector2(CardViews.Width, CardViews.Height) * CardScale;

    private static readonly Vector2 ButtonSize = new(226, 88);

    public static Template<InDeckBehaviour> Card { get; } = new(() => Movable(CardViews.Full.Build()).Scaled(CardScale));

    public static Template<DeckCardBehaviour> Slot { get; } = new(() =>
    {
        // The button has to be on the cell before Tapped runs, since Tapped looks it up there.
        var cell = WithButtons("Slot", Kit.Well(0, 0).Holding(Kit.Icon(Icons.Plus, 70, Palette.Lilac.WithAlpha(0.5f))));
        return Trembling(cell.With(new OrvexButton()).Tapped(cell.SlotClick));
    });

    public static Template<DeckCardBehaviour> Collected { get; } = new(() =>
    {
        var cell = WithButtons("Cell", Kit.Well(0, 0));
        return cell.With(new OrvexButton()).Tapped(cell.ShowButtons);
    });

    public static Template<DeckCardBehaviour> NotFound { get; } = new(() =>
    {
        // The same button instance goes onto the cell and into NotFoundedCardBehaviour, so both
        // refer to one click target.
        var (card, button) = (Movable(CardViews.Plain.Build()), new OrvexButton());
        var caption = Kit.Text("", 27, Palette.Mist).OnOneLine().Stretched(Edges.Symmetric(18, 4));
        return Kit.Node("Missing").Sized(Size.X, Size.Y)
            .Holding(card, Kit.Pill(Size.X, 50).Pinned(Anchor.Bottom, y: -44).Holding(caption))
            .With(button, new NotFoundedCardBehaviour { ArenaText = caption, button = button })
            .Add(new DeckCardBehaviour { InDeckBehaviour = card });
    });

    public static InDeckBehaviour Movable(CardViewBehaviour view) =>
        view.Object.Add(new InDeckBehaviour { LerpScaleSpeed = 0.25f });

    /// <summary>The place where a card waits while the player chooses which one it replaces.</summary>
    public static DeckCardBehaviour Holder(Label name) => Trembling(
        Kit.Image(null, Color.Clear).Named("Holder").Sized(CardViews.Width * 0.8f, CardViews.Height * 0.8f).Catching()
            .Object.Add(new DeckCardBehaviour { scale = 0.8f, cardName = name }));

    private static DeckCardBehaviour Tapped(this DeckCardBehaviour cell, Action onTap)
    {
        cell.Require<OrvexButton>().OnClick(onTap);
        return cell;
    }

    /// <summary>
    /// The trigger names double as state names, so a trigger leads to the state it is called after.
    /// The period is drawn at random as the animator is built, which keeps separately built cells
    /// from shaking in step. The turn ends at the angle where it began, so the loop has no jump.
    /// </summary>
    private static DeckCardBehaviour Trembling(DeckCardBehaviour cell) => cell.With(new Animator { Fade = 0.1f }
        .State(DecksWindowBehaviour.NormalTrigger)
        .State(Clip.Loop(DecksWindowBehaviour.TremorTrigger, Chance.Between(0.26f, 0.34f)).TurnZ(cell, -1.8f, 1.8f, -1.8f))
        .OnTrigger(DecksWindowBehaviour.TremorTrigger, to: DecksWindowBehaviour.TremorTrigger)
        .OnTrigger(DecksWindowBehaviour.NormalTrigger, to: DecksWindowBehaviour.NormalTrigger));

    private static DeckCardBehaviour WithButtons(string name, Image emptyLook)
    {
        // The cell exists before its buttons because their handlers are its own methods. It joins
        // the scene in the last line, once its references are set.
        var cell = new DeckCardBehaviour
        {
            cardBackImage = emptyLook.Named("Empty").Stretched(),
            cardName = Kit.Text("", 30).Named("Name").OnOneLine().Sized(226, 44).Pinned(Anchor.Top, y: -10),
        };
        cell.UpgradeButtonWithPrice = Kit.PriceButton(CurrencyType.Soft, cell.DetailsClick, Texts.UpgradeAction, textSize: 30);
        // Upgrade and info share row 1, so just one of the two can be visible without overlap;
        // both call DetailsClick. Row 1 is 88 + 14 = 102 high and starts at 20 + 92 = 112.
        cell.UpgradeButton = Placed(cell.UpgradeButtonWithPrice, "UpgradeButton", row: 1);
        cell.InfoButton = Placed(Kit.Button(Texts.CardInfo, Tone.Calm, cell.DetailsClick, 34), "InfoButton", row: 1);
        // Use and remove share row 0 in the same way. It starts at 20 and is 88 high, which leaves
        // 4 below row 1.
        cell.UseButtonContainer = Placed(Kit.Button(Texts.UseCard, Tone.Primary, cell.Choose, 34), "Use", row: 0);
        cell.DeleteCardButton = Placed(Kit.Button(Texts.RemoveCard, Tone.Danger, cell.DeChoose, 34), "Remove", row: 0);
        var panel = Kit.Tile(258, 584).Named("Buttons").Pinned(Anchor.Top, y: 68).Catching().Hidden()
            .Holding(cell.cardName, cell.UpgradeButton, cell.InfoButton, cell.UseButtonContainer, cell.DeleteCardButton);
        panel.With(ClipPlayer.Playing(Clip.Once("Unfold", 0.16f).GrowY(panel, (0, 0.55f), (0.16f, 1, Ease.OutBack))));
        cell.ButtonsBack = panel;
        return Kit.Node(name).Sized(Size.X, Size.Y).Holding(cell.cardBackImage, panel).Add(cell);
    }

    // Rows count from the bottom of the panel.
    private static SceneObject Placed(Component button, string name, int row) => button.Object.Named(name)
        .Sized(ButtonSize.X, ButtonSize.Y + 14 * row)
        .Pinned(Anchor.Bottom, y: 20 + row * (ButtonSize.Y + 4))
        .Pivoted(Anchor.Centre);
}
