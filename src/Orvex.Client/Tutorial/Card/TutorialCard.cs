namespace Orvex.Client;

/// <summary>
/// Stands in for a card or a skill button in a scripted step. It becomes a unit when dragged onto the field, and reports when
/// that is let go; a simple one reports a tap. It plays nothing itself.
/// </summary>
public sealed class TutorialCard : Behaviour, IPressListener, IDragListener
{
    private const float SettledWithin = 0.05f;

    public required Image icon;
    public required Label manaText;
    public required UiRect ViewContainer;
    public bool simple;

    /// <summary>Leaves the unit where it is let go, rather than moving it onto the <see cref="magnetTarget"/>.</summary>
    public bool placeAnywhere;

    public Collider? plane;

    /// <summary>The unit that the card becomes over the field; a card without one stays a card.</summary>
    public SceneObject? dragPrefab;

    public SceneObject? magnetTarget;

    /// <summary>The least and the greatest world x of the dragged unit.</summary>
    public Vector2 clampPosX = new(-12, -1.8f);

    /// <summary>The least and the greatest world z of the dragged unit.</summary>
    public Vector2 clampPosZ = new(-6, 7.3f);

    /// <summary>The distance from the field's middle line within which the card is a unit.</summary>
    public float sceneDragBorder = 4;

    /// <summary>The distance from the field's middle line at which the card begins to shrink.</summary>
    public float sceneOverBorderDrag = 5;

    private readonly StateMachine<TutorialCardState> _state_machine = new();
    private TutorialCardState _state;

    public Signal<PointerState> touchEvent { get; } = new();

    public Signal<PointerState> beginDragEvent { get; } = new();

    public Signal<PointerState> continueDragEvent { get; } = new();

    public Signal<PointerState> endDragEvent { get; } = new();

    public Signal<PointerState> untouchEvent { get; } = new();

    public Signal taskDoneEvent { get; } = new();

    public Signal<TutorialCardState> ChangeStateEvent { get; } = new();

    public Animator animator => Require<Animator>();

    public Vector2 startDragPos { get; private set; }

    /// <summary>Where the pointer was last over the ground.</summary>
    public RayHit planeHit { get; private set; }

    public void OnPressed(PointerState pointer) => touchEvent.Raise(pointer);

    public void OnReleased(PointerState pointer) => untouchEvent.Raise(pointer);

    public void OnDragBegan(PointerState pointer)
    {
        startDragPos = pointer.Position;
        beginDragEvent.Raise(pointer);
    }

    public void OnDragged(PointerState pointer)
    {
        if (!simple)
        {
            FindGround(pointer.Position);
            ViewContainer.AnchoredPosition =
                this.Rect.ScreenToLocal(pointer.Position) - this.Rect.ScreenToLocal(pointer.PressPosition);
        }

        continueDragEvent.Raise(pointer);
    }

    public void OnDragEnded(PointerState pointer) => endDragEvent.Raise(pointer);

    public void SetState(TutorialCardState state)
    {
        if (state == _state)
        {
            return;
        }

        Log.Info($"tutorial card state changed from <color=blue>{_state}</color> to <color=green>{state}</color>");
        _state = state;
        if (_state_machine.StateInited)
        {
            _state_machine.SwitchTo(state);
            ChangeStateEvent.Raise(state);
        }
    }

    public void CopySkillView(SceneObject skill) => icon.Sprite = skill.GetInChildren<SkillViewBehaviour>()!.Icon.Sprite;

    public void CopyCardView(SceneObject card)
    {
        icon.Sprite = card.GetInChildren<CardViewBehaviour>()!.Icon.Sprite;
        manaText.Text = $"{card.GetInChildren<BattleCardBehaviour>()!.DBCardData.manaCost}";
    }

    public void DoMinionPlace()
    {
        taskDoneEvent.Raise();
        ClearAll();
    }

    public void ClearAll()
    {
        Array.ForEach([touchEvent, beginDragEvent, continueDragEvent, endDragEvent, untouchEvent], gesture => gesture.Clear());
        Array.ForEach([taskDoneEvent, _state_machine.SwitchEvent, _state_machine.LeaveEvent], signal => signal.Clear());
    }

    protected override void OnFirstShown()
    {
        if (simple)
        {
            untouchEvent.Add(OnTapUntouch);
            return;
        }

        _state_machine.Add(TutorialCardState.Default, new TutorialCardDefaultState(this));
        _state_machine.Add(TutorialCardState.Touched, new TutorialCardTouchState(this));
        _state_machine.Add(TutorialCardState.Small, new TutorialCardSmallState(this));
        _state_machine.Add(TutorialCardState.Drag, new TutorialCardPlaneDragState(this));
        _state_machine.SwitchTo(_state = TutorialCardState.Default);
    }

    protected override void Step()
    {
        if (simple || _state is not (TutorialCardState.Default or TutorialCardState.Touched))
        {
            return;
        }

        var scale = Vector3.Lerp(ViewContainer.Object.LocalScale, Vector3.One, 0.5f);
        ViewContainer.Object.LocalScale = Vector3.Distance(scale, Vector3.One) < SettledWithin ? Vector3.One : scale;
        if (_state == TutorialCardState.Default)
        {
            ViewContainer.AnchoredPosition /= 2;
        }
    }

    private void FindGround(Vector2 screen)
    {
        if (plane is not null && plane.IsHitBy(Camera.Main!.ScreenRay(screen), out var hit))
        {
            planeHit = hit;
        }
    }

    private void OnTapUntouch(PointerState pointer) => DoMinionPlace();
}
