namespace Orvex.Database;

/// <summary>A campaign or tutorial battle.</summary>
public struct BinaryMission
{
    public ushort index;
    public string title;
    public string description;
    public ushort battlefield;
    public uint win;
    public ushort player;
    public ushort enemy;
    public BaseBattleSettings settings;
    public ushort reward;
    public IReadOnlyList<BinaryMissionEffect> effects;
}

/// <summary>An effect that stands on the field when a mission starts.</summary>
public struct BinaryMissionEffect
{
    public ushort effect;
    public MinionTargetType side;
    public Vector2 position;
    public float rotation;
}
