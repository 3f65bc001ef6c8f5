namespace Orvex.Client;

/// <summary>The values of a skill, as the hero window lists them.</summary>
public sealed class ShortInfoSkillView : SkillValueList
{
    private BinarySkill binarySkill;
    private byte level;

    public void SetData(BinarySkill skill, byte heroLevel)
    {
        (binarySkill, level) = (skill, heroLevel);
        SetSkillTitle(skill.title);
        SetParams();
    }

    public void SetParams()
    {
        parameters = HeroSkillsParamConfig.Instance.GetSkillParamValues(binarySkill, level);
        RebuildRows();
    }
}
