/*
 * Enable puts the material on the image and restarts the sweep, Step advances the material
 * property named by alphaName, and Disable takes the material off and ends the pulse.
 */
namespace Orvex.Client;

/// <summary>Runs a glint over its image, again and again.</summary>
public sealed class BlickControl : Behaviour
{
    public required Material mat;
    public float step = 0.1f;
    public float min;
    public float max;
    public string alphaName = MaterialProperty.Progress;

    /// <summary>Also pulses the object's scale.</summary>
    public bool isBump;

    private float currentAlpha;
    private Tween? _pulse;

    public bool active { get; private set; }

    public void Enable()
    {
        Require<Image>().Material = mat;
        if (isBump)
        {
            // A repeated Enable keeps the running pulse instead of starting a second one on the
            // same scale.
            _pulse ??= new TweenSequence(Object).Then(Object.TweenScale(1, 0.15f))
                .Then(Object.TweenScale(1.1f, 0.3f)).Wait(1).Repeated();
        }

        active = true;
        currentAlpha = min;
    }

    public void Disable()
    {
        Require<Image>().Material = null;
        active = false;
        if (_pulse is not null)
        {
            _pulse.Kill();
            _pulse = null;
            // The kill can come in mid-pulse, so the scale is put back by hand.
            Object.LocalScale = Vector3.One;
        }
    }

    protected override void Step()
    {
        if (active)
        {
            // With min 0, max 1 and step 0.3 the values run 0.3, 0.6, 0.9, 0.
            currentAlpha = currentAlpha + step > max ? min : currentAlpha + step;
            mat.Set(alphaName, currentAlpha);
        }
    }
}
