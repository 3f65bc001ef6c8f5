/*
 * Fills one panel of the track and works out where it and its rating marker lie. The window first
 * calls InitData, then SetRating and SetMaxRating, which either store a rating for this panel or
 * set the slider to one of its ends. Step waits for updateTime before it places the marker and
 * fills. For scrolling, UpdateWidth stores the measured width and SetPosition the start, from
 * which the other positions follow. Positions fall along the track, so a panel's end is less than
 * its start.
 */
namespace Orvex.Client;

/// <summary>One arena on the track: its title, the heroes and cards that it brings, and its slider of rewards.</summary>
public sealed partial class ArenaContentBehaviour : Behaviour
{
    private const string PlayerName = "You";

    public required SceneObject separatorObject;
    public required ArenaTitleContentBehaviour titleContent;
    public required ArenaNewHeroesViewBehaviour newHeroes;
    public required ArenaNewCardsBehaviour newCards;
    public required ArenaSliderBehaviour slider;
    public required ArenaEventsPositionsBehaviour eventsPositions;
    public required Template<ArenaRatingEventBehaviour> ratingEventPrefab;
    public required SceneObject ratingEventsContainer;

    /// <summary>Lines up <see cref="startSliderRect"/>, <see cref="newCardsRect"/> and the rewards.</summary>
    public required LineLayout sliderLayout;
    public required LineLayout newCardsLayout;
    public required UiRect startSliderRect;
    public required UiRect newCardsRect;
    public required UiRect mainPanelRect;

    /// <summary>Seconds that the panel is shown before its marker and fills set out.</summary>
    public float updateTime = 0.35f;
    public bool IsLocked;

    private ArenaWindowBehaviour arenaWindow = null!;
    private BinaryBattlefields BinaryData;
    private ArenaRatingEventBehaviour? myRatingEvent;
    private bool builded;
    /// <summary>
    /// Not reset when SetRating clears builded, so once the delay has passed a new rating is placed
    /// at the next step.
    /// </summary>
    private float timer;
    private float panelWidth;
    private float panelStartPosition;
    private float parentPanelWidth;

    /// <summary>The arena's queue position; 0 also for the tutorial arena.</summary>
    public byte number { get; private set; }

    public ushort index => BinaryData.index;

    public ushort StartRating { get; private set; }

    public bool IsTutorialArena { get; private set; }

    public bool HasRating => myRatingEvent is not null;

    /// <summary>Counted from <see cref="StartRating"/>, as is <see cref="MaxRating"/>.</summary>
    public ushort Rating { get; private set; }

    public ushort MaxRating { get; private set; }

    public int newHeroesCount { get; private set; }

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    /// <summary>
    /// With a start of 100, cards of 300 and a spacing of 20, the slider begins at 440.
    /// </summary>
    private float WidthBeforeSlider => startSliderRect.Width + newCardsRect.Width + 2 * sliderLayout.Spacing;

    /// <summary>
    /// Set IsLocked before this call, because the title reads it here. The fields are stored first,
    /// as the title and the rewards depend on them.
    /// </summary>
    public void InitData(ArenaWindowBehaviour window, byte number, ushort startRating, BinaryBattlefields arena, bool first)
    {
        (arenaWindow, this.number, StartRating, BinaryData) = (window, number, startRating, arena);
        var tutorial = Settings.Instance.Get<ArenaSettings>().tutorial;
        // A setting of 0 means that there is no tutorial arena.
        IsTutorialArena = tutorial != 0 && tutorial == arena.index;
        separatorObject.SetActive(!first);

        // Goes by the highest rating, so an arena once reached keeps its colours when the current
        // rating drops below it.
        var isReached = profile.Rating.max >= StartRating;
        InitTitle(isReached);
        if (arena.heroes.Count > 0)
        {
            newHeroesCount = arena.heroes.Count(hero => !profile.ViewedHeroes.Contains(hero));
            newHeroes.Init(arena.heroes);
            newHeroes.MakeGray(!isReached);
        }

        if (arena.cards.Count > 0)
        {
            newCards.Init(arena.cards);
            newCards.SetNewCardsState(gray: !isReached);
        }

        if (arena.rewards.Count > 0)
        {
            AddRewards();
        }
    }

    public void SetRating(EventArenaData place)
    {
        // If the player is in arena 3, panel 3 gets the marker, panel 4 an empty slider and panel
        // 2 a full one. The tutorial panel takes the rating whatever the number.
        if (IsTutorialArena || place.number == number)
        {
            (builded, Rating) = (false, place.rating);
            AddMyRating();
        }
        else if (place.number < number)
        {
            slider.SetMinimum();
        }
        else
        {
            slider.SetMaximum();
        }
    }

