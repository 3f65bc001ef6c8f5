/*
 * Sums the running tremors after each step and lays the result over the object's local pose as an
 * offset. Shake only adds a tremor; LateStep drops the finished ones, adds up the rest and passes
 * the sum to Show. Show first takes its previous offset off again, so offsets do not pile up and
 * the rest pose survives.
 */
namespace Orvex.Engine;

/// <summary>Shakes its object about a rest pose. While nothing shakes it leaves the object alone.</summary>
public sealed class CameraShaker : Behaviour
{
    private const float MovePerMagnitude = 0.075f;
    private const float DegreesPerMagnitude = 0.25f;

    private readonly List<Tremor> _tremors = [];
    private Vector3 _move;
    private Quaternion _turn = Quaternion.Identity;
    private (Vector3 Position, Quaternion Rotation)? _shown;

    /// <summary>The enabled shaker: the battle camera's, while there is one.</summary>
    public static CameraShaker? Instance { get; private set; }

    public bool IsShaking => _tremors.Count > 0;

    /// <summary>Roughness is roughly swings per second.</summary>
    public void Shake(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        _tremors.Add(new Tremor(magnitude, roughness, fadeIn, fadeOut, Time.Now, Chance.Between(0f, 100f)));

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled()
    {
        _tremors.Clear();
        Show(Vector3.Zero, Vector3.Zero);
        // Another shaker may have been enabled since and must stay the current one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void LateStep()
    {
        if (!IsShaking)
        {
            return;
        }

        // When this removes the last tremor, the sums stay zero and Show puts the object back at
        // rest; later steps return early.
        _tremors.RemoveAll(static tremor => tremor.Age >= tremor.FadeIn + tremor.FadeOut);
        var (move, turn) = (Vector3.Zero, Vector3.Zero);
        foreach (var tremor in _tremors)
        {
            move += tremor.Wobble(0) * MovePerMagnitude;
            // The shift of 17 moves the phases, so that the turn does not swing in time with the
            // move.
            turn += tremor.Wobble(17) * DegreesPerMagnitude;
        }

        Show(move, turn);
    }

    // A pose that someone else wrote since the last step, such as a zoom, is the new rest pose.
    private void Show(Vector3 move, Vector3 turn)
    {
        // With rest 5 and move 0.2, the object was left at 5.2. Finding 5.2 gives rest 5 again;
        // finding 8 makes 8 the rest. Position and rotation are judged separately.
        var position = Object.LocalPosition == _shown?.Position ? Object.LocalPosition - _move : Object.LocalPosition;
        var rotation = Object.LocalRotation == _shown?.Rotation
            ? Object.LocalRotation * Quaternion.Inverse(_turn)
            : Object.LocalRotation;
        (_move, _turn) = (move, Euler.ToRotation(turn));
        Object.LocalPosition = position + _move;
        Object.LocalRotation = Quaternion.Normalize(rotation * _turn);
        // Read back from the object, so that the next comparison is with what its properties
        // really return.
        _shown = (Object.LocalPosition, Object.LocalRotation);
    }

    private readonly record struct Tremor(float Magnitude, float Roughness, float FadeIn, float FadeOut, float Start, float Seed)
    {
        public float Age => Time.Now - Start;

        public Vector3 Wobble(float shift)
        {
            // Rises from 0 to 1, then falls to 0. With FadeIn 0.5 and FadeOut 1, strength is 0.5
            // at age 0.25 and again at age 1. A FadeOut of 0 is not divided by, as LateStep
            // removes that tremor once Age reaches FadeIn.
            var strength = Age < FadeIn ? Age / FadeIn : 1 - (Age - FadeIn) / FadeOut;
            var phases = new Vector3(1, 1.31f, 0.77f) * (Seed + shift + Age * Roughness * MathF.PI);
            // The weights 0.7 and 0.3 add up to 1, so no axis exceeds Magnitude times strength.
            return (Vector3.Sin(phases) * 0.7f + Vector3.Sin(phases * 2.3f) * 0.3f) * (Magnitude * strength);
        }
    }
}
