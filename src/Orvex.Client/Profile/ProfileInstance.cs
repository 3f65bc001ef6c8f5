using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>
/// The client's one model of the profile, rebuilt in place from every document. It shares the document's records, so a local
/// change to one lasts until the next document.
/// </summary>
public sealed partial class ProfileInstance
{
    /// <summary>The bit of the scenario after the fourth battle, which ends the guided part of the menus.</summary>
    private const int LastGuidedScenario = 16;

    private readonly PlayerTutorial _tutorial = new();

    public ProfileInstance() => DecksCollection = new DecksCollection(Inventory);

    public Signal PlayerProfileUpdated { get; } = new();
    public Signal NameUpdateEvent { get; } = new();
    public Signal<ushort> HeroSelectEvent { get; } = new();

    public Inventory Inventory { get; } = new();
    public PlayerStock Stock { get; } = new();
    public PlayerCampaigns Campaigns { get; } = new();
    public DecksCollection DecksCollection { get; }
    public List<ushort> ViewedHeroes { get; private set; } = [];

    public uint index { get; set; }
    public string name { get; private set; } = "";
    public DatabaseDictionary<PlayerProfileHero> heroes { get; set; } = [];
    public PlayerProfileLoots loot { get; set; } = new();
    public PlayerProfileArenaBoosterTime arenaBoosterTime { get; set; } = new();
    public PlayerProfileLevel Level { get; set; } = new();
    public PlayerProfileRating Rating { get; set; } = new();
    public PlayerProfileSettings playerSettings { get; set; } = new();
    public PlayerProfileDaylics daylics { get; private set; } = new();
    public PlayerProfileActions actions { get; private set; } = new();
    public PlayerProfileDailyDeals dailyDeals { get; private set; } = new();
    public PlayerProfileBattlePass battlePass { get; private set; } = new();
    public PlayerProfileAnalyticEvents analyticEvents { get; private set; } = new();
    public PlayerProfileBattleStatistic battleStatistic { get; private set; } = new();
    public PlayerProfileCustomRewardsInfo customRewards { get; private set; } = new();

    public ushort SelectedHero => DecksCollection.ActiveSet.HeroID;

    /// <summary>The active deck's hero; at level 1 should the observer have named one that is not owned.</summary>
    public PlayerProfileHero CurrentHero => GetPlayerHero(SelectedHero, out var hero) ? hero : new PlayerProfileHero();

    public EventArenaData CurrentArena => Settings.Instance.Get<ArenaSettings>().GetArenaData((ushort)Rating.current);

    public ushort HardTutorialState => _tutorial.hard_tutorial_state;

    /// <summary>The finished menu scenarios. Writing changes only this copy; the tutorial tells the observer itself.</summary>
    public int MenuTutorialState
    {
        get => _tutorial.menu_tutorial_state;
        set => _tutorial.menu_tutorial_state = value;
    }

    public DatabaseDictionary<ushort> TutorialsSteps => _tutorial.tutorials_steps;

    public bool IsMenuTutorial => (MenuTutorialState & LastGuidedScenario) == 0;

    public bool IsBattleTutorial => HardTutorialState < Tutorial.Instance.TotalCount();

    public bool IsTutorial => IsBattleTutorial || IsMenuTutorial;

    public bool GetPlayerHero(ushort hero_index, [NotNullWhen(true)] out PlayerProfileHero? hero) =>
        heroes.GetByIndex(hero_index, out hero);

    /// <summary>Whether the player owns more than one hero, between whom a deck can switch.</summary>
    public bool OwnsOtherHeroes => heroes.Ids.Skip(1).Any();

    public void SelectNextHero() => SelectHero(OwnedHeroBeside(+1));

    public void SelectPreviousHero() => SelectHero(OwnedHeroBeside(-1));

    /// <exception cref="MalformedMessageException">No screen could show the document; the model is left as it was.</exception>
    public void BuildFromObserverInstance(PlayerProfileInstance player, bool StartSession)
    {
        RefuseIfUnusable(player);
        if (!StartSession && player.playerSettings.language != playerSettings.language)
        {
            // Dropping the link reloads the game, which fetches the new language's texts.
            playerSettings.language = player.playerSettings.language;
            ObserverConnectionSystem.HardDisconect = true;
        }

        Log.Info($"<color=yellow>BuildFromObserverInstance</color>:  hard {player.tutorial.hard_tutorial_state} || "
            + $"menu {player.tutorial.menu_tutorial_state} || player id {player._id} ");
        var isRenamed = player.name != name;
        Inventory.Read(player);
        Campaigns.Read(player);
        _tutorial.Read(player);
        Stock.Read(player);
        ShareRecords(player);
        WarnOfUnownedHeroes(player);
        DecksCollection.Read(player, CurrentArena.number, StartSession);
        ViewedHeroes = [.. player.viewedHeroes];
        PlayerProfileUpdated.Raise();
        if (isRenamed)
        {
            // The lobby may have refused or altered a name, or changed it by itself.
            NameUpdateEvent.Raise();
        }
    }

    /// <exception cref="MalformedMessageException">No screen could show the document.</exception>
    public static void RefuseIfUnusable(PlayerProfileInstance player)
    {
        if (player.sets.Count == 0)
        {
            throw new MalformedMessageException("a profile without decks");
        }

        player.cards.Each((id, card) =>
        {
            if (!Levels.Instance.IsCardLevel(id, card.level))
            {
                throw new MalformedMessageException($"card {id} cannot be at level {card.level}");
            }
        });
    }

    private void ShareRecords(PlayerProfileInstance player)
    {
        index = player._id;
        name = player.name;
        heroes = player.heroes;
        loot = player.loots;
        arenaBoosterTime = player.arenaBoosterTime;
        Level = player.level;
        Rating = player.rating;
        playerSettings = player.playerSettings;
        daylics = player.daylics;
        actions = player.actions;
        dailyDeals = player.dailyDeals;
        battlePass = player.battlePass;
        analyticEvents = player.analyticEvents;
        battleStatistic = player.battleStatistic;
        customRewards = player.customRewards;
    }

    private void WarnOfUnownedHeroes(PlayerProfileInstance player)
    {
        foreach (var deck in player.sets)
        {
            if (!heroes.GetByIndex(deck.heroID, out _))
            {
                ServerWarnings.Once("Shows a deck's hero that is not owned at level 1", $"hero {deck.heroID}");
            }
        }
    }

    private ushort OwnedHeroBeside(int step)
    {
        var owned = heroes.Ids.ToList();
        var position = owned.IndexOf(SelectedHero);
        return position < 0 ? owned.FirstOrDefault() : owned[(position + step + owned.Count) % owned.Count];
    }
}
