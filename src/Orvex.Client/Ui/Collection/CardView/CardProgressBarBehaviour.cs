/*
 * Draws how near a card is to its next level. SetSlider moves the fill, SetRarity chooses the fill
 * and badge sprites, and SetCanUpdate swaps in the upgrade fill and sets the arrow jumping. The
 * rarity is remembered because the upgrade fill replaces its sprite and has to be undone later.
 * The jump is one repeating tween, held in a field so that it can be stopped.
 */
namespace Orvex.Client;

/// <summary>A card's bar of owned against needed copies, with its level badge and upgrade arrow.</summary>
public sealed class CardProgressBarBehaviour : Behaviour
{
    private const float JumpSeconds = 0.4f;

    private static readonly Vector3 Jump = new(0, 7.5f, 0);
    private static readonly Vector3 Swell = new(0.05f);

    public required SceneObject Arrow;
    public required SceneObject UpArrowImage;
    public required SceneObject SlideLighter;
    public required ProgressBarChangeValueBehaviour ProgressValue;
    public required Label LevelText;
    public required Image ProgressBarFill;
    public Image? levelImage;
    public required Sprite progressBarFillerSpriteUpgrade;

    public required Sprite progressBarFillerSpriteCommon;
    public required Sprite progressBarFillerSpriteRare;
    public required Sprite progressBarFillerSpriteEpic;
    public required Sprite progressBarFillerSpriteLegendary;
    public required Sprite levelImageSpriteCommon;
    public required Sprite levelImageSpriteRare;
    public required Sprite levelImageSpriteEpic;
    public required Sprite levelImageSpriteLegendary;

    private CardRarity _rarity;
    private Tween? sequence;
    private Vector2 _arrowRest;

    /// <summary>
    /// A rarity outside the four named ones keeps the sprites already shown.
    /// </summary>
    public void SetRarity(CardRarity rarity)
    {
        _rarity = rarity;
        (ProgressBarFill.Sprite, var badge) = rarity switch
        {
            CardRarity.Common => (progressBarFillerSpriteCommon, levelImageSpriteCommon),
            CardRarity.Rare => (progressBarFillerSpriteRare, levelImageSpriteRare),
            CardRarity.Epic => (progressBarFillerSpriteEpic, levelImageSpriteEpic),
            CardRarity.Legendary => (progressBarFillerSpriteLegendary, levelImageSpriteLegendary),
            _ => (ProgressBarFill.Sprite, levelImage?.Sprite),
        };
        // A bar without a badge image skips this.
        levelImage?.Sprite = badge;
    }

    public void UpgateProgressBarSlider() => SetRarity(_rarity);

    /// <summary>
    /// Null leaves the bar as it is. The arrow image and the lighter need only enough copies, while
    /// the jump needs the coins too.
    /// </summary>
    public void SetCanUpdate(bool? canUpdate, bool enoughMoney)
    {
        if (canUpdate is not { } isReady)
        {
            return;
        }

        UpArrowImage.SetActive(isReady);
        SlideLighter.SetActive(isReady);
        ArrowJumping(isReady && enoughMoney);
        if (isReady)
        {
            ProgressBarFill.Sprite = progressBarFillerSpriteUpgrade;
        }
        else
        {
            UpgateProgressBarSlider();
        }
    }

    public void ArrowJumping(bool run)
    {
        // A second call while the arrow jumps does nothing; otherwise it would take a position in
        // mid-jump for the rest position and stack another tween.
        if (run && sequence is null)
        {
            _arrowRest = Arrow.Rect.AnchoredPosition;
            sequence = new TweenSequence(Arrow)
                .Then(Arrow.PunchPosition(Arrow.Position + Jump, JumpSeconds, vibrato: 1))
                .Then(Arrow.PunchScale(Swell, JumpSeconds, vibrato: 1))
                .Eased(Ease.InQuad)
                .Repeated();
        }
        else if (!run && sequence is not null)
        {
            // Killing the tween can leave the arrow moved or swollen, so its rest position and
            // full scale are put back afterwards.
            sequence.Kill();
            sequence = null;
            (Arrow.Rect.AnchoredPosition, Arrow.LocalScale) = (_arrowRest, Vector3.One);
        }
    }

    /// <summary>A card that needs no copies is at its highest level, and its bar is full.</summary>
    public void SetSlider(uint have, uint need)
    {
        // Has to be read before Set, which replaces the limit.
        var wasPinnedFull = !ProgressValue.HasMaxValue;
        ProgressValue.Set(have, need > 0, need);
        if (wasPinnedFull && need > 0)
        {
            // A bar that was pinned full and now stands at, say, 3 of 10 copies goes to its new
            // share with no duration.
            ProgressValue.AnimationToCurrentValue(0);
        }
    }

    public void SetLevel(string level) => LevelText.Text = level;
}
