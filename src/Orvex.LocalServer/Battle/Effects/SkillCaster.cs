namespace Orvex.LocalServer;

/// <summary>Starts skills: a hero's on request, a unit's when something happens to it.</summary>
internal sealed class SkillCaster(Battleground field)
{
    public void Cast(Unit hero, SkillRecipe skill, Vector2 point)
    {
        point = field.Terrain.WithinField(point);
        hero.Face(point);

        // In the sandbox a hero also casts other heroes' skills, for which it has no clip.
        var slot = hero.Type.Skills.Select(own => own.Record.index).ToList().IndexOf(skill.Record.index);
        if (slot >= 0)
        {
            Pose(hero, skill, slot);
        }

        foreach (var effect in skill.Effects)
        {
            field.Effects.Start(effect, hero, point);
        }
    }

    /// <summary>Called as a unit lands. Its periodic skills first fire one cooldown later.</summary>
    public void Awaken(Unit unit)
    {
        foreach (var (slot, skill) in unit.Type.Skills.Index())
        {
            if (skill.FiresOn(TriggerEvent.OnSkillReady) && !skill.FiresOn(TriggerEvent.OnMinionSpawn))
            {
                StartCooldown(unit, slot);
            }
        }

        Trigger(unit, TriggerEvent.OnMinionSpawn);
    }

    public void Trigger(Unit unit, TriggerEvent trigger, Unit? target = null)
    {
        for (var slot = 0; slot < unit.Type.Skills.Count; slot++)
        {
            var skill = unit.Type.Skills[slot];
            if (skill.FiresOn(trigger) && field.Now >= unit.SkillsReadyAt[slot])
            {
                StartCooldown(unit, slot);
                Pose(unit, skill, slot);
                foreach (var effect in skill.Effects)
                {
                    field.Effects.Start(effect, unit, (target ?? unit).Position, target);
                }
            }
        }
    }

    private void StartCooldown(Unit unit, int slot) =>
        unit.SkillsReadyAt[slot] = field.Now + (long)unit.Type.Skills[slot].Record.cooldown._value(unit.Level);

    private void Pose(Unit unit, SkillRecipe skill, int slot)
    {
        if (skill.Record.duration > 0 && unit.IsAlive && unit.State != MinionState.Spawn)
        {
            // A charger's first skill state is its gallop, so the impact takes the second.
            unit.State = slot == 0 && skill.Charge is null ? MinionState.Skill1 : MinionState.Skill2;
            unit.PosesUntil = field.Now + skill.Record.duration;
            unit.Interrupt();
        }
    }
}
