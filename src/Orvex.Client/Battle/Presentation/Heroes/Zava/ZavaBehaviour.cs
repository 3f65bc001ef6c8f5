namespace Orvex.Client;

/// <summary>The stamp of Zava's staff, and the shock wave that leaves him.</summary>
public sealed class ZavaBehaviour : Behaviour
{
    private const float WaveSeconds = 3;

    public required SceneObject Wave;
    public required ShakeSettings shakeSettings;

    public void ShockWave()
    {
        Object.Face(Vector3.Zero);
        Wave.SetParent(null);
        Wave.Face(Vector3.Zero);
        Wave.SetActive(true);
        After(WaveSeconds, TakeWaveBack);
    }

    public void ShakeEvent() => shakeSettings.Shake();

    private void TakeWaveBack()
    {
        Wave.SetActive(false);
        Wave.SetParent(Object);
    }
}
