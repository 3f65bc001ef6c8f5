/*
 * Step counts currentTime up to transformTime, once for hiding and again from 0 for revealing, and
 * hiding stays true until the reveal is complete.
 */
namespace Orvex.Client;

/// <summary>Keeps track of a unit's way into hiding and out again. Its look does not change.</summary>
public sealed class AssasinBehaviour : Behaviour
{
    public float transformTime;

    public float currentTime { get; private set; }

    public bool hiding { get; private set; }

    public bool revealing { get; private set; }

    public void Hide()
    {
        // Hiding again during a reveal starts the count over, while a repeated call in hiding
        // changes nothing.
        if (!hiding || revealing)
        {
            (hiding, revealing, currentTime) = (true, false, 0);
        }
    }

    public void Unhide()
    {
        if (hiding && !revealing)
        {
            (revealing, currentTime) = (true, 0);
        }
    }

    protected override void OnDisabled() => (hiding, revealing, currentTime) = (false, false, 0);

    protected override void Step()
    {
        // With a transformTime of 0, a reveal ends at the first Step after Unhide.
        if (hiding && currentTime < transformTime)
        {
            currentTime += Time.Delta;
        }
        else if (revealing)
        {
            (hiding, revealing) = (false, false);
        }
    }
}
