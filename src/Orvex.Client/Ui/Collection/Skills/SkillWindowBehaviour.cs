/*
 * Shows the skills of one hero, chosen when the window opens and remembered in chosenHero.
 * SelfOpen loads the hero's records with InitData and then builds the views; each later profile
 * update goes through UpdateAll, which loads the same hero again and only refreshes them. Both
 * ways end in FillViews, which pairs the views with the unit's skill ids, so InitData has to come
 * first.
 */
namespace Orvex.Client;

/// <summary>The pop-up with a hero's skills in full. It sends nothing: skills grow with their hero.</summary>
public sealed class SkillWindowBehaviour : PopUpWindowBehaviour
{
    public required Label mainTitle;
    public required HeroWindowSkillItemBehaviour skill1;
    public required HeroWindowSkillItemBehaviour skill2;

    /// <summary>One for each skill slot.</summary>
    public required FullSkillInfoBehavior[] fullSkills;

    private UnitRecords _unit;
    private PlayerProfileHero? PlayerHero;
    private ushort chosenHero;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    /// <summary>
    /// A hero the player does not have is shown with the values of level 1.
    /// </summary>
    private byte Level => PlayerHero?.level ?? 1;

    public static void AddSkillParams(FullSkillInfoBehavior view, BinarySkill skill, byte level)
    {
        foreach (var (type, value) in HeroSkillsParamConfig.Instance.GetSkillParamValues(skill, level))
        {
            view.AddSkillParametr(type, value);
        }
    }

    public override void Init(Action callback)
    {
        callback();
        Profile.PlayerProfileUpdated.Add(UpdateAll);
    }

    /// <summary>
    /// Both records are cleared first, so an unknown index cannot leave the previous hero's skills
    /// behind; the title stays as it was.
    /// </summary>
    public void InitData(ushort heroIndex)
    {
        (_unit, PlayerHero) = (default, null);
        if (Heroes.Instance.Get(heroIndex, out var hero))
        {
            _unit = UnitRecords.Of(hero.minion);
            Profile.GetPlayerHero(heroIndex, out PlayerHero);
            mainTitle.Text = hero.GetTitle();
        }
    }

    public void SetSkills()
    {
        skill1.Init(_unit.Skills.skill1, PlayerHero);
        skill2.Init(_unit.Skills.skill2, PlayerHero);
    }

    public void SkillAdditionalData() => FillViews((view, skill) => view.SetData(skill.title, skill.description, PlayerHero));

    public void SkillUpdAdditionalData() => FillViews((view, _) => view.Upd(Level));

    public void BuildWindow()
    {
        SetSkills();
        SkillAdditionalData();
    }

    public void UpdateAll()
    {
        // The profile's heroes are looked up again, because Level reads the record that InitData
        // stored.
        InitData(chosenHero);
        SetSkills();
        SkillUpdAdditionalData();
    }

    public void UpdateSkill1() => OfferChests(fullSkills[0]);

    public void UpdateSkill2() => OfferChests(fullSkills[1]);

    public void MissClick() => WindowManager.Instance.ClosePopUp();

    protected override void SelfOpen()
    {
        // Opened from a hero's window, it shows the hero in view there, which need not be the
        // selected one.
        chosenHero = parent is HeroWindowBehaviour heroWindow ? heroWindow.GetCurrentHero() : Profile.SelectedHero;
        InitData(chosenHero);
        BuildWindow();
        base.SelfOpen();
    }

    // Chests hold the cards whose upgrades raise the account's level, which is what holds the hero back.
    private static void OfferChests(FullSkillInfoBehavior view)
    {
        if (!view.CanUpdate)
        {
            WindowManager.Instance.LeaveForShop(RedirectMenuSection.BankLoots);
        }
    }

    private void FillViews(Action<FullSkillInfoBehavior, BinarySkill> show)
    {
        // Zip stops at the shorter side, so a view beyond the last skill id is not touched, not
        // even hidden.
        foreach (var (view, id) in fullSkills.Zip(_unit.SkillIds))
        {
            view.Object.SetActive(Skills.Instance.Get(id, out var skill));
            if (view.Object.ActiveSelf)
            {
                // The values are handed over before show runs, so that SetData or Upd finds them
                // in the view.
                AddSkillParams(view, skill, Level);
                show(view, skill);
            }
        }
    }
}
