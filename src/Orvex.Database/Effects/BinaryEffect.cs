namespace Orvex.Database;

/// <summary>Something that happens on the field: damage, a push, a summons, an aura. Times are in milliseconds.</summary>
public struct BinaryEffect
{
    public ushort index;
    public BinaryEffectType type;
    public BinaryLevelField duration;
    public ushort iteration;
    public ushort delay;
    public BinaryLevelField chance;
    [ContentName(ContentKind.Effect)]
    public string prefab;
    public bool replicated;
    public ushort iterationsCount;

    /// <summary>The class indexes of the component records stored under this effect's id.</summary>
    public IReadOnlyList<ushort> components;
}

/// <summary>How long an effect lives.</summary>
public enum BinaryEffectType
{
    Instant,
    Duration,
    Persistant,
}
