namespace Orvex.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component and returns it. On an active object its hooks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For a component whose absence is a fault of the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The first match on this object or beneath it, depth first. Hidden children are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
            {
                match = _children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this object and beneath it, depth first. Hidden children are skipped unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The nearest match on this object or above it. Hidden ancestors are skipped unless asked for.</summary>
    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var above = Parent; match is null && above is not null; above = above.Parent)
        {
            if (includeInactive || above.IsActive || !IsOnStage)
            {
                match = above.Get<T>();
            }
        }

        return match;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds to a list of the caller's.</summary>
    public void Collect<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(matches, includeInactive);
            }
        }
    }

    internal void Forget(Component component) => _components.Remove(component);
}
