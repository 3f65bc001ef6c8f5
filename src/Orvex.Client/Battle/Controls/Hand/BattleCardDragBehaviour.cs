/*
 * Turns pointer input on a hand card into a play and keeps the card, its preview squad and the
 * mana counters in step. Init and then UpdateCardData must run before the card is used, and Unhide
 * brings it in. Step reads the pointer, and a drag onto the field or a tap ends in TryUseCard,
 * which books the cost, hands the squad over, sends the action and, outside the sandbox, hides the
 * card. FailedCardToNormalState reverses such a play. The counters in ManaUpdateSystem are static,
 * so a cost added to ManaSelected must be taken off again.
 */
namespace Orvex.Client;

/// <summary>A card of the hand: it is selected, dragged onto the field as a preview of its squad, and played.</summary>
public sealed class BattleCardDragBehaviour : BattleDragControl
{
    /// <summary>The Zephyl shortfall up to which a refusal stays silent.</summary>
    private const float manaDebt = 0.3f;

    private const float RayReach = 30;
    private const float DealtScale = 0.2f;
    private const float ReturnSeconds = 0.25f;
    private const float ReturnOvershoot = 1.05f;
    private const float RiseSeconds = 0.15f;
    private const float RiseOvershoot = 5;
    private const float SettleSeconds = 0.05f;
    private const float DefaultAgro = 1;

    private static readonly Vector3 OutOfSight = new(-100000, -100000, 0);

    public int indexInHand;

    /// <summary>Where a dealt card flies in from.</summary>
    public required UiRect nextCard;
    public required SoundClip cantDragCard;
    public required SoundClip startDragCard;
    public required SoundClip deloyDragCard;

    private BattleCardViewBehaviour viewBehaviour = null!;
    private BattleCardManaBehaviour manaBehaviour = null!;
    private PreviewSquad _squad = null!;
    private Tween? _return;
    /// <summary>
    /// Carries the drag's position and state into the client world; the entity may be unset or
    /// gone, so Has is asked before each access.
    /// </summary>
    private Entity Dragging;
    private bool isMinionOnField;

    /// <summary>Raised with the card's id by a right click in the sandbox.</summary>
    public Signal<ushort> onRightClick { get; } = new();

    public BinaryCard BinaryCard { get; private set; }

    public bool IsHidden { get; private set; } = true;

    /// <summary>The card is flying in.</summary>
    public bool IsGoLikeNewCard { get; private set; }

    protected override bool ReachesWholeField => _squad.IsPartizan || isSandbox;

    private byte Cost => BinaryCard.manaCost;

    public void Init()
    {
        if (IsInited)
        {
            return;
        }

        viewBehaviour = Require<BattleCardViewBehaviour>();
        manaBehaviour = Require<BattleCardManaBehaviour>();
        Prepare(indexInHand);
        _squad = new PreviewSquad(dragObject);
        viewBehaviour.SetGray(true);
    }

    public void UpdateCardData(ushort db_id)
    {
        if (!Cards.Instance.Get(db_id, out var card))
        {
            return;
        }

        // Set before InitDragObject, which musters the squad from it; an unknown id has left the
        // former card in place.
        BinaryCard = card;
        InitDragObject();
        viewBehaviour.Init(card);
        manaBehaviour.Init(card.manaCost);
    }

    public void Unhide()
    {
        IsHidden = false;
        Object.SetActive(true);
        GoLikeNewCard();
    }

    public void Hide()
    {
        IsHidden = true;
        DropSelection();
        // A running tween would pull the card back from OutOfSight, so it is killed before the
        // move.
        Object.KillTweens();
        Object.LocalPosition = OutOfSight;
    }

    /// <summary>Takes back a play that the server has refused.</summary>
    public void FailedCardToNormalState()
    {
        // Tested before Unhide clears it: a hidden card counts as played with its cost booked, so
        // the cost is given back, but never below 0.
        if (IsHidden)
        {
            ManaUpdateSystem.ManaToUse = MathF.Max(0, ManaUpdateSystem.ManaToUse - Cost);
        }

        Unhide();
        _squad.Withdraw();
        InitDragObject();
    }

    public void TutorialStopUseCard()
    {
        // Breaks off the drag without trying to play the card, unlike StopDrag.
        if (IsDrag)
        {
            IsDrag = false;
            ReleaseFinger();
            SetPivot(startPivot);
            LeaveField();
        }

        Deselect();
    }

    /// <summary>
    /// The cast drops the fraction: 3.9 counts as 3 and does not cover a cost of 4.
    /// </summary>
    public bool IsEnoughtMana() => (byte)ManaUpdateSystem.PlayerMana >= Cost;

    protected override void Step()
    {
        if (IsBlockedByTutorial)
        {
            HoldBack();
        }
        else if (!IsHidden && FollowBattle() && !IsTakenBySandboxEditor())
        {
            ReadPointer();
        }
    }

