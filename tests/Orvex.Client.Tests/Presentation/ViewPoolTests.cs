/*
 * Checks how minion views are loaded, pooled, handed to minions and given back during a battle.
 * The tests empty the pool or point it at a path without views, then send snapshots or destroy
 * entities, so that a view comes late, never comes, or meets a key used before. The pool's list
 * for a name is live: a view that finishes loading shows up in it.
 */
namespace Orvex.Client.Tests;

public sealed class ViewPoolTests : ScriptedClientTest
{
    /// <summary>
    /// The deck names cards, but exceptionMinions is keyed by entity, so the ogre needs both
    /// numbers.
    /// </summary>
    private const ushort OgreCard = 6, OgreEntity = 16, OrcCard = 1, UnknownCard = 999;

    /// <summary>
    /// Each known card loads two views, the multiplier. The ogre's exception sets its number to 0,
    /// and an unknown card or a bad path adds nothing, yet completion must still come.
    /// </summary>
    [Theory]
    [InlineData(new ushort[] { OrcCard, UnknownCard }, "Minions", 2)]
    [InlineData(new ushort[] { OrcCard, OgreCard }, "Minions", 2)]
    [InlineData(new ushort[] { OrcCard }, "Nowhere", 0)]
    [InlineData(new ushort[] { UnknownCard }, "Minions", 0)]
    public void A_deck_completes_once_after_its_loads_whatever_its_last_card_comes_to(ushort[] cards, string path, int loads)
    {
        StartInBattle();
        var pooler = ObjectPooler.instance;
        (pooler.MinionsPath, pooler.MinionsPoolMultiplier, pooler.exceptionMinions) = (path, 2, [new KVPair(OgreEntity, 0)]);
        var deck = new BattlePlayerDeck { real_length = (byte)cards.Length };
        foreach (var (position, card) in cards.Index())
        {
            deck._set(new BinaryBattleCard { index = card }, (byte)position);
        }

        var before = pooler.Minions.Object.Children.Count;
        List<int> loadedAtCompletion = [];
        // Storing the count at each call proves two things: a single entry means one completion,
        // and its value shows that the loads came first.
        pooler.InitDeck(deck, () => loadedAtCompletion.Add(pooler.Minions.Object.Children.Count - before));
        Step(5);

        Assert.Equal([loads], loadedAtCompletion);
    }

    [Fact]
    public void A_view_that_arrives_after_its_minion_has_gone_stays_free_and_releases_the_key()
    {
        StartInBattle();
        var orcs = ObjectPooler.instance.Minions.ListOf("Orc");
        orcs.Clear();
        Game.Send(Packet.Snapshot(ServerTime, minions: [Packet.Minion(1)]));
        // This log line shows that the pool had no view to give, so the minion can be removed
        // before its view arrives.
        Until(() => Lines.Exists(line => line.StartsWith("Minion in pool not found")));
        Client.DestroyAll<MinionSnapshot>();
        Client.DestroyAll<MinionData>();
        Client.GetSystem<BattleBucketsSystem>().Clear();
        Step(2);
        // The late view went into the pool and was not shown for the vanished minion.
        Assert.False(Assert.Single(orcs).IsActive);

        Stream(0.3f, () => Packet.Snapshot(ServerTime, minions: [Packet.Minion(1)]));
        Assert.Same(orcs[0], Client.MinionView(1));
    }

    [Fact]
    public void A_minion_that_dies_without_ever_having_a_view_is_removed()
    {
        StartInBattle();
        ObjectPooler.instance.Minions.ListOf("Orc").Clear();
        // Emptying the pool is not enough, since a new view would be loaded; the bad path prevents
        // that too.
        ObjectPooler.instance.MinionsPath = "Nowhere";
        Stream(0.5f, () => Packet.Snapshot(ServerTime, minions: [Packet.Minion(1)]));
        Assert.True(Client.Any<MinionData>() && Client.MinionView(1) is null);

        Stream(1, () => Packet.Snapshot(ServerTime, minions: [Packet.Minion(1, state: MinionState.Death)]));
        Assert.False(Client.Any<MinionData>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(255)]
    public void A_minion_that_takes_over_a_key_in_the_state_of_its_last_owner_is_animated(byte key)
    {
        StartInBattle();
        // A local function, so that each snapshot gets the server time of its own sending.
        byte[] Walking() => Packet.Snapshot(ServerTime, minions: [Packet.Minion(key)]);
        Stream(0.5f, Walking);
        var first = Client.MinionView(key);
        // The data goes without a death, and the next minion has the same key and state. A change
        // of state therefore cannot be what starts its animation.
        Client.DestroyAll<MinionData>();
        Client.GetSystem<BattleBucketsSystem>().Clear();
        Stream(0.5f, Walking);

        Assert.NotSame(first, Client.MinionView(key));
        Assert.True(Client.MinionView(key)!.Require<Animator>().IsIn(UnitAnimation.Walk));
    }
}
