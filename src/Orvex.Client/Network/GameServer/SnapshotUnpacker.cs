/*
 * Reads the battle straight from the message, then a nested block that holds the counted minions
 * followed by the counted effects, and only then creates world entities from them. Since the reads
 * come before the first Create, one that throws leaves the world untouched. The two lists are
 * scratch space, emptied and refilled by each call.
 */
namespace Orvex.Client;

/// <summary>Turns one snapshot message into snapshot entities: all of them, or none when the message is malformed.</summary>
internal sealed class SnapshotUnpacker(World world)
{
    private readonly List<MinionSnapshot> _minions = [];
    private readonly List<EffectSnapshot> _effects = [];

    public void Unpack(ref NetworkMessageRaw data, long time)
    {
        var battle = new BattleSnapshot { time = time };
        battle.Deserialize(ref data);
        var block = data.ReadMessage(reset: true);
        ReadAll(ref block, _minions, new MinionSnapshot { time = time });
        ReadAll(ref block, _effects, new EffectSnapshot { time = time });

        world.Create(battle);
        CreateAll(_minions);
        CreateAll(_effects);
    }

    private static void ReadAll<T>(ref NetworkMessageRaw block, List<T> snapshots, T stamped) where T : struct, ISnapshot
    {
        snapshots.Clear();
        for (int left = block.ReadByte(); left > 0; left--)
        {
            // Deserialize reads no time, so each entry starts as a copy that already carries the
            // message's.
            var snapshot = stamped;
            snapshot.Deserialize(ref block);
            // An entry without an index is still read in full, which leaves the cursor at the next
            // one.
            if (snapshot.Key != EntityDatabase.NoIndex)
            {
                snapshots.Add(snapshot);
            }
        }
    }

    private void CreateAll<T>(List<T> snapshots)
    {
        foreach (var snapshot in snapshots)
        {
            world.Create(snapshot);
        }
    }
}
