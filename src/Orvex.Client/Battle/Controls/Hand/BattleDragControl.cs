namespace Orvex.Client;

/// <summary>
/// A card or a skill button: a tap selects it, and it is used by dragging it onto the field or by tapping the field.
/// </summary>
public abstract class BattleDragControl : Behaviour
{
    protected const float selectedCardUpAt = 30;

    /// <summary>The height of the band below the field in which a dragged control shrinks away.</summary>
    private const float maxDelta = 80;

    private const int NoFinger = int.MaxValue;

    /// <summary>Forces the field point (x, z) of the next use; zero leaves it to the pointer.</summary>
    public Vector2 CustomSpawnPosition;
    public bool IsBlockedByTutorial;

    private Vector2 startDragPosition;
    private Vector2 touchStartPosition;
    private int currentTouchId = NoFinger;
    private Entity zoneHighlight;

    // A refused click on the field leaves the control selected, but must not start a drag from there.
    private bool _isGrabbed;

    public bool IsInited { get; private set; }

    public bool IsDrag { get; protected set; }

    public bool IsSelected { get; private set; }

    /// <summary>Holds the preview that stands on the field.</summary>
    public SceneObject dragObject { get; private set; } = null!;

    /// <summary>Where a drag is let go when the player did not end it.</summary>
    protected static Vector2 ForcedRelease => new(50, 50);

    protected static BattleInstanceInterface Hud => BattleInstanceInterface.instance;

    protected bool isSandbox { get; private set; }

    protected bool HasCustomSpawn => CustomSpawnPosition != Vector2.Zero;

    protected Vector3 startScale { get; private set; }

    protected Vector2 startPosition { get; private set; }

    protected Vector2 startPivot { get; private set; }

    protected Vector2 selectedPosition => startPosition + selectedCardUpAt * Vector2.UnitY;

    /// <summary>The point of the control's own rectangle at which it was pressed.</summary>
    protected Vector2 touchLocalPosition { get; private set; }

    /// <summary>Whether the control may be used anywhere on the field.</summary>
    protected abstract bool ReachesWholeField { get; }

    public void SetStartPos()
    {
        startScale = Object.LocalScale;
        startPosition = Object.LocalPosition.XY();
        startPivot = this.Rect.Pivot;
    }

    protected static Vector3 GroundPointUnder(Vector2 pointer)
    {
        Hud.MainCamera.ScreenRay(pointer).Meets(StaticColliders.instance.GroundPlane, out var point);
        return point;
    }

    protected void Prepare(int index)
    {
        SetStartPos();
        dragObject = new SceneObject($"DragObject_{index}").OnLayer(Layers.World);
        dragObject.SetParent(Object.Root);
        IsInited = true;
    }

    /// <summary>True while the battle takes the player's actions. Once it does not, a running drag is let go.</summary>
    protected bool FollowBattle()
    {
        if (!ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle))
        {
            return false;
        }

        isSandbox = battle.isSandbox;
        var isOpen = Hud.IsGameReloaded
            ? battle.status <= BattleInstanceStatus.Pause
            : battle.status is BattleInstanceStatus.Playing or BattleInstanceStatus.Pause;
        if (!isOpen && IsDrag)
        {
            StopDrag(ForcedRelease);
        }

