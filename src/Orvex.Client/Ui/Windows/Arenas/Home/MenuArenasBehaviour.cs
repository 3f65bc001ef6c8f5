/*
 * Makes the arenas' miniatures on demand, caches them by index and keeps at most one of them
 * active. Enable picks the index from the profile, and ShowArena swaps the active miniature. The
 * arena change reads the active miniature and its data from here.
 */
namespace Orvex.Client;

/// <summary>The miniatures of the home screen. It makes each once, and shows that of the player's arena.</summary>
public sealed class MenuArenasBehaviour : Behaviour
{
    public const ushort TUTORIAL_ARENA_ID = 6;

    public required SceneObject ArenaContainer;

    /// <summary>
    /// Null is stored as well, so a prefab without the behaviour is instantiated and logged once,
    /// not at each showing.
    /// </summary>
    private readonly Dictionary<ushort, MenuArenaBehaviour?> InstantiatedArenas = [];
    private MenuArenaBehaviour? activeArena;
    private BattlefieldInfo activeArenaInfo;

    public static MenuArenasBehaviour Instance { get; private set; } = null!;

    public static Template GetArenaPrefab(ushort index) => VisualContent.Instance.GetArenaVisualData(index).MenuPrefab;

    public void Enable()
    {
        var profile = ClientWorld.Instance.Profile;
        if (profile.IsBattleTutorial)
        {
            ShowArena(TUTORIAL_ARENA_ID);
        }
        else if (Settings.Instance.Get<ArenaSettings>().Index(profile.CurrentArena.number, out var arena))
        {
            // Set only outside the tutorial, so GetActiveArenaInfo does not describe the
            // tutorial's miniature.
            activeArenaInfo = arena;
            ShowArena(arena.binary.index);
        }
    }

    public void ShowArena(ushort index)
    {
        var arena = InstantiatedArenas.TryGetValue(index, out var known) ? known : CreateArenaModel(index, addedToList: true);
        // A miniature that could not be made leaves the old one on screen, and showing the active
        // one again does not restart the background's tween.
        if (arena is not null && arena != activeArena)
        {
            HideArena();
            activeArena = arena;
            arena.Enable(true);
        }
    }

    /// <summary>
    /// With addedToList false the caller owns the copy and has to destroy it.
    /// </summary>
    public MenuArenaBehaviour? CreateArenaModel(ushort index, bool addedToList)
    {
        var arena = GetArenaPrefab(index).Instantiate(ArenaContainer).Get<MenuArenaBehaviour>();
        if (arena is null)
        {
            Log.Error($"No MenuArenaBehaviour in ArenaMiniaturePrefab! Arena Index: {index}");
        }

        return addedToList ? InstantiatedArenas[index] = arena : arena;
    }

    public void HideArena()
    {
        activeArena?.Enable(false);
        activeArena = null;
    }

    public MenuArenaBehaviour? GetActiveArena() => activeArena;

    public BattlefieldInfo GetActiveArenaInfo() => activeArenaInfo;

    protected override void OnCreated() => Instance = this;
}
