/*
 * Draws a laid-out block in two passes over the same runs, first the ink of them all and then
 * their fills, so that no run's outline covers a neighbour's letters. RunsOf cuts each line into
 * runs of one scale and colour and fixes the place of each glyph. PaintInk and PaintFill choose
 * the colour and widths, and PaintStroked does the drawing for both. Positions are in the block's
 * own units, so the caller sets the canvas's offset and scale beforehand.
 */
using SkiaSharp;

namespace Orvex.Engine;

/// <summary>Paints a block of text with the top left corner of the block at the origin.</summary>
internal readonly record struct TextPainter(TextBlock Block, TextStyle Style, Color Color, float Alignment)
{
    /// <summary>
    /// A share of the font size, like the style's lengths: with the Outlined style at size 40,
    /// Margin is 40 * (0.12 + 0.09 + 0.04 + 0.1) = 14.
    /// </summary>
    private const float AccentReach = 0.1f;

    /// <summary>How far strokes and accents may reach beyond the block on each side.</summary>
    public float Margin => Block.Lines.Max(line => line.FontSize) * (Style.Outline / 2 + Style.Drop + Style.Weight + AccentReach);

    public void Paint(SKCanvas canvas)
    {
        // Made into a list because both loops need the same glyph blobs; the second loop disposes
        // each one after its last use.
        var runs = Block.Lines.SelectMany(RunsOf).ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var run in runs)
        {
            PaintInk(canvas, paint, run);
        }

        foreach (var run in runs)
        {
            PaintFill(canvas, paint, run);
            run.Glyphs.Dispose();
        }
    }

    private void PaintInk(SKCanvas canvas, SKPaint paint, Run run)
    {
        paint.Color = ToSkia(Style.Ink);
        if (Style.Drop > 0)
        {
            PaintStroked(canvas, paint, run, Style.Outline, Style.Drop);
        }

        if (Style.Outline > 0)
        {
            PaintStroked(canvas, paint, run, Style.Outline, drop: 0);
        }
    }

    private void PaintFill(SKCanvas canvas, SKPaint paint, Run run)
    {
        paint.Color = ToSkia(run.Color ?? Color);
        // A colour set by a tag overrides the gradient as well as the label's colour.
        using var gradient = run.Color is null && Style.Gradient is var (top, bottom)
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, run.Baseline - run.Size * Typeface.CapitalHeight),
                new SKPoint(0, run.Baseline),
                [ToSkia(top * Color), ToSkia(bottom * Color)],
                SKShaderTileMode.Clamp)
            : null;
        paint.Shader = gradient;
        PaintStroked(canvas, paint, run, Style.Weight, drop: 0);
        // The paint is shared by all runs, so it lets go of the shader before that is disposed.
        paint.Shader = null;
    }

    // Fill and stroke are separate passes: the face's contours overlap, and a combined pass leaves holes where they do.
    private static void PaintStroked(SKCanvas canvas, SKPaint paint, Run run, float stroke, float drop)
    {
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(run.Glyphs, 0, run.Baseline + drop * run.Size, paint);
        if (stroke > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = stroke * run.Size;
            canvas.DrawText(run.Glyphs, 0, run.Baseline + drop * run.Size, paint);
        }
    }

    private IEnumerable<Run> RunsOf(TextBlock.Line line)
    {
        // Alignment shares out the spare width: a line of 120 in a block of 200 starts at 40 for
        // 0.5, and at 80 for 1.
        var x = (Block.Size.X - line.Width) * Alignment;
        var start = line.Start;
        while (start < line.End)
        {
            var first = Block.Letters[start];
            // The first letter matches itself, so a run is never empty and the loop moves on.
            var letters = Block.Letters[start..line.End]
                .TakeWhile(letter => letter.Scale == first.Scale && letter.Color == first.Color)
                .ToList();
            var places = new float[letters.Count];
            for (var i = 0; i < places.Length; i++)
            {
                places[i] = x;
                // The same advance that TextBlock sums for the line's width, so the glyphs fill
                // just the width measured; x carries over into the next run.
                x += letters[i].Advance * Block.FontSize;
            }

            using var font = Typeface.At(first.Scale * Block.FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun([.. letters.Select(letter => Typeface.Glyph(letter.CodePoint).Id)], font, places, 0);
            yield return new Run(builder.Build()!, line.Baseline, font.Size, first.Color);
            start += letters.Count;
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Holds a native blob that Paint must dispose; Size is in block units with the tag's scale
    /// already applied.
    /// </summary>
    private readonly record struct Run(SKTextBlob Glyphs, float Baseline, float Size, Color? Color);
}
