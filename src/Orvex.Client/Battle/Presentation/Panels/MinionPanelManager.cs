/*
 * Uses the slider's width as its state: zero is folded, anything more is open. SetValue opens the
 * bar at the first value below full and folds it again at zero, and Flash passes visible losses on
 * to DamageEffect.
 */
namespace Orvex.Client;

/// <summary>A minion's bar, which unfolds with its first wound. Until then only an enemy's level badge shows.</summary>
public sealed class MinionPanelManager : MinionHealthBar
{
    public required HealthSliderBehaviour slider;
    public required SceneObject LevelObject;
    public required Label levelText;
    public required Image levelImage;
    public required Sprite redSpriteLevel;
    public SceneObject? PointIsInAgroRadius;

    /// <summary>The bar's width for a collider radius of 1.</summary>
    public byte BaseBarWidth = 110;

    private bool IsEnemy => minionPanel is { IsEnemy: true };

    public override void SetLevel(byte level)
    {
        levelText.Text = level.ToString();
        if (IsEnemy)
        {
            LevelObject.SetActive(true);
            levelImage.Sprite = redSpriteLevel;
            slider.SetRedSprites();
        }
    }

    public override void ActivateHealthBar(bool flag)
    {
        // A collider of 1.5 gives a width of 165; one of 0 counts as 1 and gives 110.
        slider.SetWidth(flag ? BaseBarWidth * (colliderSize > 0 ? colliderSize : 1) : 0);
        FillUp();
        LevelObject.SetActive(IsEnemy || flag);
        LayoutPass.Rebuild(this);
    }

    public override void DeActivateHealthBar() => slider.SetWidth(0);

    public override void SetValue(float value, bool shouldView, SceneObject? unit, MinionLayerType _layer)
    {
        // A folded bar is compared as a full one, so an unhurt unit's 1 returns below and the bar
        // stays folded.
        if (!slider.IsActive)
        {
            FillUp();
        }

        if (value == slider.CurrentValue)
        {
            return;
        }

        // Comes before the unfolding, so a unit killed outright never opens its bar.
        if (value == 0)
        {
            DeActivateHealthBar();
            return;
        }

        if (!slider.IsActive)
        {
            ActivateHealthBar(true);
        }

        if (shouldView)
        {
            // Has to run before the slider takes the value, because Flash looks for a drop from
            // the old one.
            Flash(value);
        }

        slider.SetValue(value, isHero: false, shouldView, _layer);
    }

    public void Flash(float value)
    {
        if (value < slider.CurrentValue)
        {
            minionPanel?.Require<DamageEffect>().Punch();
        }
    }

    public void SetExclamationPointIfIsInAgro(bool show) => PointIsInAgroRadius?.SetActive(show);

    private void FillUp() => slider.SetValue(1, isHero: true, shouldViewLarge: false, MinionLayerType.Ground);
}
