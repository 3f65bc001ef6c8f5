/*
 * Turns its object about the Z axis and shows one effect for one held bridge or another for two.
 * BattleSkillViewBehaviour calls UpdateChargeEffect with each cooldown update, which hides the
 * whole object once the skill is full; Step does the turning.
 */
namespace Orvex.Client;

/// <summary>The sparks that circle a charging skill button, the more the more bridges the player holds.</summary>
public sealed class SkillChargeEffectBehaviour : Behaviour
{
    private const float RestAngle = 90;

    public required SceneObject effect_1;
    public required SceneObject effect_2;
    public required SceneObject effect_2_2;
    public float currentSpeed = 360;
    public float currentDelay = 0.2f;

    /// <summary>
    /// No bridge count equals -1, so the first update sets the effects even for zero bridges.
    /// </summary>
    private int myBridgesCount = -1;
    private float delay;

    public void UpdateChargeEffect(bool isFull, int myBridgesCount)
    {
        if (isFull)
        {
            effect_2_2.SetActive(false);
        }

        Object.SetActive(!isFull);
        if (myBridgesCount != this.myBridgesCount)
        {
            this.myBridgesCount = myBridgesCount;
            effect_1.SetActive(myBridgesCount == 1);
            effect_2.SetActive(myBridgesCount == 2);
            effect_2_2.SetActive(myBridgesCount == 2 && !isFull);
        }
    }

    protected override void Step()
    {
        if (delay > 0)
        {
            delay -= Time.Delta;
            return;
        }

        var before = Object.LocalAngles.Z;
        // A positive speed lowers the angle: at 360, a step of 0.01 seconds takes off 3.6 degrees.
        var after = before - Time.Delta * currentSpeed;
        if (before < RestAngle && after >= RestAngle)
        {
            after = RestAngle;
            delay = currentDelay;
        }

        Object.LocalAngles = after * Vector3.UnitZ;
    }
}
