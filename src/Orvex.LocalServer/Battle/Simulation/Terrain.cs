namespace Orvex.LocalServer;

/// <summary>The field's extent, river and bridges, measured from the tile grid, and the ways across them.</summary>
internal sealed class Terrain
{
    private const float EdgeMargin = 0.3f;

    // The client clamps a drop to zones of its own, which may overhang these by a little.
    private const float DropTolerance = 1;

    private readonly Vector2 _halfSize;

    public Terrain(BinaryGrid grid)
    {
        var tiles = grid.Tiles.Values.ToList();
        Size = new Vector2(grid.MapWidth, grid.MapHeight);
        _halfSize = Size / 2;
        Top = Measure(TileStatus.BridgeUp);
        Bottom = Measure(TileStatus.BridgeDown);

        Bridge Measure(TileStatus status)
        {
            var deck = tiles.Where(tile => tile.status == status).Select(tile => tile.position).ToList();
            var (low, high) = (deck.Aggregate(Vector2.Min), deck.Aggregate(Vector2.Max));
            return new Bridge((low + high) / 2, (high - low + new Vector2(grid.TileSize)) / 2);
        }
    }

    public Vector2 Size { get; }

    public Bridge Top { get; }

    public Bridge Bottom { get; }

    // How far from the middle a walker stays when it is not on a bridge.
    private float Bank => Top.HalfSize.X + EdgeMargin;

    public bool IsOnBridge(Vector2 point) => Top.Contains(point) || Bottom.Contains(point);

    public Bridge NearestBridge(Vector2 point) => point.Y >= (Top.Centre.Y + Bottom.Centre.Y) / 2 ? Top : Bottom;

    public bool AllowsDrop(Vector2 point, int facing, bool anywhere) =>
        MathF.Abs(point.X) <= _halfSize.X + DropTolerance
        && MathF.Abs(point.Y) <= _halfSize.Y + DropTolerance
        && (anywhere || point.X * facing <= 0);

    public Vector2 WithinField(Vector2 point) =>
        Vector2.Clamp(point, new Vector2(EdgeMargin) - _halfSize, _halfSize - new Vector2(EdgeMargin));

    /// <summary>The nearest place where such a unit can be: inside the field and, unless it flies, out of the water.</summary>
    public Vector2 Confine(Vector2 point, bool flies)
    {
        point = WithinField(point);
        var intoRiver = Bank - MathF.Abs(point.X);
        if (flies || intoRiver <= 0)
        {
            return point;
        }

        var lane = IntoLane(NearestBridge(point), point.Y);
        return MathF.Abs(lane - point.Y) <= intoRiver
            ? point with { Y = lane }
            : point with { X = MathF.CopySign(Bank, point.X) };
    }

    /// <summary>The point to head for next on foot, and the length of the whole way.</summary>
    public (Vector2 Waypoint, float Length) Route(Vector2 from, Vector2 to)
    {
        if (BankOf(from) == BankOf(to))
        {
            return (to, Vector2.Distance(from, to));
        }

        if (BankOf(from) == 0)
        {
            return Cross(NearestBridge(from), from, to);
        }

        var (top, bottom) = (Cross(Top, from, to), Cross(Bottom, from, to));
        return top.Length <= bottom.Length ? top : bottom;
    }

    private static float IntoLane(Bridge bridge, float z, float margin = EdgeMargin) =>
        bridge.Centre.Y + Math.Clamp(z - bridge.Centre.Y, margin - bridge.HalfSize.Y, bridge.HalfSize.Y - margin);

    private int BankOf(Vector2 point) => MathF.Abs(point.X) < Bank ? 0 : MathF.Sign(point.X);

    private (Vector2 Waypoint, float Length) Cross(Bridge bridge, Vector2 from, Vector2 to)
    {
        // Aiming well inside the rails keeps a crowd from catching on the bridge's corner.
        var lane = IntoLane(bridge, from.Y, bridge.HalfSize.Y / 2);
        var entry = BankOf(from) == 0 ? from : new Vector2(BankOf(from) * Bank, lane);
        var exit = BankOf(to) == 0 ? to with { Y = IntoLane(bridge, to.Y) } : new Vector2(BankOf(to) * (Bank + EdgeMargin), lane);
        var length = Vector2.Distance(from, entry) + Vector2.Distance(entry, exit) + Vector2.Distance(exit, to);
        var isLinedUp = BankOf(from) == 0 || MathF.Abs(from.Y - bridge.Centre.Y) <= bridge.HalfSize.Y - EdgeMargin;
        return (isLinedUp ? exit : entry, length);
    }
}

/// <summary>The deck of a bridge.</summary>
internal readonly record struct Bridge(Vector2 Centre, Vector2 HalfSize)
{
    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point - Centre), HalfSize);
}
