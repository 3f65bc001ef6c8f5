/*
 * Holds the account's level, which is 1 until set or read, and its experience, which follows the
 * level in the message.
 */
namespace Orvex.Client;

/// <summary>The account's level and experience.</summary>
public sealed class PlayerProfileLevel : SimpleUpdate, IProfileRecord
{
    public byte level { get; set => Change(ref field, value); } = 1;
    public uint exp { get; set => Change(ref field, value); }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        level = data.ReadByte();
        exp = data.ReadUInt();
    }
}
