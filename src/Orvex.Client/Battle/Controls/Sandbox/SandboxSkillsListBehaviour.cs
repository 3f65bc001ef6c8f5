namespace Orvex.Client;

/// <summary>A button for every hero skill of the game, always ready.</summary>
public sealed class SandboxSkillsListBehaviour : Behaviour
{
    public required Template<BattleSkillDragBehaviour> SandboxSkillPrefab;

    public List<BattleSkillDragBehaviour> skillBehaviours { get; } = [];

    /// <summary>The server numbers the skills in the same order.</summary>
    public static List<ushort> HeroSkillIds()
    {
        var records = Components.Instance.Get<MinionSkills>();
        return [.. Entities.Instance.List
            .Where(entity => entity.type == MinionLayerType.Hero)
            .Select(entity => records.GetValueOrDefault(entity.index))
            .SelectMany(skills => new[] { skills.skill1, skills.skill2, skills.skill3 })
            .Where(id => id != 0)
            .Distinct()];
    }

    protected override void OnFirstShown()
    {
        // The HUD is built from the first battle instance, which comes before the first snapshot that mirrors the heroes,
        // so this error shows at every entry; the result is not used.
        if (!HasLeftHero())
        {
            Log.Error("Cant find player hero");
        }

        var ids = HeroSkillIds();
        Object.Rect.SetSize(Axis.Horizontal, SandboxSkillPrefab.Prototype.Rect.Width * ids.Count);
        foreach (var id in ids)
        {
            if (Skills.Instance.Get(id, out var skill))
            {
                AddButton(skill);
            }
        }
    }

    protected override void Step() =>
        skillBehaviours.ForEach(static button => button.UpdateSkill(0, 0, BattleInstanceStatus.Playing));

    private static bool HasLeftHero()
    {
        var world = ClientWorld.Instance;
        foreach (var hero in world.Query<MinionData, MinionHeroTag>())
        {
            if (world.Get<MinionData>(hero).side == BattlePlayerSide.Left)
            {
                return true;
            }
        }

        return false;
    }

    private void AddButton(BinarySkill skill)
    {
        var button = SandboxSkillPrefab.Instantiate(Object).Named($"Skill {skill.index}");
        button.skillIndex = skillBehaviours.Count;
        skillBehaviours.Add(button);

        // The button takes the place where it stands now as the one to return to.
        LayoutPass.Rebuild(Object);
        button.InitSkillView(skill);
    }
}