    /// <summary>
    /// The ray must hit exactly one object, whose parent must be a card; a second object in the
    /// line makes the card unreachable. The base test then settles whether the pointer is on this
    /// one.
    /// </summary>
    protected override bool IsUnder(Vector2 pointer) =>
        Hud.UICamera.ScreenRay(pointer).AllHits(RayReach) is [var hit]
        && hit.Object.Parent?.Get<BattleCardDragBehaviour>() is not null
        && base.IsUnder(pointer);

    protected override void OnSelected()
    {
        ManaUpdateSystem.ManaSelected += Cost;
        new TweenSequence(Object)
            .Then(Object.TweenLocalPosition((selectedPosition + RiseOvershoot * Vector2.UnitY).AtDepth(), RiseSeconds))
            .With(Object.TweenScale(startScale, RiseSeconds))
            .Then(Object.TweenLocalPosition(selectedPosition.AtDepth(), SettleSeconds));
    }

    protected override void Deselect()
    {
        if (IsSelected)
        {
            // Comes first, since BackToStartPos aims at selectedPosition for as long as the card
            // is selected.
            DropSelection();
            BackToStartPos();
        }
    }

    protected override void StartDrag()
    {
        Get<SoundSource>()?.Play(startDragCard);
        // Puts the pivot under the finger: on a card 200 wide with its pivot at 0.5, a touch 50 to
        // the right gives 0.75.
        SetPivot(this.Rect.Pivot + touchLocalPosition / this.Rect.Size);
        Object.MoveToLast();
        base.StartDrag();
    }

    protected override void ShowOnField(Vector2 pointer)
    {
        dragObject.SetActive(true);
        // Done only on entering the field; LeaveField clears the flag, so the next entry starts
        // marking again.
        if (!isMinionOnField)
        {
            StartMarkingEnemies();
            _squad.ShowGray();
        }

        SetDragObjectPosition(pointer);
        isMinionOnField = true;
    }

    protected override void LeaveField()
    {
        // The entity is marked as off the field, not removed here; the sandbox creates none.
        if (isMinionOnField && ClientWorld.Instance.Has<StartDragBattleCard>(Dragging))
        {
            ClientWorld.Instance.Get<StartDragBattleCard>(Dragging).state = StartDragBattleCard.OffField;
        }

        dragObject.SetActive(false);
        isMinionOnField = false;
    }

    protected override void StopDrag(Vector2 pointer) => StopDrag(pointer, withoutDeploySound: false);

    protected override bool UseByTap(Vector2 pointer) => TryUseCard(pointer);

    private static Vector3 NearestPointOf(SceneObject zone, Vector3 point) =>
        zone.Require<MeshCollider>().ClosestPointOnBounds(point);

    private void HoldBack()
    {
        // Runs on every step while the tutorial blocks the card, so a return tween that is still
        // alive is left to finish instead of being restarted.
        if (IsInited && (IsDrag || _return is not { IsAlive: true }))
        {
            StopDrag(ForcedRelease, withoutDeploySound: true);
        }
    }

    private bool IsTakenBySandboxEditor()
    {
        if (!isSandbox || Input.SupportsTouch)
        {
            return false;
        }

        if (Input.WasPressed(Key.MouseRight) && IsUnder(Input.Pointer))
        {
            onRightClick.Raise(BinaryCard.index);
        }

        return SandboxUnitEditorBehaviour.isOpen;
    }

    private void DropSelection()
    {
        // Reads IsSelected before ClearSelection, so that a selected card gives its cost back and
        // an unselected one gives back 0.
        ManaUpdateSystem.ManaSelected -= IsSelected ? Cost : 0;
        ClearSelection();
    }

    private void StopDrag(Vector2 pointer, bool withoutDeploySound)
    {
        IsDrag = false;
        SetPivot(startPivot);
        if (!isMinionOnField)
        {
            BackToStartPos(withoutDeploySound);
            return;
        }

        if (!TryUseCard(pointer))
        {
            BackToStartPos();
        }

        LeaveField();
    }

    private bool TryUseCard(Vector2 pointer)
    {
        // For a cost of 4, mana of 3.8 is refused in silence, 3.5 with a sound and a popup, and 4
        // or more plays the card; the sandbox asks for no mana.
        var shortfall = isSandbox ? 0 : Cost - ManaUpdateSystem.PlayerMana;
        if (shortfall > manaDebt)
        {
            Get<SoundSource>()?.Play(cantDragCard);
            PopupAlertBehaviour.ShowBattlePopupAlert(Locales.Get(Texts.NotEnoughZephyl));
        }

        if (shortfall > 0)
        {
            return false;
        }

        UseCard(pointer);
        if (isSandbox)
        {
            InitDragObject();
            Deselect();
        }
        else
        {
            Hide();
        }

        return true;
    }

