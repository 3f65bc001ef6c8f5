namespace Orvex.Client;

/// <summary>How a unit takes a hit: sparks where it landed, a flash and a flinch.</summary>
public sealed class DamageEffect : Behaviour
{
    public required SceneObject DefaultDamagePoint;
    public SceneObject? CustomDamagePoint;
    public SceneObject? DefaultEffect;
    public bool shouldBump = true;
    public Vector3 PunchPower;
    public Ease PunchEase;
    public float PunchDuration;

    // Every hit punches alike, so one tween serves them all.
    private (Tween Tween, (Vector3, float, Ease) Terms)? _punch;

    public bool isHero { get; private set; }

    public bool isEnemy { get; private set; }

    public void SetRole(bool hero, bool enemy) => (isHero, isEnemy) = (hero, enemy);

    public SceneObject GetDamagePoint() => CustomDamagePoint ?? DefaultDamagePoint;

    public void PlayDamageEffect()
    {
        DefaultEffect?.Position = GetDamagePoint().Position;
        DefaultEffect?.SetActive(true);
        DefaultEffect?.Get<ParticleEmitter>()?.Play();
    }

    public void Punch()
    {
        if (!shouldBump)
        {
            return;
        }

        DefaultEffect?.SetActive(false);
        PlayDamageEffect();

        // Completing an earlier punch restores the default materials, so the flash has to come after it.
        Object.KillTweens(complete: true);
        var unit = Require<MinionInitBehaviour>();
        unit.MinionMatsBeh.SetDamageMaterials(unit.isEnemy);
        var terms = (PunchPower, PunchDuration, PunchEase);
        if (_punch is { } punch && punch.Terms == terms)
        {
            punch.Tween.Replay();
        }
        else
        {
            _punch = (Object.PunchScale(PunchPower, PunchDuration, vibrato: 1, elasticity: 0)
                .Eased(PunchEase)
                .WhenCompleted(unit.MinionMatsBeh.SetDefaultMaterials), terms);
        }
    }

    protected override void OnEnabled()
    {
        DefaultEffect?.SetActive(false);
        isEnemy = Require<MinionPanel>().IsEnemy;
    }
}
