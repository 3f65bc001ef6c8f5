namespace Orvex.LocalServer;

/// <summary>What the active effects do to one unit. The default is an unaffected unit.</summary>
internal struct Conditions
{
    // The client divides by the attack speed.
    private const float SlowestAttack = 10;

    public bool IsStunned;
    public bool IsHidden;

    /// <summary>The share of an attack's damage that goes back to the attacker instead.</summary>
    public float Reflection;

    public Rate MoveSpeed;
    public Rate AttackRate;
    public Rate Damage;

    public readonly float AttackSpeed => MathF.Max(SlowestAttack, AttackRate.Percent);
}

/// <summary>A percentage under the strongest boost and the strongest drag on it; effects of one kind do not add up.</summary>
internal struct Rate
{
    private float _boost;
    private float _drag;

    public readonly float Percent => (100 + _boost) * MathF.Max(0, 100 - _drag) / 100;

    public void Raise(float percent) => _boost = MathF.Max(_boost, percent);

    public void Apply(MinionOffenceField change, byte level)
    {
        var percent = change.rate._value(level);
        if (change.math == EffectMathFunction.Add)
        {
            Raise(percent);
        }
        else
        {
            _drag = MathF.Max(_drag, percent);
        }
    }
}
