namespace Orvex.Client;

/// <summary>Maps a rating inside an arena to an x on its slider. The points stand evenly, so the scale is not linear.</summary>
public sealed class ArenaEventsPositionsBehaviour : Behaviour
{
    private readonly SortedList<ushort, UiRect> rewards = [];

    public void AddReward(ushort rating, UiRect rect) => rewards[rating] = rect;

    public float GetPosition(int rating)
    {
        var (passedRating, passedX) = (0, 0f);
        foreach (var (pointRating, point) in rewards)
        {
            if (pointRating > rating)
            {
                return Maths.Lerp(passedX, point.AnchoredPosition.X, Maths.ShareBetween(passedRating, pointRating, rating));
            }

            (passedRating, passedX) = (pointRating, point.AnchoredPosition.X);
        }

        return passedX;
    }
}
