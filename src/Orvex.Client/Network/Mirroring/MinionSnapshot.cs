/*
 * Reads a minion's identity and then its data, in message order; the time is not among the bytes,
 * so the creator sets it beforehand.
 */
namespace Orvex.Client;

/// <summary>One minion at one moment.</summary>
public struct MinionSnapshot : ISnapshot
{
    public EntityDatabase repl;
    public MinionData minion;
    public long time;

    public readonly long Time => time;

    public readonly byte Key => repl.index;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        repl.Deserialize(ref data);
        minion.Deserialize(ref data);
    }

    public override readonly string ToString() => $"repl --> {repl}  ;  minion --> {minion}";
}
