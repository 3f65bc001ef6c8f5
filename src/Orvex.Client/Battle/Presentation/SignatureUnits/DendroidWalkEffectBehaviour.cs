namespace Orvex.Client;

/// <summary>A puff of dust under whichever foot has just come down.</summary>
public sealed class DendroidWalkEffectBehaviour : Behaviour
{
    public required SceneObject rightStepDust;
    public required SceneObject leftStepDust;

    public void LeftStep() => Tread(isLeft: true);

    public void RightStep() => Tread(isLeft: false);

    private void Tread(bool isLeft)
    {
        leftStepDust.SetActive(isLeft);
        rightStepDust.SetActive(!isLeft);
    }
}
