/*
 * Holds sort, deck and next_box, read as three bytes in that order; DecksCollection.Read falls
 * back to deck 0 when the index is past the last deck.
 */
namespace Orvex.Client;

/// <summary>The collection's sort and the active deck.</summary>
public sealed class PlayerProfileConfig : SimpleUpdate, IProfileRecord
{
    public byte sort { get; set => Change(ref field, value); }
    public byte deck { get; set => Change(ref field, value); }
    public byte next_box { get; set => Change(ref field, value); }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        sort = data.ReadByte();
        deck = data.ReadByte();
        next_box = data.ReadByte();
    }
}
