namespace Orvex.Engine;

/// <summary>
/// Sets a bubble beside the tile on which its object stands, and turns its tail to that tile. The bubble goes above the
/// tile, or else to the first side where it leaves the other tiles in view, within the screen. The tile itself is never
/// covered.
/// </summary>
public sealed class Callout : Behaviour
{
    /// <summary>The bubble, a child of this object with its pivot at its centre.</summary>
    public required UiRect Body;

    /// <summary>The bubble's tail, a child of the body, drawn pointing down.</summary>
    public required UiRect Tail;

    /// <summary>The lines whose children are the tiles: the one that the bubble stands on, and those it should not hide.</summary>
    public required UiRect[] Rows;

    /// <summary>Between a tile's edge and the bubble's, the room that the tail spans.</summary>
    public float Reach = 30;

    /// <summary>How far out of the bubble's edge the tail's centre stands.</summary>
    public float TailOut = 5;

    /// <summary>The sides, in the order in which they are tried; the tail's turn for each.</summary>
    public static readonly (Vector2 Towards, float Turn)[] Sides =
        [(new(0, 1), 0), (new(1, 0), -90), (new(-1, 0), 90), (new(0, -1), 180)];

    /// <summary>
    /// The side on which a bubble of a size goes, beside a tile, among others that it should leave in view: the first side
    /// clear of them within the screen, or else the one within the screen that hides least of them.
    /// </summary>
    public static int SideFor(Rect tile, Vector2 size, IReadOnlyCollection<Rect> others, Rect screen, float reach)
    {
        var places = Sides.Select(side => Beside(tile, size, side.Towards, reach)).ToList();
        return Enumerable.Range(0, places.Count)
            .OrderBy(i => Inside(places[i], screen) ? 0 : 1)
            .ThenBy(i => KeepClear.CoveredShare(places[i], others))
            .First();
    }

    /// <summary>
    /// The bubble's rectangle on a side of a tile: centred over or under it, or beside it with their tops level, since a
    /// bubble is taller than a tile and hangs down rather than up into the row above.
    /// </summary>
    public static Rect Beside(Rect tile, Vector2 size, Vector2 towards, float reach)
    {
        var centre = tile.Centre + towards * ((tile.Size + size) / 2 + new Vector2(reach));
        if (towards.Y == 0)
        {
            centre.Y = tile.Max.Y - size.Y / 2;
        }

        return new Rect(centre - size / 2, size);
    }

    protected override void LateStep()
    {
        var root = Object.Rect;
        var rects = Rows.SelectMany(row => row.Object.Children)
            .Where(tile => tile.IsActive && tile.Get<UiRect>() is not null)
            .Select(tile => Local(root, tile.Rect.ScreenBounds))
            .ToList();
        if (rects.Count == 0)
        {
            return;
        }

        // The object stands on its tile's icon, which may sit on the tile's edge.
        var index = rects.IndexOf(rects.MinBy(rect => Vector2.Distance(Vector2.Clamp(Vector2.Zero, rect.Min, rect.Max), Vector2.Zero)));
        var tile = rects[index];
        rects.RemoveAt(index);
        var screen = Local(root, new Rect(Vector2.Zero, Engine.Screen.Size));
        var side = SideFor(tile, Body.Size, rects, screen, Reach);
        var (towards, turn) = Sides[side];
        var place = Beside(tile, Body.Size, towards, Reach);
        Body.AnchoredPosition = place.Centre;

        // The tail leaves the bubble's edge level with the tile's middle.
        var edge = Vector2.One / 2 - towards / 2;
        var along = (tile.Centre - place.Centre) * new Vector2(MathF.Abs(towards.Y), MathF.Abs(towards.X));
        (Tail.AnchorMin, Tail.AnchorMax, Tail.Pivot) = (edge, edge, Anchor.Centre);
        Tail.AnchoredPosition = along - towards * TailOut;
        Tail.Object.LocalRotation = Euler.ToRotation(0, 0, turn);
    }

    private static Rect Local(UiRect space, Rect screen) =>
        Rect.Between(space.ScreenToLocal(screen.Min), space.ScreenToLocal(screen.Max));

    private static bool Inside(Rect rect, Rect room) =>
        rect.X >= room.X && rect.Y >= room.Y && rect.Max.X <= room.Max.X && rect.Max.Y <= room.Max.Y;
}
