/*
 * Leads the chest window from the first card to the grid. StartLoot brings out the first card;
 * each tap then hurries the current card or moves on to the next. Leaving the last card sets the
 * state to Finished and starts the explosion, whose callback ShowGrid lays out all the cards. From
 * then on taps skip the animation, until exploded is set and each card has appeared in the grid;
 * the next tap closes the window.
 */
namespace Orvex.Client;

// From the first card to the grid of all of them.
public sealed partial class LootBoxWindowBehaviour
{
    public const string FirstCardState = "FirstCard";
    public const string LastCardState = "LastCard";

    private const float SecondsBeforeFirstCard = 0.25f;
    private const float SecondsBeforeHint = 0.5f;
    private const float LeavingSeconds = 0.2f;
    private const float SecondsBeforeExplosionSound = 0.5f;
    private const float SkippedExplosionSoundStart = 0.8f;
    private const float SecondsBetweenColumns = 0.1f;
    private const float AfterglowSeconds = 1.2f;
    private const float HurriedSpeed = 3;

    public required SceneObject LootCountObject;
    public required Label LootCountText;
    public required Animator LootContainerAnimator;
    public required SceneObject LootCardParent;
    public required SceneObject TapToContinue;
    public required SoundClip tapLootBox;
    public required SoundClip explosion;

    /// <summary>
    /// The place in LootsList of the card being shown. It moves on only in MoveOn, and stays on the
    /// last card.
    /// </summary>
    private int LootCardCursor;
    /// <summary>
    /// Set by ShowGrid or by a skipping tap. It lets the window close and keeps the explosion sound
    /// from playing twice.
    /// </summary>
    private bool exploded;

    /// <summary>
    /// Needs a list with at least one card, so callers check for an empty one first.
    /// </summary>
    private LootCardBehaviour currentCard => LootsList[LootCardCursor];

    /// <summary>
    /// Counts the cards after the current one: with five cards and the cursor at 1, three are left.
    /// An empty list would give -1, which becomes 0.
    /// </summary>
    private int LootLeft => Math.Max(0, LootsList.Count - 1 - LootCardCursor);

    private LootBoxViewBehaviour Chest => BoxViewToOpen!;

    /// <summary>A tap anywhere, or the back key.</summary>
    public void Tap()
    {
        switch (state)
        {
            // Has to be the first case, as later ones read currentCard. With no cards, the next
            // tap sets exploded and the one after it closes the window.
            case LootBoxWindowState.GettingLoot when LootsList.Count == 0:
                state = LootBoxWindowState.Finished;
                break;

            // The first card has not begun to come out yet.
            case LootBoxWindowState.GettingLoot when !LootCardContainer.ActiveSelf:
                break;
            // A legendary card can't be hurried; a tap on it goes straight to MoveOn.
            case LootBoxWindowState.GettingLoot when !currentCard.appeared && !currentCard.IsLegendary:
                CurrentCardSkipAnimation();
                break;
            case LootBoxWindowState.GettingLoot:
                MoveOn();
                break;
            case LootBoxWindowState.Finished when exploded && AllLootShown():
                StartLootParticles();
                WindowManager.Instance.Back();
                break;
            case LootBoxWindowState.Finished:
                GridCardSkipAnimation();
                break;
        }
    }

    private bool AllLootShown() => LootsList.TrueForAll(card => card.appearedInGrid);

    private IEnumerable<Wait> StartLoot()
    {
        yield return Wait.Seconds(SecondsBeforeFirstCard);
        if (LootsList.Count > 0)
        {
            OpenNextLootCard();
        }

        yield return Wait.Seconds(SecondsBeforeHint);
        TapToContinue.SetActive(true);
        // Checked again after the wait, in which the player may already have tapped past the last
        // card.
        if (state == LootBoxWindowState.GettingLoot && LootsList.Count > 0)
        {
            LootContainerAnimator.Play(FirstCardState);
        }
    }

    private void OpenNextLootCard()
    {
        // Tap ignores the player until this container is active.
        LootCardContainer.SetActive(true);
        currentCard.Object.SetParent(LootCardParent, keepWorldPlace: false);
        Chest.GetOneLootEffect(currentCard, currentCard.ShowLoot);
        PlayClip(tapLootBox, 0);
        UpdateLootCountText();
    }

