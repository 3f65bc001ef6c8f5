/*
 * Paints the ground texture in world units, with the canvas's y standing for world z. Paint sets
 * up the transform and then runs the layers from the outskirts to the bridge beds, each covering
 * what lies under it, so their order is part of the picture: the banks cut the lanes, and the beds
 * cover the banks. The layers share one seeded Random, so the result repeats for a theme, and an
 * extra draw in one layer shifts the random details of those after it.
 */
using SkiaSharp;
using static Orvex.Content.Field;

namespace Orvex.Content;

/// <summary>Paints an arena's ground as seen from above, in world x and z.</summary>
internal sealed class GroundPainter(SKCanvas canvas, ArenaTheme theme)
{
    private const int PixelsPerUnit = 40;
    private const float LaneWidth = 2.1f;
    private const float Tile = 2;

    private static readonly SKRect Pitch = new(-HalfWidth - 0.5f, -HalfDepth, HalfWidth + 0.5f, HalfDepth);
    private static readonly SKRect Circuit = new(-HeroX, -BridgeZ, HeroX, BridgeZ);

    private readonly Random _random = new(7);

    /// <summary>
    /// At 40 pixels to a unit the image is 2880 by 2080.
    /// </summary>
    public static Pixels Paint(ArenaTheme theme) => Raster.Paint(
        (int)(Side * 2 * PixelsPerUnit), (int)((Back - Front) * PixelsPerUnit), canvas =>
    {
        // The negative scale puts high z at the top. A point lands on pixel ((x + 36) * 40, (30 -
        // z) * 40), so the world's origin falls on (1440, 1200).
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        canvas.Translate(Side, -Back);
        var painter = new GroundPainter(canvas, theme);
        painter.PaintOutskirts();
        painter.PaintPitch();
        painter.PaintMarks();
        painter.PaintLanes();
        painter.PaintBanks();
        painter.PaintBridgeBeds();
    });

    private SKPoint Anywhere() => new(_random.Between(-Side, Side), _random.Between(Front, Back));

    private void PaintOutskirts()
    {
        canvas.Clear(theme.Outskirts.ToInk());
        for (var i = 0; i < 260; i++)
        {
            using var patch = (i % 2 == 0 ? theme.Turf : theme.Outskirts.Times(0.8f)).Brush(alpha: 0.2f);
            var radius = _random.Between(0.8f, 2.6f);
            canvas.DrawOval(Anywhere(), new SKSize(radius * 1.4f, radius), patch);
        }
    }

    private void PaintPitch()
    {
        using var verge = theme.Outskirts.Times(0.85f).Brush(alpha: 0.6f, width: 0.5f);
        using var turf = theme.Turf.Brush();
        using var mown = theme.Turf.Towards(theme.Outskirts, 0.2f).Brush();
        using var outline = new SKRoundRect(Pitch, 0.9f);
        // The stroke straddles the outline. The turf then covers its inner half, which leaves a
        // verge 0.25 wide outside.
        canvas.DrawRoundRect(outline, verge);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawPaint(turf);
        for (var column = -8; column < 8; column++)
        {
            // column & 1 is 1 for negative odd columns too, where % would give -1 and start a row
            // outside the pitch. Even columns mow rows 0, 2, 4, 6 and 8, odd ones 1, 3, 5 and 7,
            // which makes a chequerboard.
            for (var row = column & 1; row < HalfDepth; row += 2)
            {
                canvas.DrawRoundRect(SKRect.Create(column * Tile, row * Tile - HalfDepth, Tile, Tile), 0.12f, 0.12f, mown);
            }
        }

        canvas.Restore();
    }

    private void PaintMarks()
    {
        using var stroke = theme.Outskirts.Times(0.86f).Brush(alpha: 0.75f, width: 0.07f);
        using var lava = theme.DeepWater.Brush(alpha: 0.9f, width: 0.11f);
        for (var i = 0; i < 1000; i++)
        {
            var at = Anywhere();
            // Cracks glow in the colour of deep water, but only outside the pitch and only every
            // other one.
            var glows = theme.Marks == GroundMarks.Cracks && !Pitch.Contains(at) && i % 2 == 0;
            canvas.DrawPoints(SKPointMode.Polygon, [.. Mark().Select(point => at + point)], glows ? lava : stroke);
        }

        for (var i = 0; i < 340; i++)
        {
            // The theme needs at least one speck colour, since a remainder by zero throws.
            using var speck = theme.Specks[i % theme.Specks.Length].Brush();
            var at = Anywhere();
            // The upper bound is exclusive, so a cluster has 2 to 4 petals.
            for (var petal = _random.Next(2, 5); petal > 0; petal--)
            {
                canvas.DrawCircle(
                    at.X + _random.Between(-0.3f, 0.3f), at.Y + _random.Between(-0.3f, 0.3f), _random.Between(0.05f, 0.09f),
                    speck);
            }
        }
    }

