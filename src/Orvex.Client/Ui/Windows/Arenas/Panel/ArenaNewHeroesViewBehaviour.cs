/*
 * Creates a widget for each hero id of an arena, spreads them over a back and a front row, and
 * starts the effect that lights up the new ones. Init fills both lists, numbers the new heroes and
 * then adjusts the layout, so it has to run before MakeGray or ShowHeroesEffect can reach any
 * widget. Those two walk the same lists, front row first.
 */
namespace Orvex.Client;

/// <summary>The heroes that an arena brings, in two rows.</summary>
public sealed class ArenaNewHeroesViewBehaviour : Behaviour
{
    public required LineLayout FrontPanel;
    public required LineLayout BackPanel;
    public required LineLayout MainLayout;

    private List<ArenaHeroBehaviour> frontHeroes = [];
    private List<ArenaHeroBehaviour> backHeroes = [];

    private IEnumerable<ArenaHeroBehaviour> AllHeroes => frontHeroes.Concat(backHeroes);

    public static Template GetPrefab(ushort hero) => VisualContent.Instance.FindHeroVisualData(hero).ArenaPrefab;

    public static string GetName(ushort hero) => Heroes.Instance.Get(hero, out var record) ? Locales.Get(record.title) : "";

    public static Color GetColor(ushort hero) =>
        Heroes.Instance.Get(hero, out var record) && Color.TryParse(record.color, out var color) ? color : Color.Black;

    public void Init(IReadOnlyList<ushort> heroes)
    {
        if (heroes.Count == 0)
        {
            return;
        }

        // The back row takes half, rounded down, but at least one: five heroes give 2 behind and 3
        // in front, and a single hero leaves the front row empty.
        var inBackRow = Math.Max(1, heroes.Count / 2);
        backHeroes = InstantiateInRange(heroes.Take(inBackRow), BackPanel);
        frontHeroes = InstantiateInRange(heroes.Skip(inBackRow), FrontPanel);
        Object.SetActive(true);
        SetNewHeroes();
        UpdateLayouts();
    }

    public void MakeGray(bool gray)
    {
        foreach (var hero in AllHeroes)
        {
            hero.MakeGray(gray);
        }
    }

    public void ShowHeroesEffect()
    {
        // Grey comes first because each effect only gives colour back. A hero without a place
        // keeps 65535 as its turn, a wait of about a day at the default 1.35 seconds, and so stays
        // grey.
        MakeGray(true);
        foreach (var hero in AllHeroes)
        {
            hero.ShowEffect();
        }
    }

    private static List<ArenaHeroBehaviour> InstantiateInRange(IEnumerable<ushort> heroes, SceneObject row) =>
        [.. heroes.Select(id => Instantiate(id, row))];

    private static ArenaHeroBehaviour Instantiate(ushort id, SceneObject row)
    {
        var widget = GetPrefab(id).Instantiate(row).Require<ArenaHeroBehaviour>();
        widget.SetName(GetName(id));
        widget.SetColor(GetColor(id));
        widget.SetDataToPlayEffect(id);
        return widget;
    }

    /// <summary>
    /// Only the widgets are scaled, not the gaps: three heroes 100 wide at scale 0.8 with spacing
    /// 10 take 240 + 20 = 260.
    /// </summary>
    private static float WidthOf(List<ArenaHeroBehaviour> heroes, LineLayout row, float scale = 1) =>
        heroes.Sum(hero => hero.GetWidth()) * scale + row.Spacing * (heroes.Count - 1);

    private void SetNewHeroes()
    {
        if (Settings.Instance.Get<ArenaSettings>().RatingBattlefield(ArenaRating.OfPlayer.current, out var reached))
        {
            // Index runs after the filter, so old heroes leave no gap in the turns: new heroes get
            // 0, 1, 2 and wait that many times waitTimeBeforePlay.
            foreach (var (place, hero) in AllHeroes.Where(hero => hero.IsNewHero(reached.heroes)).Index())
            {
                hero.SetIndexer((ushort)place);
            }
        }
    }

    private void UpdateLayouts()
    {
        if (frontHeroes.Count == 0)
        {
            return;
        }

        // The widgets have just been created, so the layout is rebuilt before their widths are
        // read.
        LayoutPass.Rebuild(MainLayout);
        var overhang = WidthOf(frontHeroes, FrontPanel, MainLayout.Object.LocalScale.X) - WidthOf(backHeroes, BackPanel);
        if (overhang > 0)
        {
            MainLayout.Padding = MainLayout.Padding with { Right = (int)overhang };
        }
    }
}
