namespace Orvex.Engine;

/// <summary>Sorts everything on and beneath its object as one; the members' own orders only rank them among themselves.</summary>
public sealed class SortingGroup : Component, IDrawScope
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    void IDrawScope.Apply(DrawList list) => list.Sorting = new Sorting(SortingLayer, SortingOrder, list.OwnSorting.Order);
}
