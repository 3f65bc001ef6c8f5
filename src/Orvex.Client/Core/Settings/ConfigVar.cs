/*
 * Turns marked static fields into named settings that can be looked up by name and read as text,
 * whole number or float. Init scans the client's own assembly once and hands its types to Declare,
 * which builds a variable for each marked field, registers it in ConfigVars and stores it in the
 * field. Until that has run, a marked field is null, so Init must come before any code that reads
 * one. Later writes to Value refresh both numbers and collect the variable's flags in the shared
 * DirtyFlags.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvex.Client;

/// <summary>A named configuration variable, declared as a static field with a <see cref="ConfigVarAttribute"/>.</summary>
public sealed partial class ConfigVar(string name, string description, ConfigVar.Flags flags = ConfigVar.Flags.None)
{
    /// <summary>
    /// Instance fields are included so that a misplaced attribute is found and reported rather than
    /// silently ignored. DeclaredOnly keeps an inherited field from being visited again through a
    /// derived type.
    /// </summary>
    private const BindingFlags AnyField =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>The flags of every variable that has changed since this was last cleared.</summary>
    public static Flags DirtyFlags;

    public readonly string name = name;
    public readonly string description = description;
    public readonly Flags flags = flags;
    public bool changed;

    private static bool _initialised;

    /// <summary>What a variable is for.</summary>
    [Flags]
    public enum Flags
    {
        /// <summary>
        /// Values are single bits, so that DirtyFlags can hold a union: changing a Save variable
        /// and a Cheat variable gives 1 | 2 = 3.
        /// </summary>
        None = 0,
        Save = 1,
        Cheat = 2,
        ServerInfo = 4,
        ClientInfo = 8,
        User = 16,
    }

    public static Dictionary<string, ConfigVar> ConfigVars { get; } = [];

    public string? Value
    {
        get;
        set
        {
            // Writing the same text again leaves the flags alone. The backing field starts as
            // null, so even an empty default counts as a first change.
            if (field == value)
            {
                return;
            }

            field = value;
            DirtyFlags |= flags;
            // Text that does not parse gives 0, independently for the two numbers: "12" gives 12
            // and 12, "on" gives 0 and 0.
            IntValue = int.TryParse(value, out var whole) ? whole : 0;
            FloatValue = float.TryParse(value, out var number) ? number : 0;
            changed = true;
        }
    }

    public int IntValue { get; private set; }

    public float FloatValue { get; private set; }

    /// <summary>Creates the variables that the client declares, the first time it is called.</summary>
    public static void Init()
    {
        if (!_initialised)
        {
            _initialised = true;
            Declare(typeof(ConfigVar).Assembly.GetTypes());
        }
    }

    public static void Declare(params IEnumerable<Type> owners)
    {
        foreach (var field in owners.SelectMany(owner => owner.GetFields(AnyField)))
        {
            if (field.GetCustomAttribute<ConfigVarAttribute>() is { } mark)
            {
                Declare(field, mark);
            }
        }

        // Assigning the defaults above has marked their flags dirty, so they are cleared here. A
        // later call also drops changes that nobody has handled yet.
        DirtyFlags = Flags.None;
    }

    public static void RegisterConfigVar(ConfigVar cvar)
    {
        if (!ValidName().IsMatch(cvar.name))
        {
            Log.Error($"Trying to register cvar with invalid name: {cvar.name}");
        }
        else if (!ConfigVars.TryAdd(cvar.name, cvar))
        {
            Log.Error($"Trying to register cvar {cvar.name} twice");
        }
    }

    private static void Declare(FieldInfo field, ConfigVarAttribute mark)
    {
        // Lower-casing applies to the derived name alone. An explicit Name keeps its case, and
        // ConfigVars tells cases apart.
        var name = mark.Name ?? $"{field.DeclaringType!.Name}.{field.Name}".ToLowerInvariant();
        if (!field.IsStatic)
        {
            Log.Error("Cannot use ConfigVar attribute on non-static fields");
        }
        else if (field.FieldType != typeof(ConfigVar))
        {
            Log.Error("Cannot use ConfigVar attribute on fields not of type ConfigVar");
        }
        else if (field.GetValue(null) is not null)
        {
            Log.Error($"ConfigVars ({name}) should not be initialized from code; just marked with attribute");
        }
        else
        {
            var variable = new ConfigVar(name, mark.Description, mark.Flags) { Value = mark.DefaultValue };
            RegisterConfigVar(variable);
            field.SetValue(null, variable);
        }
    }

    /// <summary>
    /// A digit or a dot may follow the first character but not be it: "sound.volume2" passes,
    /// "2d.speed" does not.
    /// </summary>
    [GeneratedRegex("^[A-Za-z_+-][A-Za-z0-9_+.-]*$")]
    private static partial Regex ValidName();
}

/// <summary>Declares a static field as a <see cref="ConfigVar"/>, by default named "class.field" in lower case.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigVarAttribute : Attribute
{
    public string? Name { get; set; }

    public string DefaultValue { get; set; } = "";

    public ConfigVar.Flags Flags { get; set; }

    public string Description { get; set; } = "";
}
