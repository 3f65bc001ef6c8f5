namespace Orvex.Database;

/// <summary>One full set of content tables. The client's is <see cref="Shared"/>; a server or a tool owns another.</summary>
public sealed class GameDatabase
{
    static GameDatabase() => Runtime.Stopped += () => Shared = new GameDatabase();

    public GameDatabase()
    {
        Settings = new Settings(Components);
        Cards = new Cards(this);
        Heroes = new Heroes(this);
        Levels = new Levels(this);
    }

    /// <summary>The database behind every table's <c>Instance</c>.</summary>
    public static GameDatabase Shared { get; set; } = new();

    public Components Components { get; } = new();
    public Settings Settings { get; }
    public Cards Cards { get; }
    public Heroes Heroes { get; }
    public Entities Entities { get; } = new();
    public Effects Effects { get; } = new();
    public Skills Skills { get; } = new();
    public Missions Missions { get; } = new();
    public Tutorial Tutorial { get; } = new();
    public MenuTutorial MenuTutorial { get; } = new();
    public Campaigns Campaigns { get; } = new();
    public Battlefields Battlefields { get; } = new();
    public Loots Loots { get; } = new();
    public Rewards Rewards { get; } = new();
    public Bots Bots { get; } = new();
    public Daylics Daylics { get; } = new();
    public Shop Shop { get; } = new();
    public Levels Levels { get; }
    public BinaryGrid Grid { get; } = new();

    public ArenaLadder Arenas => new(Settings.Get<ArenaSettings>(), Battlefields);

    /// <summary>Reads the two database files, whatever version they were made for. Malformed bytes throw.</summary>
    /// <remarks>The shop's dates come out in the given zone, or else in the device's.</remarks>
    public static GameDatabase From(byte[] main, byte[] grid, TimeZoneInfo? zone = null)
    {
        var database = new GameDatabase();
        new BinaryDatabase(database).ReadAnyVersion(main, grid, zone);
        return database;
    }

    /// <summary>Empties every table.</summary>
    public void Clear()
    {
        Cards.Dispose();
        Heroes.Dispose();
        Entities.Dispose();
        Components.Dispose();
        Effects.Dispose();
        Skills.Dispose();
        Battlefields.Dispose();
        Missions.Dispose();
        Campaigns.Dispose();
        Loots.Dispose();
        Rewards.Dispose();
        Bots.Dispose();
        Grid.Dispose();
        Tutorial.Dispose();
        MenuTutorial.Dispose();
        Daylics.Dispose();
        Shop.Dispose();
        Levels.Dispose();
    }
}
