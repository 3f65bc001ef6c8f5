using System.Runtime.InteropServices;

namespace Orvex.Engine;

/// <summary>
/// Places the children that are switched on, anchoring them to its top left corner. It writes only when the arrangement has
/// changed, so a child may be moved or punched in between.
/// </summary>
public abstract class ChildLayout : LayoutRule, IMeasurable
{
    private readonly List<UiRect> _items = [];
    private readonly List<Slot> _slots = [];
    private readonly List<Slot>[] _applied = [[], []];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public float Measure(Axis axis) => MeasureItems(CollectItems(), axis) + Padding.Total.Along(axis);

    internal static bool Takes(UiRect child) =>
        child.Object.ActiveSelf && child.Get<LayoutItem>() is not { Enabled: true, IsIgnored: true };

    internal void Invalidate() => Array.ForEach(_applied, slots => slots.Clear());

    internal void Arrange(Axis axis)
    {
        if (!Enabled)
        {
            return;
        }

        _slots.Clear();
        PlaceItems(CollectItems(), axis, this.Rect.Size.Along(axis) - Padding.Total.Along(axis));
        var applied = _applied[(int)axis];
        var hasChanged = !CollectionsMarshal.AsSpan(_slots).SequenceEqual(CollectionsMarshal.AsSpan(applied));
        applied.Clear();
        applied.AddRange(_slots);
        foreach (var slot in _slots)
        {
            if (hasChanged)
            {
                Apply(slot, axis);
            }

            slot.Item.Get<ChildLayout>()?.Arrange(axis);
        }
    }

    protected abstract float MeasureItems(List<UiRect> items, Axis axis);

    /// <summary>Calls <see cref="Place"/> for each item; the room is what lies inside the padding.</summary>
    protected abstract void PlaceItems(List<UiRect> items, Axis axis, float room);

    /// <summary>The start counts from the left or the top, inside the padding.</summary>
    protected void Place(UiRect item, Axis axis, float start, float length) =>
        _slots.Add(new Slot(item, start + (axis == Axis.Horizontal ? Padding.Left : Padding.Top), length));

    /// <summary>How much of the spare room lies before the children.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Invalidate();
    }

    private static void Apply(Slot slot, Axis axis)
    {
        var item = slot.Item;
        var size = item.Size.With(axis, slot.Length);
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        var pivot = axis == Axis.Horizontal
            ? slot.Start + slot.Length * item.Pivot.X
            : -slot.Start - slot.Length * (1 - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.With(axis, pivot);
    }

    private List<UiRect> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Get<UiRect>() is { } child && Takes(child))
            {
                _items.Add(child);
            }
        }

        return _items;
    }

    private readonly record struct Slot(UiRect Item, float Start, float Length);
}
