/*
 * Carries one bot's settings as ReadBot fills them; BinaryDatabase drops records with
 * disabled_permanently set.
 */
namespace Orvex.Database;

/// <summary>A computer opponent.</summary>
public struct BinaryBot
{
    public ushort index;
    public string title;
    public ushort hero;
    public IReadOnlyList<BinaryBattleCard> deck;
    public bool disabled_at_start;
    public bool disabled_permanently;
    public uint rating;
    public BotType type;
    public byte hero_lvl;
    public byte brain_frequency;
    public byte canUseTankRange;
}

/// <summary>Where a bot is met.</summary>
public enum BotType
{
    /// <summary>
    /// ReadBot casts a file byte to this enum, so the order matters: 0 is Regular.
    /// </summary>
    Regular,
    Tutorial,
}
