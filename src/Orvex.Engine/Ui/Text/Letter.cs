namespace Orvex.Engine;

/// <summary>One character of a text with the size (as a share of the label's) and the colour that its tags gave it.</summary>
internal readonly record struct Letter(int CodePoint, float Scale, Color? Color)
{
    public bool IsSpace => CodePoint == ' ';

    public bool IsLineBreak => CodePoint == '\n';

    public float Advance => IsLineBreak ? 0 : Typeface.Glyph(CodePoint).Advance * Scale;
}
