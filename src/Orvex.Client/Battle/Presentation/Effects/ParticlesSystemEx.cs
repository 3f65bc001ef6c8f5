/*
 * Offers the emitter's own restart as an extension method, which SkillEffect calls.
 */
namespace Orvex.Client;

/// <summary>Replays particles.</summary>
public static class ParticlesSystemEx
{
    public static void ResetAndPlay(this ParticleEmitter vfx) => vfx.Restart();
}
