/*
 * Holds the player's language, read as one byte that is the enum's number.
 */
namespace Orvex.Client;

/// <summary>The player's settings.</summary>
public sealed class PlayerProfileSettings : SimpleUpdate, IProfileRecord
{
    public Language language { get; set => Change(ref field, value); }

    public void Deserialize(ref NetworkMessageRaw data) => language = (Language)data.ReadByte();
}
