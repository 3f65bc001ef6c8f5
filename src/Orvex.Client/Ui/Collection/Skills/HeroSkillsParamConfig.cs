namespace Orvex.Client;

/// <summary>Which values each hero skill shows.</summary>
public sealed class HeroSkillsParamConfig : SettingObject
{
    public required List<HeroSkillParams> skillData;

    public static HeroSkillsParamConfig Instance { get; private set; } = null!;

    public override void Init() => Instance = this;

    public OrderedDictionary<SkillParamType, string> GetSkillParamValues(BinarySkill skill, byte level)
    {
        var values = new OrderedDictionary<SkillParamType, string>();
        foreach (var kind in skillData.Find(entry => entry.skillIndex == skill.index)?.parameters ?? [])
        {
            values.TryAdd(HeroSkillsHelper.ClientToSkillParamType(kind), HeroSkillsHelper.GetSkillValue(kind, skill, level));
        }

        return values;
    }
}

/// <summary>The values of one skill, in display order; no two may be shown as the same kind.</summary>
public sealed record HeroSkillParams(uint skillIndex, string name, params ClientSkillParamType[] parameters);
