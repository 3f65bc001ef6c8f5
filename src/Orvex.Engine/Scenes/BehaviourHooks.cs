using System.Reflection;

namespace Orvex.Engine;

/// <summary>Which of the per-step hooks a kind of behaviour fills in.</summary>
internal readonly record struct BehaviourHooks(bool Steps, bool LateSteps)
{
    private static readonly Dictionary<Type, BehaviourHooks> Known = [];

    public static BehaviourHooks Of(Type type)
    {
        if (!Known.TryGetValue(type, out var hooks))
        {
            Known[type] = hooks = new BehaviourHooks(Overrides(type, "Step"), Overrides(type, "LateStep"));
        }

        return hooks;
    }

    private static bool Overrides(Type type, string hook)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var kind = type; kind is not null && kind != typeof(Behaviour); kind = kind.BaseType)
        {
            if (kind.GetMethod(hook, Declared, Type.EmptyTypes) is { } method
                && method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
            {
                return true;
            }
        }

        return false;
    }
}
