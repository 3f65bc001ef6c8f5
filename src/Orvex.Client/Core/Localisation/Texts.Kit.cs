/*
 * Holds the one locale key for a badge marking something free.
 */
namespace Orvex.Client;

public static partial class Texts
{
    public const string FreeBadge = "locale:5350";
}
