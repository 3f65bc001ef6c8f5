/*
 * Turns rows of symbols into a grid file: a short header with sizes and tile count, then the tiles
 * row by row. Each tile is a status byte, a zero byte and the two coordinates of its centre, with
 * the map's middle as origin. The width is taken from the first row and the others are held to it.
 */
namespace Orvex.GameData;

/// <summary>Writes "_databaseGrid.dat" from the map drawn in grid.yaml.</summary>
internal static class GridWriter
{
    /// <summary>The symbol of each <see cref="TileStatus"/>, in the order of its values.</summary>
    private const string Symbols = ".~+UDC";

    /// <summary>Tile keys of wider maps collide.</summary>
    private const int MostColumns = 511;

    public static byte[] Write(DataSources sources)
    {
        var grid = sources.Parse("grid.yaml");
        var size = grid["tile_size"].As<float>();
        var rows = grid["rows"].Items;
        var columns = rows.Count == 0 ? 0 : rows[0].Text.Length;
        grid.RejectUnreadKeys();
        // Halving the counts below is integer division, so odd ones would shift the centre. Being
        // even too, the width ends at 510.
        if (size <= 0 || columns is 0 or > MostColumns || columns % 2 != 0 || rows.Count % 2 != 0)
        {
            throw grid["rows"].Fault($"needs a tile size, and even numbers of rows and of at most {MostColumns} columns");
        }

        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write(0);
        file.Write(size);
        file.Write(columns * size);
        file.Write(rows.Count * size);
        // The count has 16 bits: 510 by 128 tiles make 65280 and fit, while 510 by 130 overflow
        // and throw instead of wrapping.
        file.Write(checked((ushort)(columns * rows.Count)));
        foreach (var (row, line) in rows.Index())
        {
            if (line.Text.Length != columns || !line.Text.All(Symbols.Contains))
            {
                throw line.Fault($"expected {columns} symbols out of {Symbols}");
            }

            foreach (var (column, symbol) in line.Text.Index())
            {
                file.Write((byte)Symbols.IndexOf(symbol));
                file.Write((byte)0);
                // With 4 columns of size 2 the centres run from -3 to 3. The next line counts the
                // other way, so the first row has the highest coordinate.
                file.Write((column + 0.5f - columns / 2) * size);
                file.Write((rows.Count / 2 - row - 0.5f) * size);
            }
        }

        return bytes.ToArray();
    }
}
