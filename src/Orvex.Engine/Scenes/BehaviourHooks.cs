using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvex.Engine;

/// <summary>Which of the per-step hooks a kind of behaviour fills in.</summary>
internal readonly record struct BehaviourHooks(bool Steps, bool LateSteps)
{
    // Weak, so that a game loaded anew into a collectible context does not keep the old one's types alive.
    private static readonly ConditionalWeakTable<Type, StrongBox<BehaviourHooks>> Known = [];

    public static BehaviourHooks Of(Type type) =>
        Known.GetValue(type, kind => new(new BehaviourHooks(Overrides(kind, "Step"), Overrides(kind, "LateStep")))).Value;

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
