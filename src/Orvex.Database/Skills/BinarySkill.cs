namespace Orvex.Database;

/// <summary>A skill: the effects it applies and what triggers it. Times are in milliseconds.</summary>
public struct BinarySkill
{
    public ushort index;
    public string title;
    public string description;
    [ContentName(ContentKind.SkillIcon)]
    public string icon;
    [ContentName(ContentKind.SkillDrag)]
    public string drag_prefab;
    public string cast_prefab;
    public TriggerEvent type;

    /// <summary>The class index of the skill's own record, or 0 when it has none.</summary>
    public ushort component;

    public ushort duration;
    public BinaryLevelField cooldown;
    public IReadOnlyList<ushort> effects;
}
