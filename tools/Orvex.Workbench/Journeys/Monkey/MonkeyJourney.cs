using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// Seeded random clicks, drags, keys and restarts, from each kind of profile. Nothing may throw or log an unexpected error,
/// no currency may run below zero or be lost, and wherever the monkey stops, the game must offer a way on.
/// </summary>
internal static class MonkeyJourney
{
    private const float ShortPlay = 4 * 60;
    private const float Hour = 60 * 60;

    [Journey("monkey/new")]
    public static void FromNew(Player player) => new Monkey(player).Play(StartAs.New, ShortPlay);

    [Journey("monkey/veteran")]
    public static void FromVeteran(Player player) => new Monkey(player).Play(StartAs.Veteran, ShortPlay);

    [Journey("monkey/rich")]
    public static void FromRich(Player player) => new Monkey(player).Play(StartAs.Rich, ShortPlay);

    [Journey("monkey-hour/new", OnRequest = true)]
    public static void HourFromNew(Player player) => new Monkey(player).Play(StartAs.New, Hour);

    [Journey("monkey-hour/veteran", OnRequest = true)]
    public static void HourFromVeteran(Player player) => new Monkey(player).Play(StartAs.Veteran, Hour);

    [Journey("monkey-hour/rich", OnRequest = true)]
    public static void HourFromRich(Player player) => new Monkey(player).Play(StartAs.Rich, Hour);
}
