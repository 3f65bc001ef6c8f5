namespace Orvex.Client;

// The automatic scroll, and which panel is in view.
public sealed partial class ArenaListBehaviour
{
    // A scroll starts out as if the content had just moved left by this much, so that the next step finds the panel in view.
    private const float Nudge = 20;
    private const float ArrivalDistanceSquared = 3;
    private const float LeastMoveSquared = 0.00001f;
    private const float QuartersToSeeAStart = 3.7f;

    // An arrival rests just past the pillar between two arenas, which reaches 20 units into each.
    private const float PastPillar = 24;

    /// <summary>The share of the remaining way that the automatic scroll covers in a step.</summary>
    public float snapSpeed;

    /// <summary>The same, on the way to a new arena.</summary>
    public float snapSpeedTutorial;

    private float snapSpeedTemp;
    private Vector2 targetPosition;
    private Vector2 currentPosition;
    private int arenaIndexInView;

    public bool isScrollingToMyRating { get; private set; }

    private Vector2 ContentPosition
    {
        get => parentScrollContainer.AnchoredPosition;
        set => parentScrollContainer.AnchoredPosition = value;
    }

    public void StartScrolling() => isScrollingToMyRating = true;

    public void StopScrolling() => isScrollingToMyRating = false;

    public void ScrollToMyRating()
    {
        snapSpeedTemp = snapSpeed;
        SetArenasPositions();
        if (PanelAt(PlayerPanelKey) is { } panel)
        {
            JumpTo(panel.GetStartPosition());
            HeadFor(CentredOnMarker(panel));
            panel.SetSliderMovingState(true);
            panel.ShowMyRating(true);
        }
    }

    public void ScrollToNextArena()
    {
        PanelAt(PlayerPanelKey - 1)?.ShowMyRating(false);
        if (PanelAt(PlayerPanelKey) is { } panel)
        {
            HeadFor(panel.GetStartPosition() - PastPillar);
            panel.ShowMyRating(false);
            panel.ShowNewHeroesEffect();
            panel.SetSliderMovingState(false);
        }
    }

    /// <summary>Shows the place that the player has come from, with its slider full.</summary>
    public void OpenWithoutScrolling()
    {
        SetArenasPositions();
        if (PanelAt(ratingData.rating != 0 ? PlayerPanelKey : ratingData.number) is { } panel)
        {
            JumpTo(panel.IsTutorialArena ? 0 : CentredOnMarker(panel));
            (snapSpeedTemp, arenaIndexInView) = (snapSpeedTutorial, ratingData.number);
            StopScrolling();
            panel.SetSliderMovingState(false);
            panel.MoveSliderToEnd();
        }
    }

    public void SetOnHeroes()
    {
        if (PanelAt(PlayerPanelKey) is { } panel)
        {
            JumpTo(panel.GetStartPosition());
        }
    }

    /// <summary>Brings titles and pictures back to where the track stands, which measuring the panels undoes.</summary>
    public void RefreshView() => arenasContentByNumber.ForEach(panel => panel.SetPanelPositionForArenaInView(ContentPosition.X));

    public bool IsContentScrollsToRight() => ContentPosition.X > currentPosition.X;

    public bool IsContentScrollsToLeft() => ContentPosition.X < currentPosition.X;

    public bool IsArenaInViewFirstInList() => arenaIndexInView == 0;

    public bool IsArenaInViewLastInList() => arenaIndexInView == arenasContentByNumber.Count - 1;

    public bool IsArenasEndInView(ArenaContentBehaviour panel) =>
        panel.GetEndPosition() >= ContentPosition.X - 4 * panelQuarterWidth && panel.GetEndPosition() < ContentPosition.X;

    public bool IsArenasStartInView(ArenaContentBehaviour panel) =>
        panel.GetStartPosition() > ContentPosition.X - QuartersToSeeAStart * panelQuarterWidth
        && panel.GetStartPosition() <= ContentPosition.X;

    public bool PanelChangedPosition() => Vector2.DistanceSquared(ContentPosition, currentPosition) >= LeastMoveSquared;

    protected override void Step()
    {
        if (PanelChangedPosition())
        {
            FollowView();
        }

        if (isScrollingToMyRating)
        {
            ScrollOn();
        }
    }

    private float CentredOnMarker(ArenaContentBehaviour panel) => panel.GetMyRatingPosition() + 2 * panelQuarterWidth;

    private void JumpTo(float x)
    {
        mainScrollRect.Velocity = Vector2.Zero;
        ContentPosition = ContentPosition with { X = x };
        currentPosition = targetPosition = ContentPosition with { X = x + Nudge };
    }

    private void HeadFor(float x)
    {
        (targetPosition, arenaIndexInView) = (ContentPosition with { X = x }, ratingData.number);
        StartScrolling();
    }

    private void ScrollOn()
    {
        var isTakenOver = Input.AnyPressed || Input.Touches.Count > 0 || (Input.Wheel != Vector2.Zero && !fader.ActiveSelf);
        if (isTakenOver)
        {
            StopScrolling();
        }
        else if (Vector2.DistanceSquared(ContentPosition, targetPosition) >= ArrivalDistanceSquared)
        {
            ContentPosition = Vector2.Lerp(ContentPosition, targetPosition, Maths.Clamp01(snapSpeedTemp));
        }
        else
        {
            ContentPosition = targetPosition;
            StopScrolling();
            TakeIntoView(arenaIndexInView);
        }
    }

    private void FollowView()
    {
        TakeIntoView(arenaIndexInView);
        if (IsContentScrollsToRight() && !IsArenaInViewFirstInList())
        {
            LookAhead(direction: -1, IsArenasEndInView);
        }
        else if (IsContentScrollsToLeft() && !IsArenaInViewLastInList())
        {
            LookAhead(direction: 1, IsArenasStartInView);
        }

        currentPosition = ContentPosition;
    }

    private void LookAhead(int direction, Func<ArenaContentBehaviour, bool> isInView)
    {
        for (var key = arenaIndexInView + direction; PanelAt(key) is { } panel; key += direction)
        {
            // A spin of the wheel can pass a panel's edge within one step.
            var spansView = panel.GetStartPosition() >= ContentPosition.X && panel.GetEndPosition() < ContentPosition.X;
            if (isInView(panel) || spansView)
            {
                TakeIntoView(key);
            }
        }
    }

    private void TakeIntoView(int key)
    {
        arenaIndexInView = key;
        PanelAt(key)?.SetPanelPositionForArenaInView(ContentPosition.X);
    }
}
