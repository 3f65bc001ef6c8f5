namespace Orvex.Client;

// The arena track and the arena change.
public static partial class Texts
{
    public const string NewArenaReached = "locale:4900";
    public const string NextArenaReward = "locale:4901";
    public const string RatingMarker = "locale:4902";
}
