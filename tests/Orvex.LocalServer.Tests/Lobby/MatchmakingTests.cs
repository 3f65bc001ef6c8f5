/*
 * Follows a battle from the search in the lobby to its result and the profile it leaves behind.
 * Search or a tutorial request makes the battle, Join enters it on a second link to the battle
 * port, and Fight decides it by emptying a hero's health and reads the result from the lobby link.
 * Descriptor and Read look at the latest exchange alone, so a battle must be inspected before Join
 * waits. Ratings, chests and tutorial stages are then checked in Seen or directly in Player.
 */
using Orvex.Client;

namespace Orvex.LocalServer.Tests;

public sealed class MatchmakingTests : LobbyTest
{
    private BattleDirector Battle => Servers.Battles!.DirectorOf(Player.Id)!;

    [Fact]
    public void A_search_can_be_cancelled_until_the_battle_is_announced()
    {
        Start();
        Send("36");
        Wait(1);
        // After one second the search can still be withdrawn, and five more bring no battle; after
        // Search has waited three, the same message gets no answer.
        Assert.Equal([56], Send("38"));
        Assert.Empty(Wait(5));

        Search();
        var players = Read(59, (ref List<ObserverBattlePlayer> all, ref NetworkMessageRaw data) =>
        {
            // The address and port stand before the players and must be read first, or the list
            // would be decoded from the wrong bytes.
            Assert.Equal(("127.0.0.1", Servers.BattlePort), (data.ReadString64(), data.ReadUShort()));
            all.AddRange(ObserverBattlePlayer.DeserializeAll(ref data));
        });

        Assert.Equal([(true, 0u), (false, Player.Id)], players.Select(player => (player.profile.is_bot, player.playerID)));
        Assert.Empty(Send("38"));
    }

    [Theory]
    [InlineData(BattlePlayerSide.Left)]
    [InlineData(BattlePlayerSide.Right)]
    public void A_victory_is_reported_before_any_document_holds_it(BattlePlayerSide side)
    {
        Start(new LocalServerOptions { Side = side, ShapeNewProfile = player => player.Rating = player.BestRating = 290 });
        Search();

        var result = Fight(wins: true, resultId: 65);
        // The result has arrived but no document with it; the request on the next line fetches
        // one.
        Assert.DoesNotContain((byte)72, AnswerIds);
        Send("48");

        Assert.InRange(result.rating, 317u, 323u);
        Assert.Equal((true, 3, (int)side), (result.isWinner, result.startInBattle, (int)result.result.winner));
        Assert.Equal((result.rating, 500u + result.soft, 3), (Seen.rating.max, Seen.currency.soft, Seen.battlePass.stars));
        var chest = Seen.loots.boxes[0];
        Assert.Equal((result.lootbox.index, 1, false), (chest.index, chest.battlefield, chest.arrived));
        Assert.True(Player.BoosterEnds > Clock.UtcNow);
    }

    [Theory]
    [InlineData(3, false, 1)]
    [InlineData(1190, true, 1199)]
    public void The_rating_stays_within_the_playable_arenas_and_full_slots_get_no_chest(uint before, bool wins, uint after)
    {
        Start(shape: player => player.Rating = player.BestRating = before);
        Player.Chests.Clear();
        // Four filled slots leave no room, which the result shows as a lootbox index of 0.
        Player.Chests.AddRange(Enumerable.Range(0, 4).Select(_ => new ChestSlot { Loot = 1 }));
        Search();

        var result = Fight(wins, resultId: 65);

        Assert.Equal((after, 0), (result.rating, result.lootbox.index));
    }

    [Fact]
    public void A_returning_player_is_sent_back_and_one_who_leaves_loses_in_silence()
    {
        Start();
        Search();
        Join();

        // Stopping the lobby alone drops the client's link while the battle goes on.
        Servers.StopLobby();
        Servers.StartLobby();
        LogIn();
        // The login answer ends with 1, the address and the port: 1 + 2 + 9 + 2 = 14 bytes, the 2
        // before the text being its length.
        Assert.Equal(new MessageWriter(1).Text("127.0.0.1").UInt16((ushort)Servers.BattlePort).ToArray(), Answers[0][^14..]);

        Assert.Empty(Send("3C"));
        LogIn();
        // The final 0 says that no battle is left to return to; the abandoned one has counted as a
        // defeat.
        Assert.Equal((0, 4u), (Answers[0][^1], Seen.battleStatistic.battles));
        Assert.InRange(Seen.rating.current, 18u, 22u);
    }

