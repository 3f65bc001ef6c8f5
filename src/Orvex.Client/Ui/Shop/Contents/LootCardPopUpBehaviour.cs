/*
 * Keeps one card view, replaced at each Init, and plays the bubble's animations. Off only starts
 * the closing one; the object turns inactive in BumpAnimationClosed, which an entry also calls
 * directly when it is hidden.
 */
namespace Orvex.Client;

/// <summary>The bubble that shows which card a chest is sure to hold.</summary>
public sealed class LootCardPopUpBehaviour : Behaviour
{
    public const string CloseState = "CloseBubble";
    public const string OpenState = "OpenBubble";

    public required Animator animator;
    public required SceneObject BubbleRect;
    public required Template<CardViewBehaviour> CardPrefab;
    public required Label Count;

    private CardViewBehaviour? card;

    public void Init(BinaryCard shown, ushort count)
    {
        card?.Object.DestroyNow();
        card = CardPrefab.Instantiate(BubbleRect);
        card.Init(shown);
        Count.Text = count.ToString();
    }

    public void On()
    {
        // Has to come before Play, since BumpAnimationClosed leaves the object inactive.
        Object.SetActive(true);
        animator.Play(OpenState);
    }

    public void Off() => animator.Play(CloseState);

    public void BumpAnimationClosed() => Object.SetActive(false);
}
