/*
 * Turns taps and drags on one skill button into casts in the world. InitSkillView stores the
 * skill, draws the button and loads the preview; after that UpdateSkill brings the cooldown left,
 * which TryUseSkill checks. ShowOnField moves the preview along with the pointer, and StopDrag
 * either casts through TryUseSkill and UseSkill or gives up. Cast, refused or abandoned, the drag
 * ends in Deselect, which brings the button back to its place.
 */
namespace Orvex.Client;

/// <summary>A hero's skill button: it is selected, dragged onto the field and cast there once its cooldown is over.</summary>
public sealed class BattleSkillDragBehaviour : BattleDragControl
{
    private const float PreviewHeight = 0.1f;
    private const float RiseSeconds = 0.2f;
    private const float PopScale = 1.05f;

    public int skillIndex;
    public required SoundClip cantDragSkill;

    private SkillPreview? _preview;
    private bool isPointerOnField;

    /// <summary>The milliseconds of cooldown left.</summary>
    private int currentTimerValue;

    public BinarySkill BinarySkill { get; private set; }

    public BattleSkillViewBehaviour viewBehaviour => Require<BattleSkillViewBehaviour>();

    /// <summary>The whole cooldown, in milliseconds.</summary>
    public int skillCooldown => (int)BinarySkill.cooldown.value;

    protected override bool ReachesWholeField => true;

    public void InitSkillView(BinarySkill binary)
    {
        // Stored before Init, whose first drawing reads skillCooldown from it.
        BinarySkill = binary;
        Init();
        if (!string.IsNullOrEmpty(binary.drag_prefab))
        {
            // The preview arrives when the load ends; until then, or after a failed load, _preview
            // is null and dragging works without it.
            Catalogue.Instantiate($"Drag/{binary.drag_prefab}.prefab", dragObject)
                .Then(load => _preview = load.Succeeded ? new SkillPreview(load.Result, binary) : null);
        }

        viewBehaviour.Init(binary);
    }

    public void Init()
    {
        if (!IsInited)
        {
            Prepare(skillIndex);
            viewBehaviour.UpdateSkillView(skillCooldown, myBridgesCount: 0, BattleInstanceStatus.Waiting);
        }
    }

    public void UpdateSkill(int time, byte myBridgesCount, BattleInstanceStatus status)
    {
        currentTimerValue = time;
        viewBehaviour.UpdateSkillView(time, myBridgesCount, status);
    }

    public void TutorialStopUseSkill()
    {
        if (IsDrag)
        {
            IsDrag = false;
            ReleaseFinger();
            LeaveField();
            Deselect();
        }
    }

    protected override void Step()
    {
        if (IsInited && !IsBlockedByTutorial && FollowBattle())
        {
            ReadPointer();
        }
    }

    protected override void OnSelected()
    {
        if (!isSandbox)
        {
            Object.TweenLocalY(selectedPosition.Y, RiseSeconds).Eased(Ease.InQuad);
        }
    }

    protected override void Deselect() => Deselect(returnAfter: 0);

    protected override void ShowOnField(Vector2 pointer)
    {
        SetDragObjectPosition(pointer);
        _preview?.Show();
        isPointerOnField = true;
    }

    protected override void LeaveField()
    {
        _preview?.Hide();
        isPointerOnField = false;
    }

    protected override void StopDrag(Vector2 pointer)
    {
        IsDrag = false;
        if (isPointerOnField)
        {
            TryUseSkill(pointer);
        }
        else
        {
            Deselect();
        }
    }

    protected override bool UseByTap(Vector2 pointer) => TryUseSkill(pointer);

    private bool TryUseSkill(Vector2 pointer)
    {
        var isReady = isSandbox || currentTimerValue <= 0;
        if (isReady)
        {
            UseSkill(pointer);
        }
        else
        {
            PopupAlertBehaviour.ShowBattlePopupAlert(Locales.Get(Texts.SkillNotReady));
            Get<SoundSource>()?.Play(cantDragSkill);
        }

        LeaveField();
        var wholeSecondsOfEffect = BinarySkill.duration / 1000;
        // After a cast in battle the button stays away while the effect lasts: a duration of 5000
        // milliseconds gives a delay of 5 seconds. A refused cast or the sandbox gives 0.
        Deselect(returnAfter: isReady && !isSandbox ? wholeSecondsOfEffect : 0);
        return isReady;
    }

    private void UseSkill(Vector2 pointer)
    {
        // The drag object is put under the pointer before TakeTarget is called, and then moved to
        // the target it returns, so it stands where the cast is sent.
        SetDragObjectPosition(pointer);
        var target = TakeTarget();
        dragObject.Position = target.AtHeight(PreviewHeight);
        ClientWorld.Instance.ActionPlaySkill((byte)skillIndex, target);
        TutorialMessageBehaviour.MakeTapEvent();
        if (isSandbox)
        {
            _preview?.HideAtOnce();
        }
    }

    private void SetDragObjectPosition(Vector2 pointer)
    {
        var point = GroundPointUnder(pointer).XZ();
        if (HasCustomSpawn)
        {
            // The spawn point is a corner that the point may not pass: with a spawn of (-3, 2), a
            // pointer at (-5, 4) gives (-3, 2), while (1, -1) is kept.
            point = new Vector2(MathF.Max(point.X, CustomSpawnPosition.X), MathF.Min(point.Y, CustomSpawnPosition.Y));
        }

        dragObject.Position = point.AtHeight(PreviewHeight);
    }

    // A button that a drag has shrunk to nothing stays out of sight until it pops back.
    private void Deselect(float returnAfter)
    {
        ClearSelection();
        // A rise begun by OnSelected may still run and would pull the button away from the start
        // position set next.
        Object.KillTweens();
        Object.LocalPosition = startPosition.AtDepth();
        new TweenSequence(Object)
            .Then(Object.TweenScale(PopScale * startScale, 0.2f))
            .Then(Object.TweenScale(startScale, 0.1f))
            .Eased(Ease.OutQuad)
            .Delayed(returnAfter);
    }
}
