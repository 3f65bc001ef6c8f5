/*
 * Lets outside calls set flags and switch objects, while Step acts on the flags. In a volley,
 * ChargeCloud charges the bow and Fire plays the particles at the muzzle. For the piercing shot,
 * ChargeStart lights the charge, RayTo or PiercingStartRay turns the ray on, and PiercingFire
 * replaces both with the arrow, which Step moves until a timer ends the flight.
 */
namespace Orvex.Client;

/// <summary>Virazud's volley, and the charge, aiming ray and flight of his piercing arrow.</summary>
public sealed class VirazudBehaviour : Behaviour
{
    public const int LastVolleyArrow = 4;

    private const float RayHeight = 2;
    private const float PiercingSeconds = 0.5f;

    /// <summary>World units per second.</summary>
    public float PiercingArrowSpeed = 100;

    /// <summary>Flies along its own forward axis, so it must turn with the hero.</summary>
    public required SceneObject PiercingArrow;
    public required MeshRenderer PiercingCharge;
    public required SceneObject RayContainer;
    public required ParticleEmitter VirazudVolleys;

    private bool ray;
    private bool piercing;
    /// <summary>
    /// Kept when the ray goes off, so a later PiercingStartRay faces the last point again while
    /// that object exists.
    /// </summary>
    private SceneObject? RayPoint;

    private RangeHitEffect Bow => Require<RangeHitEffect>();

    /// <summary>
    /// Falls back to the hero's own position when the bow names no start.
    /// </summary>
    private Vector3 Muzzle => (Bow.HitStartPosition ?? Object).Position;

    public void RayTo(SceneObject point) => (ray, RayPoint) = (true, point);

    public void RayStop() => ray = false;

    public void ChargeCloud() => Bow.Charge(true);

    public void Fire(int ArrowNumber)
    {
        VirazudVolleys.Object.Position = Muzzle;
        VirazudVolleys.Play();
        Bow.Charge(false);
        // Other arrows leave the bow charged for the next one; number 4 leaves it uncharged.
        if (ArrowNumber != LastVolleyArrow)
        {
            Bow.Charge(true);
        }
    }

    public void CloudSkillFinished() => DimCharge();

    public void ChargeStart()
    {
        PiercingCharge.Object.SetActive(true);
        // DimCharge turns off the renderer and its particles, so activating the object alone would
        // not bring the charge back.
        PiercingCharge.Enabled = true;
        OrvexHelpers.TurnParticlesOn(PiercingCharge);
    }

    public void PiercingStartRay() => ray = true;

    public void PiercingFire()
    {
        // Moved before it is shown, or the arrow would appear where its last flight ended.
        PiercingArrow.Position = Muzzle;
        RayContainer.SetActive(false);
        PiercingCharge.Object.SetActive(false);
        DimCharge();
        PiercingArrow.SetActive(true);
        (ray, piercing) = (false, true);
        // At the default speed the arrow covers about 100 * 0.5 = 50 units.
        After(PiercingSeconds, EndPiercing);
    }

    public void PiercingFinish() => DimCharge();

    protected override void Step()
    {
        // Only the player's own preview ever names a point.
        if (ray && RayPoint.Exists())
        {
            RayContainer.Face(RayPoint.Position with { Y = RayHeight });
        }

        // Rewritten each step, so clearing the flag is enough to hide the ray, and activating the
        // container elsewhere would not last.
        RayContainer.SetActive(ray);
        if (piercing)
        {
            PiercingArrow.Position += PiercingArrow.Forward * PiercingArrowSpeed * Time.Delta;
        }
    }

    private void DimCharge()
    {
        PiercingCharge.Enabled = false;
        OrvexHelpers.TurnParticlesOff(PiercingCharge);
    }

    private void EndPiercing()
    {
        piercing = false;
        PiercingArrow.SetActive(false);
    }
}
