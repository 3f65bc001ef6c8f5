namespace Orvex.Client;

/// <summary>Keeps its object facing the way that the battle camera faces.</summary>
public sealed class FaceRotate : Behaviour
{
    protected override void OnFirstShown() => Step();

    protected override void Step()
    {
        if (Camera.Main is { } camera)
        {
            Object.Rotation = camera.Object.Rotation;
        }
    }
}
