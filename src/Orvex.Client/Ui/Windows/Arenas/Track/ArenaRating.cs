namespace Orvex.Client;

/// <summary>The rating that the track shows, and the best one so far.</summary>
public readonly record struct ArenaRating(ushort current, ushort max)
{
    public static ArenaRating OfPlayer =>
        new((ushort)ClientWorld.Instance.Profile.Rating.current, (ushort)ClientWorld.Instance.Profile.Rating.max);

    public static ArenaRating Before(BattleDataContainer battle) =>
        new((ushort)battle.PreviousRating, (ushort)battle.PreviousMaxRating);
}
