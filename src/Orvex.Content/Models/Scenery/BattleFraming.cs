namespace Orvex.Content;

/// <summary>Where the battle camera stands so that the whole field shows above the hand, for one class of screen.</summary>
/// <param name="Near">The place during play.</param>
/// <param name="Far">The place for the overview.</param>
public readonly record struct BattleFraming(Vector3 Near, Vector3 Far)
{
    public const float FieldOfView = 27;

    /// <summary>Degrees that the camera looks down.</summary>
    public const float Pitch = 44;

    /// <summary>How far the view may pan each way before the scenery ends.</summary>
    public const float Pan = 2;

    private const float Overview = 1.14f;

    public static BattleFraming Aspect24By11 { get; } = From(distance: 40.5f, aim: -1.1f);

    public static BattleFraming Aspect16By9 { get; } = From(distance: 41.5f, aim: -1.1f);

    public static BattleFraming Aspect3By2 { get; } = From(distance: 47, aim: -0.9f);

    public static BattleFraming Aspect4By3 { get; } = From(distance: 52.5f, aim: -0.7f);

    private static BattleFraming From(float distance, float aim)
    {
        var back = Vector3.Transform(-Vector3.UnitZ, Euler.ToRotation(Pitch, 0, 0)) * distance;
        return new BattleFraming(Vector3.UnitZ * aim + back, Vector3.UnitZ * aim + back * Overview);
    }
}
