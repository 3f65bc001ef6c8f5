namespace Orvex.Engine;

/// <summary>A part of a scene object. A failure in any hook is logged with the object's path, and the frame goes on.</summary>
public abstract class Component : ISceneNode
{
    private bool _isCreated;
    private bool _isRetiring;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Takes this component alone off its object, at the end of the frame.</summary>
    public void Remove(float afterSeconds = 0) => Stage.Doom(RemoveNow, afterSeconds);

    public void RemoveNow()
    {
        Retire();
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
        {
            throw new InvalidOperationException($"{this} cannot also be added to {owner.Path}.");
        }

        Object = owner;
        OnAttached();
        FollowActivity();
    }

    internal void CreateIfDue()
    {
        if (!_isCreated && !_isRetiring && Object is { IsActive: true })
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreated(), Object);
        }
    }

    internal void FollowActivity()
    {
        CreateIfDue();
        if (_isRetiring || Object is not { IsActive: true })
        {
            OnObjectDeactivated();
        }

        var shouldRun = Enabled && !_isRetiring && Object is { IsActive: true };
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            OnRunningChanged();
            Log.Guard(this, shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled(), Object);
        }
    }

    internal void Retire()
    {
        if (_isRetiring)
        {
            return;
        }

        _isRetiring = true;
        FollowActivity();
        if (_isCreated)
        {
            Log.Guard(this, static self => self.OnDestroyed(), Object);
        }

        IsDestroyed = true;
    }

    internal void NotifyReparented(bool keptWorldPlace) => OnReparented(keptWorldPlace);

    internal void NotifyCopied(Component original, TreeCopy copy) => OnCopied(original, copy);

    /// <summary>Runs when the component is added, also to a detached or hidden object.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Runs once, when the object is first active; in a tree, before any <see cref="OnEnabled"/>.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Runs when this component's own object has got another parent, active or not.</summary>
    protected virtual void OnReparented(bool keptWorldPlace)
    {
    }

    /// <summary>Runs on a copy once the whole tree has its public state, to carry over what that misses.</summary>
    protected virtual void OnCopied(Component original, TreeCopy copy)
    {
    }

    private protected virtual void OnRunningChanged()
    {
    }

    private protected virtual void OnObjectDeactivated()
    {
    }
}
