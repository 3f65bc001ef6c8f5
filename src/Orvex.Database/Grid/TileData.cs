namespace Orvex.Database;

/// <summary>One tile of the battlefield's floor. The y of its index and position runs along the world's z.</summary>
public struct TileData
{
    public TileIndex index;
    public Vector2 position;
    public TileStatus status;
    public byte layer;

    public readonly int Hash => HashInt2(index);

    /// <summary>The key of a tile; unique only while x lies in 0 to 511.</summary>
    public static int HashInt2(TileIndex index) => unchecked(index.x + (index.y << 9));

    /// <summary>The tile under a point; a point on an edge goes to the even neighbour.</summary>
    public static TileIndex Float2Int2Tile(float x, float y, float size) => new(Cell(x, size), Cell(y, size));

    private static int Cell(float position, float size) => (int)MathF.Round((position - size * 0.5f) / size);
}

/// <summary>The column and row of a tile.</summary>
public readonly record struct TileIndex(int x, int y);

/// <summary>What lies on a tile.</summary>
public enum TileStatus
{
    Empty,
    Blocked,
    Waypoint,
    BridgeUp,
    BridgeDown,
    Center,
}
