/*
 * Builds four numbered chest slots and the behaviour that holds them as a list. Slot makes the
 * parts for every look a slot can have, places them on one back tile and hands them to its
 * LootBoxBehaviour. The parts for a filled slot start hidden, so a new slot looks empty until that
 * behaviour shows others.
 */
namespace Orvex.Content;

/// <summary>The home screen's row of chest slots.</summary>
internal static class ChestSlots
{
    private const int Count = 4;
    private const float Width = 214;
    /// <summary>
    /// The button is 250 high, so a back tile of either height fits in it, with 22 units to spare
    /// above the filled one.
    /// </summary>
    private const float EmptyHeight = 170;
    private const float FilledHeight = 228;

    public static LootBoxesBehaviour Build()
    {
        // Made into a list at once because it is used twice; a lazy query would build one set of
        // slots for the row and another for the behaviour.
        List<LootBoxBehaviour> slots = [.. Enumerable.Range(1, Count).Select(Slot)];
        return Layout.Row(12, slots).Named("Slots").Object.Add(new LootBoxesBehaviour { LootBoxes = slots });
    }

    private static LootBoxBehaviour Slot(int number)
    {
        var (timer, price) = (Kit.Timer(30), Kit.Text("", 34).Named("Price"));
        var amount = Kit.Amount(Kit.Icon(Icons.Gem, 38), price);
        var back = Kit.Tile(Width, EmptyHeight).Named("Back").Pinned(Anchor.Bottom);
        var button = Kit.Button(Kit.Layer("Face", back)).Named($"Slot {number}").Sized(Width, 250);
        var slot = new LootBoxBehaviour
        {
            Button = button,
            BoxContainer = Kit.Node("Chest").Pinned(Anchor.Bottom, y: 132).Scaled(0.92f),
            Timer = timer,
            MainBack = back,
            ChestHeight = EmptyHeight,
            TotalHeight = FilledHeight,
            DownButton = AlongBottom(Kit.ButtonFace(Tone.Positive).Rimmed(0.55f)).Named("Skip")
                .Holding(amount.At(0, 5, 0)).Hidden(),
            ChestText = Kit.Layer(
                "Empty",
                Kit.Icon(ChestModel.Get("Wooden").Icon, 104, Palette.Lilac.WithAlpha(0.4f)).Pinned(Anchor.Top, y: -14),
                AlongBottom(Kit.Prose(Texts.EmptySlot, 27, Palette.Lilac.Lighter(0.3f)).OnOneLine())),
            ClosedText = AlongBottom(Kit.Text("", 32).Named("Status").OnOneLine()).Hidden(),
            OpenText = Kit.Icon(Icons.Lock, 52).Pinned(Anchor.BottomRight, -10, 62).Hidden(),
            OpenedText = AlongBottom(Kit.Text(Texts.ChestReady, 42).Named("Ready").OnOneLine()).Hidden(),
            HardText = amount,
            HardPriceText = price,
            TimerBackground = Kit.Image(Skins.Rounded).Named("TimerPlate").Sized(186, 50).Pinned(Anchor.Top, y: 24)
                .Holding(timer).Hidden(),
            button_open_now = Skins.Button(Tone.Positive),
            regular_bg = Skins.TileOf(Palette.Violet),
            opening_bg = Skins.TileOf(Palette.Azure),
            opening_boost_bg = Skins.TileOf(Palette.Orchid),
            opened_bg = Skins.TileOf(Palette.Amber),
            OpeningTimerBackground = Palette.Ink,
            OpeningTimerBoosterBackground = Color.Hex(0x8a1fb8),
        };
        // Everything hangs on the back tile rather than on the button, so that it stays with the
        // tile.
        back.Holding(slot.ChestText, slot.BoxContainer, slot.ClosedText, slot.OpenText, slot.OpenedText)
            .Holding(slot.DownButton, slot.TimerBackground);
        return button.OnClick(slot.Click).Object.Add(slot);
    }

    /// <summary>
    /// With Width at 214 the part is 186 wide, which leaves 14 units on either side.
    /// </summary>
    private static T AlongBottom<T>(T part) where T : ISceneNode => part.Sized(Width - 28, 58).Pinned(Anchor.Bottom, y: 10);
}
