/*
 * Walks a game database by reflection and gives one message for each content name that nothing
 * answers to. Broken reads the public properties of the database, Records opens those that are
 * tables, and Names descends through each record's public fields to the marked strings, which the
 * function made by Lookup then tests by their kind. The lookup is prepared when Broken is called,
 * but the walk runs only as its result is enumerated.
 */
using System.Collections;
using System.Reflection;

namespace Orvex.Workbench;

/// <summary>Checks that the scenes, templates and sprites that records name exist, wherever a record marks a content name.</summary>
internal static class RecordReferences
{
    // Most tables are read from the file of their plural name.
    private static readonly Dictionary<string, string> Files = new()
    {
        [nameof(GameDatabase.MenuTutorial)] = "scenarios",
        [nameof(GameDatabase.Daylics)] = "quests",
    };

    /// <summary>
    /// An empty name counts as "names nothing" and is passed over, and Names turns a null one into
    /// an empty one, so leaving a marked field unset is not reported here.
    /// </summary>
    public static IEnumerable<string> Broken(GameDatabase data)
    {
        // Made once ahead of the query, so that the scene behind the pooled effects is built once
        // and not for each name.
        var exists = Lookup(data);
        return
            from table in typeof(GameDatabase).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            let records = Records(table.GetValue(data))
            from record in records
            from name in Names(record.Value)
            where name.Name.Length > 0 && !exists(name.Kind, name.Name)
            select $"{FileOf(table.Name)}.yaml, record {record.Key}: the content has nothing named \"{name.Name}\"";
    }

    /// <summary>
    /// Each kind has its own home: an address in the catalogue, a sprite in an atlas, or the pool
    /// of effects. A kind without a case throws, so adding one to ContentKind means adding its
    /// lookup here.
    /// </summary>
    private static Func<ContentKind, string, bool> Lookup(GameDatabase data)
    {
        var visuals = VisualContent.Instance;
        var pooled = PooledEffects(data);
        return (kind, name) => kind switch
        {
            ContentKind.Unit => Catalogue.Has($"{ObjectPooler.DefaultMinionsPath}/{name}"),
            ContentKind.Effect => pooled.Contains(name),
            ContentKind.CardIcon => visuals.CardIconsAtlas.Find(name) is not null,
            ContentKind.SkillIcon => visuals.SkillsIconsAtlas.Find(name) is not null,
            ContentKind.SkillDrag => Catalogue.Has($"Drag/{name}.prefab"),
            ContentKind.LootBox => Catalogue.Has(LootBoxViewBehaviour.AddressOf(name)),
            ContentKind.Scene => Catalogue.Has(name),
            ContentKind.TutorialMessage => Catalogue.Has(TutorialMessageBehaviour.AddressOf(name)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The content check cannot look up this kind of name."),
        };
    }

    /// <summary>
    /// Effects are looked up by the names that the object poolers list, in the client scene of the
    /// first battlefield only. A missing scene or a root without a pooler adds no names, and every
    /// effect would then be reported.
    /// </summary>
    private static HashSet<string> PooledEffects(GameDatabase data) =>
    [
        .. Catalogue.Get<SceneRecipe>(data.Battlefields.Values[0].prefabs.client)?.Build()
            .SelectMany(node => node.Object.Root.GetInChildren<ObjectPooler>()?.EffectsNamesList ?? []) ?? [],
    ];

    /// <summary>
    /// Names in the dictionary win, so "Daylics" gives "quests". Otherwise the property is
    /// lowercased and gets an "s" unless it ends in one: "Cards" gives "cards".
    /// </summary>
    private static string FileOf(string table) =>
        Files.GetValueOrDefault(table) ?? (table.EndsWith('s') ? table : $"{table}s").ToLowerInvariant();

    /// <summary>The records of a table with their ids; nothing for what is not a table.</summary>
    private static IEnumerable<(ushort Key, object? Value)> Records(object? table) =>
        table is IEnumerable entries && table.GetType().BaseType is { IsGenericType: true } type
            && type.GetGenericTypeDefinition() == typeof(RecordTable<>)
            ? entries.Cast<object>().Select(entry => ((ushort)Read(entry, "Key")!, Read(entry, "Value")))
            : [];

    /// <summary>
    /// The entry's type is known only at run time, so its properties are read by name, and they
    /// must exist. Records unboxes the key straight to a ushort, so tables need keys of exactly
    /// that type.
    /// </summary>
    private static object? Read(object entry, string property) => entry.GetType().GetProperty(property)!.GetValue(entry);

    /// <summary>The content names in a record, in its nested records and in its lists.</summary>
    private static IEnumerable<(ContentKind Kind, string Name)> Names(object? value) => value switch
    {
        null or string => [],
        IEnumerable items => items.Cast<object?>().SelectMany(Names),
        _ when IsRecord(value.GetType()) =>
            from field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            from name in field.GetCustomAttribute<ContentNameAttribute>() is { } mark
                ? [(mark.Kind, field.GetValue(value) as string ?? "")]
                : Names(field.GetValue(value))
            select name,
        _ => [],
    };

    /// <summary>
    /// Limits the descent to types from the assembly that declares the attribute, so numbers and
    /// other framework values end it. Names remembers no visited record, so records must not lead
    /// back to themselves.
    /// </summary>
    private static bool IsRecord(Type type) => type.Assembly == typeof(ContentNameAttribute).Assembly && !type.IsEnum;
}
