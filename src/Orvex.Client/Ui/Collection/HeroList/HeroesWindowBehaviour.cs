/*
 * Builds a large panel, a small button and a separator for each player hero once, then keeps
 * reusing them. UpdateAll refills and reorders them at each profile update and hands the pairs to
 * the scroll. RestOnSelectedHero then numbers the panels and brings the scroll to the active
 * deck's hero, as it also does when the window opens.
 */
namespace Orvex.Client;

/// <summary>The heroes list: the owned heroes, then those on sale, then those that wait for an arena.</summary>
public sealed class HeroesWindowBehaviour : WindowBehaviour
{
    public required HeroesScrollBehaviour scrollPanel;
    public required Template<HeroPanelBehaviour> HeroButtonPrefab;
    public required Template<SmallHeroButtonBehaviour> SmallHeroButtonPrefab;
    public required Template SmallHeroSeparatorPrefab;
    public required SceneObject Content;
    public required SceneObject SmallContent;

    private readonly List<(BinaryHero Hero, HeroPanelBehaviour Panel, SmallHeroButtonBehaviour Small)> _entries = [];

    /// <summary>The hero that was last opened from the list.</summary>
    public ushort ClickedHero { get; private set; }

    public override IReadOnlyList<MenuWindow> Opens { get; } = [MenuWindow.Hero];

    public override void Init(Action callback)
    {
        foreach (var id in Heroes.Instance.SortedByArenaList)
        {
            if (Heroes.Instance.Get(id, out var hero) && hero.type == BinaryHeroType.Player)
            {
                var small = SmallHeroButtonPrefab.Instantiate(SmallContent).Named($"Small {id}");
                small.separator = SmallHeroSeparatorPrefab.Instantiate(SmallContent);
                _entries.Add((hero, HeroButtonPrefab.Instantiate(Content).Named($"Panel {id}"), small));
            }
        }

        UpdateAll();
        callback();
        ClientWorld.Instance.Profile.PlayerProfileUpdated.Add(UpdateAll);
    }

    public void UpdateAll()
    {
        scrollPanel.ClearPanelList();
        var (panelOrder, stripOrder) = (new HeroOrder(), new HeroOrder());
        foreach (var (hero, panel, small) in _entries)
        {
            panel.Init(hero, this);
            small.Init(hero, panel);
            panelOrder.Place(panel, panel.state);
            stripOrder.Place(small, panel.state);
            // Placed right after its button with the same state, so it lands directly behind it.
            // If one closed hero is already placed, an owned hero's button takes index 0 and its
            // separator index 1.
            stripOrder.Place(small.separator, panel.state);
            scrollPanel.AddPanelToScrollList(panel, small, hero.index);
        }

        // The separator at the end of the strip has nothing to divide. Which one that is can
        // change with each reordering, so the others are switched on again.
        _entries.ForEach(entry => entry.Small.separator.SetActive(entry.Small.separator != SmallContent.Children[^1]));
        RestOnSelectedHero();
    }

    public void OpenHero(ushort index)
    {
        // Stored before the child window opens, so that it can already be read from there.
        ClickedHero = index;
        OpenChild(MenuWindow.Hero);
    }

    public ushort GetClickedHero() => ClickedHero;

    protected override void SelfOpen()
    {
        Object.SetActive(true);
        RestOnSelectedHero();
    }

    protected override void SelfClose() => Object.SetActive(false);

    private void RestOnSelectedHero()
    {
        // Numbers come first, because a selected panel snaps the scroll by its number. That snap
        // also selects and deselects small buttons, so they are updated last.
        scrollPanel.BuildScrollSnaping();
        _entries.ForEach(entry => entry.Panel.UpdateSelected());
        _entries.ForEach(entry => entry.Small.UpdateSelected());
    }
}
