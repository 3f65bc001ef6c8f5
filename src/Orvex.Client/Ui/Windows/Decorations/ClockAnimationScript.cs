namespace Orvex.Client;

/// <summary>Turns the two hands of a clock, each by its degrees per second.</summary>
public sealed class ClockAnimationScript : Behaviour
{
    public required SceneObject smallArrow;
    public required SceneObject bigArrow;
    public float smallArrowSpeed;
    public float bigArrowSpeed;

    protected override void Step()
    {
        smallArrow.Turn(smallArrowSpeed * Time.Delta * Vector3.UnitZ);
        bigArrow.Turn(bigArrowSpeed * Time.Delta * Vector3.UnitZ);
    }
}
