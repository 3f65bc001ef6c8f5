namespace Orvex.Engine;

/// <summary>Systems that run in the order in which they were added. Disabling the group stops them all.</summary>
public class SystemGroup(World world, params IEnumerable<EntitySystem> systems) : EntitySystem(world)
{
    private readonly List<EntitySystem> _members = [.. systems];

    public IReadOnlyList<EntitySystem> Systems => _members;

    public void Add(params IEnumerable<EntitySystem> systems) => _members.AddRange(systems);

    protected override void OnUpdate()
    {
        foreach (var system in _members)
        {
            system.Update();
        }
    }
}
