/*
 * Setters only store target anchors, and Step brings the two fills to them. While movement is on,
 * the fills ease from zero towards their targets; while it is off they stand still, except for the
 * single jump that MoveToEnd requests.
 */
namespace Orvex.Client;

/// <summary>A panel's two fills: up to the player's rating, and up to the best one.</summary>
public sealed class ArenaSliderBehaviour : Behaviour
{
    private const float ADDED_POSITION = 21;

    public required UiRect SlidersRect;
    public required UiRect Fill;
    public required UiRect MaxFill;
    public float SlideSpeed = 0.1f;

    private Vector2 CurrentFillMaxAnchor;
    private Vector2 CurrentMaxFillMaxAnchor;
    private bool isMovingOn = true;
    /// <summary>
    /// Stays set while movement is on, so the jump waits for SetIsMovingOn(false) and then uses the
    /// targets of that moment.
    /// </summary>
    private bool startFromEnd;

    public void SetFill(float x) => CurrentFillMaxAnchor.X = ShareAt(x);

    public void SetMaxFill(float x) => CurrentMaxFillMaxAnchor.X = ShareAt(x);

    public void SetMinimum() => CurrentFillMaxAnchor.X = 0;

    public void SetMaximum() => CurrentFillMaxAnchor.X = 1;

    public void SetMinimumMaxRating() => CurrentMaxFillMaxAnchor.X = 0;

    public void SetMaximumMaxRating() => CurrentMaxFillMaxAnchor.X = 1;

    public void SetIsMovingOn(bool on) => isMovingOn = on;

    public void MoveToEnd()
    {
        SetMaximum();
        SetMaximumMaxRating();
        startFromEnd = true;
    }

    protected override void OnFirstShown() => Fill.AnchorMax = MaxFill.AnchorMax = Vector2.Zero;

    protected override void Step()
    {
        if (isMovingOn)
        {
            Fill.AnchorMax = Vector2.Lerp(Fill.AnchorMax, CurrentFillMaxAnchor, Maths.Clamp01(SlideSpeed));
            // The best rating's fill covers twice the share of its remaining way: at a SlideSpeed
            // of 0.1, 20% a step against 10%.
            MaxFill.AnchorMax = Vector2.Lerp(MaxFill.AnchorMax, CurrentMaxFillMaxAnchor, Maths.Clamp01(2 * SlideSpeed));
        }
        else if (startFromEnd)
        {
            (Fill.AnchorMax, MaxFill.AnchorMax, startFromEnd) = (CurrentFillMaxAnchor, CurrentMaxFillMaxAnchor, false);
        }
    }

    // An arena without rewards has a slider of no width.
    private float ShareAt(float x) => SlidersRect.Width > 0 ? (x + ADDED_POSITION) / SlidersRect.Width : 0;
}
