namespace Orvex.Client;

/// <summary>A hero's picture, which an animation can turn into a silhouette and fade.</summary>
public sealed class HeroIconBehaviour : Behaviour
{
    public required Image IconImage;
    public float EffectAmount = 1;
    public float Opacity = 1;

    protected override void LateStep() =>
        IconImage.Material?.Set(MaterialProperty.EffectAmount, EffectAmount).Set(MaterialProperty.Opacity, Opacity);
}
