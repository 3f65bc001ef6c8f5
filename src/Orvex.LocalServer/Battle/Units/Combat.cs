namespace Orvex.LocalServer;

/// <summary>Blows, shots in flight, healing and death.</summary>
internal sealed class Combat(Battleground field)
{
    private readonly List<Blow> _blows = [];

    /// <summary>Heroes stop at one point of health.</summary>
    public bool SparesHeroes { get; set; }

    /// <summary>Even a melee blow lands only after everyone has acted, so that the order of units favours nobody.</summary>
    public void Strike(Unit attacker, Unit victim)
    {
        var speed = attacker.Type.Offence.bulletSpeed;
        var flight = attacker.Type.IsRanged && speed > 0 ? Vector2.Distance(attacker.Position, victim.Position) / speed : 0;
        attacker.HasAttacked = true;
        _blows.Add(new Blow(attacker, victim, attacker.Damage, field.Now + (long)(flight * 1000)));
    }

    public void Step()
    {
        var landing = _blows.FindAll(blow => blow.LandsAt <= field.Now);
        _blows.RemoveAll(blow => blow.LandsAt <= field.Now);
        foreach (var (attacker, victim, damage, _) in landing)
        {
            Hurt(victim, damage, attacker);
            var trigger = attacker.Type.IsRanged ? TriggerEvent.OnDamageRange : TriggerEvent.OnDamageMelee;
            field.Skills.Trigger(attacker, trigger, victim);
        }
    }

    /// <summary>Damage from an enemy, which the victim may reflect or react to. Heroes are never hurt by a reflection.</summary>
    public void Hurt(Unit victim, float damage, Unit attacker)
    {
        if (!victim.IsAlive || damage <= 0)
        {
            return;
        }

        var reflected = damage * victim.Conditions.Reflection;
        Drain(victim, damage - reflected);
        if (!attacker.Type.IsHero)
        {
            Drain(attacker, reflected);
        }

        if (victim.IsAlive)
        {
            field.Skills.Trigger(victim, TriggerEvent.OnDamageTake, attacker);
        }
        else
        {
            field.Skills.Trigger(attacker, TriggerEvent.OnKillTarget, victim);
        }
    }

    /// <summary>A loss of health that nothing reduces.</summary>
    public void Drain(Unit unit, float amount)
    {
        if (!unit.IsAlive)
        {
            return;
        }

        unit.Health = MathF.Max(SparesHeroes && unit.Type.IsHero ? 1 : 0, unit.Health - amount);
        if (unit.Health <= 0)
        {
            unit.DiedAt = field.Now;
            unit.State = MinionState.Death;
            unit.Interrupt();
            field.Skills.Trigger(unit, TriggerEvent.OnDeath);
        }
    }

    public void Heal(Unit unit, float amount) =>
        unit.Health = MathF.Min(unit.Type.IsHero ? unit.Team.HeroHealthCap : unit.MaxHealth, unit.Health + amount);

    private readonly record struct Blow(Unit Attacker, Unit Victim, float Damage, long LandsAt);
}