    private void UseCard(Vector2 pointer)
    {
        // Booked at once, without waiting for the server; a refusal takes it back in
        // FailedCardToNormalState.
        ManaUpdateSystem.ManaToUse += Cost;
        // A tap plays the card without a drag, so the preview may not be shown or placed yet.
        dragObject.SetActive(true);
        SetDragObjectPosition(pointer);
        if (HasCustomSpawn)
        {
            // While dragging, this point only limits the preview; the play puts it exactly there.
            dragObject.Position = CustomSpawnPosition.AtHeight();
        }

        _squad.HandOver();
        SpendManaBehaviour.Show(dragObject.Position, Cost);
        ClientWorld.Instance.ActionPlay(PlayerGameMessage.ActionCard, (byte)indexInHand, TakeTarget());
    }

    private void InitDragObject()
    {
        if (isSandbox)
        {
            _squad.Withdraw();
        }

        dragObject.SetActive(false);
        _squad.Muster(BinaryCard);
    }

    private void SetDragObjectPosition(Vector2 pointer)
    {
        var point = NearestDropPoint(GroundPointUnder(pointer));
        if (HasCustomSpawn)
        {
            // The minimum is taken on each axis: (5, 3) against a spawn point of (2, 8) gives (2,
            // 3).
            point = Vector2.Min(point.XZ(), CustomSpawnPosition).AtHeight(point.Y);
        }

        // The preview, the drag entity and the arena zones all get the same corrected point.
        dragObject.Position = point;
        if (ClientWorld.Instance.Has<StartDragBattleCard>(Dragging))
        {
            ref var drag = ref ClientWorld.Instance.Get<StartDragBattleCard>(Dragging);
            drag.dragPosition = point;
            drag.state = StartDragBattleCard.OnField;
        }

        ArenaZonesBehaviour.instance.SetRegularPosition(point);
    }

    private Vector3 NearestDropPoint(Vector3 point)
    {
        var field = StaticColliders.instance;
        if (ReachesWholeField)
        {
            return NearestPointOf(field.AllZone, point);
        }

        var first = NearestPointOf(field.AllyZone.Children[0], point);
        var second = NearestPointOf(field.AllyZone.Children[1], point);
        // Squared distances rank like plain ones; on a tie the second zone wins.
        return Vector3.DistanceSquared(first, point) < Vector3.DistanceSquared(second, point) ? first : second;
    }

    private void StartMarkingEnemies()
    {
        if (!isSandbox)
        {
            Dragging = ClientWorld.Instance.Create(new StartDragBattleCard
            {
                dragPosition = dragObject.Position,
                state = StartDragBattleCard.OnField,
                agroRadius = GetMinionAgro(DefaultAgro),
            });
        }
    }

    /// <summary>
    /// Only the card's first entity counts; without one, or without a MinionOffence for it, the
    /// fallback is used.
    /// </summary>
    private float GetMinionAgro(float fallback) =>
        BinaryCard.entities is [var first, ..] && Components.Instance.Get<MinionOffence>().TryGetValue(first, out var offence)
            ? offence.aggro
            : fallback;

    private void GoLikeNewCard()
    {
        Object.KillTweens();
        Object.Position = nextCard.Object.Position;
        Object.LocalScale = new Vector3(DealtScale);
        manaBehaviour.ShowManaCostAndFader(false);
        viewBehaviour.SetGray(true);
        // Set after KillTweens, because killing an old return tween clears the flag in its
        // WhenKilled callback.
        IsGoLikeNewCard = true;
        BackToStartPos();
    }

    private void BackToStartPos(bool withoutDeploySound = false)
    {
        var target = (IsSelected ? selectedPosition : startPosition).AtDepth();
        if (!withoutDeploySound)
        {
            Get<SoundSource>()?.PlayOver(deloyDragCard);
        }

        // Lerp at 1.05 aims past the target: on the way from 0 to 100 the card goes to 105 and
        // then settles on 100. The mana cost, hidden by GoLikeNewCard, comes back on completion.
        _return = new TweenSequence(Object)
            .Then(Object.TweenLocalPosition(Vector3.Lerp(Object.LocalPosition, target, ReturnOvershoot), ReturnSeconds))
            .With(Object.TweenScale(startScale, ReturnSeconds))
            .Then(Object.TweenLocalPosition(target, SettleSeconds))
            .WhenCompleted(() => manaBehaviour.ShowManaCostAndFader(true))
            .WhenKilled(() => IsGoLikeNewCard = false);
    }

    /// <summary>Moves the pivot without moving the card on the screen.</summary>
    private void SetPivot(Vector2 pivot)
    {
        var rect = this.Rect;
        // Moving the pivot from 0.5 to 0.75 on a card 200 wide at scale 1 would displace the card
        // by 50, so its position is shifted by the same 50.
        var place = Object.LocalPosition + ((pivot - rect.Pivot) * rect.Size * Object.LocalScale.XY()).AtDepth();
        rect.Pivot = pivot;
        Object.LocalPosition = place;
    }
}
