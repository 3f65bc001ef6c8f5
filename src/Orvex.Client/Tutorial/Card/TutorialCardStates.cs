/*
 * Takes a scripted card from the hand to the field through Default, Touched, Small and Drag. Each
 * state subscribes to the card's gestures on entry and unsubscribes on leaving, so the current one
 * alone reacts, and it moves on by calling SetState on the card. The end of a drag returns the
 * card to Default, unless a release in Drag has already finished the step and cleared the signals.
 * The states keep no progress of their own: ground point, borders and unit are read from the card.
 */
namespace Orvex.Client;

/// <summary>A state of a tutorial card, which hears the card's gestures for as long as it is current.</summary>
internal abstract class ListeningCardState(TutorialCard card, TutorialCardState look) : IState
{
    protected TutorialCard tutorialCard => card;

    public virtual void OnEnter()
    {
        card.animator.Trigger(look.ToString());
        card.touchEvent.Add(OnTouched);
        card.continueDragEvent.Add(OnDragged);
        card.untouchEvent.Add(OnReleased);
        card.endDragEvent.Add(OnDragEnded);
    }

    /// <summary>
    /// An override must call this too, or the state left behind would go on reacting to gestures.
    /// </summary>
    public virtual void OnLeave()
    {
        card.touchEvent.Remove(OnTouched);
        card.continueDragEvent.Remove(OnDragged);
        card.untouchEvent.Remove(OnReleased);
        card.endDragEvent.Remove(OnDragEnded);
    }

    protected virtual void OnTouched(PointerState pointer)
    {
    }

    protected virtual void OnDragged(PointerState pointer)
    {
    }

    protected virtual void OnReleased(PointerState pointer)
    {
    }

    private void OnDragEnded(PointerState pointer) => card.SetState(TutorialCardState.Default);
}

/// <summary>The card rests in the hand.</summary>
internal sealed class TutorialCardDefaultState(TutorialCard card) : ListeningCardState(card, TutorialCardState.Default)
{
    protected override void OnTouched(PointerState pointer) => tutorialCard.SetState(TutorialCardState.Touched);
}

/// <summary>The card is held.</summary>
internal sealed class TutorialCardTouchState(TutorialCard card) : ListeningCardState(card, TutorialCardState.Touched)
{
    protected override void OnDragged(PointerState pointer)
    {
        // Only a pointer whose y exceeds that of the drag's start shrinks the card: from 100, a
        // move to 101 does, a sideways one does not.
        if (tutorialCard.startDragPos.Y < pointer.Position.Y)
        {
            tutorialCard.SetState(TutorialCardState.Small);
        }
    }

    protected override void OnReleased(PointerState pointer) => tutorialCard.SetState(TutorialCardState.Default);
}

/// <summary>The card shrinks on its way from the hand to the field.</summary>
internal sealed class TutorialCardSmallState(TutorialCard card) : ListeningCardState(card, TutorialCardState.Small)
{
    protected override void OnDragged(PointerState pointer)
    {
        // The card updates planeHit before it raises the drag, so this is the current point, or
        // the last one found if the pointer misses the plane. With the default borders of 4 and 5,
        // a z of 5.5 or -5.5 goes back to Touched, 4.5 shrinks the face, and 3 turns the card into
        // its unit.
        var fromMiddle = MathF.Abs(tutorialCard.planeHit.Point.Z);
        if (fromMiddle > tutorialCard.sceneOverBorderDrag)
        {
            // In Touched the card's Step grows the face back to full size, which it does not do in
            // Small.
            tutorialCard.SetState(TutorialCardState.Touched);
        }
        // Only the open band between the borders shrinks the face: a point on the outer border itself already drags.
        else if (fromMiddle > tutorialCard.sceneDragBorder && fromMiddle < tutorialCard.sceneOverBorderDrag)
        {
            tutorialCard.ViewContainer.Scaled(
                Maths.ShareBetween(tutorialCard.sceneDragBorder, tutorialCard.sceneOverBorderDrag, fromMiddle));
        }
        else if (tutorialCard.dragPrefab is not null)
        {
            tutorialCard.SetState(TutorialCardState.Drag);
        }
    }
}

/// <summary>The card has become a unit that follows the pointer over the field.</summary>
internal sealed class TutorialCardPlaneDragState(TutorialCard card) : ListeningCardState(card, TutorialCardState.Drag)
{
    private const float UnitHeight = 0.2f;

    public override void OnEnter()
    {
        base.OnEnter();
        ShowUnit(true);
        PlaceUnit();
    }

    public override void OnLeave()
    {
        base.OnLeave();
        ShowUnit(false);
    }

    protected override void OnDragged(PointerState pointer)
    {
        PlaceUnit();
        // Only the negative side leads back: with a border of 4, a unit at z -4.5 becomes a small
        // card again, while one at 4.5 stays a unit.
        if (tutorialCard.dragPrefab?.LocalPosition.Z < -tutorialCard.sceneDragBorder)
        {
            tutorialCard.SetState(TutorialCardState.Small);
        }
    }

    protected override void OnReleased(PointerState pointer)
    {
        // Snapping comes before DoMinionPlace, so listeners to taskDoneEvent find the unit at its
        // final place.
        if (!tutorialCard.placeAnywhere && tutorialCard is { dragPrefab: { } unit, magnetTarget: { } target })
        {
            unit.Position = target.Position with { Y = UnitHeight };
        }

        tutorialCard.DoMinionPlace();
    }

    private void ShowUnit(bool shown)
    {
        tutorialCard.dragPrefab?.SetActive(shown);
        tutorialCard.icon.Enabled = !shown;
    }

    private void PlaceUnit()
    {
        var (ground, x, z) = (tutorialCard.planeHit.Point, tutorialCard.clampPosX, tutorialCard.clampPosZ);
        tutorialCard.dragPrefab?.At(Maths.Clamp(ground.X, x.X, x.Y), UnitHeight, Maths.Clamp(ground.Z, z.X, z.Y));
        // Each call halves the face again, to an eighth after three, since the card's Step leaves
        // the scale alone in Drag.
        tutorialCard.ViewContainer.Object.LocalScale /= 2;
    }
}
