namespace Orvex.Client;

/// <summary>Paints a change of rating green with a plus, or red.</summary>
public sealed class RatingTextBehavior : Behaviour
{
    public static Color Gain => Color.Hex(0x57de3c);

    public static Color Loss => Color.Hex(0xdd5029);

    public void PaintText(int value)
    {
        if (Object.GetInChildren<Label>() is { } label)
        {
            label.Color = value > 0 ? Gain : Loss;
            label.Text = value > 0 ? $"+{value}" : $"{value}";
        }
    }
}
