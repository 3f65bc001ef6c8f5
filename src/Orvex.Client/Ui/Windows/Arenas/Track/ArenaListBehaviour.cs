namespace Orvex.Client;

/// <summary>The track: one panel for each arena, side by side, keyed by their order.</summary>
/// <remarks>A position is the content's x at which a thing lies at the track's left edge, so it is negative.</remarks>
public sealed partial class ArenaListBehaviour : Behaviour
{
    private const int LockedPanelKey = 4;

    public required UiRect mainRect;
    public required ScrollView mainScrollRect;
    public required UiRect parentScrollContainer;
    public required LineLayout parentScrollLayout;
    public required Template<ArenaContentBehaviour> arenaPrefab;
    public ArenaWindowBehaviour arenaWindow = null!;

    /// <summary>Takes the clicks while a new arena is shown.</summary>
    public required SceneObject fader;

    private readonly List<ArenaContentBehaviour> arenasContentByNumber = [];
    private ArenaRating rating;
    private ushort tutorialArena;
    private float panelQuarterWidth;
    private float fittedWidth;

    /// <summary>Where the shown rating falls in the arena queue.</summary>
    public EventArenaData ratingData { get; private set; }

    /// <summary>The key of the queue's first arena.</summary>
    private int FirstArenaKey => tutorialArena != 0 ? 1 : 0;

    private int PlayerPanelKey => ratingData.number + FirstArenaKey;

    public void Init()
    {
        fader.Require<Canvas>().SortingLayer = SortingLayer.Fader;
        SetClickBlockerEnabled(false);
        var battle = BattleDataContainer.Instance;
        rating = battle.CheckForNewArena() ? ArenaRating.Before(battle) : ArenaRating.OfPlayer;

        var settings = Settings.Instance.Get<ArenaSettings>();
        tutorialArena = settings.tutorial;
        PlacePanels(tutorialArena != 0 ? [tutorialArena, .. settings.queue] : [.. settings.queue]);
        (arenaIndexInView, snapSpeedTemp) = (0, snapSpeed);
        SetRating();
    }

    public void SetClickBlockerEnabled(bool on)
    {
        fader.SetActive(on);
        mainScrollRect.Horizontal = !on;
    }

    public void SetRating() => SetNewRating(rating);

    public void SetNewRating(ArenaRating shown)
    {
        var settings = Settings.Instance.Get<ArenaSettings>();
        var best = settings.GetArenaData(shown.max);
        ratingData = settings.GetArenaData(shown.current);
        foreach (var panel in arenasContentByNumber)
        {
            panel.SetRating(ratingData);
            panel.SetMaxRating(best);
        }
    }

    /// <summary>Measures the panels, and has each look as it does when the view is at its start.</summary>
    public void SetArenasPositions()
    {
        LayoutPass.RebuildAll();
        fittedWidth = mainRect.Width;
        panelQuarterWidth = fittedWidth / 4;

        // Each arena is at least a view wide and shows no neighbour's pillar when the track rests on it.
        arenasContentByNumber.ForEach(panel => panel.SetMainPanelWidth(fittedWidth, fittedWidth + 2 * PastPillar));
        LayoutPass.Rebuild(parentScrollContainer);
        foreach (var (key, panel) in arenasContentByNumber.Index())
        {
            panel.UpdateWidth();
            panel.SetPosition(GetPanelPositionX(key));
            panel.SetPanelPositionForArenaInView(panel.GetStartPosition());
        }
    }

    public float GetPanelPositionX(int panelNumber) =>
        -(arenasContentByNumber.Take(panelNumber).Sum(panel => panel.GetWidth()) + parentScrollLayout.Spacing * panelNumber);

    public float GetNewHerows() => 1.5f * (PanelAt(PlayerPanelKey)?.newHeroesCount ?? 0);

    private ArenaContentBehaviour? PanelAt(int key) => arenasContentByNumber.ElementAtOrDefault(key);

    private void PlacePanels(List<ushort> ids)
    {
        ushort startRating = 0;
        foreach (var (key, id) in ids.Take(LockedPanelKey + 1).Index())
        {
            var panel = arenaPrefab.Instantiate(parentScrollContainer).Named($"Panel {key}");
            panel.IsLocked = key == LockedPanelKey;
            arenasContentByNumber.Add(panel);
            if (Battlefields.Instance.Get(id, out var arena))
            {
                panel.InitData(arenaWindow, (byte)Math.Max(0, key - FirstArenaKey), startRating, arena, first: key == 0);
                startRating += arena.rating;
            }
        }
    }
}
