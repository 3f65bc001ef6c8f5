namespace Orvex.Client;

/// <summary>The easing with which a scrolled strip runs to a place by itself.</summary>
internal static class StripGlide
{
    private const float ArrivedSquared = 3;
    private const float UnmovedSquared = 0.00001f;

    /// <summary>One step of the glide; false once the strip is there.</summary>
    public static bool GlideTo(this UiRect strip, Vector2 target, float speed)
    {
        var isUnderWay = Vector2.DistanceSquared(strip.AnchoredPosition, target) >= ArrivedSquared;
        strip.AnchoredPosition = isUnderWay ? Maths.Lerp(strip.AnchoredPosition, target, Maths.Clamp01(speed)) : target;
        return isUnderWay;
    }

    public static bool HasLeft(this UiRect strip, Vector2 place) =>
        Vector2.DistanceSquared(strip.AnchoredPosition, place) > UnmovedSquared;
}