    /// <summary>
    /// Shapes are offsets from the mark's place. Cracks draw from the shared Random while they are
    /// enumerated, so each result should be read once, and after its place has been drawn.
    /// </summary>
    private IEnumerable<SKPoint> Mark() => theme.Marks switch
    {
        GroundMarks.Tufts => [new(-0.2f, 0.26f), new(-0.07f, 0), new(0, 0.4f), new(0.07f, 0), new(0.2f, 0.28f)],
        GroundMarks.Ripples => Enumerable.Range(0, 9).Select(i => new SKPoint(i * 0.14f, MathF.Sin(i * 0.8f) * 0.1f)),
        _ => Enumerable.Range(0, 4).Select(i => new SKPoint(i * 0.34f, _random.Between(-0.28f, 0.28f))),
    };

    private void PaintLanes()
    {
        // The widest coat goes first, so each later one leaves a rim of the last. The strokes come
        // out 2.62, 2.3 and 1.98 wide, which makes both rims 0.16.
        PaintCircuit(theme.Turf.Towards(theme.Outskirts, 0.65f), 0.26f);
        PaintCircuit(theme.Lane.Towards(theme.Earth, 0.35f), 0.1f);
        PaintCircuit(theme.Lane, -0.06f);
        using var stone = theme.Lane.Towards(theme.Earth, theme.HasPavedLanes ? 0.2f : 0.3f).Brush();
        for (var x = -HeroX + 1.6f; x < HeroX - 1.6f; x += theme.HasPavedLanes ? 0.8f : 0.55f)
        {
            PaintStones(x, BridgeZ, stone);
            PaintStones(x, -BridgeZ, stone);
        }
    }

    /// <summary>
    /// Loose lanes get one pebble at each x. Paved lanes get three rows, with about one stone in
    /// four left out as if worn away.
    /// </summary>
    private void PaintStones(float x, float z, SKPaint stone)
    {
        if (!theme.HasPavedLanes)
        {
            var radius = _random.Between(0.05f, 0.13f);
            canvas.DrawOval(x, z + _random.Between(-0.7f, 0.7f), radius * 1.5f, radius, stone);
            return;
        }

        for (var row = -1; row <= 1; row++)
        {
            if (_random.Next(4) > 0)
            {
                canvas.DrawRoundRect(
                    SKRect.Create(x - MathF.Abs(row) * 0.4f, z + row * 0.6f - 0.25f, 0.7f, 0.5f), 0.12f, 0.12f, stone);
            }
        }
    }

    // The same seed for each coat makes their ragged edges run parallel.
    private void PaintCircuit(Pigment pigment, float spread)
    {
        using var line = pigment.Brush(width: LaneWidth + spread * 2);
        using var fill = pigment.Brush();
        // The draws must not depend on spread: an extra one for a single coat would put its bumps
        // out of step with the others.
        var edges = new Random(3);
        canvas.DrawRoundRect(Circuit, 2.6f, 2.6f, line);
        canvas.DrawCircle(HeroX, 0, 2.7f + spread, fill);
        canvas.DrawCircle(-HeroX, 0, 2.7f + spread, fill);
        // Paved lanes skip the loop and keep straight edges. The step of 1.25 is exact in binary,
        // so x reaches 10 exactly and the last oval is drawn.
        for (var x = -10f; x <= 10 && !theme.HasPavedLanes; x += 1.25f)
        {
            canvas.DrawOval(x, BridgeZ + edges.Between(-0.3f, 0.3f), 1.5f + spread, edges.Between(0.8f, 1.2f) + spread, fill);
            canvas.DrawOval(x, -BridgeZ + edges.Between(-0.3f, 0.3f), 1.5f + spread, edges.Between(0.8f, 1.2f) + spread, fill);
        }
    }

    private void PaintBanks()
    {
        // One point for each unit of z, with the + 1 to include Back. RiverX is the shared source
        // of the course, so anything else placed by it lines up with the paint.
        var course = Enumerable.Range((int)Front, (int)(Back - Front) + 1).Select(z => new SKPoint(RiverX(z), z)).ToArray();
        var verge = theme.Lane.Towards(theme.Earth, 0.35f);
        foreach (var (pigment, reach) in new[] { (verge, 0.42f), (theme.Lane, 0.3f), (theme.Earth, 0) })
        {
            using var shore = pigment.Brush(width: (Riverbank + reach) * 2);
            canvas.DrawPoints(SKPointMode.Polygon, course, shore);
        }
    }

    // A deck lies level with the ground, so this is what shows between its planks and outlines its ends.
    private void PaintBridgeBeds()
    {
        using var bed = theme.Earth.Towards(Pigment.Ink, 0.6f).Brush();
        foreach (var z in new[] { BridgeZ, -BridgeZ })
        {
            // An empty rectangle at the bridge's centre grows both ways to 4.28 by 3.4, so 0.04
            // shows past each end of the deck.
            canvas.DrawRect(SKRect.Inflate(SKRect.Create(0, z, 0, 0), Bridges.HalfSpan + 0.04f, Bridges.HalfWidth), bed);
        }
    }
}
