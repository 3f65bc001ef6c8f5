/*
 * Splits a change of value in two: SetValue picks a flash and stores the target anchor, and Step
 * applies that anchor to the fill and draws the white segment after it. CurrentValue holds the
 * last value set, which decides whether and how the next one flashes. A bar that empties to the
 * right moves its minimum anchor, the other kind its maximum.
 */
namespace Orvex.Client;

/// <summary>A bar whose fill jumps to its value, while a white segment behind it trails after.</summary>
public sealed class HealthSliderBehaviour : Behaviour
{
    public const string RedFlash = "RedFlash";
    public const string GreenFlash = "GreenFlash";
    public const string SmallDamageFlash = "SmallDamageFlash";
    public const string NoFlash = "Empty";

    // A minion's fill never shrinks below the stub that its badge covers.
    private const float sliderOffsetMax = 0.15f;
    private const float sliderOffsetMin = 0;

    public required UiRect MainRect;
    public required UiRect lerpImage;
    public required UiRect fillRect;
    public required Image Filler;
    public required Image Back;
    public required Sprite redSpriteBar;
    public required Sprite redSpriteBarBack;
    public Animator? animator;

    /// <summary>The bar empties towards the right.</summary>
    public bool HeroEnemy;

    /// <summary>The share of its way that the white segment covers in each frame.</summary>
    public float WhiteLerpIntencity = 0.1f;

    private Vector2 CurrentAnchor;

    public float CurrentValue { get; private set; }

    public bool IsActive => MainRect.Width > 0;

    /// <summary>
    /// Gives 0 at 100 percent, 0.075 at 50 and 0.15 at 0.
    /// </summary>
    public static float GetSliderOffsetByPersentage(float percentages) =>
        (100 - percentages) * (sliderOffsetMax - sliderOffsetMin) / 100 + sliderOffsetMin;

    public void SetWidth(float width) => MainRect.SetSize(Axis.Horizontal, width);

    public void SetRedSprites() => (Filler.Sprite, Back.Sprite) = (redSpriteBar, redSpriteBarBack);

    public void SetValue(float value, bool isHero, bool shouldViewLarge, MinionLayerType _layer)
    {
        // A bar at 0, as a new one is, takes its next value without a flash. The flash is chosen
        // before CurrentValue is overwritten, because FlashFor compares against the old value.
        if (CurrentValue != value && CurrentValue > 0)
        {
            animator?.Play(FlashFor(value, shouldViewLarge, _layer));
        }

        CurrentValue = value;
        // A minion's 0.5 becomes 0.575, while a hero's stays 0.5, or 1 - 0.5 from the right.
        var length = isHero ? value : value + GetSliderOffsetByPersentage(value * 100);
        CurrentAnchor.X = HeroEnemy ? 1 - length : length;
    }

    /// <summary>
    /// Only X is changed later, so the Y of the layout is kept.
    /// </summary>
    protected override void OnCreated() => CurrentAnchor = HeroEnemy ? fillRect.AnchorMin : fillRect.AnchorMax;

    protected override void Step()
    {
        if (HeroEnemy)
        {
            fillRect.AnchorMin = CurrentAnchor;
        }
        else
        {
            fillRect.AnchorMax = CurrentAnchor;
        }

        // At 0.1, a drop from 1 to 0.5 shows white at 0.95, then 0.905, closing in ever more
        // slowly.
        lerpImage.AnchorMax = Maths.Lerp(lerpImage.AnchorMax, fillRect.AnchorMax, WhiteLerpIntencity);
        lerpImage.AnchorMin = Maths.Lerp(lerpImage.AnchorMin, fillRect.AnchorMin, WhiteLerpIntencity);
    }

    private string FlashFor(float value, bool isLarge, MinionLayerType layer) => (layer, isLarge) switch
    {
        (MinionLayerType.Building, _) => isLarge ? RedFlash : NoFlash,
        (_, false) => SmallDamageFlash,
        _ => value > CurrentValue ? GreenFlash : RedFlash,
    };
}
