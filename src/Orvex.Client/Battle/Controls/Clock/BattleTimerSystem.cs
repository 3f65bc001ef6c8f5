/*
 * On each update, passes the battle's state to the HUD clock, the opening animation and the
 * alerts. Alerts.GetBattle runs first because queued notices depend on the fighting flag it sets.
 * The status then picks the work, and a status past FastKillingHeroes stops the alerts. What has
 * been announced is remembered between updates in firstShow and times.
 */
namespace Orvex.Client;

/// <summary>Drives the battle clock and the alerts that follow from the time left.</summary>
public sealed class BattleTimerSystem(World world) : EntitySystem(world)
{
    private const int StartTextsMilliseconds = 3900;
    private const float NoticeSeconds = 2;

    private static readonly int[] Thresholds = [121000, 61000, 11900];

    private readonly List<int> times = [.. Thresholds];
    private BattleInstanceInterface? _hud;

    /// <summary>The additional-time notice is still to come.</summary>
    private bool firstShow = true;

    protected override bool HasWork => BattleInstanceInterface.instance.Exists() && World.Any<BattleInstance>();

    private static AlertsBehaviour Alerts => AlertsBehaviour.Instance;

    protected override void OnUpdate()
    {
        if (_hud != BattleInstanceInterface.instance)
        {
            _hud = BattleInstanceInterface.instance;
            // Another HUD instance starts afresh, so the additional-time notice may come again.
            firstShow = true;
        }

        ref readonly var battle = ref World.Singleton<BattleInstance>();
        Alerts.GetBattle(battle);
        switch (battle.status)
        {
            case BattleInstanceStatus.Playing or BattleInstanceStatus.Pause:
                _hud.TimerText.SetTime(battle.timer);
                AnnounceAdditionalTime(battle);
                PassThreshold(battle);
                break;
            case BattleInstanceStatus.Prepare:
                StartBattleAnimation.instance.SetTimeBeforeTimer(battle.timer - StartTextsMilliseconds);
                break;
            // firstShow is false only after the additional-time notice, so the recount is
            // announced just in that case; setting it back keeps it to one announcement.
            case BattleInstanceStatus.FastKillingHeroes when !firstShow:
                firstShow = true;
                Announce(Texts.Recount);
                break;
        }

        if (battle.status > BattleInstanceStatus.FastKillingHeroes)
        {
            Alerts.StopAlerts();
        }
    }

    private static void Announce(params string[] keys)
    {
        // Stopping first lets the new texts replace a queue that is still running.
        Alerts.StopAlerts();
        Alerts.ShowAlertQueue(keys, NoticeSeconds);
    }

    private void AnnounceAdditionalTime(in BattleInstance battle)
    {
        if (battle.isAdditionalTime && firstShow)
        {
            firstShow = false;
            Announce(Texts.AdditionalTime, Texts.NextStarWins);
        }
    }

    // Only the last threshold alerts. Below it the refilled list is used up again and again, which keeps the countdown informed.
    private void PassThreshold(in BattleInstance battle)
    {
        if (times[0] < battle.timer)
        {
            return;
        }

        times.RemoveAt(0);
        if (times.Count == 0)
        {
            // At 11900 the last entry goes and ShowAlert gets 11, which starts the warning. From
            // then on every third update calls it again, and 8999 gives 8, which starts the
            // countdown.
            Alerts.ShowAlert(battle.timer / 1000, battle);
            times.AddRange(Thresholds);
        }
    }
}
