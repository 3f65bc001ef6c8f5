/*
 * Keeps a shown value, currentValue, apart from the true one, newValue, and lets the first follow
 * the second. Set or SetOnlyBar stores the target; each Step then eases towards it, or leaves the
 * value to ParticleCame while WaitParticles holds, and redraws when the rounded number changes.
 * The fill has its own course: UpdateView picks the anchor to reach, and UpdateFiller puts it
 * there at once or, while timer runs, glides from anchorCurrent. Reward particles need
 * ChangeWithParticles first, since ParticleCame ignores those that come outside a wait.
 */
namespace Orvex.Client;

/// <summary>
/// A bar, with or without a number, that moves to its value, in step with the reward particles while any are on their way.
/// </summary>
public sealed class ProgressBarChangeValueBehaviour : Behaviour, IParticleReciever
{
    private const float SettlingSeconds = 1;
    private const float EmptyingSeconds = 1;
    private const float FullSliderSeconds = 0.5f;

    public float LerpSpeed = 0.4f;

    /// <summary>Grown by its right anchor.</summary>
    public required UiRect Filler;
    public Label? ValueText;

    /// <summary>Shown while the fill is being emptied.</summary>
    public SceneObject? effect;
    public DelayedRewardTargetBehaviour? AfterBattleTarget;
    public bool HasMaxValue;
    public bool BarOnly;

    private float maxValue;
    private float oldValue;
    private float currentValue;
    private float newValue;
    private int tempValueInt;
    private bool FullEventInvoked;
    private bool inited;
    private Vector2 CurrentFillerAnchorMax = Vector2.UnitY;
    private Vector2 anchorCurrent;
    private float timer;
    private float allTime;
    private bool WaitParticles;
    private bool canUpdate = true;

    /// <summary>Raised when the shown value reaches the maximum, and not again until it has been below it.</summary>
    public Signal FullBarEvent { get; } = new();

    /// <summary>Raised when a hold makes the bar start on the level before.</summary>
    public Signal OneLevelBack { get; } = new();

    public int currentValueInt => Maths.Round(currentValue);

    public int maxValueInt => Maths.Round(maxValue);

    /// <summary>
    /// Works from the rounded numbers, so the fill agrees with the text: 49.6 of 200 counts as 50
    /// and gives 0.25. A maximum of 0 counts as full and spares the division.
    /// </summary>
    public float PercentComplete => maxValueInt == 0 ? 1 : Maths.Clamp01((float)currentValueInt / maxValueInt);

    public void Set(uint value, bool HasMaxValue = false, uint maxValue = 0)
    {
        Store(value, HasMaxValue, maxValue);
        UpdateView();
    }

    public void SetOnlyBar(uint value, uint maxValue)
    {
        // Read before Store sets inited. Only the first call draws at once; a later one waits for
        // Step to move the value.
        var isFirst = !inited;
        BarOnly = true;
        Store(value, hasMax: true, maxValue);
        if (isFirst)
        {
            UpdateView();
        }
    }

    public void ChangeValue(uint value) => newValue = value;

    public void ChangeWithParticles()
    {
        // A stop still pending from the last flight would end this wait early.
        CancelCalls(StopWaiting);
        (WaitParticles, oldValue) = (true, currentValue);
    }

    public void ParticleCame(float percentageComplete)
    {
        if (!WaitParticles)
        {
            return;
        }

        // A smaller value belongs to the next level, so the old one is filled to its end first.
        currentValue = Maths.Lerp(oldValue, newValue < oldValue ? maxValue : newValue, percentageComplete);
        if (percentageComplete < 1)
        {
            return;
        }

        AfterBattleTarget?.DropHoldValue();
        // On an active object the wait outlasts the last particle by a second, so a bar filled to
        // the end of the old level rests there before Step eases it to newValue.
        if (Object.IsActive)
        {
            After(SettlingSeconds, StopWaiting);
        }
        else
        {
            StopWaiting();
        }
    }

    public void StopUpdating(bool stop) => canUpdate = !stop;