    [Fact]
    public void The_tutorial_chests_pay_for_exactly_the_upgrades_that_the_tutorial_asks_for()
    {
        Start(StartAs.New);
        Send("47 01 00");
        Fight(wins: false, resultId: 64);
        // A lost tutorial makes no progress, so the helper below plays the first one again.
        Assert.Equal(0, Player.TutorialBattles);

        WinTutorialAndOpenChest(1);
        Assert.Empty(Upgradable());

        WinTutorialAndOpenChest(2);
        // Single also proves that the chest made exactly one card upgradable. Its number fits the
        // low byte, and the 00 is the high one.
        Send($"3E 00 02 {Assert.Single(Upgradable()):X2} 00");
        Assert.Equal((2, 32), (Seen.level.level, Seen.tutorial.menu_tutorial_state));

        // The third makes the Archers upgradable for the lesson that only points that out; its coins are the hero's.
        WinTutorialAndOpenChest(3);
        Assert.Equal((ushort)2, Assert.Single(Upgradable()));
        Send("3E 01 00 01 00");
        Assert.Equal((2, 32 + 8, 0u), (Seen.heroes[1].level, Seen.tutorial.menu_tutorial_state, Seen.rating.max));

        WinTutorialAndOpenChest(4);
        // Rating first appears with the fourth victory, while battles and stars stay at 0
        // throughout.
        Assert.Equal((30u, 0u, 0), (Seen.rating.max, Seen.battleStatistic.battles, Seen.battlePass.stars));
    }

    [Fact]
    public void The_campaign_moves_on_with_each_victory_and_the_sandbox_changes_nothing()
    {
        Start(new LocalServerOptions { Campaign = true });
        Search();
        Assert.Equal((6, true), (Descriptor(58).campaign.mission, Descriptor(58).player2.profile.is_bot));
        Fight(wins: true, resultId: 64);
        Search();
        Assert.Equal(7, Descriptor(58).campaign.mission);

        Assert.Equal([74, 58], Send("4A"));
        // The sandbox uses mission 5 although the campaign has reached 7.
        Assert.Equal((true, 5), (Descriptor(58).isSandbox, Descriptor(58).campaign.mission));
        Join().Send([19]);
        Assert.Empty(Wait(4));
        Assert.Equal((30u, 4u), (Player.Rating, Player.Battles));
    }

    private void Search()
    {
        Send("36");
        Wait(3);
    }

    private ILink Join()
    {
        // Exchange does not poll this link, so Answers keeps showing the lobby's side.
        var link = Connect(Servers.BattlePort);
        link.Send(new MessageWriter(3).UInt32(Player.Id).Span);
        link.Send([4]);
        link.Send([5]);
        // Clears the answers to the search, including its descriptor.
        Wait(10);
        return link;
    }

    /// <summary>
    /// Needs an announced battle. The result comes as 65 after a searched battle, and as 64 after a
    /// tutorial or campaign one.
    /// </summary>
    private BattleRatingResultReward Fight(bool wins, byte resultId)
    {
        Join();
        // The battle has to run again for the servers to notice the fallen hero and send the
        // result.
        Battle.IsPaused = false;
        Battle.Hero(wins ? Battle.BotSide : Battle.PlayerSide).Health = 0;
        Wait(4);
        return Read(resultId, (ref BattleRatingResultReward result, ref NetworkMessageRaw data) => result.Deserialize(ref data));
    }

    private ObserverBattle Descriptor(byte id) =>
        Read(id, (ref ObserverBattle battle, ref NetworkMessageRaw data) => battle.Deserialize(ref data));

    private void WinTutorialAndOpenChest(int tutorial)
    {
        Send($"47 {tutorial:X2} 00");
        Assert.Equal((tutorial, 2), (Descriptor(71).tutorial.index, Descriptor(71).group.current));
        Fight(wins: true, resultId: 64);
        // The chest must arrive and be started before its time runs; five seconds are enough for
        // it.
        Send("3E 02 03 01", "3E 02 00 01");
        Wait(5);
        Send("3E 02 01 01");
        Assert.Equal(tutorial, Seen.tutorial.hard_tutorial_state);
    }

    /// <summary>
    /// Looks at the first deck in the latest document and compares copies alone, not coins. Being
    /// lazy, it is evaluated anew when an assertion enumerates it.
    /// </summary>
    private IEnumerable<ushort> Upgradable() => Seen.sets[0].list.Where(card =>
        Seen.cards[card].count
            >= Servers.Data.Levels.GetCountToUpgradeCard(card, Seen.cards[card].level, UpgradeCostType.CardsCount));
}
