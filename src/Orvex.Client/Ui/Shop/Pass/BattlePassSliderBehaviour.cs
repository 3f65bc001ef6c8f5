namespace Orvex.Client;

/// <summary>The line along the battle pass's levels, which fills as far as the player has come.</summary>
public sealed class BattlePassSliderBehaviour : Behaviour
{
    public required UiRect Fill;

    /// <summary>Covers the rest of the way.</summary>
    public required UiRect ShadowFill;

    public float SlideSpeed = 0.1f;

    public float Target { get; private set; }

    public void SetFill(int starsInLevel, int level, int maxLevel) =>
        Target = MathF.Min((level + 1 + (float)starsInLevel / PlayerProfileBattlePass.STARS_IN_LEVEL) / maxLevel, 1);

    protected override void OnFirstShown() => Show(0);

    protected override void Step() => Show(Maths.Lerp(Fill.AnchorMax.X, Target, Maths.Clamp01(SlideSpeed)));

    private void Show(float share)
    {
        Fill.AnchorMax = Fill.AnchorMax with { X = share };
        ShadowFill.AnchorMin = ShadowFill.AnchorMin with { X = share };
    }
}
