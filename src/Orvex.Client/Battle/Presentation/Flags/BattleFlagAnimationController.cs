/*
 * Eases a blend value towards a random target at each step for the animator, and offers a
 * coroutine that burns the flag down. The coroutine does nothing until someone runs it, as
 * BattleFlagsBehaviour does, and it needs the fire child that the first showing looks up. It
 * lights the fire, swaps the cloth for the destroyed prefab, and at last switches the whole object
 * off.
 */
namespace Orvex.Client;

/// <summary>A flag that waves in a changing wind until it is burnt.</summary>
public sealed class BattleFlagAnimationController : Behaviour
{
    public const string Blend = "Blend";

    private const float explosionTime = 0.2f;
    private const float effectTimeTime = 3.5f;
    private const float ReachedWithin = 0.001f;
    private const float ShareOfWayPerStep = 0.01f;

    public required Animator animator;
    public required Curve curve;
    public required SceneObject geometry;
    public required Template destroyedFlagPrefab;

    private SceneObject particleObj = null!;
    private float currentBlendValue;
    private float foundBlendValue;

    public bool isDestroyed { get; private set; }

    public IEnumerable<Wait> BurnEffect()
    {
        // isDestroyed turns true only at the end of a burn, so the caller must keep from starting
        // two at once; BattleFlagsBehaviour does so with its set of lit flags.
        if (isDestroyed)
        {
            yield break;
        }

        particleObj.SetActive(true);
        yield return Wait.Seconds(explosionTime);
        Geometry(false);
        SpawnDestoyedFlag();
        // 3.5 - 0.2 leaves 3.3 s, so the whole burn takes about 3.5 s.
        yield return Wait.Seconds(effectTimeTime - explosionTime);
        Geometry(true);
        isDestroyed = true;
        Object.SetActive(false);
    }

    public void SpawnDestoyedFlag() => destroyedFlagPrefab.Instantiate(Object.Position, Object.Rotation, Object.Parent);

    public void Geometry(bool flag) => geometry.SetActive(flag);

    protected override void OnFirstShown()
    {
        particleObj = Object.GetInChildren<EmptyParticleFlagComponent>(includeInactive: true)!.Object;
        particleObj.SetActive(false);
    }

    protected override void Step()
    {
        // Both values start at 0, so the first step already draws a target.
        if (MathF.Abs(currentBlendValue - foundBlendValue) <= ReachedWithin)
        {
            foundBlendValue = curve.At(Chance.Share);
        }

        // Covers 1% of the remaining way per step, whatever the frame time: from 0 towards 1 it
        // gives 0.01, then 0.0199, and needs some 690 steps to count as reached.
        currentBlendValue = Maths.Lerp(currentBlendValue, foundBlendValue, ShareOfWayPerStep);
        animator.Set(Blend, currentBlendValue);
    }
}

/// <summary>Marks the child of a flag that is its fire.</summary>
public sealed class EmptyParticleFlagComponent : Component;
