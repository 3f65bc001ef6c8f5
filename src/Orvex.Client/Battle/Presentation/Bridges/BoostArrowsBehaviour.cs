/*
 * Picks the arrow image from the shared bridge count, and switches on one of two particle objects
 * by the caller's flag.
 */
namespace Orvex.Client;

/// <summary>An image with one arrow for each bridge that the player holds.</summary>
public sealed class BoostArrowsBehaviour : Behaviour
{
    public required Sprite OneBoostArrow;
    public required Sprite TwoBoostArrows;
    public required ParticleEmitter BoomParticles;
    public required ParticleEmitter BoomRedParticles;

    public void UpdateState(bool isYellow)
    {
        // With no bridge held the sprite stays as it was.
        if (BridgeHighlightSystem.BridgeBoost is > 0 and var boost)
        {
            Require<Image>().Sprite = boost == 1 ? OneBoostArrow : TwoBoostArrows;
        }

        BoomParticles.Object.SetActive(!isYellow);
        BoomRedParticles.Object.SetActive(isYellow);
    }
}
