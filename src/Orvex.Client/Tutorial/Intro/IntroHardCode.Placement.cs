/*
 * Runs the lesson in which the first card is dragged to a marked spot. MinionPlaceState marks the
 * spot, picks the card and asks the pool for its unit; OfferCard then covers the real card with a
 * tutorial copy that drags this unit. Finishing the drag starts the highlight's fade, and
 * UpdatePlacement plays the real card once the fade has ended.
 */
namespace Orvex.Client;

// The first card, which is dragged as a tutorial card and played by the script.
public sealed partial class IntroHardCode
{
    private const float FacingTheEnemy = 90;

    [NeededBy(nameof(MinionPlaceState))]
    public Template<TutorialCard> tutorialCardPrefab = null!;

    [NeededBy(nameof(MinionPlaceState))]
    public Template targetHighlightPrefab = null!;

    /// <summary>Its first mesh marks the spot for the unit; the view places it on the field when the step begins.</summary>
    public SceneObject? targetPointCameraContentPrefabInstance;

    public float highlightTargetPointerTime = 1;
    public float highlightTargetPointerSpeed = 1;
    public float fadeShowTargetSpeed = 1;

    private Highlight? _target;
    private TutorialCard tutorialCardInstance = null!;
    private BattleCardBehaviour chosenCard = null!;
    private SceneObject? minionPrefab;

    public void MinionPlaceState()
    {
        // Without a mesh there is no spot to aim at, so the step shows no highlight and offers no
        // card.
        if (targetPointCameraContentPrefabInstance?.GetInChildren<MeshRenderer>()?.Object is not { } spot)
        {
            return;
        }

        var pace =
            new HighlightPace(highlightSpeed, highlightTargetPointerTime, highlightTargetPointerSpeed, fadeShowTargetSpeed);
        _target = Highlight(zone: null, targetHighlightPrefab, spot, targetPointCameraContentPrefabInstance, pace);
        // Keeps the card with the smallest x; one marked isNext cannot displace the leftmost found
        // so far. With cards at 10, -20 and -30, the last being isNext, the result is the one at
        // -20. An empty hand makes Aggregate throw.
        chosenCard = tutorialMessage.StaticColliders.Object.GetAllInChildren<BattleCardBehaviour>(includeInactive: true)
            .Aggregate((leftmost, card) =>
                !card.isNext && card.Object.LocalPosition.X < leftmost.Object.LocalPosition.X ? card : leftmost);
        if (Entities.Instance.Get(chosenCard.DBCardData.entities[0], out var entity))
        {
            ObjectPooler.instance.GetMinion(entity, unit => OfferCard(unit, spot));
        }
    }

    private void OfferCard(SceneObject unit, SceneObject spot)
    {
        // The pool answers through a callback, and the view may be gone by then.
        if (IsDestroyed)
        {
            return;
        }

        minionPrefab = unit.Turned(y: FacingTheEnemy);
        unit.Require<MinionInitBehaviour>().DoMinionVisible();
        tutorialCardInstance = tutorialCardPrefab.Instantiate(Object);
        tutorialCardInstance.dragPrefab = unit;
        tutorialCardInstance.magnetTarget = spot;
        tutorialCardInstance.plane = tutorialMessage.StaticColliders.TouchCollider.Require<BoxCollider>();
        tutorialCardInstance.CopyCardView(chosenCard);
        tutorialCardInstance.Object.Position = chosenCard.Object.Position;
        tutorialCardInstance.Object.LocalScale = chosenCard.Object.LocalScale;
        tutorialCardInstance.taskDoneEvent.Add(OnUnitPlaced);
        chosenCard.Object.SetActive(false);
    }

    private void OnUnitPlaced()
    {
        tutorialMessage.Animator?.Trigger(TutorialMessageBehaviour.NextActTrigger);
        // Only starts the fade. The unit stays in minionPrefab until UpdatePlacement sees the
        // highlight gone and plays the card.
        _target?.FadeOut();
        chosenCard.Object.SetActive(true);
    }

    private void UpdatePlacement()
    {
        // Until the unit has arrived the highlight is not stepped, so its pointer keeps the zero
        // alpha of its first painting.
        if (_target is null || minionPrefab is null)
        {
            return;
        }

        _target.Step();
        if (_target.IsGone)
        {
            PlayChosenCard(minionPrefab);
            // Clearing both fields makes the guard above return from now on, so the card is played
            // once and OnDestroyed finds nothing left to remove.
            _target.Remove();
            (_target, minionPrefab) = (null, null);
        }
    }

    private void PlayChosenCard(SceneObject unit)
    {
        var client = ClientWorld.Instance;
        client.GetSystem<MinionGameObjectInitializationSystem>().Spawned(chosenCard.DBCardData.entities[0], unit);
        ObjectPooler.instance.MinionBack(unit);
        // The card is played at the x and z where the drag left the unit.
        client.ActionPlay(PlayerGameMessage.ActionCard, (byte)chosenCard.hand_index, unit.Position.XZ());
        unit.SetActive(false);
        ManaUpdateSystem.setImmediatelly = true;

        // The hand deals only into a slot whose card has been played.
        BattleInstanceInterface.instance.Cards[chosenCard.hand_index].Hide();
    }
}