    /// <summary>Always takes a second, whatever <paramref name="time"/> says.</summary>
    public void AnimationToZero(float time)
    {
        (anchorCurrent, CurrentFillerAnchorMax) = (Filler.AnchorMax, Vector2.UnitY);
        timer = allTime = EmptyingSeconds;
    }

    /// <summary>Takes no time, whatever <paramref name="time"/> says.</summary>
    public void AnimationToCurrentValue(float time)
    {
        Filler.AnchorMax = Vector2.UnitY;
        // Must come before UpdateView, which leaves the fill's target alone while the timer runs.
        timer = 0;
        UpdateView();
    }

    public void SetMaxSlider()
    {
        // With both ends full the glide stands still at the right edge, and for half a second
        // UpdateView cannot pull a bar with a maximum back.
        Filler.AnchorMax = anchorCurrent = CurrentFillerAnchorMax = Vector2.One;
        timer = allTime = FullSliderSeconds;
    }

    public int GetHoldValue() => AfterBattleTarget?.CheckHold() ?? 0;

    public void SetHoldValue(int count) => AfterBattleTarget?.SetDelayed(count);

    public float GetAnchorPersentage(float remainTime) => remainTime / allTime;

    protected override void OnEnabled() => StopWaiting();

    protected override void Step()
    {
        if (!canUpdate)
        {
            return;
        }

        // The fraction is per step, not per second: at 0.4 a climb from 0 to 100 shows 40, 64, 78.
        currentValue = WaitParticles ? currentValue : Maths.Lerp(currentValue, newValue, LerpSpeed);
        UpdateFiller();
        if (currentValueInt != tempValueInt)
        {
            tempValueInt = currentValueInt;
            UpdateView();
            ReportFullness();
        }
    }

    private static string Grouped(int number) => OrvexHelpers.FormatByDigits(number.ToString());

    private void StopWaiting() => WaitParticles = false;

    private void Store(uint value, bool hasMax, uint max)
    {
        (HasMaxValue, maxValue, newValue) = (hasMax, max, value);
        // The mark survives only if the shown value also fills the new maximum: 100 shown of 100
        // loses it when the maximum becomes 200, so reaching 200 reports again.
        FullEventInvoked &= currentValueInt >= maxValueInt;
        if (inited)
        {
            return;
        }

        if (GetHoldValue() is > 0 and var hold)
        {
            StartBelow(hold);
        }

        (inited, tempValueInt) = (true, currentValueInt);
    }

    private void StartBelow(int hold)
    {
        // The held gain may span a level: with 20 reached, 50 held and a maximum of 100, the start
        // is -30, hence 70 on the level before. ParticleCame then fills from 70 to 100, as 20 lies
        // below 70.
        currentValue = newValue - hold;
        if (currentValue < 0)
        {
            currentValue += maxValue;
            OneLevelBack.Raise();
        }

        ChangeWithParticles();
    }

    private void ReportFullness()
    {
        var wasFull = FullEventInvoked;
        FullEventInvoked = currentValueInt >= maxValueInt;
        if (FullEventInvoked && !wasFull)
        {
            FullBarEvent.Raise();
        }
    }

    private void UpdateView()
    {
        if (!BarOnly)
        {
            ValueText?.Text = HasMaxValue ? $"{Grouped(currentValueInt)} / {Grouped(maxValueInt)}" : Grouped(currentValueInt);
        }

        if (!HasMaxValue)
        {
            SetMaxSlider();
        }
        else if (timer <= 0)
        {
            CurrentFillerAnchorMax = new Vector2(PercentComplete, 1);
            if (currentValueInt < maxValueInt)
            {
                Get<CardProgressBarBehaviour>()?.UpgateProgressBarSlider();
            }
        }
    }

    private void UpdateFiller()
    {
        var isMoving = timer > 0;
        Filler.AnchorMax = isMoving
            ? Maths.Lerp(anchorCurrent, CurrentFillerAnchorMax, Maths.Clamp01(1 - GetAnchorPersentage(timer)))
            : CurrentFillerAnchorMax;
        if (!isMoving || CurrentFillerAnchorMax.X < 1)
        {
            effect?.SetActive(isMoving);
        }

        timer -= Time.Delta;
    }
}
