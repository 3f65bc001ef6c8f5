namespace Orvex.Client;

/// <summary>The player's rating and the arena rewards that have been taken.</summary>
public sealed class PlayerProfileRating : SimpleUpdate, IProfileRecord
{
    public uint stars { get; set => Change(ref field, value); }
    public uint current { get; set => Change(ref field, value); }
    public uint max { get; set => Change(ref field, value); }

    /// <summary>For each arena's battlefield id, one bit per reward taken.</summary>
    public DatabaseDictionary<ushort> rewards { get => Attached(field); set => Store(ref field, value); } = [];

    /// <summary>For each random-card reward's id, the card it gave.</summary>
    public DatabaseDictionary<ushort> collectedRewards { get => Attached(field); set => Store(ref field, value); } = [];

    public bool HasReward(ushort arena, byte reward) =>
        rewards.GetByIndex(arena, out var taken) && (taken & (1 << (reward & 31))) != 0;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        stars = data.ReadUInt();
        current = data.ReadUInt();
        max = data.ReadUInt();
        rewards = data.ReadNumbersById(data.ReadByte());
        collectedRewards = data.ReadNumbersById(data.ReadUShort());
    }
}
