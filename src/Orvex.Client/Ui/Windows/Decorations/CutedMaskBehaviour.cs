namespace Orvex.Client;

/// <summary>Cross-fades a whole veil and one with a hole cut in it.</summary>
public sealed class CutedMaskBehaviour : Behaviour
{
    /// <summary>At 0 only the whole veil shows, at 1 only the cut one.</summary>
    public float Alpha;
    public float AlphaTopValue;
    public Image? basicFader;
    public Image? cutedFader;

    protected override void Step()
    {
        cutedFader?.Alpha = Alpha * AlphaTopValue;
        basicFader?.Alpha = (1 - Alpha) * AlphaTopValue;
    }
}
