namespace Orvex.Client;

/// <summary>Chooses the battle camera's far and near place by the shape of the screen, and starts it at the far one.</summary>
public sealed class CameraPosition : Behaviour
{
    public required Positions aspect24_11;
    public required Positions aspect16_9;
    public required Positions aspect3_2;
    public required Positions aspect4_3;

    private float lastAspect;

    /// <summary>The preset in force.</summary>
    public Positions aspect { get; private set; }

    /// <summary>From the far place at 0 to the near one at 100.</summary>
    public Vector3 GetPersentagePosition(float percentages) =>
        Vector3.Lerp(aspect.max.cameraPosition, aspect.min.cameraPosition, percentages / 100);

    /// <summary>How far the view may be panned each way, in x and z, at the camera's present height.</summary>
    public Vector2 GetCurrentPositionDelta()
    {
        var (max, min) = aspect;
        var share = (Object.Position.Y - min.cameraPosition.Y) / (max.cameraPosition.Y - min.cameraPosition.Y);
        return Vector2.Abs(Vector2.Lerp(new Vector2(min.deltaX, min.deltaZ), new Vector2(max.deltaX, max.deltaZ), share));
    }

    protected override void OnFirstShown() => Step();

    protected override void Step()
    {
        var now = Require<Camera>().Aspect;
        if (now == lastAspect)
        {
            return;
        }

        lastAspect = now;
        aspect = (double)now switch
        {
            >= 1.85 => aspect24_11,
            >= 1.7 => aspect16_9,
            >= 1.5 => aspect3_2,
            _ => aspect4_3,
        };
        Object.Position = aspect.max.cameraPosition;
    }
}

/// <summary>The camera's far and its near place.</summary>
public readonly record struct Positions(PositionData max, PositionData min);

/// <summary>A place of the camera, and how far the view may be panned from it.</summary>
public readonly record struct PositionData(Vector3 cameraPosition, float deltaX, float deltaZ);
