using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Orvex.Workbench;

/// <summary>What the running game holds, by the kinds of things that pile up when something is not let go.</summary>
internal readonly record struct Census(int SceneObjects, int Entities, int Tweens, int Listeners)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Lazy<FieldInfo[]> StaticFields = new(FindStaticFields);

    /// <summary>The managed heap after a full collection.</summary>
    public static long Memory
    {
        get
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    public static Census Take()
    {
        var objects = Stage.Everything.ToList();
        var held = objects.SelectMany(node => node.Components)
            .SelectMany(part => part.GetType().GetFields(AnyInstance).Select(field => field.GetValue(part)));
        return new Census(
            objects.Count,
            ClientWorld.IsCreated ? ClientWorld.Instance.EntityCount : 0,
            Engine.Tweens.Count,
            StaticFields.Value.Select(field => field.GetValue(null)).Concat(held).Sum(CountListeners));
    }

    // Reading a field runs its class's static constructor, which may subscribe for good: all of them run before the first count.
    private static FieldInfo[] FindStaticFields()
    {
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name is { } name && name.StartsWith("Orvex.", StringComparison.Ordinal)
                && name != typeof(Census).Assembly.GetName().Name)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .ToList();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        return [.. types.SelectMany(type => type.GetFields(AnyStatic)).Where(field => !field.IsLiteral)];
    }

    /// <summary>Listeners of a signal, handlers of an event, and scheduled work.</summary>
    private static int CountListeners(object? value) => value switch
    {
        IListeners listeners => listeners.Count,
        Delegate handlers => handlers.GetInvocationList().Length,
        IEnumerable<Action> work => work.Count(),
        IEnumerable<List<Action>> phases => phases.Sum(phase => phase.Count),
        _ => 0,
    };
}
