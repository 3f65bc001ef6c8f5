/*
 * Describes a player by name, rating, hero and bot settings, read in one fixed order;
 * BattlePlayers fills just the hero and the name itself, so the other fields keep their defaults
 * there.
 */
namespace Orvex.Client;

/// <summary>Who a player in a battle is.</summary>
public struct BattlePlayerProfile
{
    public byte bot_frequency;
    public byte canUseTankAndRange;
    public byte freeslot;
    public bool is_bot;
    public bool bot_disabled;
    public BattlePlayerRating rating;
    public BattlePlayerProfileHero hero;

    /// <summary>A name or a locale key.</summary>
    public string name
    {
        // A default struct has run no initialiser, so the backing field may be null; readers get
        // an empty string instead.
        readonly get => field ?? "";
        set;
    }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        // The wire order differs from the order of the fields above, so reordering these reads
        // would swap values silently.
        canUseTankAndRange = data.ReadByte();
        bot_frequency = data.ReadByte();
        freeslot = data.ReadByte();
        is_bot = data.ReadBool();
        bot_disabled = data.ReadBool();
        name = data.ReadString64();
        rating.Deserialize(ref data);
        hero.Deserialize(ref data);
    }

    public override readonly string ToString() => $"is_bot: {is_bot}. name - {name}.";
}

/// <summary>A player's best and present rating.</summary>
public struct BattlePlayerRating
{
    public uint max;
    public uint current;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        max = data.ReadUInt();
        current = data.ReadUInt();
    }

    public override readonly string ToString() => $"Current:{current}";
}
