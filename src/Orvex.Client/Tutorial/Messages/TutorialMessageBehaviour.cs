namespace Orvex.Client;

/// <summary>
/// The view of a tutorial event's message. It stays until an event with another message fires, and sends the tap that the
/// server waits for when its animation asks for one.
/// </summary>
public sealed partial class TutorialMessageBehaviour : Behaviour
{
    public const string NextActTrigger = "NextAct";
    public const string CurrentActTrigger = "CurrentAct";

    /// <summary>The event that opened the view.</summary>
    public BinaryTutorialEvent binaryTutorialEvent;

    private bool tapToNext;
    private bool touchStarted;

    // Where the press was last seen: once a finger has lifted, the input no longer says where it was.
    private Vector2 pressPoint;

    public Animator? Animator => Get<Animator>();

    public bool messageViewDone { get; private set; }

    public StaticColliders StaticColliders => field ??= InScene<StaticColliders>().First();

    public SceneObject MinionsContainer => field ??= InScene<ObjectsPool>().First(pool => pool.Object.Name == "Minions");

    /// <summary>The point of the field that the event names, as x and z.</summary>
    public Vector2 FieldPoint => new(binaryTutorialEvent.param_x, binaryTutorialEvent.param_y);

    public static void MakeTapEvent()
    {
        Log.Info("<color=red>Static</color> Tap Message");
        ClientWorld.Instance.TutorialTapEvent();
    }

    /// <summary>The touch ripple at a point of the screen.</summary>
    public static void DoRipple(Vector2 at)
    {
        var canvas = BattleInstanceInterface.instance.canvas;
        VisualContent.Instance.TouchPrefab.Instantiate(canvas).Position = canvas.Rect.ScreenToWorld(at);
    }

    /// <summary>Lets the next press send one tap.</summary>
    public void NextAct() => tapToNext = true;

    public void ForceNextAct() => MakeTapEvent();

    public void MessageAnimationDone()
    {
        Log.Info("Message view Done");
        messageViewDone = true;
    }

    protected override void OnFirstShown() => TutorialSnapshotSystem.TutorialStepEvent.Add(OnNextMessage);

    protected override void Step()
    {
        if (!tapToNext)
        {
            return;
        }

        if (Press.IsHeld)
        {
            (touchStarted, pressPoint) = (true, Press.Position);
        }
        else if (touchStarted)
        {
            // The tap answers the release, so a finger or a button that stays down sends nothing yet.
            DoRipple(pressPoint);
            MakeTapEvent();
            (tapToNext, touchStarted) = (false, false);
        }
    }

    private static IEnumerable<T> InScene<T>() where T : Component =>
        Stage.Scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    private void OnNextMessage(BinaryTutorialEvent next)
    {
        if (next.message == binaryTutorialEvent.message)
        {
            Log.Info($"Next message act <color=green>{next.message}</color>");
            Animator?.CancelTrigger(CurrentActTrigger);
            Animator?.Trigger(NextActTrigger);
        }
        else
        {
            Log.Info($"Next Message event invoke <color=green>{next.message}</color>");
            Object.DestroyNow();
        }
    }
}
