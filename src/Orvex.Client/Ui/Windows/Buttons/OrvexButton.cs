/*
 * Handles a menu button's clicks. OnClicked drops one that follows the last accepted click too
 * closely, then raises the events, plays the locked or the plain sound by isLocked, and restarts
 * the press animation. OnCreated hangs Punch on AnyClickEvent, so the bounce runs inside that
 * raise, ahead of the sound, and a signal assigned there later would not carry it.
 */
namespace Orvex.Client;

/// <summary>The game's one button: it drops a repeated click, sounds, bounces, and explains itself when locked.</summary>
public class OrvexButton : Button
{
    public const string PressState = "PressPunk";

    private const float RepeatGuardSeconds = 0.5f;

    public SceneObject? blickControl;
    public bool isLocked;

    /// <summary>Already translated.</summary>
    public string localeAlert = "";
    public Action? LoockedOnClick;
    public float PunchPower = 1.1f;
    public PunchType PunchType;

    private float previousClick;
    private int animationIndex;

    /// <summary>Raised for an accepted click on an interactable button, locked or not.</summary>
    public Signal SuccessClickEvent { get; } = new();

    public Signal AnyClickEvent { get; set; } = new();

    /// <summary>Raised when the position punch of the latest click has finished.</summary>
    public Signal OnComplete { get; } = new();

    public bool IsDown => IsPressed;

    public void EnableBlick() => blickControl?.SetActive(true);

    public void DisableBlick() => blickControl?.SetActive(false);

    public override void OnClicked(PointerState pointer)
    {
        // Zero stands for no click yet. After a click accepted at 10.0, one at 10.5 is dropped and
        // one at 10.6 passes; a dropped click leaves the time alone, so steady tapping still gets
        // through.
        if (previousClick != 0 && Time.Now - previousClick <= RepeatGuardSeconds)
        {
            return;
        }

        previousClick = Time.Now;
        base.OnClicked(pointer);
        AnyClickEvent.Raise();
        if (Interactable)
        {
            SuccessClickEvent.Raise();
        }

        if (isLocked)
        {
            Refuse(pointer.Position);
        }
        else
        {
            ButtonSoundPlayManager.Instance.IfExists()?.PlayDefaultClip();
        }

        Get<Animator>()?.Restart(PressState);
    }

    protected override void OnCreated() => AnyClickEvent.Add(Punch);

    private void Refuse(Vector2 screenPosition)
    {
        LoockedOnClick?.Invoke();
        if (localeAlert.Length > 0)
        {
            PopupAlertBehaviour.ShowHomePopupAlert(
                screenPosition, localeAlert, LoockedOnClick is null ? PopupAlertBehaviour.duration : PopupAlertBehaviour.leadingDuration);
        }

        ButtonSoundPlayManager.Instance.IfExists()?.PlayLockedClip();
    }

    private void Punch()
    {
        // Each punch keeps its own number. Should a second one start before the first ends, the
        // first finds 1 against 2 and stays silent, and only the second raises OnComplete.
        var index = ++animationIndex;
        if (PunchType == PunchType.Size)
        {
            Object.LocalScale = Vector3.One;
            return;
        }

        Punches.OfPosition(Object, PunchPower).WhenCompleted(() =>
        {
            if (index == animationIndex)
            {
                OnComplete.Raise();
            }
        });
    }
}
