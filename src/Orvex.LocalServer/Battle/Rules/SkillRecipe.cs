namespace Orvex.LocalServer;

/// <summary>A skill with the effects that it starts. A <paramref name="Charge"/> makes its owner gallop after a run-up.</summary>
internal sealed record SkillRecipe(BinarySkill Record, SkillCharge? Charge, IReadOnlyList<EffectRecipe> Effects)
{
    public bool FiresOn(TriggerEvent trigger) => (Record.type & trigger) != 0;
}
