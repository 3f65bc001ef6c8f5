namespace Orvex.Engine;

/// <summary>A place in the drawing order: by layer, then order, then rank, which orders the members of one group.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order = 0, int Rank = 0)
{
    public static int Compare(Sorting a, Sorting b) =>
        ((int)a.Layer, a.Order, a.Rank).CompareTo(((int)b.Layer, b.Order, b.Rank));
}
