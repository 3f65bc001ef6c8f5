namespace Orvex.LocalServer;

/// <summary>The values that the sandbox's editor gives one unit, in the order of its message.</summary>
internal sealed record UnitEdit(
    ushort Entity,
    float Health,
    ushort Damage,
    ushort AttackDuration,
    float Aggro,
    ushort Hit,
    ushort BulletSpeed,
    float Speed,
    float Collider,
    ushort Count,
    byte Level)
{
    // Beyond this a speed or a size says nothing more on a field thirty units long, and only endangers the arithmetic.
    private const float LargestMeasure = 100;

    public static UnitEdit Read(MessageReader message)
    {
        var edit = new UnitEdit(
            message.ReadUInt16(),
            Math.Clamp(message.ReadFloat(), 1, ushort.MaxValue),
            message.ReadUInt16(),
            message.ReadUInt16(),
            ReadMeasure(message),
            message.ReadUInt16(),
            message.ReadUInt16(),
            ReadMeasure(message),
            ReadMeasure(message),
            message.ReadUInt16(),
            message.ReadByte());
        return edit is { Count: > 0 and <= byte.MaxValue, Level: > 0 }
            ? edit
            : throw new MalformedMessageException($"{edit.Count} units of level {edit.Level} make no squad");
    }

    public UnitType ApplyTo(UnitType type) => type with
    {
        Entity = type.Entity with { collider = Collider },
        Defence = type.Defence with { health = Health },
        Offence = type.Offence with
        {
            damage = Damage,
            duration = AttackDuration,
            aggro = Aggro,
            hit = Hit,
            bulletSpeed = BulletSpeed,
        },
        Speed = Speed,
    };

    private static float ReadMeasure(MessageReader message) => Math.Clamp(message.ReadFloat(), 0, LargestMeasure);
}
