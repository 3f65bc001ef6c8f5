/*
 * Counts down to a date, or shows a fixed duration, through one number widget per unit of time.
 * SetFinishedTime and SetStaticTime choose the mode and call Rebuild, which replaces the widgets,
 * fills them at once and turns the object on. During a countdown, Step keeps UpdateTime repeating
 * until the time has passed, then raises TimerFinished and turns the object off. The mode fields
 * must be set before Rebuild, because UpdateTime reads them.
 */
using TimeUnit = Orvex.Client.UITimerValueBehaviour.TimerValueType;

namespace Orvex.Client;

/// <summary>Shows the time left until a date, or a fixed duration, in its largest few units.</summary>
public sealed class UITimerBehaviour : Behaviour
{
    private const float UpdateSeconds = 0.5f;

    /// <summary>
    /// Runs from days down to seconds, in the enum's order; UpdateTime relies on this to meet the
    /// largest unit first.
    /// </summary>
    private static readonly TimeUnit[] Units = Enum.GetValues<TimeUnit>();

    public float ValueFontSize;
    public float ValueTypeFontSize;
    public byte ShowingItemsCount = 2;
    public required UiRect TimerLayoutRect;
    public required Template<UITimerValueBehaviour> TimerValuePrefab;
    public SceneObject? ClockIcon;

    private readonly Dictionary<TimeUnit, UITimerValueBehaviour> values = [];
    private bool isStatic;
    private TimeUnit? narrowedType;
    private TimeSpan staticTime;
    private DelayedCall? _updates;

    public Signal TimerFinished { get; } = new();

    /// <summary>Carries the whole seconds left.</summary>
    public Signal<uint> OnTimerUpdate { get; } = new();

    /// <summary>In local time.</summary>
    public DateTime FinishTime { get; private set; }

    public bool IsFinished => Time.LocalNow > FinishTime;

    public ushort GetSecondsToFinish() => (ushort)WholeSeconds(FinishTime - Time.LocalNow);

    public void SetFinishedTime(double secondsToOpen) => SetFinishedTime(Time.LocalNow.AddSeconds(secondsToOpen));

    /// <summary>A time that is not marked as UTC is taken as local.</summary>
    public void SetFinishedTime(DateTime finishTime)
    {
        (isStatic, narrowedType) = (false, null);
        FinishTime = finishTime.Kind == DateTimeKind.Utc
            ? TimeZoneInfo.ConvertTimeFromUtc(finishTime, Time.Clock.Zone)
            : finishTime;
        // A countdown gets a widget for every unit, since one that is empty now can be needed
        // later: 1 h has no minutes, but 59 m follows.
        Rebuild(Units);
    }

    /// <summary>A narrowed time is shown in one unit, the smallest in which its number stays short.</summary>
    public void SetStaticTime(double value, bool narrowed = false)
    {
        staticTime = TimeSpan.FromSeconds(value);
        (isStatic, narrowedType) = (true, narrowed ? NarrowUnit(staticTime) : null);
        _updates?.Cancel();
        // A fixed time does not change, so only units with something to show get a widget: 90000 s
        // gives days and hours, 0 s gives none.
        Rebuild(narrowedType is { } only ? [only] : Units.Where(unit => PartOf(staticTime, unit) > 0));
    }

    public void Clear()
    {
        foreach (var widget in values.Values)
        {
            widget.Object.DestroyNow();
        }

        values.Clear();
    }

    protected override void Step()
    {
        if (isStatic)
        {
            return;
        }

        ClockIcon?.SetActive(!IsFinished);
        if (IsFinished)
        {
            TimerFinished.Raise();
            _updates?.Cancel();
            Object.SetActive(false);
        }
        else if (_updates is not { IsPending: true })
        {
            // Reached when there is no repeat yet or the last one is no longer pending, so frames
            // do not pile up repeats.
            _updates = Every(UpdateSeconds, UpdateTime);
        }
    }

    /// <summary>
    /// Rounds up, so 0.2 s left still counts as 1, and lifts a time already past to 0 before the
    /// unsigned cast.
    /// </summary>
    private static uint WholeSeconds(TimeSpan span) => (uint)Math.Max(0, Math.Ceiling(span.TotalSeconds));

    /// <summary>
    /// 5999 s still reads as 99 minutes; 6000 s is exactly 100, so it moves on to hours and reads
    /// as 1.
    /// </summary>
    private static TimeUnit NarrowUnit(TimeSpan span) => span switch
    {
        { TotalSeconds: < 60 } => TimeUnit.s,
        { TotalMinutes: < 100 } => TimeUnit.m,
        { TotalHours: < 100 } => TimeUnit.h,
        _ => TimeUnit.d,
    };

    private static int PartOf(TimeSpan span, TimeUnit unit) => unit switch
    {
        TimeUnit.d => span.Days,
        TimeUnit.h => span.Hours,
        TimeUnit.m => span.Minutes,
        _ => span.Seconds,
    };

    /// <summary>
    /// The whole span in one unit, cut down to an integer: 5400 s is 90 minutes here, where PartOf
    /// gives 30.
    /// </summary>
    private static int TotalOf(TimeSpan span, TimeUnit unit) => (int)(unit switch
    {
        TimeUnit.d => span.TotalDays,
        TimeUnit.h => span.TotalHours,
        TimeUnit.m => span.TotalMinutes,
        _ => span.TotalSeconds,
    });

    private void Rebuild(IEnumerable<TimeUnit> units)
    {
        Clear();
        foreach (var unit in units)
        {
            values[unit] = TimerValuePrefab.Instantiate(TimerLayoutRect).Hidden();
            values[unit].Init(ValueFontSize, ValueTypeFontSize, unit);
        }

        UpdateTime();
        // Needed when an earlier countdown ran out, because Step then turned the object off.
        Object.SetActive(true);
    }

    private void UpdateTime()
    {
        var left = isStatic ? staticTime : FinishTime - Time.LocalNow;
        OnTimerUpdate.Raise(WholeSeconds(left));
        if (narrowedType is { } only)
        {
            ShowUnit(only, TotalOf(left, only));
            return;
        }

        // After the first non-zero unit, the next ones use up a place even at zero. With two
        // places, 1 d 0 h 5 m shows only the days: the hours take the second place but are hidden,
        // and the minutes get none.
        var placesTaken = 0;
        foreach (var unit in Units)
        {
            var value = PartOf(left, unit);
            var takesPlace = (value > 0 || placesTaken > 0) && placesTaken < ShowingItemsCount;
            placesTaken += takesPlace ? 1 : 0;
            ShowUnit(unit, takesPlace ? value : 0);
        }
    }

    private void ShowUnit(TimeUnit unit, int value)
    {
        if (values.TryGetValue(unit, out var widget))
        {
            widget.Object.SetActive(value > 0);
            widget.SetValue((byte)Math.Max(0, value));
        }
    }
}
