namespace Orvex.Engine;

/// <summary>
/// A node of the scene: a name, a place, children and components. A new one is detached, and none of its components' hooks
/// run until it joins the <see cref="Stage"/>, so a whole tree can be built and wired first.
/// </summary>
public sealed partial class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> _children = [];

    public string Name
    {
        get;
        set
        {
            field = value;
            Stage.NoteChange();
        }
    } = name;

    public string? Tag
    {
        get;
        set
        {
            field = value;
            Stage.NoteChange();
        }
    }

    /// <summary>Which cameras and rays see this object: those of its parent, until it is given a layer of its own.</summary>
    public Layers Layer
    {
        get => OwnLayer ?? Parent?.Layer ?? Layers.World;
        set => OwnLayer = value;
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value outside their range goes to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
                Stage.NoteChange();
            }
        }
    }

    internal Layers? OwnLayer { get; set; }

    SceneObject ISceneNode.Object => this;

    /// <summary>Lets a component stand for its object, which keeps nested content short.</summary>
    public static implicit operator SceneObject(Component component) => component.Object;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root for null. The same parent changes nothing.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, Scale) : default;
        var oldRoot = Root;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        Stage.NoteChange();
        if (parent is null && oldRoot.IsOnStage)
        {
            Stage.Enlist(this, Stage.IsKept(oldRoot));
        }

        MarkMoved();
        if (keepWorldPlace)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].NotifyReparented(keepWorldPlace);
        }

        RefreshActivity([this]);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object at a path of child names such as "Main/Geometry", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = found?._children.Find(child => child.Name == step);
        }

        return found;
    }

    /// <summary>This object and everything beneath it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                waiting.Push(next._children[i]);
            }
        }
    }

    /// <summary>Copies this tree under <paramref name="parent"/> (or onto the stage), keeping its local place.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Stage.Place(TreeCopy.Of(this), parent);

    public override string ToString() => Path;

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Stage.NoteChange();
        if (IsStageRoot)
        {
            Stage.Dismiss(this);
        }
    }
}
