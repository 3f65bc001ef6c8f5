/*
 * Locale keys for notices about unsaved progress and play elsewhere.
 */
namespace Orvex.Client;

public static partial class Texts
{
    public const string ProgressNotSaved = "locale:6500";
    public const string PlayedElsewhere = "locale:6501";
}
