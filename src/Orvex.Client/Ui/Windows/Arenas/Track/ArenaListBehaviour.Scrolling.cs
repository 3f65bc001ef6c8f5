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

    // A drag at least this long heads for the arena in its direction rather than the one that fills more of the view.
    private const float LeastHeadingDrag = 40;

    // A glide slower than this ends in the settling on one arena.
    private const float SettleSpeed = 600;

    /// <summary>The share of the remaining way that the automatic scroll covers in a step.</summary>
    public float snapSpeed;

    /// <summary>The same, on the way to a new arena.</summary>
    public float snapSpeedTutorial;

    private float snapSpeedTemp;
    private Vector2 targetPosition;
    private Vector2 currentPosition;
    private int arenaIndexInView;
    private bool isMovedByPlayer;
    private bool isSettling;
    private int heading;
    private float? dragStart;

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

    /// <summary>
    /// Where the track at x comes to rest, so that the view lies within one arena: the one that the track heads for
    /// (1 for later arenas, -1 for earlier ones), or with no heading the one that fills more of the view.
    /// </summary>
    /// <param name="panels">The start and end positions of the panels, in track order.</param>
    public static float RestingPlace(IReadOnlyList<(float Start, float End)> panels, float x, float view, int heading)
    {
        var (key, best) = (-1, 0f);
        for (var k = 0; k < panels.Count; k++)
        {
            var shown = MathF.Min(x, panels[k].Start) - MathF.Max(x - view, panels[k].End);
            var wins = heading switch
            {
                > 0 => shown > 0,
                < 0 => shown > 0 && key < 0,
                _ => shown > best,
            };
            (key, best) = wins ? (k, shown) : (key, best);
        }

        return key < 0 ? x : WithinPanel(panels, key, x, view);
    }

    // The pillar at a panel's start, and the next panel's at its end, stay out of view; the track's own ends have none.
    private static float WithinPanel(IReadOnlyList<(float Start, float End)> panels, int key, float x, float view)
    {
        var latest = panels[key].Start - (key == 0 ? 0 : PastPillar);
        var earliest = panels[key].End + view + (key == panels.Count - 1 ? 0 : PastPillar);
        return MathF.Min(latest, MathF.Max(earliest, x));
    }

    protected override void Step()
    {
        // A window of a new shape measures the arenas anew, and settles on one of them.
        if (mainRect.Width != fittedWidth && arenasContentByNumber.Count > 0)
        {
            SetArenasPositions();
            RefreshView();
            (isMovedByPlayer, heading) = (!isScrollingToMyRating, 0);
        }

        NoteThePlayer(ContentPosition.X - currentPosition.X);
        if (PanelChangedPosition())
        {
            FollowView();
        }

        if (isScrollingToMyRating)
        {
            ScrollOn();
        }
        else
        {
            SettleOnOneArena();
        }
    }

    private IReadOnlyList<(float Start, float End)> Spans =>
        [.. arenasContentByNumber.Select(panel => (panel.GetStartPosition(), panel.GetEndPosition()))];

    // The marker in the middle of the view, unless that would leave part of another arena in view.
    private float CentredOnMarker(ArenaContentBehaviour panel) => WithinPanel(
        Spans, arenasContentByNumber.IndexOf(panel), panel.GetMyRatingPosition() + 2 * panelQuarterWidth, mainRect.Width);

    // A drag heads the way that it has taken the track since it began, and a turn of the wheel the way that it turned.
    private void NoteThePlayer(float moved)
    {
        dragStart = mainScrollRect.IsDragged ? dragStart ?? ContentPosition.X - moved : null;
        if (isScrollingToMyRating)
        {
            return;
        }

        if (dragStart is { } start)
        {
            var way = start - ContentPosition.X;
            (isMovedByPlayer, heading) = (isMovedByPlayer || moved != 0, MathF.Abs(way) >= LeastHeadingDrag ? Math.Sign(way) : 0);
        }
        else if (Input.Wheel != Vector2.Zero && moved != 0)
        {
            (isMovedByPlayer, heading) = (true, -Math.Sign(moved));
        }
    }

    private void SettleOnOneArena()
    {
        if (!isMovedByPlayer || mainScrollRect.IsDragged || !mainScrollRect.Horizontal || Input.AnyHeld
            || Input.Touches.Count > 0 || MathF.Abs(mainScrollRect.Velocity.X) > SettleSpeed)
        {
            return;
        }

        isMovedByPlayer = false;
        var x = RestingPlace(Spans, ContentPosition.X, mainRect.Width, heading);
        if (MathF.Abs(x - ContentPosition.X) >= 1)
        {
            mainScrollRect.Velocity = Vector2.Zero;
            (snapSpeedTemp, targetPosition, isSettling) = (snapSpeed, ContentPosition with { X = x }, true);
            StartScrolling();
        }
    }

    private void JumpTo(float x)
    {
        mainScrollRect.Velocity = Vector2.Zero;
        ContentPosition = ContentPosition with { X = x };
        currentPosition = targetPosition = ContentPosition with { X = x + Nudge };
        (isMovedByPlayer, isSettling) = (false, false);
    }

    private void HeadFor(float x)
    {
        (targetPosition, arenaIndexInView) = (ContentPosition with { X = x }, ratingData.number);
        (isMovedByPlayer, isSettling) = (false, false);
        StartScrolling();
    }

    private void ScrollOn()
    {
        var isTakenOver = Input.AnyPressed || Input.Touches.Count > 0 || mainScrollRect.IsDragged
            || (Input.Wheel != Vector2.Zero && !fader.ActiveSelf);
        if (isTakenOver)
        {
            // A settling that a press cuts short settles again once the player lets go.
            (isMovedByPlayer, isSettling) = (isMovedByPlayer || isSettling, false);
            StopScrolling();
        }
        else if (Vector2.DistanceSquared(ContentPosition, targetPosition) >= ArrivalDistanceSquared)
        {
            ContentPosition = Vector2.Lerp(ContentPosition, targetPosition, Maths.Clamp01(snapSpeedTemp));
        }
        else
        {
            (ContentPosition, isSettling) = (targetPosition, false);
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
