/*
 * Checks loading by address: scenes, templates and downloads. Requests return a handle at once and
 * are carried out when the host steps, so each test looks at the handle or the stage on both sides
 * of a step. Results are recorded in lists, which show the order of events as well as their
 * number.
 */
namespace Orvex.Engine.Tests;

public sealed class CatalogueTests : EngineTest
{
    [Fact]
    public void Scenes_load_later_in_order_and_spare_only_kept_roots()
    {
        var journal = new List<string>();
        var kept = Stage.Add(new SceneObject("kept"));
        Stage.KeepAcrossScenes(kept);
        Stage.SceneLoaded.Add(scene => journal.Add($"loaded:{scene.Name}"));
        Catalogue.AddScene("Places/One", () => [new SceneObject("one")]);
        Catalogue.AddScene("Places/Two", () => [new SceneObject("two").With(new Probe { Journal = journal })]);

        Catalogue.LoadScene("Places/One");
        var second = Catalogue.LoadScene("Places/Two");
        Assert.False(second.IsDone);
        Host.Step();

        // One step completes both loads in the order requested. The second scene's object is
        // created and enabled before its scene is announced, and only then shown and stepped.
        Assert.Equal(["loaded:One", "two:created", "two:enabled", "loaded:Two", "two:shown", "two:step"], journal);
        Assert.Equal(["kept", "two"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_unknown_address_fails_its_handle_and_an_orphaned_load_is_dropped()
    {
        Catalogue.AddTemplate("Thing", () => new SceneObject("thing"));
        var parent = Stage.Add(new SceneObject("parent"));
        var ended = new List<LoadStatus>();
        Catalogue.Instantiate("Thing", parent).Then(handle => ended.Add(handle.Status));
        var unknown = Catalogue.Instantiate("Nothing").Then(handle => ended.Add(handle.Status));
        parent.DestroyNow();
        Host.Step();

        // The load into the destroyed parent never calls back; only the unknown address ends, as
        // failed.
        Assert.Equal([LoadStatus.Failed], ended);
        Assert.Contains("\"Nothing\"", unknown.Message);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_fetch_ends_in_a_later_frame_and_one_that_does_not_answer_fails_at_its_limit()
    {
        var silent = new TaskCompletionSource<byte[]>();
        var previous = Network.Downloader;
        Network.Downloader = new Scripted(address => address.AbsolutePath == "/silent" ? silent.Task : Task.FromResult(new byte[] { 7 }));
        try
        {
            var quick = Catalogue.Fetch(new Uri("http://host/quick"), seconds: 2);
            var slow = Catalogue.Fetch(new Uri("http://host/silent"), seconds: 2);
            // The answer is already complete when asked for, yet the handle must not be done
            // before a step.
            Assert.False(quick.IsDone);
            Host.Step();
            Assert.Equal([7], quick.Result);

            Host.Step(Time.StepsIn(1));
            Assert.False(slow.IsDone);
            // About one of the two seconds allowed has passed, so progress stands near a half; the
            // next second reaches the limit.
            Assert.InRange(slow.Progress, 0.4f, 0.6f);
            Host.Step(Time.StepsIn(1));
            Assert.IsType<DownloadOverdueException>(slow.Failure);
        }
        finally
        {
            // The downloader is shared static state, so it is put back even if an assertion fails,
            // or later tests would use the scripted one.
            Network.Downloader = previous;
        }
    }

    private sealed class Scripted(Func<Uri, Task<byte[]>> answer) : IDownloader
    {
        public byte[] Download(Uri address) => answer(address).GetAwaiter().GetResult();

        public Task<byte[]> DownloadAsync(Uri address, CancellationToken cancel) => answer(address);
    }
}
