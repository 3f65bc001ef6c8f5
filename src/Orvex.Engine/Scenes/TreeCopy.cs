/*
 * Duplicates an object tree in three passes that share one map from originals to counterparts. The
 * first creates the objects and components, the second copies component state through MapValue,
 * and the third notifies each copied component. MapValue decides by the kind of value whether to
 * remap, copy or share it, and recurses through collections, delegates and fields. One instance
 * serves one copy, and components may call Map on it while they are notified.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvex.Engine;

/// <summary>
/// Copies a live tree. Each component is made anew and given the original's public fields and public auto-properties, with
/// every reference into the tree, a listener's target included, turned to its counterpart. Private state starts afresh.
/// </summary>
public sealed class TreeCopy
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    private static readonly ConditionalWeakTable<Type, FieldInfo[]> PublicState = [];
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> ReferenceFields = [];

    /// <summary>
    /// Compares by reference, so two equal but distinct values keep separate copies, while one list
    /// held by two fields stays a single list in the copy.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    private TreeCopy()
    {
    }

    /// <summary>The copy's version of a value: remapped if it lies in the tree, copied if it is owned, otherwise shared.</summary>
    public T Map<T>(T original) => (T)MapValue(original)!;

    internal static SceneObject Of(SceneObject root)
    {
        var copy = new TreeCopy();
        var newRoot = copy.CopyObjects(root);
        // The order matters: a field may refer to a component anywhere in the tree, so every
        // counterpart must exist before state is mapped, and all state must be set before a
        // component is notified.
        copy._components.ForEach(pair => copy.CopyState(pair.Original, pair.Copy));
        copy._components.ForEach(pair => pair.Copy.NotifyCopied(pair.Original, copy));
        return newRoot;
    }

    /// <summary>
    /// Climbs the base types one by one because reflection does not return a base class's private
    /// fields, backing fields among them, for a derived type.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private static bool IsPublicState(FieldInfo field)
    {
        if (field.IsPublic || field.DeclaringType == typeof(Component) || !field.Name.EndsWith(">k__BackingField"))
        {
            return field.IsPublic;
        }

        // A property that only its own class can set is running state, not content.
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        // For "<Speed>k__BackingField" the name looked up is "Speed". With a public getter, a
        // get-only, init or publicly settable property is copied; one with a private setter is
        // not.
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }

    private SceneObject CopyObjects(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, OwnLayer = original.OwnLayer };
        _counterparts[original] = copy;
        copy.SetActive(original.ActiveSelf);
        foreach (var component in original.Components)
        {
            // An earlier component may have brought this one along when it was attached.
            var twin = copy.Components.FirstOrDefault(added => added.GetType() == component.GetType() && !IsTwin(added))
                ?? copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            _counterparts[component] = twin;
            _components.Add((component, twin));
        }

        copy.Holding([.. original.Children.Select(CopyObjects)]);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (original.LocalPosition, original.LocalRotation, original.LocalScale);
        return copy;
    }

    /// <summary>
    /// Keeps a copy from being paired twice: with two components of one type, the second original
    /// passes over the first one's twin.
    /// </summary>
    private bool IsTwin(Component component) => _components.Exists(pair => pair.Copy == component);

    private void CopyState(Component original, Component copy)
    {
        foreach (var field in PublicState.GetValue(original.GetType(), type => [.. FieldsOf(type).Where(IsPublicState)]))
        {
            field.SetValue(copy, MapValue(field.GetValue(original)));
        }
    }

    /// <summary>
    /// The order of the cases matters. Counterparts come first, so nodes inside the tree are
    /// remapped, and only then are other nodes shared. Closures, being compiler-generated classes,
    /// are copied field by field; any other class instance not matched earlier stays shared.
    /// </summary>
    private object? MapValue(object? value) => value switch
    {
        null or string or Enum => value,
        _ when _counterparts.TryGetValue(value, out var counterpart) => counterpart,
        ISceneNode => value,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(MapCallback)]),
        Array { Rank: 1 } array => MapItems(array, (IList)array.Clone()),
        IList list when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            MapItems(list, (IList)Activator.CreateInstance(type, list)!),
        IDictionary table when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) =>
            MapEntries(table, (IDictionary)Activator.CreateInstance(type)!),
        IOwnedState or ValueType => MapFields(value),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => MapFields(value),
        _ => value,
    };

    /// <summary>
    /// Static callbacks and those whose target maps to itself are kept as they are; otherwise the
    /// same method is bound to the mapped target.
    /// </summary>
    private Delegate MapCallback(Delegate callback) => MapValue(callback.Target) is { } target && target != callback.Target
        ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
        : callback;

    private IList MapItems(IList original, IList copy)
    {
        // Registered before its items are mapped, so a list that contains itself, directly or
        // through others, finds this copy instead of recursing without end.
        _counterparts[original] = copy;
        for (var i = 0; i < original.Count; i++)
        {
            copy[i] = MapValue(original[i]);
        }

        return copy;
    }

    private IDictionary MapEntries(IDictionary original, IDictionary copy)
    {
        _counterparts[original] = copy;
        foreach (DictionaryEntry entry in original)
        {
            copy[MapValue(entry.Key)!] = MapValue(entry.Value);
        }

        return copy;
    }

    private object MapFields(object original)
    {
        // The shallow copy already carries every field, so only non-primitive ones, which may lead
        // to references, need mapping.
        var fields = ReferenceFields.GetValue(original.GetType(), type => [.. FieldsOf(type).Where(field => !field.FieldType.IsPrimitive)]);
        var copy = ShallowCopy(original);
        _counterparts[original] = copy;
        foreach (var field in fields)
        {
            field.SetValue(copy, MapValue(field.GetValue(original)));
        }

        return copy;
    }
}
