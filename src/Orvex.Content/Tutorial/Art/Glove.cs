/*
 * Draws the glove once and builds two things from it and a ring: the hand, whose clips are started
 * by name by the tutorial pointers, and a ripple that removes itself. In the hand the glove moves
 * while the ring stays at the origin, the point being pressed. Ripple adds the same spreading ring
 * to the tap, press and touch clips.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The pointing hand of both tutorials. Its fingertip is at its object's origin.</summary>
internal static class Glove
{
    private const float Width = 200;
    private const float Height = 256;

    /// <summary>How far the fingertip hovers from what it is about to press.</summary>
    private const float Lift = 46;

    /// <summary>
    /// The picture counts from the top and the pivot from the bottom, hence the 1 minus. The values
    /// are 77 / 200 = 0.385 and 1 - 14 / 256 = 0.945, in the middle of the first finger (55 + 44 /
    /// 2 = 77), just below its top. Move that finger in Draw and this must follow.
    /// </summary>
    private static readonly Vector2 Fingertip = new(77 / Width, 1 - 14 / Height);
    private static readonly Sprite Art = Draw();

    /// <summary>A hand that plays the clips of both pointers. At 0 degrees its finger points up.</summary>
    public static ClipPlayer Build(float degrees)
    {
        var glove = Kit.Image(Art).Named("Glove");
        glove.Rect.Pivot = Fingertip;
        glove.Rect.AnchoredPosition = Vector2.Zero;
        var ring = Kit.Icon(Skins.Ring, 170, Palette.Cream).Named("Ring").Scaled(0);
        // Release takes over where press ends, with the glove at 0 and scale 0.88; change these
        // together or the hand jumps.
        return Kit.Node("Hand").Turned(z: degrees).Holding(ring, glove).Add(new ClipPlayer(
            Tapping(glove, ring),
            Ripple(Clip.Once(TutorialPointerBehaviour.PressClip, 0.6f), ring, from: 0.2f)
                .MoveY(glove, (0, -Lift), (0.2f, 0, Ease.InQuad))
                .Grow(glove, (0, 1), (0.2f, 0.88f)),
            Clip.Once(TutorialPointerBehaviour.ReleaseClip, 0.25f).MoveY(glove, 0, -Lift).Grow(glove, 0.88f, 1)));
    }

    /// <summary>The ring that a tap leaves where it fell.</summary>
    public static SceneObject TouchRipple()
    {
        var ring = Kit.Icon(Skins.Ring, 190, Palette.Cream);
        var ripple = Kit.Node("Ripple").Holding(ring).Lifted(SortingLayer.Alerts);
        return ripple.With(ClipPlayer.Playing(Ripple(Clip.Once("Spread", 0.4f), ring, from: 0).AtEnd(() => ripple.Destroy())));
    }

    // The finger lands just as the pointer makes the button bounce.
    private static Clip Tapping(Image glove, Image ring)
    {
        const float down = MenuTutorialPointerBehaviour.FirstPressSeconds;
        const float lap = MenuTutorialPointerBehaviour.PressInterval;
        // The finger draws back to -64.4, lands at down, rests 0.15 and is back by down + 0.5. It
        // ends at the height and size it began with, so the loop has no jump, provided that down
        // is at least 0.2 and the lap at least down + 0.5.
        return Ripple(Clip.Loop(MenuTutorialPointerBehaviour.ClicksClip, lap), ring, from: down)
            .MoveY(
                glove, (0, -Lift), (down - 0.2f, -1.4f * Lift), (down, 0, Ease.InQuad), (down + 0.15f, 0), (down + 0.5f, -Lift))
            .Grow(glove, (0, 1), (down - 0.2f, 1.04f), (down, 0.88f), (down + 0.15f, 0.88f), (down + 0.5f, 1));
    }

    /// <summary>
    /// Needs a clip of at least from + 0.4 seconds: the press starts it at 0.2 and lasts 0.6, the
    /// touch ripple starts it at 0 and lasts 0.4.
    /// </summary>
    private static Clip Ripple(Clip clip, Image ring, float from) => clip
        .Scale(ring, (from, 0), (from + 0.4f, 1, Ease.OutCubic))
        .Drive(alpha => ring.Alpha = alpha, (from + 0.1f, 1), (from + 0.4f, 0));

    private static Sprite Draw()
    {
        const string palm = "M55 110H182V160Q182 196 160 210H78Q60 196 46 176L18 136Q8 118 24 110Q38 105 55 132z";
        string[] parts =
            [Box(55, 12, 44, 140, 22), Box(95, 78, 34, 70, 17), Box(124, 86, 32, 66, 16), Box(152, 97, 30, 60, 15), palm];
        var picture = new Picture(Width, Height);
        Array.ForEach(parts, part => picture.Shadow(part, drop: 6, width: 7).Ink(part, 7));
        var cloth = new Picture(Width, Height).Gradient(Box(0, 0, Width, 215), Color.White, Color.White, Palette.Mist);
        // Runs after all the outlines are inked, so the cloth covers the ink where one part
        // crosses another and the hand reads as one shape. The short lines below then mark the
        // fingers again.
        Array.ForEach(parts, part => picture.Within(part, cloth));
        return picture
            .Line("M98 88V122M127 94V126M155 104V130M55 132V146", Palette.Ink, 5)
            .Line("M98 156V184M120 156V186M142 156V184", Palette.Lilac, 5)
            .Solid(Box(66, 204, 106, 38, 14), Palette.Gold, ink: 7)
            .Shine(Box(76, 209, 86, 9, 4))
            .ToSprite(nameof(Glove));
    }
}
