/*
 * Compares the player's mana with a card's cost on each step and shows the result through the
 * fader, the card's gray look, a short pulse and a wobble. Init supplies the cost and finds the
 * card's drag and view behaviours. From then on Step calls UpdateState, which works out the fill,
 * reacts to the change since the last step and only then stores the new fill in the fader.
 */
namespace Orvex.Client;

/// <summary>Shows on a card how far the player's Zephyl is from its cost.</summary>
public sealed class BattleCardManaBehaviour : Behaviour
{
    private const float PulseScale = 1.025f;
    private const float PulseSeconds = 0.1f;
    private const float WobbleDegrees = 0.5f;
    private const float WobbleSeconds = 0.09f;
    private const float WobbleSecondsPerSlot = 0.005f;

    public required Image Fader;
    public required SceneObject ManaIcon;

    private BattleCardDragBehaviour? dragBehaviour;
    private BattleCardViewBehaviour viewBehaviour = null!;
    private Tween? shaker;
    private Vector3 startCardScale;
    private int manaCost;

    public void Init(int manaCost)
    {
        this.manaCost = manaCost;
        dragBehaviour = Require<BattleCardDragBehaviour>();
        viewBehaviour = Require<BattleCardViewBehaviour>();
        if (!ClientWorld.Instance.isSandbox)
        {
            UpdateState();
        }
    }

    public void ShowManaCostAndFader(bool show)
    {
        ManaIcon.SetActive(show);
        Fader.Object.SetActive(show);
    }

    /// <summary>The share of the cost that is still missing.</summary>
    public float CalculateFill() => manaCost > 0 ? 1 - Maths.Clamp01(ManaUpdateSystem.PlayerMana / manaCost) : 0;

    public void UpdateState()
    {
        // Step may run before Init has found the drag behaviour, and until then there is no card
        // to judge.
        if (dragBehaviour is not { } card)
        {
            return;
        }

        // A dragged or arriving card has a scale of its own, which a pulse would undo.
        var fill = CalculateFill();
        // The fader still holds the last step's fill here, so the pulse plays once, on the step
        // where the missing share drops to 0.
        if (fill == 0 && Fader.Fill != 0 && card is { IsDrag: false, IsGoLikeNewCard: false, IsHidden: false })
        {
            new TweenSequence(Object)
                .Then(Object.TweenScale(PulseScale * startCardScale, PulseSeconds))
                .Then(Object.TweenScale(startCardScale, PulseSeconds));
        }

        if (!card.IsGoLikeNewCard)
        {
            viewBehaviour.SetGray(fill != 0 || card.IsBlockedByTutorial);
        }

        Fader.Fill = fill;
        WobbleWhileFull(card.indexInHand);
    }

    protected override void OnEnabled() => startCardScale = Object.LocalScale;

    protected override void Step() => UpdateState();

    private void WobbleWhileFull(int slot)
    {
        // The wobble runs only while mana equals its maximum, and a new one starts only when the
        // last is no longer alive. Slot 2 gets 0.09 + 0.005 * 2 = 0.1 seconds, so neighbouring
        // cards fall out of step.
        if (ManaUpdateSystem.PlayerMana != ManaUpdateSystem.MaxMana)
        {
            shaker?.Kill();
        }
        else if (shaker is not { IsAlive: true })
        {
            shaker = Object.Wobble(WobbleDegrees, WobbleSeconds + WobbleSecondsPerSlot * slot);
        }
    }
}
