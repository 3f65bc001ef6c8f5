namespace Orvex.Content;

/// <summary>Keeps a bank of clouds at the edge up to which a wave is revealed, and lets both die away at its end.</summary>
public sealed class WaveFront : Behaviour
{
    public required MeshRenderer Wave;
    public required ParticleEmitter Clouds;
    public float Opacity;

    /// <summary>The stretch of the wave's progress over which it fades.</summary>
    public (float From, float Until) Fade;

    protected override void LateStep()
    {
        var progress = Wave.Material.NumberOf(MaterialProperty.Progress);
        Wave.SetOpacity(Opacity * (1 - Maths.ShareBetween(Fade.From, Fade.Until, progress)));
        Clouds.Object.LocalPosition =
            Clouds.Object.LocalPosition with { X = WaveEffectBehaviour.heroPosition * (2 * progress - 1) };
        if (progress > 0.01f && progress < Fade.From)
        {
            Clouds.Play();
        }
        else
        {
            Clouds.Stop();
        }
    }
}
