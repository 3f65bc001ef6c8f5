/*
 * Moves the glint through the frames of the image's material by the fraction in ManaUpdateSystem.
 * Play sets frame 0 at once, except after Pause, when the frame shown is kept until the next step.
 */
namespace Orvex.Client;

/// <summary>The glint that crosses the bottle once for each unit of Zephyl.</summary>
public sealed class BottleBlickBehaviour : Behaviour
{
    private const float maxFrame = 45;

    public float magicProlongator = 1.18f;

    private bool isPause;

    public void Play()
    {
        Object.SetActive(true);
        if (!isPause)
        {
            ShowFrame(0);
        }

        isPause = false;
    }

    public void Pause() => isPause = true;

    protected override void Step()
    {
        if (!isPause)
        {
            // A fraction of 0.5 gives 22.5 / 1.18, about frame 19.
            ShowFrame(ManaUpdateSystem.Fraction * maxFrame / magicProlongator);
        }
    }

    private void ShowFrame(float frame) => Require<Image>().Material?.Set(MaterialProperty.FrameNumber, frame);
}
