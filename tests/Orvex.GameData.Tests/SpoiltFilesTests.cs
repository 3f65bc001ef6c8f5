/*
 * Reads the main content file thousands of times with random damage and checks that each read
 * either succeeds or leaves no records behind. Read serves the bytes from memory through the
 * shared downloader, and the results land in the shared database that RecordCount sums up. Because
 * that state is shared, the database is disposed after each read. The grid file is served
 * undamaged throughout.
 */
using Orvex.Database;
using Orvex.Engine;

namespace Orvex.GameData.Tests;

/// <summary>The client reads what the content server sends, so no damage to the authored files may get past the reader.</summary>
public sealed class SpoiltFilesTests : EngineTest
{
    private static readonly ContentFiles Files = new(new DateTime(2031, 5, 17, 13, 0, 0, DateTimeKind.Utc));

    private static GameDatabase Tables => GameDatabase.Shared;

    private static int RecordCount =>
        Tables.Cards.Count + Tables.Entities.Count + Tables.Effects.Count + Tables.Skills.Count + Tables.Heroes.Count
        + Tables.Battlefields.Count + Tables.Loots.Count + Tables.Shop.Actions.Count + Tables.Levels.Count
        + Tables.Components.Get<MinionDefence>().Count + Tables.Grid.Tiles.Count;

    [Fact]
    public void Cut_and_mutated_authored_files_are_read_or_refused_whole()
    {
        var (main, grid) = (Files.Files[ContentFiles.MainPath], Files.Files[ContentFiles.GridPath]);
        // Damage starts behind the first 1 + Version.Length bytes, so a refusal comes from the
        // content and not from a spoilt version.
        var header = 1 + Files.Version.Length;
        // The fixed seed repeats the same damage on each run, so a failing round can be found
        // again.
        var random = new Random(3);
        var usual = Allocation(() => Assert.False(Read(main, grid)));
        BinaryDatabase.Instance.Dispose();
        var outcomes = new HashSet<bool>();
        for (var round = 0; round < 3000; round++)
        {
            byte[] spoilt = [.. main];
            // A third of the rounds cut the file by at least one byte; the others overwrite one to
            // five bytes at random places.
            if (round % 3 == 0)
            {
                spoilt = spoilt[..random.Next(header, main.Length)];
            }
            else
            {
                for (var changes = random.Next(1, 6); changes > 0; changes--)
                {
                    spoilt[random.Next(header, spoilt.Length)] = (byte)random.Next(256);
                }
            }

            var failed = false;
            // A damaged count or length must not make the reader reserve memory far beyond what
            // the intact file takes.
            Assert.InRange(Allocation(() => failed = Read(spoilt, grid)), 0, 4 * usual);
            // Refused must mean that all tables are empty, and accepted that something was read.
            Assert.Equal(failed, RecordCount == 0);
            outcomes.Add(failed);
            BinaryDatabase.Instance.Dispose();
        }

        // Both outcomes must have occurred, or one side of the check above was never tried.
        Assert.Equal(2, outcomes.Count);
        Assert.All(TakeErrors(), error => Assert.EndsWith("not find >> Re Generate Components", error));
    }

    /// <summary>
    /// The counter covers the current thread only, so the read has to do its work on this one.
    /// </summary>
    private static long Allocation(Action read)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        read();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Returns true when the files are refused. Files are told apart by the last segment of their
    /// address, and any other address yields no bytes.
    /// </summary>
    private static bool Read(byte[] main, byte[] grid)
    {
        Network.Downloader = new MemoryDownloader(address => address.Segments[^1] switch
        {
            BinaryDatabase.MainFile => main,
            BinaryDatabase.GridFile => grid,
            _ => [],
        });
        return BinaryDatabase.Instance.Read(isLocal: false, "content");
    }
}
