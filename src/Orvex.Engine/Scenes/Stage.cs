namespace Orvex.Engine;

/// <summary>Everything that is in play: the loaded scene's roots, and those that survive scene loads.</summary>
public static class Stage
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly PriorityQueue<Action, (long Frame, long Order)> Doomed = new();
    private static long _doomOrder;

    public static Scene Scene { get; private set; } = new("");

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Raised after a new scene's objects are created and enabled, and before they are first shown.</summary>
    public static Signal<Scene> SceneLoaded { get; private set; } = new();

    /// <summary>
    /// Goes up whenever an object is placed, moved among its siblings, turned on or off, renamed or retagged,
    /// so that a search of the stage can be skipped while nothing it looks at has changed.
    /// </summary>
    public static long Changes { get; private set; }

    /// <summary>Every object in play, active or not.</summary>
    public static IEnumerable<SceneObject> Everything => RootList.ToList().SelectMany(root => root.Tree());

    /// <summary>Brings a detached tree into play as a root of the loaded scene.</summary>
    public static T Add<T>(T node) where T : ISceneNode
    {
        var root = node.Object.Root;
        Enlist(root, IsKept(root));
        SceneObject.RefreshActivity([root]);
        return node;
    }

    /// <summary>Lets a root survive scene loads. For any other object this does nothing: it shares its root's fate.</summary>
    public static void KeepAcrossScenes(SceneObject root)
    {
        if (root.IsStageRoot)
        {
            Kept.Add(root);
        }
    }

    /// <summary>Destroys the loaded scene and puts a new one in its place.</summary>
    public static Scene Load(string name, Func<IEnumerable<ISceneNode>> build)
    {
        DestroyRoots(root => !IsKept(root));
        Scene = new Scene(name);
        SceneObject[] roots = [.. build().Select(node => node.Object.Root).Distinct()];
        Array.ForEach(roots, root => Enlist(root, isKept: false));
        SceneObject.RefreshActivity(roots);
        Log.Guard(Scene, SceneLoaded.Raise);
        return Scene;
    }

    /// <summary>The first active object of a name, or at a path that starts from an object of any depth.</summary>
    public static SceneObject? Find(string path)
    {
        var steps = path.Split('/', 2);
        return Everything
            .Where(candidate => candidate.IsActive && candidate.Name == steps[0])
            .Select(start => steps.Length == 1 ? start : start.Find(steps[1]))
            .FirstOrDefault(found => found is { IsActive: true });
    }

    public static IEnumerable<SceneObject> FindTagged(string tag) => Everything.Where(found => found.IsActive && found.Tag == tag);

    /// <summary>The components of a type on every active object.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class =>
        RootList.Where(root => root.IsActive).ToList().SelectMany(root => root.GetAllInChildren<T>());

    internal static bool IsKept(SceneObject root) => Kept.Contains(root);

    internal static SceneObject Place(SceneObject tree, SceneObject? parent)
    {
        if (parent is null)
        {
            return Add(tree);
        }

        tree.SetParent(parent, keepWorldPlace: false);
        return tree;
    }

    internal static void Enlist(SceneObject root, bool isKept)
    {
        if (!root.IsStageRoot)
        {
            root.IsStageRoot = true;
            RootList.Add(root);
            NoteChange();
        }

        if (isKept)
        {
            Kept.Add(root);
        }
    }

    internal static void NoteChange() => Changes++;

    internal static void Dismiss(SceneObject root)
    {
        root.IsStageRoot = false;
        RootList.Remove(root);
        Kept.Remove(root);
        NoteChange();
    }

    internal static void Doom(Action destroy, float afterSeconds) =>
        Doomed.Enqueue(destroy, (Time.Frame + Time.StepsIn(afterSeconds), _doomOrder++));

    internal static void DestroyDoomed()
    {
        while (Doomed.TryPeek(out _, out var due) && due.Frame <= Time.Frame)
        {
            Doomed.Dequeue()();
        }
    }

    internal static void Clear()
    {
        DestroyRoots(root => !IsKept(root));
        DestroyRoots(_ => true);
        Doomed.Clear();
        Scene = new Scene("");
        SceneLoaded = new();
    }

    // One at a time, because a dying object's hooks may leave new roots behind.
    private static void DestroyRoots(Predicate<SceneObject> which)
    {
        while (RootList.Find(which) is { } root)
        {
            root.DestroyNow();
            Dismiss(root);
        }
    }
}
