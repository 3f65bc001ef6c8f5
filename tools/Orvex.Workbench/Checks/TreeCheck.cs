using System.Collections;
using System.Reflection;

namespace Orvex.Workbench;

/// <summary>Builds every scene and template, even those held by behaviours, to find unset references and bad keys.</summary>
internal sealed class TreeCheck
{
    private readonly List<string> _problems = [];
    private readonly HashSet<Template> _seen = [];

    /// <summary>
    /// Some templates fit themselves to the running battle. When the game stopped short of one, <paramref name="inGame"/> is
    /// false, and what cannot be built is passed over: the problems of the rest explain the stop.
    /// </summary>
    public List<string> OfCatalogue(bool inGame = true)
    {
        foreach (var address in Catalogue.Addresses)
        {
            try
            {
                Follow(address, Catalogue.Get<object>(address));
            }
            catch (Exception failure) when (inGame)
            {
                _problems.Add($"{address}: it cannot be built: {failure}");
            }
            catch (Exception)
            {
                // Checked again once the game gets as far as a battle.
            }
        }

        return _problems;
    }

    private void Follow(string address, object? value)
    {
        switch (value)
        {
            case SceneRecipe scene:
                CheckTrees(address, scene.Build().Select(node => node.Object.Root).Distinct());
                break;
            case Template template when _seen.Add(template):
                CheckTrees(address, [template.Build()]);
                break;
            case SettingObject or CustomVisualData or HeroVisualData or ArenaVisualData:
                CheckFields(address, value, []);
                break;
            case IList items:
                items.Cast<object?>().ToList().ForEach(item => Follow(address, item));
                break;
        }
    }

    private void CheckTrees(string address, IEnumerable<SceneObject> roots)
    {
        var components = roots.SelectMany(root => root.Tree()).SelectMany(member => member.Components).ToList();
        var called = Called(components);
        foreach (var component in components)
        {
            CheckFields(address, component, called);
            if (component is WindowBehaviour window)
            {
                CheckChildren(address, window);
            }

            if (component is WindowManager manager)
            {
                CheckPlaces(address, manager);
            }

            if (component is Label { Text: var key } && key.StartsWith("locale:") && Locales.Get(key) == key)
            {
                _problems.Add($"{address}: {component} shows {key}, which has no text");
            }
        }
    }

    /// <summary>The operations that the trees' animations call, with the component that each is called on.</summary>
    private static HashSet<(object, string)> Called(IEnumerable<Component> components) =>
    [
        .. from animator in components.OfType<Animator>()
        from state in animator.States
        from call in state.Clip.Events
        where call.Target is Component
        select (call.Target!, call.Method.Name),
    ];

    // A reference that is not declared nullable is one that content must set, unless only operations that nothing calls read it.
    private void CheckFields(string address, object holder, HashSet<(object, string)> called)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(holder);
            var neededBy = field.GetCustomAttribute<NeededByAttribute>()?.Operations;
            if (value is null && !MayBeNull(field) && neededBy is null)
            {
                _problems.Add($"{address}: {field.Name} of {holder} is not set");
            }
            else if (value is null && neededBy?.FirstOrDefault(operation => called.Contains((holder, operation))) is { } user)
            {
                _problems.Add($"{address}: {field.Name} of {holder} is not set, and {user} needs it");
            }
            else if (value is Component { Object: null })
            {
                _problems.Add($"{address}: {field.Name} of {holder} is on no object");
            }

            Follow(address, value);
        }
    }

    // A window finds its children by place, so content that gives others than it opens would fail only when a player taps.
    private void CheckChildren(string address, WindowBehaviour window)
    {
        // A child that was never added leaves a hole, which the manager's places name.
        if (window.childs_windows.Any(child => child is null))
        {
            return;
        }

        var given = window.childs_windows.Select(child => child.Place);
        if (!given.SequenceEqual(window.Opens))
        {
            _problems.Add($"{address}: the {window.Place} window is given the children {Listed(given)}, " +
                $"but it opens {Listed(window.Opens)}, in that order");
        }
    }

    // The manager prepares every window by its place as the menus start, so an empty place would stop them.
    private void CheckPlaces(string address, WindowManager manager)
    {
        foreach (var place in Enum.GetValues<MenuWindow>())
        {
            if (manager.Windows.ElementAtOrDefault((int)place) is null)
            {
                _problems.Add($"{address}: the menus have no {place} window");
            }
        }
    }

    private static string Listed(IEnumerable<MenuWindow> places) =>
        places.Any() ? string.Join(", ", places) : "none";

    private static bool MayBeNull(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable;
}
