namespace Orvex.LocalServer;

/// <summary>A card in the bot's hand, judged by the numbers of its units.</summary>
internal sealed record CardOption(int Slot, BinaryCard Card, IReadOnlyList<UnitType> Units)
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

    private static bool Splashes(UnitType type) => type.Skills.Any(skill =>
        skill.FiresOn(TriggerEvent.OnDamageMelee | TriggerEvent.OnDamageRange) && skill.Effects.Any(effect => effect.HasShape));
}
