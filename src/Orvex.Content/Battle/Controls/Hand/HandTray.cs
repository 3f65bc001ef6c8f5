namespace Orvex.Content;

/// <summary>The middle of the bottom panel: the four cards, the next one, and the Zephyl bar beneath them.</summary>
internal static class HandTray
{
    private const int Slots = 4;
    private const float Pitch = HandCard.Width + 18;
    private const float CardY = 52 + HandCard.Height / 2;

    public static HandBehaviour Build()
    {
        var origin = Kit.Node("Origin").Pinned(Anchor.Centre, y: -2);
        var next = HandCard.View().Named("NextCard").Scaled(0.56f).With(new BattleCardBehaviour { isNext = true }).Hidden();
        var cards = Enumerable.Range(0, Slots).Select(slot => InSlot(HandCard.Build(slot, origin.Rect), slot)).ToArray();
        var wing = Kit.Panel(170, 190, Palette.Night.Lighter(0.06f)).Rimmed(0.7f).Pinned(Anchor.Bottom, -376, -40);
        var caption = Kit.Text(Texts.NextCard, 20, Palette.Mist).OnOneLine().Sized(100, 28).Pinned(Anchor.Bottom, -400, 106);
        return Kit.Node("Hand").Pinned(Anchor.Bottom).Holding([
                wing,
                caption,
                Kit.Node("Next").Pinned(Anchor.Bottom, -400, 56).Holding(origin, next),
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
