/*
 * Shows battle notices through PopupAlertBehaviour while the battle status allows it. GetBattle
 * refreshes _isFighting, which ShowAlert and ShowAlertQueue obey, and cancels the repeated calls
 * once fighting ends. ShowAlert moves from a repeating warning to a repeating countdown, while
 * ShowAlertQueue runs a routine beside them. StopAlerts ends both kinds.
 */
namespace Orvex.Client;

/// <summary>The notices in the middle of the screen: queued texts, the last-seconds warning and the countdown.</summary>
public sealed class AlertsBehaviour : Behaviour
{
    private const int CountdownStart = 9;
    private const float NoticeSeconds = 2;
    private const float WarningInterval = 5;
    private const int NoticeSizePercent = 160;
    private const int NumberSizePercent = 280;

    private DelayedCall? _warning;
    private DelayedCall? _countdown;
    private int timeToCountSeconds = CountdownStart;
    private bool _isFighting;

    public static AlertsBehaviour Instance { get; private set; } = null!;

    public void GetBattle(in BattleInstance battle)
    {
        // The range relies on the declared order of the statuses.
        _isFighting = battle.status is >= BattleInstanceStatus.Playing and <= BattleInstanceStatus.FastKillingHeroes;
        if (!_isFighting)
        {
            CancelCalls();
        }
    }

    /// <summary>Keeps the warning, and after it the countdown, going.</summary>
    public void ShowAlert(int seconds, in BattleInstance battle)
    {
        GetBattle(battle);
        if (!_isFighting)
        {
            return;
        }

        if (seconds >= CountdownStart)
        {
            timeToCountSeconds = CountdownStart;
            // A cancelled call stays in the field, so IsPending, not null alone, decides whether
            // to start anew; a running warning is left alone.
            _warning = _warning is { IsPending: true } ? _warning : Every(WarningInterval, () => ShowNotice(Texts.LastSeconds));
            return;
        }

        _warning?.Cancel();
        _countdown = _countdown is { IsPending: true } ? _countdown : Every(1, CountDown);
        if (seconds <= 0)
        {
            _countdown.Cancel();
        }
    }

    public void ShowAlertQueue(string[] keys, float delay)
    {
        if (_isFighting)
        {
            Run(ShowInTurn(keys, delay));
        }
    }

    public void StopAlerts()
    {
        StopRoutines();
        CancelCalls();
    }

    protected override void OnCreated() => Instance = this;

    private static void ShowNotice(string key) => Show(Locales.Get(key), NoticeSizePercent, NoticeSeconds);

    private static void Show(string text, int sizePercent, float seconds) =>
        PopupAlertBehaviour.ShowBattlePopupAlert($"<size={sizePercent}%>{text}</size>", seconds);

    /// <summary>
    /// Counts on its own from 9, one step a call, whatever seconds ShowAlert gets; a ShowAlert with
    /// at least 9 seconds rewinds it.
    /// </summary>
    private void CountDown() => Show($"{timeToCountSeconds--}", NumberSizePercent, seconds: 1);

    private IEnumerable<Wait> ShowInTurn(string[] keys, float delay)
    {
        // TakeWhile tests _isFighting before each key, so the rest of the queue is dropped if
        // fighting ends during a wait.
        foreach (var key in keys.TakeWhile(_ => _isFighting))
        {
            ShowNotice(key);
            yield return Wait.Seconds(delay);
        }
    }
}