    private void UpdateLootCountText()
    {
        LootCountText.Text = LootLeft.ToString();
        LootCountObject.SetActive(LootLeft != 0);
    }

    private void CurrentCardSkipAnimation()
    {
        // Put back to 1 when the card leaves for the grid.
        currentCard.Animator.Speed = HurriedSpeed;
        // Stopping the chest early would leave out the card's own effect if it hadn't begun, so it
        // is started here.
        if (!Chest.IsApperEffectStart)
        {
            currentCard.PlayAppearEffect();
        }

        Chest.StopAppear();
    }

    private void MoveOn()
    {
        // A legendary card can be tapped away while it is still inside, and has to come out to reach the grid.
        if (!currentCard.Object.ActiveSelf)
        {
            Chest.StopAppear();
        }

        // Read before the cursor moves, which would change LootLeft. The card is passed along for
        // the same reason: by the time the coroutine has waited, currentCard is the next one.
        var isLast = LootLeft == 0;
        Run(CurrentCardBackToGrid(currentCard, isLast));
        if (isLast)
        {
            LootContainerAnimator.Play(LastCardState);
            state = LootBoxWindowState.Finished;
        }
        else
        {
            LootCardCursor++;
            OpenNextLootCard();
        }
    }

    private IEnumerable<Wait> CurrentCardBackToGrid(LootCardBehaviour card, bool isLast)
    {
        card.Animator.Speed = 1;
        card.Animator.Set(LootCardBehaviour.ViewedFlag, true);
        // Gives the card time to leave before it is put in the grid; meanwhile the next card is
        // already coming out.
        yield return Wait.Seconds(LeavingSeconds);
        grid.BackToGrid(card);
        if (isLast)
        {
            Run(Explosion());
        }
    }

    private IEnumerable<Wait> Explosion()
    {
        Chest.ChangeState(LootBoxBehaviour.BoxState.Explosion, ShowGrid);
        yield return Wait.Seconds(SecondsBeforeExplosionSound);
        // A tap during the wait skips the explosion and plays the sound itself, so it isn't played
        // again here.
        if (!exploded)
        {
            PlayClip(explosion, 0);
        }
    }

    private void ShowGrid()
    {
        exploded = true;
        Run(GridAppears());
    }

    private IEnumerable<Wait> GridAppears()
    {
        PostEffectsBehaviour.Instance.LootBoxWindowFinish(true);
        FinalObject.SetActive(true);
        // The whole grid is reset before the first card is told to appear, so that none shows in
        // its old state.
        LootsList.ForEach(ResetAnimationInGrid);
        foreach (var card in LootsList)
        {
            card.Animator.Set(LootCardBehaviour.GridFlag, true);
            // Only cards of the upper row take the longer wait; one of the lower row is followed
            // by the next after a single frame. Three upper and three lower cards thus take about
            // 0.3 seconds and three frames.
            yield return card.IsInUpperRow ? Wait.Seconds(SecondsBetweenColumns) : Wait.Frame;
        }

        yield return Wait.Seconds(AfterglowSeconds);
        LootObject.SetActive(false);
    }

    private static void ResetAnimationInGrid(LootCardBehaviour card)
    {
        card.Animator.Set(LootCardBehaviour.MovedFlag, true);
        card.Animator.Play(LootCardBehaviour.GridState);
    }

    // A chest that the observer refused to open has nothing to burst: the tap only lets the window close.
    private void GridCardSkipAnimation()
    {
        if (LootsList.Count > 0)
        {
            Chest.SkipExplosion();
            // Further taps while the grid appears come here again, but only the first plays the
            // sound, from 0.8 seconds in to match the skipped part.
            if (!exploded)
            {
                PlayClip(explosion, SkippedExplosionSoundStart);
            }
        }

        exploded = true;
    }

    private void PlayClip(SoundClip clip, float time)
    {
        // The menu music gives way for the length of the clip.
        SoundManager.Instance.FadeOutMenuMusic(clip.Length);
        var source = Require<SoundSource>();
        source.Play(clip);
        source.Offset = time;
    }
}
