namespace Orvex.LocalServer;

/// <summary>A card in the bot's hand, judged by the numbers of its units.</summary>
internal sealed record CardOption(int Slot, BinaryCard Card, byte Level, IReadOnlyList<UnitType> Units)
{
    public UnitType Leader => Units[0];

    public float Sturdiness => Units.Max(unit => unit.Defence.health);

    public bool IsSwarm => Units.Count >= 3;

    /// <summary>How well it answers one enemy, where 1 is an even match and 0 is no answer at all.</summary>
    public float Against(Unit enemy, int enemies)
    {
        if (!Leader.CanHit(enemy.Type))
        {
            // Even what cannot strike back draws a walker's blows for a while.
            return enemy.Type.CanHit(Leader) ? 0.25f : 0;
        }

        var isUntouchable = !enemy.Type.CanHit(Leader);
        var swamps = IsSwarm && enemies <= 2 && !Splashes(enemy.Type);
        var isMownDown = IsSwarm && Splashes(enemy.Type) && !isUntouchable;
        var mowsDown = enemies >= 3 && Splashes(Leader);
        return 1 + (isUntouchable ? 0.6f : 0) + (swamps ? 0.5f : 0) + (mowsDown ? 0.6f : 0) - (isMownDown ? 0.5f : 0);
    }

    /// <summary>
    /// Its squad's strength in a straight fight against the enemies', by the square law: health times damage, under a root.
    /// It is 1 when either side does its harm only through skills, which the numbers here do not show.
    /// </summary>
    public float Outfights(List<Unit> enemies, BaseMinionsSettings growth)
    {
        var health = Units.Sum(unit => unit.Defence._health(growth.health, Level));
        var damage = Units.Sum(unit => enemies.Exists(enemy => unit.CanHit(enemy.Type))
            ? DamageRate(unit, unit.Offence._damage(growth.damage, Level, 100))
            : 0);
        var enemyDamage = enemies.Sum(enemy => enemy.Type.CanHit(Leader) ? DamageRate(enemy.Type, enemy.Damage) : 0);
        return damage > 0 && enemyDamage > 0
            ? MathF.Sqrt(health * damage / (enemies.Sum(enemy => enemy.Health) * enemyDamage))
            : 1;
    }

    private static float DamageRate(UnitType unit, float strike) =>
        strike * (unit.Offence.isDoubleStrike ? 2 : 1) * 1000 / unit.Offence.duration;

    private static bool Splashes(UnitType type) => type.Skills.Any(skill =>
        skill.FiresOn(TriggerEvent.OnDamageMelee | TriggerEvent.OnDamageRange) && skill.Effects.Any(effect => effect.HasShape));
}
