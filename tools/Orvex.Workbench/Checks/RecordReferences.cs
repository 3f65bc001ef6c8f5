namespace Orvex.Workbench;

/// <summary>Checks that the scenes, templates and sprites that records name exist.</summary>
internal static class RecordReferences
{
    public static IEnumerable<string> Broken(GameDatabase data)
    {
        var visuals = VisualContent.Instance;
        var pooled = PooledEffects(data);
        return
        [
            .. Missing("entities", data.Entities, entity => [entity.prefab],
                name => Catalogue.Has($"{ObjectPooler.DefaultMinionsPath}/{name}")),
            .. Missing("effects", data.Effects, effect => [effect.prefab], pooled.Contains),
            .. Missing("cards", data.Cards, card => [card.icon], name => visuals.CardIconsAtlas.Find(name) is not null),
            .. Missing("skills", data.Skills, skill => [skill.icon], name => visuals.SkillsIconsAtlas.Find(name) is not null),
            .. Missing("skills", data.Skills, skill => [skill.drag_prefab], name => Catalogue.Has($"Drag/{name}.prefab")),
            .. Missing("loots", data.Loots, loot => [loot.prefab], name => Catalogue.Has(LootBoxViewBehaviour.AddressOf(name))),
            .. Missing("battlefields", data.Battlefields, field => [field.prefabs.client], Catalogue.Has),
            .. Missing("tutorials", data.Tutorial, tutorial => tutorial.events.Select(step => step.message),
                name => Catalogue.Has(TutorialMessageBehaviour.AddressOf(name))),
        ];
    }

    private static HashSet<string> PooledEffects(GameDatabase data) =>
    [
        .. Catalogue.Get<SceneRecipe>(data.Battlefields.Values[0].prefabs.client)?.Build()
            .SelectMany(node => node.Object.Root.GetInChildren<ObjectPooler>()?.EffectsNamesList ?? []) ?? [],
    ];

    private static IEnumerable<string> Missing<T>(
        string table, RecordTable<T> records, Func<T, IEnumerable<string>> names, Func<string, bool> exists) =>
        from record in records
        from name in names(record.Value)
        where name.Length > 0 && !exists(name)
        select $"{table}.yaml, record {record.Key}: the content has nothing named \"{name}\"";
}
