/*
 * Checks how an install id is kept in two files, a main one and a copy, within a folder of its own
 * for each test. A good main file wins; a damaged, empty or missing one is restored from a good
 * copy. Without a good copy, damage stops the start, while an empty main file or no files at all
 * lead to a new id. A folder in the place of the main file is refused even when the copy is good.
 */
namespace Orvex.Desktop.Tests;

public sealed class InstallIdTests : IDisposable
{
    private const string Id = "0123456789abcdef0123456789abcdef";
    private const string Other = "fedcba9876543210fedcba9876543210";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Null for no file, "dir" for a folder in the file's place, "noise" for a megabyte of random bytes.</summary>
    [Theory]
    [InlineData(Id, null, Id)]
    [InlineData(Id, Other, Id)]
    [InlineData(Id + "\n", "0123", Id)]
    [InlineData("0123456789ab", Id, Id)]
    [InlineData("", Id, Id)]
    [InlineData("noise", Id, Id)]
    [InlineData(null, Id, Id)]
    [InlineData("dir", Id, "refused")]
    [InlineData("0123456789ab", null, "refused")]
    [InlineData("noise", null, "refused")]
    [InlineData("dir", null, "refused")]
    [InlineData(null, "noise", "refused")]
    [InlineData("", null, "new")]
    [InlineData("", "noise", "new")]
    [InlineData(null, null, "new")]
    public void A_damaged_id_is_restored_from_its_copy_or_stops_the_start(string? id, string? copy, string expected)
    {
        Put(InstallId.FileName, id);
        Put(InstallId.CopyName, copy);

        if (expected == "refused")
        {
            var refusal = Assert.Throws<CannotStartException>(() => InstallId.Read(_folder.FullName));
            // The message must name the file at fault. Among the refused cases the copy is noise
            // just when the main file is missing, so there the copy is to blame.
            Assert.Contains(Path.Combine(_folder.FullName, copy == "noise" ? InstallId.CopyName : InstallId.FileName), refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
            return;
        }

        var read = InstallId.Read(_folder.FullName);
        // An id is 32 lowercase hex digits, with no line end, even if the file had one.
        Assert.Matches("^[0-9a-f]{32}$", read);
        Assert.True(expected == "new" ? read is not (Id or Other) : read == expected, $"Read {read}.");
        // A successful read leaves both files with the same id, which also mends a bad copy such
        // as 0123.
        Assert.Equal((read, read), (Saved(InstallId.FileName), Saved(InstallId.CopyName)));
        Assert.Equal(read, InstallId.Read(_folder.FullName));
    }

    [Fact]
    public void An_install_keeps_its_id_and_another_has_its_own()
    {
        // The first call makes the id and the second must find it. The test does not create these
        // subfolders, so Read has to cope with a missing folder.
        Assert.Equal(IdIn("one"), IdIn("one"));
        Assert.NotEqual(IdIn("one"), IdIn("other"));

        string IdIn(string install) => InstallId.Read(Path.Combine(_folder.FullName, install));
    }

    private void Put(string name, string? content)
    {
        var path = Path.Combine(_folder.FullName, name);
        if (content == "dir")
        {
            Directory.CreateDirectory(path);
        }
        else if (content == "noise")
        {
            // 1048576 bytes drawn from all 256 values, with a fixed seed so that the content is
            // the same each time.
            File.WriteAllBytes(path, new Random(1).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 1 << 20));
        }
        else if (content is not null)
        {
            File.WriteAllText(path, content);
        }
    }

    /// <summary>
    /// Trimmed because a line end after the id is accepted and may stay in the file.
    /// </summary>
    private string Saved(string name) => File.ReadAllText(Path.Combine(_folder.FullName, name)).Trim();
}
