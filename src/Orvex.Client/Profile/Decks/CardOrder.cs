namespace Orvex.Client;

/// <summary>The orders of the collection, as the sort button steps through them.</summary>
public enum CardSortType : byte
{
    Level,
    Arena,
    ZephylUp,
    ZephylDown,
    RarityUp,
    RarityDown,
}

/// <summary>The one ordering rule of card lists.</summary>
internal static class CardOrder
{
    /// <summary>Sorts in place by a rising key, the higher id first among equals; descending is the exact reverse.</summary>
    public static void Sort(ushort[] cards, Func<ushort, int> key, bool ascending = true) =>
        Array.Sort(cards, (a, b) => (key(a), b).CompareTo((key(b), a)) * (ascending ? 1 : -1));
}
