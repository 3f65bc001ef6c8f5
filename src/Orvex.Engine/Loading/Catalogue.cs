namespace Orvex.Engine;

/// <summary>Scenes, templates and assets by address and label. Operations end in a later frame, in request order.</summary>
public static class Catalogue
{
    private static readonly OrderedDictionary<string, Entry> Entries = [];
    private static readonly Queue<Action> Waiting = [];

    public static IRemoteContent? Remote { get; set; }

    public static IEnumerable<string> Addresses => Entries.Keys;

    /// <summary>The scene is named after the last part of its address, without any extension.</summary>
    public static void AddScene(string address, Func<IEnumerable<ISceneNode>> build) => Add(address, () => new SceneRecipe(build));

    public static void AddTemplate(string address, Func<ISceneNode> build) => Add(address, () => new Template(build));

    /// <summary>The asset is made on first use and shared from then on.</summary>
    public static void Add(string address, Func<object> make, params string[] labels) =>
        Entries.Add(address, new Entry(new Lazy<object>(make), labels));

    public static bool Has(string address) => Entries.ContainsKey(address);

    /// <summary>An asset at once, for what the game needs before it can wait; null when there is none of that type.</summary>
    public static T? Get<T>(string address) where T : class => Entries.GetValueOrDefault(address)?.Asset.Value as T;

    public static LoadHandle<int> Initialise() => Begin(() => Entries.Count);

    /// <summary>The addresses under a label.</summary>
    public static LoadHandle<IReadOnlyList<string>> Locate(string label) =>
        Begin<IReadOnlyList<string>>(() => [.. Entries.Where(entry => entry.Value.Labels.Contains(label)).Select(entry => entry.Key)]);

    public static LoadHandle<T> Load<T>(string address) where T : class => Begin(() => Require<T>(address));

    public static LoadHandle<Scene> LoadScene(string address) =>
        Begin(() => Stage.Load(Path.GetFileNameWithoutExtension(address), Require<SceneRecipe>(address).Build));

    /// <summary>When the parent is destroyed before the template has loaded, nothing is made and the handle never ends.</summary>
    public static LoadHandle<SceneObject> Instantiate(string address, SceneObject? parent = null)
    {
        var handle = new LoadHandle<SceneObject>();
        Defer(() =>
        {
            if (parent is { IsDestroyed: true })
            {
                handle.Release();
            }
            else
            {
                handle.Finish(() => Require<Template>(address).Instantiate(parent));
            }
        });
        return handle;
    }

    public static LoadHandle<long> DownloadSize(string label) => Begin(() => Remote?.DownloadSize(label) ?? 0);

    /// <summary>The result is the label.</summary>
    public static LoadHandle<string> Download(string label)
    {
        var handle = new LoadHandle<string>();
        IEnumerator<float>? pieces = null;
        Defer(FetchPiece);
        return handle;

        void FetchPiece()
        {
            try
            {
                pieces ??= (Remote?.Download(label) ?? []).GetEnumerator();
                if (pieces.MoveNext())
                {
                    handle.Progress = MathF.Min(pieces.Current, 0.99f);
                    Defer(FetchPiece);
                    return;
                }

                handle.Finish(() => label);
            }
            catch (ContentException failure)
            {
                handle.Finish(() => throw failure);
            }
        }
    }

    /// <summary>
    /// Downloads a file on a worker, so that frames go on meanwhile. It fails with a <see cref="DownloadOverdueException"/>
    /// when the file has not arrived within <paramref name="seconds"/> of game time. A download tells nothing of its bytes,
    /// so its progress is the share of the limit that has passed.
    /// </summary>
    public static LoadHandle<byte[]> Fetch(Uri address, float seconds)
    {
        var handle = new LoadHandle<byte[]>();
        var cancel = new CancellationTokenSource();
        var deadline = Time.Now + seconds;
        var download = Start();
        Defer(Poll);
        return handle;

        Task<byte[]> Start()
        {
            try
            {
                return Network.Downloader.DownloadAsync(address, cancel.Token);
            }
            catch (DownloadException failure)
            {
                return Task.FromException<byte[]>(failure);
            }
        }

        void Poll()
        {
            if (download.IsCompleted || Time.Now >= deadline)
            {
                cancel.Cancel();
                cancel.Dispose();
                handle.Finish(() => download.IsCompletedSuccessfully ? download.Result : throw Reason());
                return;
            }

            handle.Progress = MathF.Min(0.99f, 1 - (deadline - Time.Now) / seconds);
            Defer(Poll);
        }

        Exception Reason() => download.IsCompleted
            ? download.Exception?.InnerException ?? new DownloadException(address, "cancelled")
            : new DownloadOverdueException(address, seconds);
    }

    internal static void Defer(Action work) => Waiting.Enqueue(work);

    internal static void Advance()
    {
        for (var due = Waiting.Count; due > 0 && Waiting.TryDequeue(out var work); due--)
        {
            Log.Guard(work);
        }
    }

    internal static void Clear()
    {
        Entries.Clear();
        Waiting.Clear();
        Remote = null;
    }

    private static LoadHandle<T> Begin<T>(Func<T> produce)
    {
        var handle = new LoadHandle<T>();
        Defer(() => handle.Finish(produce));
        return handle;
    }

    private static T Require<T>(string address) where T : class =>
        Get<T>(address) ?? throw new ContentException($"The catalogue has no {typeof(T).Name} at \"{address}\".");

    private sealed record Entry(Lazy<object> Asset, string[] Labels);
}
