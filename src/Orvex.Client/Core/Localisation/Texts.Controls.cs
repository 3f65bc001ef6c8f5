/*
 * Locale keys for the search for an opponent and its failure, the next card and the lack of a
 * chest slot.
 */
namespace Orvex.Client;

public static partial class Texts
{
    public const string NextCard = "locale:4300";
    public const string SearchingForOpponent = "locale:4301";
    public const string CancelSearch = "locale:4302";
    public const string Versus = "locale:4303";
    public const string NoFreeChestSlot = "locale:4304";
    public const string SearchFailed = "locale:6300";
}
