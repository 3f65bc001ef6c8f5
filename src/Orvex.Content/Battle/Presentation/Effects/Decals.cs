/*
 * Draws a ring and a ragged blot in white once, and lays either on the ground in the colour that
 * the caller asks for.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>Round marks that lie on the ground, each of radius 1 at scale 1.</summary>
public static class Decals
{
    private const float Side = 256;
    private const float Middle = Side / 2;

    // Above the decks of the bridges.
    private const float Height = 0.06f;

    private static readonly Sorting UnderParticles = new(SortingLayer.Default, -1);

    private static readonly Sprite Line =
        new Picture(Side, Side).Line(Circle(Middle, Middle, Middle - 3), Color.White, 4).ToSprite("Line");

    /// <summary>
    /// Even corners lie between 96 and 118 from the middle and odd ones at 66, which makes uneven
    /// spikes: corner 2 gets 96 + 14 = 110.
    /// </summary>
    private static readonly Sprite Blot = new Picture(Side, Side)
        .Blurred(Around(Middle, Middle, 22, corner => corner % 2 == 0 ? 96 + corner * 7 % 24 : 66), Color.White, 7)
        .ToSprite("Blot");

    public static SpriteRenderer Outline(Color color) => Lay(Line, color);

    public static SpriteRenderer Scorch(Color color) => Lay(Blot, color);

    /// <summary>
    /// At 128 pixels per unit, the picture of 256 spans 2 units, hence the radius of 1.
    /// </summary>
    private static SpriteRenderer Lay(Sprite sprite, Color color) => new SceneObject(sprite.Name).At(0, Height, 0).Turned(x: 90)
        .Add(new SpriteRenderer { Sprite = sprite, Color = color, PixelsPerUnit = Middle, Sorting = UnderParticles });
}
