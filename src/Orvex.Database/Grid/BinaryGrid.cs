namespace Orvex.Database;

/// <summary>The square tiles of the battlefield's floor.</summary>
public sealed class BinaryGrid
{
    private readonly Dictionary<int, TileData> _tiles = [];

    public static BinaryGrid Instance => GameDatabase.Shared.Grid;

    public float TileSize { get; set; }
    public float MapWidth { get; set; }
    public float MapHeight { get; set; }

    public IReadOnlyDictionary<int, TileData> Tiles => _tiles;

    /// <summary>Files a tile by its position; the first tile of a key stays.</summary>
    public void Add(TileData tile)
    {
        tile.index = TileData.Float2Int2Tile(tile.position.X, tile.position.Y, TileSize);
        _tiles.TryAdd(tile.Hash, tile);
    }

    public bool GetTileAt(float x, float z, out TileData tile) =>
        _tiles.TryGetValue(TileData.HashInt2(TileData.Float2Int2Tile(x, z, TileSize)), out tile);

    public void Dispose()
    {
        _tiles.Clear();
        TileSize = MapWidth = MapHeight = 0;
    }
}
