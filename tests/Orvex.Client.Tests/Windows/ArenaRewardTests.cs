/*
 * Follows one arena reward request from click to release: while a reward is awaited, a second
 * click is refused with an alert, and a profile document ends the wait even when no loot came with
 * it.
 */
using static Orvex.Client.ArenaRewardBehaviour;

namespace Orvex.Client.Tests;

public sealed class ArenaRewardTests : ScriptedClientTest
{
    /// <summary>
    /// Commands of other kinds start with this byte too, so the counts below hold only while
    /// nothing else sends one.
    /// </summary>
    private const byte TakeArenaReward = 62;

    // Past the first random card of the track, which lies at 180.
    private const uint Rating = 200;

    private static readonly byte[] Document = Packet.Of((byte)72, Packet.Profile(rating: Rating));

    [Fact]
    public void A_random_card_that_gets_a_document_but_no_loot_frees_the_track()
    {
        Start();
        Observer.Send(Packet.Login(rating: Rating));
        Until(() => Client.GetSystem<HomeSystems>().active);
        Run(1.5f);
        WindowManager.Instance.OpenWindow(WindowManager.Instance[MenuWindow.Arenas]);
        Run(1);
        var active = Stage.FindAll<ArenaRewardBehaviour>().Where(point => point.state == RewardState.Active).ToList();
        var random = active.First(point => point.Type == RewardType.RandomRarityCards);
        var coins = active.First(point => point.Type == RewardType.Soft);

        random.Click();
        Step(2);
        coins.Click();
        Step(2);
        // Two points were clicked but one request left, so the coins' click was stopped before
        // sending.
        Assert.Equal(1, Observer.HeardIds.Count(id => id == TakeArenaReward));
        Assert.Equal(Locales.Get(Texts.NotAvailableYet), PopupAlertBehaviour.alert?.GetInChildren<Label>()?.Text);

        Observer.Send(Document);
        Step(2);
        coins.Click();
        Step(2);
        Assert.Equal(2, Observer.HeardIds.Count(id => id == TakeArenaReward));
    }
}