    public void SetMaxRating(EventArenaData place)
    {
        // Stores the rating without clearing builded, so the fill moves only if Step has not
        // placed the ratings yet.
        if (place.number == number)
        {
            MaxRating = place.rating;
        }
        else if (place.number < number)
        {
            slider.SetMinimumMaxRating();
        }
        else
        {
            slider.SetMaximumMaxRating();
        }
    }

    public void ShowMyRating(bool show) => myRatingEvent?.Show(show);

    public void ShowNewHeroesEffect() => newHeroes.ShowHeroesEffect();

    public void SetSliderMovingState(bool moving) => slider.SetIsMovingOn(moving);

    public void MoveSliderToEnd() => slider.MoveToEnd();

    /// <summary>
    /// The width is a snapshot: call this again after a layout change, or GetWidth, GetEndPosition
    /// and the title's limits use the old one.
    /// </summary>
    public void UpdateWidth() => panelWidth = mainPanelRect.Width;

    public float GetWidth() => panelWidth;

    public float GetStartPosition() => panelStartPosition;

    /// <summary>
    /// A panel that starts at -500 and is 800 wide ends at -1300.
    /// </summary>
    public float GetEndPosition() => panelStartPosition - panelWidth;

    /// <summary>Gives the panel the track's width as its view, and at least so much width as that the view fits in it.</summary>
    public void SetMainPanelWidth(float width, float leastWidth)
    {
        parentPanelWidth = width;
        mainPanelRect.Object.Require<FitToContent>().Min = new Vector2(leastWidth, 0);
    }

    public void SetPosition(float x)
    {
        panelStartPosition = x;
        // Hands the points the position where the slider begins, less the cards' left padding:
        // with 440 before the slider and a padding of 40, a panel at -1000 gives -1400. The widths
        // are read now, so the layout must be settled.
        rewards.ForEach(point => point.SetPosition(x - (WidthBeforeSlider - newCardsLayout.Padding.Left)));
    }

    public void SetPanelPositionForArenaInView(float x)
    {
        SetTitleToPanelPosition(x);
        PopInRewardsAt(x);
    }

    /// <summary>The position of the marker, or of the slider's start on a panel that has none.</summary>
    public float GetMyRatingPosition()
    {
        // The tutorial panel has a marker too, though a hidden one, so it is excluded by name and
        // uses the slider's start.
        var onSlider = eventsPositions.GetPosition(HasRating && !IsTutorialArena ? Rating : 0);
        return panelStartPosition - (onSlider + WidthBeforeSlider + newCardsLayout.Padding.Left + sliderLayout.Padding.Left);
    }

    protected override void Step()
    {
        // Once built, the first test ends the check and the timer stands still.
        if (builded || (timer += Time.Delta) <= updateTime)
        {
            return;
        }

        builded = true;
        if (!IsTutorialArena)
        {
            PlaceRatings();
        }
    }

    private void InitTitle(bool isReached)
    {
        titleContent.arenaWindow = arenaWindow;
        if (IsTutorialArena)
        {
            titleContent.SetTutorialType(BinaryData);
        }
        else
        {
            titleContent.Init(BinaryData, number, StartRating);
        }

        if (isReached)
        {
            titleContent.TurnOffRating();
        }

        if (IsLocked)
        {
            titleContent.Lock(true);
        }
    }

    private void AddMyRating()
    {
        myRatingEvent = ratingEventPrefab.Instantiate(ratingEventsContainer);
        myRatingEvent.AddPlayer(new RatingEventData((ushort)(StartRating + Rating), PlayerName));
        // The marker exists even when hidden, so HasRating is true at a rating of 0 and in the
        // tutorial.
        myRatingEvent.Show(myRatingEvent.rating != 0 && !IsTutorialArena);
    }

    private void PlaceRatings()
    {
        // A highest rating of 0 leaves the fill as it is, which keeps an end set by SetMaxRating
        // for another arena.
        if (MaxRating != 0)
        {
            slider.SetMaxFill(eventsPositions.GetPosition(MaxRating));
        }

        if (myRatingEvent is not null)
        {
            // Marker and fill share one position, so the fill ends at the marker.
            var x = eventsPositions.GetPosition(Rating);
            myRatingEvent.SetPosition(x);
            slider.SetFill(x);
        }
    }

    // Centred in the view, but never nearer to an end of the panel than half a view.
    private void SetTitleToPanelPosition(float x)
    {
        // For a panel from 0 to -3000 and a view of 1000, x at -700 puts the title 1200 into the
        // panel. At -2500 the view's start is held at -2000 and the title stops at 2500; at 200 it
        // is held at 0, which gives 500. If the panel is narrower than the view, the limit at its
        // end wins.
        var viewStart = MathF.Max(MathF.Min(x, panelStartPosition), GetEndPosition() + parentPanelWidth);
        titleContent.SetPosition(panelStartPosition - viewStart + parentPanelWidth / 2);
    }
}
