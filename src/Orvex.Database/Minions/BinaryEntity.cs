namespace Orvex.Database;

/// <summary>A minion, a hero's body or a building.</summary>
public struct BinaryEntity
{
    public ushort index;
    [ContentName(ContentKind.Unit)]
    public string prefab;
    public MinionLayerType type;
    public float collider;
    public bool taunt;

    /// <summary>The class indexes of the component records stored under this entity's id.</summary>
    public IReadOnlyList<ushort> components;

    public ushort mass;
    public ushort appearTime;
    public ushort chillTime;
}
