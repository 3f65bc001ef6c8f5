/*
 * Lays out the bar in layers of equal segments: a faint violet one as the empty state, then the
 * Accumulate and Full images, then the Need frames. ManaSliderBehaviour receives the last three as
 * lists with one entry per unit of MaxMana, so an index means the same unit in each.
 */
namespace Orvex.Content;

/// <summary>The ten segments of Zephyl beneath the hand.</summary>
internal static class ZephylBar
{
    private const float Pitch = 57;
    private const float Height = 34;
    private const float Rim = 4;

    public static ManaSliderBehaviour Build()
    {
        var units = Enumerable.Range(0, ManaUpdateSystem.MaxMana).ToList();
        var number = Kit.Text("", 28).Named("Zephyl").OnOneLine().Stretched(new Edges(Bottom: 3));
        var bar = new ManaSliderBehaviour
        {
            Accumulate = [.. units.Select(unit => Segment(unit, Color.Hex(0x2f77c4)))],
            Full = [.. units.Select(unit => Flashing(Segment(unit, Palette.Zephyl)))],
            Need = [.. units.Select(unit => Need(unit + 1))],
            ManaText = number,
        };
        return Kit.Image(Skins.BarTrack).Named("ZephylBar").Sized(units.Count * Pitch + 2 * Rim, Height).Rimmed(Height / 40)
            .Holding(units.Select(unit => Segment(unit, Palette.Violet, alpha: 0.55f)))
            .Holding([.. bar.Accumulate, .. bar.Full, .. bar.Need])
            .Holding(Kit.Icon(Icons.Zephyl, 54).Pinned(Anchor.Left, -46, 0).Holding(number))
            .Object.Add(bar);
    }

    /// <summary>
    /// A segment is 54 wide in a pitch of 57, and the 1.5 halves the gap of 3 between its two
    /// sides. With the default alpha of 0 it starts out invisible.
    /// </summary>
    private static Image Segment(int unit, Color color, float alpha = 0) =>
        Kit.Image(Skins.BarFill, color.WithAlpha(alpha)).Rimmed(0.6f).Sized(Pitch - 3, Height - 2 * Rim)
            .Pinned(Anchor.Left, Rim + 1.5f + unit * Pitch).Pivoted(Anchor.Centre);

    private static Image Flashing(Image segment) => segment.With(new Animator()
        .State("Steady")
        .State(
            Clip.Once(ManaSliderBehaviour.EntryState, 0.3f).GrowY(segment, (0, 1), (0.08f, 1.45f), (0.3f, 1)), then: "Steady"));

    /// <summary>
    /// Frames the first units together, not one segment: for 3 units it is 3 * 57 + 4 = 175 wide.
    /// Entry 0 of the list therefore stands for a need of 1.
    /// </summary>
    private static SceneObject Need(int units) =>
        Kit.Image(Skins.Frame, Palette.Cream).Named("Need").Rimmed(0.45f).Sized(units * Pitch + Rim, Height)
            .Pinned(Anchor.Left, 2).Hidden();
}
