namespace Orvex.Engine;

/// <summary>Logic that runs once a frame, at its place in a <see cref="SystemGroup"/>.</summary>
public abstract class EntitySystem
{
    protected EntitySystem(World world)
    {
        World = world;
        AfterUpdate = new ChangeQueue(world);
        world.Register(this);
    }

    public bool Enabled { get; set; } = true;

    protected World World { get; }

    /// <summary>Changes that take effect right after this system's update.</summary>
    protected ChangeQueue AfterUpdate { get; }

    /// <summary>False skips the frame, typically because a query is empty. A system that says nothing always runs.</summary>
    protected virtual bool HasWork => true;

    /// <summary>Runs the system once. A failure is logged and the frame goes on.</summary>
    public void Update()
    {
        if (!Enabled || !HasWork)
        {
            return;
        }

        Log.Guard(this, static system => system.OnUpdate());
        AfterUpdate.Apply();
    }

    internal void Stop() => Log.Guard(OnStopped);

    protected abstract void OnUpdate();

    /// <summary>Runs once, when the world stops.</summary>
    protected virtual void OnStopped()
    {
    }
}
