namespace Orvex.Database;

/// <summary>A skill: the effects it applies and what triggers it. Times are in milliseconds.</summary>
public struct BinarySkill
{
    public ushort index;
    public string title;
    public string description;
    public string icon;
    public string drag_prefab;
    public string cast_prefab;
    public TriggerEvent type;

    /// <summary>The class index of the skill's own record, or 0 when it has none.</summary>
    public ushort component;

    public ushort duration;
    public BinaryLevelField cooldown;
    public IReadOnlyList<ushort> effects;
}
