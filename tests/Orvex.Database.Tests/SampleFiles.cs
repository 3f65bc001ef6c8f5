/*
 * Spells out the main and grid files as text that Hex.Bytes turns into bytes: hex pairs stand as
 * they are, with numbers in little-endian order, and quoted text becomes a string with its length
 * in front. The tests change Version or one of the Sections, then take Main, which joins them into
 * a file. The values are matched by the expectations in ReaderTests, so the two change together.
 */
namespace Orvex.Database.Tests;

/// <summary>Two small database files written out by hand, so that the reader is never held against its own writer.</summary>
internal sealed class SampleFiles
{
    /// <summary>
    /// Card 1 with mana cost 3. The closing 02 counts the entities, 2D01 (301) and 2E01 (302).
    /// </summary>
    public const string Knight = "0100 'knight' 'd' 'i' 01 03 02 01 00 01 02 02 2D01 2E01";

    /// <summary>
    /// 0000C842 is the float 100 and 00002041 the float 10; effects and skills share this piece.
    /// </summary>
    private const string Growing = "0000C842 01 00002041";

    /// <summary>
    /// Longer than 127 bytes, so its length takes two bytes: in C801, C8 gives 72 and 01 gives 128,
    /// together 200.
    /// </summary>
    public static readonly string LongText = new('x', 200);

    /// <summary>
    /// The default equals the running version, which the reader needs to take in the main file.
    /// </summary>
    public string Version { get; set; } = Platform.ApplicationVersion;

    /// <summary>
    /// The order of entries is the order in the file, and the keys are the names expected in the
    /// log. A section starts with its record count, in two bytes except for _linker, which uses
    /// four.
    /// </summary>
    public OrderedDictionary<string, string> Sections { get; } = new()
    {
        ["_cards"] = $"0200 0100 'disabled' '' '' 00 00 00 00 00 00 00 00 {Knight}",
        ["_linker"] = "03000000 0C00 'MinionDefence' 4200 'EffectRadius' 0700 'SkillPiercing'",
        ["_entities"] = "0100 2D01 'Knight' 04 0000003F 0A00 E803 F401 01 03 0C00 0400 0000D242 6300 0100 FF 0C00 0100 01",
        ["_effects"] = $"0100 1C00 01 {Growing} 6400 3200 00004842 02 0000A040 'Fire' 01 0300 01 4200 0600 00002040 0C04",
        ["_skills"] = $"0200 0300 't' 'd' 04000100 D007 {Growing} 'i' 'drag' 'cast' 0000 02 1C00 1D00"
            + $" 5300 '' '' 01000000 0000 {Growing} '' '' '' 0700 0400 0000803F 00",
        ["_heroes"] = $"0100 0500 2D01 't' C801 {Convert.ToHexString([.. LongText.Select(c => (byte)c)])}"
            + " 01 'p' 'i' 's' '#FF0000' A0860100 '' 0700",
        ["_missions"] = "0200 0100 't' 'd' 0E00 03000000 0400 0500 0400 20BF0200 0600 01 1C00 04 0000803F 00000040 0000B442"
            + " 0200 '' '' 0000 00000000 0000 0000 0000 0900 00",
        ["_tutorial"] = $"0100 0100 0200 01 03 F401 06 0900 0000803F 00000040 '{new string('я', 35)}' 30",
        ["_menu_tutorial"] = "0100 0600 01 01 2C01 0C 'Battle' 01 00 07",
        ["_company"] = "0100 0400 't' 'd' E8030000 00 0A00 1400 1E00 03 18000000 0900 01 0500",
        ["_battlefields"] = "0100 0100 6400 't' 'd' '#123456' 02 1E 05 1400 0A 0F 06 01 'client' 'server'"
            + " 01 3200 0900 01 0500 02 0100 0200 01 0800",
        ["_loots"] = "0100 0200 't' 'd' 'Oak' 03 0100 0200 0300 0400 0500 0600 01 07 100E0000 01 02 03 C8 1900",
        ["_rewards"] = "0100 0900 0100 0200 0300 0400 01 0500 0600 03 0700",
        ["_bots"] = "0200 0800 'gone' 0000 00 00 01 00000000 00 00 00 00 0800 'Bot' 0500 01 03 0100 01 00 2C010000 01 04 05 01",
        ["_settings"] = "0200 'LootSettings' 0100 04 'LootSettings' 0100 09",
        ["_daylics"] = "0100 0100 0200 0300 0400 01 05 06 't' 'c' 'd' 0700 0800 03",
        ["_shop => Bank"] = "0100 0100 E8030000 3C00 0A00 02 04 0000803F 't' 'd' 'p' 's'",
        ["_shop => LootBox"] = "0100 0100 0200 5000 03 't' 'd' 'p'",
        ["_shop => BattlePass"] = "0100 0100 00000000 't' 3C000000 100E0000 02 0100 0200 0300 0400 05000000 06000000 07 08 09 0A",
        ["_shop => Actions"] = "0100 0100 0900 02 01 03000000 04000000 'a' 'b' 00000000 80510100 01 't' 'p'",
        ["_levels"] = "0100 02 03000000 04000000 05000000 06000000 07000000",
    };

    /// <summary>
    /// Built on each access, so it shows changes made to Version and Sections up to then.
    /// </summary>
    public byte[] Main => Hex.Bytes($"'{Version}' {string.Join(' ', Sections.Values)}");

    /// <summary>
    /// 0000C041 and 00004041 are the map size, 24 by 12, and 0200 announces two tiles, both at 3.5
    /// and 2.5.
    /// </summary>
    public byte[] Grid { get; } = Hex.Bytes(
        "EFBEADDE 0000803F 0000C041 00004041 0200 03 01 00006040 00002040 01 00 00006040 00002040");
}
