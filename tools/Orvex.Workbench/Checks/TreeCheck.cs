using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvex.Workbench;

/// <summary>Builds every scene and template, even those held by behaviours, to find unset references and bad keys.</summary>
internal sealed class TreeCheck
{
    private readonly List<string> _problems = [];
    private readonly HashSet<Template> _seen = [];

    public List<string> OfCatalogue()
    {
        foreach (var address in Catalogue.Addresses)
        {
            try
            {
                Follow(address, Catalogue.Get<object>(address));
            }
            catch (Exception failure)
            {
                _problems.Add($"{address}: it cannot be built: {failure}");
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
                CheckFields(address, value);
                break;
            case IList items:
                items.Cast<object?>().ToList().ForEach(item => Follow(address, item));
                break;
        }
    }

    private void CheckTrees(string address, IEnumerable<SceneObject> roots)
    {
        foreach (var component in roots.SelectMany(root => root.Tree()).SelectMany(member => member.Components))
        {
            CheckFields(address, component);
            if (component is WindowBehaviour window)
            {
                CheckChildren(address, window);
            }

            if (component is Label { Text: var key } && key.StartsWith("locale:") && Locales.Get(key) == key)
            {
                _problems.Add($"{address}: {component} shows {key}, which has no text");
            }
        }
    }

    private void CheckFields(string address, object holder)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(holder);
            if (value is null && field.IsDefined(typeof(RequiredMemberAttribute)) && !MayBeNull(field))
            {
                _problems.Add($"{address}: {field.Name} of {holder} is not set");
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
        var given = window.childs_windows.Select(child => child.Place);
        if (!given.SequenceEqual(window.Opens))
        {
            _problems.Add($"{address}: the {window.Place} window is given the children {Listed(given)}, " +
                $"but it opens {Listed(window.Opens)}, in that order");
        }
    }

    private static string Listed(IEnumerable<MenuWindow> places) =>
        places.Any() ? string.Join(", ", places) : "none";

    private static bool MayBeNull(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable;
}