        return isOpen;
    }

    protected void ReadPointer()
    {
        if (!Input.SupportsTouch)
        {
            ReadMouse(Input.Pointer);
        }
        else if (currentTouchId == NoFinger)
        {
            ReadNewTouches();
        }
        else
        {
            FollowFinger();
        }
    }

    protected void ReleaseFinger() => currentTouchId = NoFinger;

    protected void ClearSelection()
    {
        IsSelected = false;
        ClientWorld.Instance.Destroy(zoneHighlight);
    }

    /// <summary>The forced point, which is used up, or else the preview's place.</summary>
    protected Vector2 TakeTarget()
    {
        var target = HasCustomSpawn ? CustomSpawnPosition : dragObject.Position.XZ();
        CustomSpawnPosition = Vector2.Zero;
        return target;
    }

    // Every point of the screen falls on the pivot of a control that has shrunk to nothing.
    protected virtual bool IsUnder(Vector2 pointer) => Object.LocalScale.X > 0 && this.Rect.Covers(pointer, Hud.UICamera);

    protected virtual void StartDrag()
    {
        IsDrag = true;
        startDragPosition = Object.LocalPosition.XY();
        Object.KillTweens();
    }

    protected abstract void OnSelected();

    protected abstract void Deselect();

    protected abstract void ShowOnField(Vector2 pointer);

    protected abstract void LeaveField();

    protected abstract void StopDrag(Vector2 pointer);

    /// <summary>Answers a tap on the field while the control is selected; false when the use was refused.</summary>
    protected abstract bool UseByTap(Vector2 pointer);

    private static bool IsOnAnyControl(Vector2 pointer) => Hud.UICamera.ScreenRay(pointer).HitsAnything();

    private void ReadMouse(Vector2 pointer)
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            Click(pointer);
        }
        else if (IsDrag && Input.IsHeld(Key.MouseLeft))
        {
            Drag(pointer);
        }
        else if (IsDrag)
        {
            StopDrag(pointer);
        }
        else if (IsSelected && _isGrabbed && Input.IsHeld(Key.MouseLeft) && (pointer - touchStartPosition).LengthSquared() >= 1)
        {
            StartDrag();
        }
    }

    private void Click(Vector2 pointer)
    {
        _isGrabbed = !IsSelected && IsUnder(pointer);
        if (_isGrabbed)
        {
            Grab(pointer);
            Select(pointer);
        }
        else if (IsSelected && (IsUnder(pointer) || IsOnAnyControl(pointer)))
        {
            Deselect();
        }
        else if (IsSelected)
        {
            UseByTap(pointer);
        }
    }

    private void ReadNewTouches()
    {
        var hasBegun = false;
        Vector2? tap = null;
        foreach (var touch in Input.Touches.Where(touch => touch.Stage == TouchStage.Landed))
        {
            hasBegun = true;
            if (IsUnder(touch.Position))
            {
                currentTouchId = touch.Id;
                Grab(touch.Position);
            }
            else if (!IsOnAnyControl(touch.Position))
            {
                tap ??= touch.Position;
            }
        }

        if (IsSelected && tap is { } pointer)
        {
            currentTouchId = UseByTap(pointer) ? NoFinger : currentTouchId;
        }
        else if (IsSelected && hasBegun && currentTouchId == NoFinger)
        {
            Deselect();
        }
    }

    private void FollowFinger()
    {
        foreach (var touch in Input.Touches.Where(touch => touch.Id == currentTouchId))
        {
            if (touch.IsOver)
            {
                LiftFinger(touch);
            }
            else if (touch.Stage == TouchStage.Moved)
            {
                MoveFinger(touch.Position);
            }

            return;
        }

        // The finger left while the control was not listening.
        ReleaseFinger();
    }

    private void MoveFinger(Vector2 pointer)
    {
        if (IsDrag)
        {
            Drag(pointer);
            return;
        }

        if (!IsSelected)
        {
            Select(pointer);
        }

        StartDrag();
    }

    private void LiftFinger(Touch touch)
    {
        Log.Warning($"{(IsDrag ? "StopDrag" : IsSelected ? "Deselect" : "Select")} {touch} {touch.Stage}");
        if (IsDrag)
        {
            StopDrag(touch.Position);
        }
        else if (IsSelected)
        {
            Deselect();
        }
        else
        {
            Select(touch.Position);
        }

        ReleaseFinger();
    }

    private void Grab(Vector2 pointer)
    {
        touchStartPosition = pointer;
        touchLocalPosition = this.Rect.ScreenToLocal(pointer, Hud.UICamera);
    }

    private void Select(Vector2 pointer)
    {
        touchStartPosition = pointer;
        IsSelected = true;
        zoneHighlight = ClientWorld.Instance.Create(new ArenaZoneHighlight { allZone = ReachesWholeField });
        OnSelected();
    }

    private void Drag(Vector2 pointer)
    {
        var line = Hud.MainCamera.WorldToScreen(StaticColliders.instance.BattleFieldNearBorder.Position).Y;
        var scale = Maths.Clamp01((line - pointer.Y) / maxDelta);
        var moved = pointer - touchStartPosition;
        Object.LocalPosition = (startDragPosition + moved with { Y = MathF.Max(0, moved.Y) }).AtDepth();
        Object.LocalScale = startScale * scale;
        if (scale == 0)
        {
            ShowOnField(pointer);
        }
        else
        {
            LeaveField();
        }
    }
}
