/*
 * Writes either the battle time or the opening texts to one label, by a repeated call kept in
 * _repetition. Whichever of SetTime and SetStartBattleAnimationTime comes first takes that field,
 * and neither starts another call until StopInvokeTextAnimation clears it. SetTime may be called
 * at any rate: it stores the time, and SetTimerText paints it.
 */
namespace Orvex.Client;

/// <summary>The battle clock or, on an object without an animator, the two texts that open a battle.</summary>
public sealed class TimerBehaviour : Behaviour
{
    public const string FlashState = "FlashTimer";

    private const int TickingBelow = 10000;
    private const float StartTextInterval = 1.4f;
    private const float LastTextSize = 115;
    private const float LastZoomSeconds = 0.35f;
    private const float FullZoom = 100;

    private static readonly string[] startTexts = [Texts.GetReady, Texts.Fight];

    private DelayedCall? _repetition;

    /// <summary>The milliseconds below which the clock flashes.</summary>
    private int timeleft;
    private int time;
    private int _savedTime;
    private int counter = -1;

    private Label timer_text => Require<Label>();

    /// <summary>"02:05" for 125000.</summary>
    public static string Format(int milliseconds) => $"0{milliseconds / 60000}:{milliseconds / 1000 % 60:00}";

    public void SetTime(int time)
    {
        this.time = time;
        if (time < timeleft)
        {
            Get<Animator>()?.Play(FlashState);
        }

        _repetition ??= Every(1, SetTimerText);
    }

    public void SetStartBattleAnimationTime() => _repetition ??= Every(StartTextInterval, ShowNextStartText);

    public void StopInvokeTextAnimation()
    {
        _repetition?.Cancel();
        _repetition = null;
    }

    /// <summary>
    /// Converts to the clock's milliseconds; until this has run timeleft is 0, so a time of 0 or
    /// more starts no flash.
    /// </summary>
    protected override void OnFirstShown() => timeleft = Settings.Instance.Get<BaseBattleSettings>().mana.lastmin * 1000;

    private void SetTimerText()
    {
        timer_text.Text = Format(time);
        // The sound needs a time that has moved since the last tick, so a standing clock is
        // silent.
        if (time < TickingBelow && time != _savedTime)
        {
            _savedTime = time;
            Get<SoundSource>()?.Play();
        }
    }

    private void ShowNextStartText()
    {
        // counter starts at -1, so the first two calls show texts 0 and 1, and the third empties
        // the label and ends the repetition.
        if (++counter >= startTexts.Length)
        {
            timer_text.Text = "";
            StopInvokeTextAnimation();
            return;
        }

        timer_text.Text = Locales.Get(startTexts[counter]);
        if (counter == startTexts.Length - 1)
        {
            timer_text.FontSize = LastTextSize;
            MainCameraMoveBehaviour.instance.StartZoomCamera(LastZoomSeconds, FullZoom);
        }

        PopText();
    }

    private void PopText()
    {
        // The steps below add up to 1.44 seconds against an interval of 1.4, so the former text
        // may still be shrinking and must be stopped before the scale is reset.
        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        new TweenSequence(Object)
            .Then(Object.TweenScale(1.1f, 0.15f))
            .Then(Object.TweenScale(1, 0.06f).Eased(Ease.Linear))
            .Wait(1)
            .Then(Object.TweenScale(1.1f, 0.08f).Eased(Ease.Linear))
            .Then(Object.TweenScale(0, 0.15f).Eased(Ease.Linear));
    }
}
