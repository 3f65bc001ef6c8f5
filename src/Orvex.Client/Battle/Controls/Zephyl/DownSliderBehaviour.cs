namespace Orvex.Client;

/// <summary>A share shown as three bands (up to a half, three quarters and the whole), each with a trailing twin.</summary>
public sealed class DownSliderBehaviour : Behaviour
{
    public required Image _100;
    public required Image _75;
    public required Image _50;
    public required Image _100_Lerp;
    public required Image _75_Lerp;
    public required Image _50_Lerp;
    public float LerpSpeed = 0.2f;

    private float _value = 1;

    public void SetValue(float value) => _value = value;

    protected override void Step()
    {
        Show(_100, _100_Lerp, Maths.ShareBetween(0.75f, 1, _value));
        Show(_75, _75_Lerp, Maths.ShareBetween(0.5f, 0.75f, _value));
        Show(_50, _50_Lerp, Maths.ShareBetween(0, 0.5f, _value));
    }

    private void Show(Image band, Image twin, float share)
    {
        band.Fill = share;
        twin.Fill = Maths.Lerp(twin.Fill, share, LerpSpeed);
    }
}
