/*
 * Follows the battle and the player's mana in each step. While the battle is prepared or played,
 * ShowMana writes the number, passes it to WhenManaChanged for the level and the sound, and either
 * runs the drop's timeline through Gather or brings it to rest when the bottle is full. The field
 * playNow tells whether that timeline has been started, so that starting, pausing and filling up
 * take effect once. AnnounceSpeedUp stands apart and puts out the notices near the end.
 */
namespace Orvex.Client;

/// <summary>The Zephyl bottle: its number, its level, the drop that gathers the next unit, and the speed-up notices.</summary>
public sealed class ManaBottleBehaviour : Behaviour
{
    public const float FluidTopPosition = -38;
    public const float FluidBottomPosition = -332;
    public const float FluidDelta = FluidTopPosition - FluidBottomPosition;

    private const float AllowedDrift = 0.1f;
    private const float NoticeSeconds = 2;
    private const float WobbleDegrees = 2;
    private const float WobbleSeconds = 0.1f;

    public required Timeline bottleTimeline;
    public required UiRect fluid;
    public required UiRect drop;
    public required Label manaText;
    public required Image shadow;
    public required BottleBlickBehaviour bottleBlick;
    public required SoundClip zephylFill;
    public required SoundClip zephylSpend;
    public required Label zephylText;

    private BaseManaSettings settings;
    private Tween? shaker;
    private bool playNow;
    private bool alreadyShowManaSpeedUpMessage;
    private int lastMana;

    public void SetAmount(string text) => zephylText.Text = $"<size=70%>x</size>{OrvexHelpers.FormatByDigits(text)}";

    public void WhenManaChanged(int mana)
    {
        if (mana == lastMana)
        {
            return;
        }

        if (mana != ManaUpdateSystem.MaxMana)
        {
            bottleBlick.Play();
        }

        Require<SoundSource>().Play(mana > lastMana ? zephylFill : zephylSpend);
        lastMana = mana;
        var share = (float)mana / ManaUpdateSystem.MaxMana;
        // The fluid moves over 294 units: a share of 0.5 puts it at -332 + 147 = -185.
        fluid.Object.LocalPosition = fluid.Object.LocalPosition with { Y = FluidBottomPosition + FluidDelta * share };
        shadow.Color = Color.White.WithAlpha(share);
    }

    protected override void OnFirstShown() => settings = Settings.Instance.Get<BaseBattleSettings>().mana;

    protected override void Step()
    {
        if (!ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle))
        {
            return;
        }

        // A lastmin of 60 gives a limit of 60000 in the timer's units.
        if (battle.status == BattleInstanceStatus.Playing && battle.timer < settings.lastmin * 1000)
        {
            AnnounceSpeedUp(battle.isAdditionalTime);
        }

        if (battle.status is BattleInstanceStatus.Prepare or BattleInstanceStatus.Playing)
        {
            ShowMana(isPlaying: battle.status == BattleInstanceStatus.Playing);
        }
        else if (battle.status == BattleInstanceStatus.Pause && playNow)
        {
            // Clearing the mark lets Gather start the timeline and the glint again when play goes
            // on.
            playNow = false;
            bottleTimeline.Stop();
            bottleBlick.Pause();
        }
    }

    // The mark is set by the first notice and cleared by the second, so each comes once and in that order.
    private void AnnounceSpeedUp(bool isAdditionalTime)
    {
        // In normal time false meets false, the notice goes out and the mark turns true;
        // additional time needs that true mark, so without a first notice it gives none.
        if (isAdditionalTime != alreadyShowManaSpeedUpMessage)
        {
            return;
        }

        alreadyShowManaSpeedUpMessage = !isAdditionalTime;
        zephylText.Object.SetActive(true);
        SetAmount(isAdditionalTime ? "3" : "2");
        var speed = isAdditionalTime ? Texts.TripleZephyl : Texts.DoubleZephyl;
        AlertsBehaviour.Instance.ShowAlertQueue([Texts.LastMinute, speed], NoticeSeconds);
    }

    private void ShowMana(bool isPlaying)
    {
        var mana = ManaUpdateSystem.WholeMana;
        manaText.Text = mana.ToString();
        // During preparation the number is shown, but level and sound wait for play, except in the
        // tutorial.
        if (isPlaying || ClientWorld.Instance.Profile.IsTutorial)
        {
            WhenManaChanged(mana);
        }

        if (mana < ManaUpdateSystem.MaxMana)
        {
            Gather(isPlaying);
        }
        else if (playNow)
        {
            playNow = false;
            bottleTimeline.Stop();
            // Set after the stop, so that the drop rests at the end of its timeline.
            bottleTimeline.Time = bottleTimeline.Duration;
            // The wobble is kept so that Gather can end it when a new unit starts to gather.
            shaker = drop.Object.Wobble(WobbleDegrees, WobbleSeconds);
        }
    }

    private void Gather(bool isPlaying)
    {
        if (isPlaying && !playNow)
        {
            playNow = true;
            bottleTimeline.Play();
            bottleBlick.Play();
            shaker?.Kill();
        }

        // At a fraction of 0.25 a timeline of 2 seconds is due at 0.5. Before play this is what
        // moves the drop, as the timeline is not started yet.
        var due = ManaUpdateSystem.Fraction * bottleTimeline.Duration;
        if (MathF.Abs(bottleTimeline.Time - due) > AllowedDrift)
        {
            // The drop runs at the base speed, so it is put right at every speed-up and every whole unit: a normal state.
            Log.Info("Correct");
            bottleTimeline.Time = due;
        }
    }
}
