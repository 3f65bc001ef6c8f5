namespace Orvex.Client;

/// <summary>One of a hero's skills: its icon and title and, for an owned hero, its values.</summary>
public sealed class HeroWindowSkillItemBehaviour : Behaviour
{
    public required SkillViewBehaviour view;
    public required SceneObject Lock;

    // The skill pop-up shows only the icon this way.
    public Label? title;
    public ShortInfoSkillView? shortInfo;
    public SceneObject? paramsLayout;

    public void Init(ushort skillId, PlayerProfileHero? hero)
    {
        Lock.SetActive(hero is null);
        paramsLayout?.SetActive(hero is not null);
        if (!Skills.Instance.Get(skillId, out var skill))
        {
            return;
        }

        title?.Text = SkillTitles.Translate(skill.title) ?? Locales.Get(skill.title);
        view.Init(skill);
        view.MakeGray(hero is null);
        if (hero is not null)
        {
            shortInfo?.SetData(skill, hero.level);
        }
    }
}
