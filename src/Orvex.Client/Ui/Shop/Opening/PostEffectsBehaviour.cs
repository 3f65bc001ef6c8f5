namespace Orvex.Client;

/// <summary>The rays and stars behind an opened chest's loot.</summary>
public sealed class PostEffectsBehaviour : Behaviour
{
    public required ParticleEmitter CenterRaysRounded;
    public required ParticleEmitter FullScreenStasrs;

    public static PostEffectsBehaviour Instance { get; private set; } = null!;

    public void LootBoxWindowFinish(bool enable)
    {
        CenterRaysRounded.Object.SetActive(enable);
        FullScreenStasrs.Object.SetActive(enable);
    }

    // It lies inside the hidden opening window, which uses it before it is first shown.
    protected override void OnAttached() => Instance = this;
}
