/*
 * Moves a hand over the battle's canvas from a start point to a unit, as often as its animation
 * asks. Enabling it calls StartLive, which resets the hand, and fires the start trigger.
 * TapFinished then sets move, and Step carries the hand along until it arrives and fires the stop
 * trigger.
 */
namespace Orvex.Client;

/// <summary>
/// The hand of the battle. Its animation has it press at its start, travel to a spot of the field, and begin again.
/// </summary>
public sealed class TutorialPointerBehaviour : Behaviour
{
    public const string StartTrigger = "StartAnimation";
    public const string MoveTrigger = "MoveAnimation";
    public const string StopTrigger = "StopAnimation";
    public const string CloseTrigger = "Close";
    public const string PressClip = "click-start";
    public const string ReleaseClip = "click-completion";

    public required Animator animator;
    public required ClipPlayer hand;

    /// <summary>A point of the screen.</summary>
    public Vector2 startPosition;

    public SceneObject? sceneUnit;

    /// <summary>In canvas units a second.</summary>
    public float moveSpeed = 20;

    private bool move;
    /// <summary>
    /// The share of the way covered. It can pass 1, as only the drawn position is clamped.
    /// </summary>
    private float progress;

    public void StartOn(UiRect control) =>
        startPosition = BattleInstanceInterface.instance.UICamera.WorldToScreen(control.WorldPoint(Anchor.Centre));

    public void TapFinished()
    {
        move = true;
        animator.Trigger(MoveTrigger);
    }

    public void StartLive()
    {
        (progress, move) = (0, false);
        this.Rect.AnchoredPosition = OnCanvas(startPosition);
    }

    public void HideDone() => animator.Trigger(StartTrigger);

    /// <summary>
    /// Only starts the closing animation; the object itself goes when FinnallyDie is called.
    /// </summary>
    public void DestroyItself() => animator.Trigger(CloseTrigger);

    public void FinnallyDie() => Object.DestroyNow();

    public void PlayHandTap() => hand.ClipName = PressClip;

    public void PlayHandTapOff() => hand.ClipName = ReleaseClip;

    protected override void OnFirstShown() => StartLive();

    protected override void OnEnabled()
    {
        StartLive();
        animator.Trigger(StartTrigger);
    }

    protected override void Step()
    {
        if (!move || !sceneUnit.Exists())
        {
            return;
        }

        // Both ends are worked out anew at each step, so the hand keeps heading for a unit that
        // moves.
        var (start, target) = (OnCanvas(startPosition), BattleCanvas.PointOver(sceneUnit.Position));
        // Dividing by the distance turns units into a share of the way. At speed 20 over 100
        // units, half a second adds 0.1, and the whole trip takes five seconds.
        progress += Time.Delta * moveSpeed / Vector2.Distance(start, target);
        this.Rect.AnchoredPosition = Vector2.Lerp(start, target, Maths.Clamp01(progress));
        if (progress >= 1)
        {
            animator.Trigger(StopTrigger);
            move = false;
        }
    }

    private static Vector2 OnCanvas(Vector2 screen) => BattleInstanceInterface.instance.canvas.Rect.ScreenToLocal(screen);
}
