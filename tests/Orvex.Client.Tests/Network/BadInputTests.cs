/*
 * Floods a running client with spoilt messages and checks that it drops them without losing a
 * connection or blocking its queue. Flood sends batches of 50 made by Spoil, which cuts or mutates
 * a sample or makes noise, and rejects results that would rightly change the scene. After each
 * batch the faults are taken and compared with the permitted kinds. AssertQueueFlows then proves
 * that a good message still gets through.
 */
namespace Orvex.Client.Tests;

public sealed class BadInputTests : ScriptedClientTest
{
    private const int MessagesPerStep = 50;

    /// <summary>
    /// The fixed seed makes the generated choices repeatable, so a failure can be run again.
    /// </summary>
    private readonly Random _random = new(2027);

    [Fact]
    public void A_hundred_thousand_cut_mutated_and_random_messages_stop_neither_the_client_nor_its_queue()
    {
        StartInBattle();
        Flood(Game, 40_000, () =>
        [
            Packet.Snapshot(ServerTime, 1000, [Packet.Minion(1), Packet.Minion(2)], [Packet.Effect(1)]),
            Packet.Clock(ServerTime), Packet.Battle(), [15, 200], Hex.Bytes("11 0100 00"),
        ]);
        Assert.True(Game.IsConnected);
        Flood(Observer, 20_000, ObserverSamples);
        AssertQueueFlows(coins: 1);

        // The Observer is flooded a second time at home, where other systems handle the same
        // messages.
        States.ForceExitBattle(StateMachineSystem.ClientState.MainMenu);
        Until(() => Client.GetSystem<HomeSystems>().active);
        Flood(Observer, 40_000, ObserverSamples);
        // The amount differs from the first check, so a value left over from it cannot pass.
        AssertQueueFlows(coins: 2);
    }

    [Fact]
    public void Every_cut_of_a_login_costs_one_line_and_the_whole_one_is_still_taken()
    {
        Start();
        var login = Packet.Login(runningBattlePort: Game.Port);
        // All proper prefixes are sent, from 1 byte to one short of the whole. An empty message
        // has no id and is left out.
        Observer.Send([.. Enumerable.Range(1, login.Length - 1).Select(length => login[..length])]);
        Run(1);

        Assert.Equal(login.Length - 1, TakeFaults().Count(line => line.StartsWith("Dropped malformed message 53")));
        Assert.Equal(StateMachineSystem.ClientState.Loading, States.CurrentState);
        LogIn();
    }

    private static byte[][] ObserverSamples() =>
    [
        Packet.Login(), Packet.Of((byte)72, Packet.Profile()), Packet.BattleReady(1), Packet.LocalBattle(71),
        Packet.Result(120, won: true),
        Hex.Bytes("42 05000000 00000000 0100 01 0100 0200 01"), Hex.Bytes("4E 05000000 00000000 02 01"), [56], [74],
    ];

    // Well-formed messages with these ids rightly end a battle or change the scene, and the flood would lose its target.
    private static bool LeavesTheScene(byte[] message) => message is [2 or 3 or 9 or 58, ..];

    private void Flood(ScriptedServer server, int count, Func<byte[][]> samples)
    {
        for (var sent = 0; sent < count; sent += MessagesPerStep)
        {
            // Samples are made anew for each batch, because their snapshots carry the current
            // server time and would otherwise go stale.
            var originals = samples();
            var batch = Enumerable.Range(0, MessagesPerStep).Select(_ => Spoil(originals)).ToArray();
            server.Send(batch);
            Step(2);
            // A reconnect would mean that some message had made the client reload or lose its
            // link.
            Assert.Equal(1, Observer.Connections);
            var faults = TakeFaults();
            // An analytics sender may also refuse the absurd amounts of a well-formed message, and says so;
            // and a minion that one spoilt snapshot has named is retired when no other does.
            Assert.All(faults, line => Assert.Matches(@"^(Dropped |RemoveNotDeadMinionsSystem |\w+ Error \[)", line));
            // At least one message in a batch has to fail, or the flood tests nothing, and none
            // may cost more than one line on average.
            Assert.InRange(faults.Length, 1, MessagesPerStep);
            Lines.Clear();
        }
    }

    private byte[] Spoil(byte[][] originals)
    {
        while (true)
        {
            var original = originals[_random.Next(originals.Length)];
            // A cut keeps 0 to length - 1 bytes, so it may be empty but is never the whole sample.
            var message = _random.Next(3) switch
            {
                0 => original[.._random.Next(original.Length)],
                1 => Mutate(original),
                _ => Noise(),
            };
            if (!LeavesTheScene(message) && !AsksForReload(message))
            {
                return message;
            }
        }
    }

    // So does a well-formed document in another language.
    private static bool AsksForReload(byte[] message)
    {
        if (message is not [72, ..])
        {
            return false;
        }

        try
        {
            // The document is read with the client's own code, so this agrees with what the client
            // will make of the same bytes.
            var data = NetworkMessageHelper.From(message).data;
            var document = new PlayerProfileInstance();
            document.Deserialize(ref data);
            return document.playerSettings.language != Language.en;
        }
        catch (MalformedMessageException)
        {
            // A document that cannot be read is dropped by the client and therefore cannot change
            // its language.
            return false;
        }
    }

    private byte[] Mutate(byte[] original)
    {
        byte[] mutant = [.. original];
        // One to four bytes are overwritten. The same place or value may come up again, so a
        // mutant can equal its original. The sample must not be empty.
        for (var changes = _random.Next(1, 5); changes > 0; changes--)
        {
            mutant[_random.Next(mutant.Length)] = (byte)_random.Next(256);
        }

        return mutant;
    }

    private byte[] Noise()
    {
        // About one in twenty is 4000 to 4199 bytes long, to fall on both sides of the limit of
        // 4096 bytes after the id; the rest have 1 to 119.
        var noise = new byte[_random.Next(20) == 0 ? _random.Next(4000, 4200) : _random.Next(1, 120)];
        _random.NextBytes(noise);
        // Ids are kept to 0 to 79, so that more of the noise reaches a real reader instead of
        // failing as unknown.
        noise[0] = (byte)_random.Next(80);
        return noise;
    }

    private void AssertQueueFlows(uint coins)
    {
        Observer.Send(Packet.Of((byte)72, Packet.Profile(coins: coins)));
        Step(2);
        Assert.Equal(coins, (uint)Client.Profile.Stock.GetCount(CurrencyType.Soft));
    }
}
