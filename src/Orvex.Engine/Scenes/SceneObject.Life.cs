namespace Orvex.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool _isDying;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On the stage, and switched on together with every parent.</summary>
    public bool IsActive { get; private set; }

    public bool IsOnStage => Root.IsStageRoot;

    public bool IsDestroyed { get; private set; }

    internal bool IsStageRoot { get; set; }

    internal bool IsDying => _isDying || Parent is { IsDying: true };

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity([this]);
        }
    }

    /// <summary>Destroys the tree at the end of the frame in which the delay runs out. A child moved out before that survives.</summary>
    public void Destroy(float afterSeconds = 0) => Stage.Doom(DestroyNow, afterSeconds);

    public void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        RefreshActivity([this]);
        var tree = Tree().ToList();
        foreach (var component in tree.SelectMany(member => member._components).ToList())
        {
            component.Retire();
        }

        Detach();
        foreach (var member in tree)
        {
            member.IsDestroyed = member._isDying = true;
        }
    }

    /// <summary>Settles every flag first, then creates every newly active component, and only then enables or disables.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            root.SettleFlags(affected);
        }

        foreach (var component in affected)
        {
            component.CreateIfDue();
        }

        foreach (var component in affected)
        {
            component.FollowActivity();
        }

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SettleFlags(List<Component> affected)
    {
        var active = ActiveSelf && !_isDying && (Parent?.IsActive ?? IsStageRoot);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Stage.NoteChange();
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SettleFlags(affected);
        }
    }
}
