namespace Orvex.Client;

/// <summary>The marker of the player's rating, which glides to its place on a slider.</summary>
public sealed class ArenaRatingEventBehaviour : Behaviour
{
    public required Label RatingText;

    /// <summary>The visible part.</summary>
    public required SceneObject RatingElementalLayout;
    public float slideToPositionSpeed = 0.5f;

    private readonly List<RatingEventData> players = [];
    private float? _targetX;

    /// <summary>That of the first player added.</summary>
    public ushort rating => players.Count > 0 ? players[0].rating : (ushort)0;

    public void AddPlayer(RatingEventData player)
    {
        players.Add(player);
        UpdateEvent();
    }

    public void UpdateEvent() => RatingText.Text = OrvexHelpers.FormatByDigits(rating.ToString());

    public void Show(bool show) => RatingElementalLayout.SetActive(show);

    public void SetPosition(float x) => _targetX = x;

    protected override void Step()
    {
        if (_targetX is { } x)
        {
            var place = this.Rect.AnchoredPosition;
            this.Rect.AnchoredPosition = Vector2.Lerp(place, place with { X = x }, Maths.Clamp01(slideToPositionSpeed));
        }
    }
}

/// <summary>A player at a rating marker.</summary>
public readonly record struct RatingEventData(ushort rating, string name, Sprite? avatar = null);
