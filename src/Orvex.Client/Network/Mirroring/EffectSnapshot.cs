/*
 * Reads an effect's identity and then its data, in message order, while the time is set by the
 * creator and not read.
 */
namespace Orvex.Client;

/// <summary>One effect at one moment.</summary>
public struct EffectSnapshot : ISnapshot
{
    public EntityDatabase database;
    public EffectData effect;
    public long time;

    public readonly long Time => time;

    public readonly byte Key => database.index;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        database.Deserialize(ref data);
        effect.Deserialize(ref data);
    }
}
