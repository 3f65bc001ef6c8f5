/*
 * Builds two canvases for the camera that FirstScene passes in, each with a script that holds
 * references to the parts it controls. The icon and the console's view are made first, so that the
 * same objects can go both to the script and into the canvas.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>What can appear over any scene: the lost-connection icon and the debug console.</summary>
internal static class Overlays
{
    private static readonly Sprite NoSignal = new Picture(128, 128)
        .Shadow(Circle(64, 61, 52), width: 6)
        .Solid(Circle(64, 61, 52), Palette.Ruby)
        .Glyph("M31 53Q64 22 97 53M45 69Q64 51 83 69M64 87V88", Color.White, 10)
        .ToSprite(nameof(NoSignal));

    public static Canvas ConnectionLost(Camera camera)
    {
        var icon = Kit.Icon(NoSignal, 150).Pinned(Anchor.Top, y: -170);
        return Kit.Canvas("ConnectionLost", camera).With(new ConnectionLostBehaviour { icon = icon }).Holding(icon);
    }

    public static Canvas DebugConsole(Camera camera)
    {
        var lines = Kit.Prose($"Orvex {Platform.ApplicationVersion}", 26).Aligned(Anchor.TopLeft).Fitted(maxWidth: 840);
        var scroll = Kit.Scroll(Axis.Vertical, new NotDraggableScrollRect { Content = lines.Rect })
            .Stretched(Edges.Symmetric(40, 40));
        lines.Pinned(Anchor.TopLeft);
        // Hides the view alone. The canvas that carries DebugOverlay is not hidden, so the script
        // is there to open the view.
        var view = Kit.Panel(920, 520, Palette.Night).Named("View").Pinned(Anchor.BottomLeft, 24, 24).Holding(scroll).Hidden();
        return Kit.Canvas(nameof(DebugOverlay), camera)
            .With(new DebugOverlay { Console = lines, View = view, Scroll = scroll })
            .Holding(view);
    }
}
