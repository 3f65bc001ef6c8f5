/*
 * Draws a stopwatch as layers of glow, case, face and hand, and offers it as a template.
 * UnitTimerBehaviour is given each layer; the face is set to fill clockwise, and the glow starts
 * transparent.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The stopwatch over a squad that is not ready yet.</summary>
internal static class UnitTimer
{
    /// <summary>
    /// The dial's centre (36, 46) is also the picture's centre, so the face, with the same radius
    /// of 22, covers the cream exactly when both images are centred.
    /// </summary>
    private static readonly Sprite Case = new Picture(72, 92)
        .Solid(Box(28, 5, 16, 12, 4), Palette.Gold, ink: 4)
        .Solid(Circle(36, 46, 29), Palette.Gold, ink: 4)
        .Flat(Circle(36, 46, 24), Palette.Ink)
        .Flat(Circle(36, 46, 22), Palette.Cream)
        .ToSprite(nameof(Case));

    private static readonly Sprite Face = new Picture(44, 44).Flat(Circle(22, 22, 22), Color.White).ToSprite(nameof(Face));

    /// <summary>
    /// The hub sits in the middle of the picture and the lower half stays almost empty, so turning
    /// the image about its centre turns the hand about its hub.
    /// </summary>
    private static readonly Sprite Hand = new Picture(16, 48)
        .Line("M8 24V6", Palette.Ink, 5)
        .Flat(Circle(8, 24, 5), Palette.Ink)
        .ToSprite(nameof(Hand));

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var glow = Kit.Icon(Skins.Glow, 150, Color.White.WithAlpha(0));
        var (back, fill, hand) = (Kit.Image(Case), Kit.Image(Face), Kit.Image(Hand));
        fill.FillDirection = FillDirection.Clockwise;
        return Kit.Node(nameof(UnitTimer)).Holding(glow, back, fill, hand).With(
            Channels.BattleSource(Sounds.CardReady),
            new UnitTimerBehaviour { arrow = hand.Rect, back = back, fill = fill, glow = glow });
    }
}
