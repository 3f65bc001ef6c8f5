namespace Orvex.Content;

/// <summary>The middle of the bottom panel: the four cards, the next one, and the Zephyl bar beneath them.</summary>
internal static class HandTray
{
    private const int Slots = 4;
    private const float Pitch = HandCard.Width + 18;
    private const float CardY = 52 + HandCard.Height / 2;

    // The wing shows beside the tray from its left edge to the tray's; the next card and its words stand in that part.
    private const float WingLeft = -491;
    private const float NextX = (WingLeft - Slots * Pitch / 2 - 26) / 2;
    private const float WordsWidth = 140;

    public static HandBehaviour Build()
    {
        var names = new TextSizeGroup();
        var origin = Kit.Node("Origin").Pinned(Anchor.Centre, y: -2);
        var next = HandCard.View().Named("NextCard").Scaled(0.56f).With(new BattleCardBehaviour { isNext = true }).Hidden();
        var cards = Enumerable.Range(0, Slots).Select(slot => InSlot(HandCard.Build(slot, origin.Rect, names), slot)).ToArray();
        var wing = Kit.Panel(200, 220, Palette.Night.Lighter(0.06f)).Rimmed(0.7f).Pinned(Anchor.BottomLeft, WingLeft, -40);

        // So small a card has no room for a name that reads: the name stands over it at the hand's size, and its strip goes.
        var strip = next.Title.Object.Parent!;
        strip.SetActive(false);
        var words = Layout.Column(
                2,
                Kit.Text(Texts.NextCard, 18, Palette.Mist).OnOneLine().Fitted(maxWidth: WordsWidth),
                next.Title.Fitted(maxWidth: WordsWidth))
            .Named("Words").Pinned(Anchor.Bottom, NextX, 110);
        return Kit.Node("Hand").Pinned(Anchor.Bottom).Holding([
                wing,
                words,
                Kit.Node("Next").Pinned(Anchor.Bottom, NextX, 56).Holding(origin, next),
                Kit.Panel(Slots * Pitch + 52, 230).Named("Tray").Pinned(Anchor.Bottom, y: -56),
                .. Enumerable.Range(0, Slots).Select(slot => InSlot(Kit.Well(HandCard.Width - 8, 100), slot, y: 106)),
                ZephylBar.Build().Pinned(Anchor.Bottom, 22, 12),
                .. cards,
            ])
            .Add(new HandBehaviour { handObjects = cards, nextCard = next });
    }

    private static T InSlot<T>(T part, int slot, float y = CardY) where T : ISceneNode =>
        part.Pinned(Anchor.Centre, (slot - (Slots - 1) / 2f) * Pitch, y);
}
