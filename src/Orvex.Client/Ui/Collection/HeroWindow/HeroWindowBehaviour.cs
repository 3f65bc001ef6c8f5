/*
 * Keeps one chosen hero on display and redraws it as the profile changes. Show sets the hero, then
 * InitData looks up its records, ownership and button state, and BuildWindow draws from those
 * fields, so InitData has to come first. Each profile update runs UpdateAll, a redraw that spares
 * the name and the parameter rows. Neighbours for the arrows come from the arena-sorted list,
 * passing over heroes that are still locked.
 */
using static Orvex.Client.HeroParamBehaviour;

namespace Orvex.Client;

/// <summary>Shows one hero with its parameters and skills, and lets the player buy, select or upgrade it.</summary>
public sealed partial class HeroWindowBehaviour : WindowBehaviour
{
    public required HeroWindowDownButtonsBehaviour DownButtons;

    /// <summary>Shown at the end of the tutorial's upgrade.</summary>
    public required SceneObject TabToContinue;
    public required HeroWindowSkillItemBehaviour skill1;
    public required HeroWindowSkillItemBehaviour skill2;
    public required HeroNameColorBehaviour Name;
    public required HeroWindowStoryBehaviour Story;
    public required HeroLvlBehaviour HeroLvl;

    /// <summary>In the order of <see cref="UnitParamType"/>.</summary>
    public required HeroParamBehaviour[] HeroParams;

    /// <summary>How long a viewed report may wait for the document that answers it before it counts as lost.</summary>
    private const float ReportPatienceSeconds = 3;

    /// <summary>
    /// The heroes reported as viewed, with when. A document that comes when a report has waited too long forgets it, so
    /// that a lost report is sent again with that document's redraw, instead of never; younger ones may still be answered.
    /// </summary>
    private readonly Dictionary<ushort, float> _reportedAsViewed = [];
    private BinaryHero BinaryHero;
    private UnitRecords _unit;
    private PlayerProfileHero? PlayerHero;

    /// <summary>Where the player stands with a hero.</summary>
    public enum HeroState : byte
    {
        None,
        Exists,
        NeedBuy,
        NeedOpen,
    }

    public ushort chosenHero { get; private set; }

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private byte Level => PlayerHero?.level ?? 1;

    /// <summary>
    /// An unknown hero gives None and an owned one Exists, whatever its arena. Otherwise a hero
    /// without an arena, or with one already reached, can be bought, and the rest wait for theirs.
    /// The position counts from zero: a hero at position 3 is announced by InitData as arena 4.
    /// </summary>
    public static HeroState CheckHero(ushort heroIndex, out PlayerProfileHero? owned, out byte arenaPosition)
    {
        (owned, arenaPosition) = (null, 0);
        if (!Heroes.Instance.Get(heroIndex, out var hero))
        {
            arenaPosition = 1;
            return HeroState.None;
        }

        if (Profile.GetPlayerHero(heroIndex, out owned))
        {
            return HeroState.Exists;
        }

        var listed = hero.ArenaPosition();
        arenaPosition = listed ?? 0;
        return listed is null || Profile.HasReached(arenaPosition) ? HeroState.NeedBuy : HeroState.NeedOpen;
    }

    public override IReadOnlyList<MenuWindow> Opens { get; } = [MenuWindow.Skill];

    public override void Init(Action callback)
    {
        callback();
        Profile.PlayerProfileUpdated.Add(ForgetLostReports);
        // Added after ForgetLostReports, so that this redraw can send again a report that has just
        // been forgotten.
        Profile.PlayerProfileUpdated.Add(UpdateAll);
    }

    public ushort GetCurrentHero() => BinaryHero.index;

    private void ForgetLostReports()
    {
        // Copied to a list first, because the loop removes entries from the dictionary being
        // queried. A report made at 10.0 stays when a document comes at 12.0 and goes when one
        // comes at 13.5.
        var lost = _reportedAsViewed.Where(report => Time.Now - report.Value > ReportPatienceSeconds).ToList();
        foreach (var (hero, _) in lost)
        {
            _reportedAsViewed.Remove(hero);
        }
    }

    /// <summary>
    /// Looks the hero up only while none is held; a hero already loaded is kept.
    /// </summary>
    public void LoadHero() => PlayerHero ??= Profile.GetPlayerHero(chosenHero, out var owned) ? owned : null;

    public void InitData(ushort heroIndex)
    {
        // Also overwrites PlayerHero, with null for a hero that is unknown or not owned, so
        // nothing of the previous hero's ownership remains.
        var state = CheckHero(heroIndex, out PlayerHero, out var arenaPosition);
        if (!Heroes.Instance.Get(heroIndex, out BinaryHero))
        {
            _unit = default;
            return;
        }

        _unit = UnitRecords.Of(BinaryHero.minion);
        // Hides the buttons and forgets the previous owned hero, so it must run before NeedOpen,
        // NeedBuy or Exists turns on the parts that apply.
        DownButtons.InitButtons(BinaryHero);
        if (state == HeroState.NeedOpen)
        {
            DownButtons.NeedOpen(arenaPosition + 1);
            return;
        }

        // A hero still locked behind its arena has returned above and is not reported.
        MarkHeroAsViewed(heroIndex);
        if (PlayerHero is null)
        {
            DownButtons.NeedBuy();
        }
        else
        {
            DownButtons.Exists(PlayerHero, Profile);
        }
    }

    public void MarkHeroAsViewed(ushort heroIndex)
    {
        // Every redraw comes through here, so TryAdd lets a hero be reported once while its answer
        // is pending.
        if (!Profile.ViewedHeroes.Contains(heroIndex) && _reportedAsViewed.TryAdd(heroIndex, Time.Now))
        {
            Profile.ViewHero(heroIndex);
        }
    }

    public void BuildWindow()
    {
        SetName();
        SetLevel();
        SetParams();
        SetSkills();
        SetButtons();
        // Undoes the hiding done by UpgradeHero.
        DownButtons.UpgradeButtonVisible(true);
    }

    /// <summary>Leaves the parameter rows alone, for the level-up sequence to count up.</summary>
    public void UpdateAll()
    {
        InitData(chosenHero);
        SetLevel();
        SetSkills();
        SetButtons();
    }

    public void OnPlayerProfileWait() => UpdateAll();

    public void SetName()
    {
        // Name and story change together, and only if the colour can be parsed.
        if (Color.TryParse(BinaryHero.color, out var color))
        {
            Name.SetName(BinaryHero.title, color);
            Story.SetStory(Locales.Get(BinaryHero.description), Locales.Get(BinaryHero.second_name));
        }
    }

    public void SetLevel()
    {
        HeroLvl.Object.SetActive(PlayerHero is not null);
        // A hero that is not owned is set to level 1, though its level display is hidden.
        HeroLvl.SetData(Level);
    }

    public void SetParams()
    {
        ResetParams();
        foreach (var (index, row) in HeroParams.Index())
        {
            SetCurrentParametr(index);
            // Reads the value that SetCurrentParametr has just stored, so the order matters. Rows
            // up to DPS are hidden at a value of 1 or less, such as the damage of a hero that
            // deals none; later rows are always shown.
            row.Object.SetActive((UnitParamType)index > UnitParamType.DPS || row.GetLvlValue() > 1);
        }
    }

    public void SetCurrentParametr(int paramIndex)
    {
        var (row, type) = (HeroParams[paramIndex], (UnitParamType)paramIndex);
        row.UpdateParamView(type);
        // The next level's own value, not a growth rate: values rounded at each level grow by more or less than the rate.
        var next = (byte)(Level + 1);
        row.SetValue(ValueOf(type, Level), PlayerHero is not null && !Levels.Instance.IsMaxLevel(Level), ValueOf(type, next));
        // A hero at level 5 gets its values for levels 5, 6 and 7. The count-up ends on the value
        // for 6.
        row.SetAfterNextValue(ValueOf(type, (byte)(next + 1)));
        if (type == UnitParamType.AttackType)
        {
            row.SetAdditionalValue(CardWindowDataBehaviour.GetAttackTypePrefix(_unit.Offence.type));
            row.ShowAttackKind(_unit.Offence.type);
        }
        else if (type == UnitParamType.AttackSpeed)
        {
            row.SetAdditionalValue(CardWindowDataBehaviour.GetAttackSpeedPrefix(ValueOf(type, Level)));
        }
    }

    public void ResetParams() => Array.ForEach(HeroParams, row => row.ResetParam());

    public void ResetWindow() => ResetParams();

    public void SetSkills()
    {
        skill1.Init(_unit.Skills.skill1, PlayerHero);
        skill2.Init(_unit.Skills.skill2, PlayerHero);
    }

    public void SetButtons()
    {
        PointArrow(GetNextHero(), DownButtons.EnableRightArrow, DownButtons.SetRightArrow);
        PointArrow(GetPreviousHero(), DownButtons.EnableLeftArrow, DownButtons.SetLeftArrow);
    }

    /// <summary>
    /// A chosen hero missing from the list has position -1, so the search for the next one starts
    /// at the first entry, and the search for the previous one finds nothing.
    /// </summary>
    public BinaryHero? GetNextHero() => FirstOpen(Heroes.Instance.SortedByArenaList.Skip(PositionInList() + 1));

    /// <summary>
    /// Reversed so that the nearest comes first: with 4, 7, 9, 12 and 9 chosen, 7 is tried before
    /// 4.
    /// </summary>
    public BinaryHero? GetPreviousHero() => FirstOpen(Heroes.Instance.SortedByArenaList.Take(PositionInList()).Reverse());

    protected override void SelfOpen()
    {
        if (MenuGates.Now.IsHeroLessonOver)
        {
            WindowManager.Instance.ShowBack(false);
        }

        // Restores what UpdateAfterUp may have switched over at the end of an earlier upgrade.
        TabToContinue.SetActive(false);
        DownButtons.Object.SetActive(true);
        // The window is filled before it is made visible. Opened from the heroes list it shows the
        // clicked hero, otherwise the selected one.
        Show(parent is HeroesWindowBehaviour list ? list.ClickedHero : Profile.SelectedHero);
        Object.SetActive(true);
    }

    protected override void SelfClose()
    {
        ResetParams();
        Object.SetActive(false);
        // Browsing changed the hero shown in the menu, so the selected one is put back.
        MenuHeroesBehaviour.Instance.ShowHero(Profile.SelectedHero);
    }

    /// <summary>
    /// The cast to a nullable makes an empty result null instead of a default hero. The query is
    /// lazy, so heroes past the first match are not checked.
    /// </summary>
    private static BinaryHero? FirstOpen(IEnumerable<ushort> ids) => ids
        .Where(id => CheckHero(id, out _, out _) is HeroState.Exists or HeroState.NeedBuy)
        .Select(id => Heroes.Instance.Get(id, out var hero) ? hero : (BinaryHero?)null)
        .FirstOrDefault();

    private static void PointArrow(BinaryHero? target, Action<bool> enable, Action<string, Color> name)
    {
        enable(target is not null);
        if (target is { } hero)
        {
            name(hero.title, hero.OwnColor());
        }
    }

    private int PositionInList() => Heroes.Instance.SortedByArenaList.ToList().IndexOf(chosenHero);

    private void Show(ushort hero)
    {
        chosenHero = hero;
        MenuHeroesBehaviour.Instance.ShowHero(hero);
        InitData(hero);
        BuildWindow();
    }

    /// <summary>
    /// Only HP, DMG and DPS depend on the level; the others give the same value for the current and
    /// the next one. An attack duration of 1500 becomes 1.5.
    /// </summary>
    private float ValueOf(UnitParamType type, byte level) => type switch
    {
        UnitParamType.HP => _unit.HealthAt(level),
        UnitParamType.DMG => _unit.DamageAt(level),
        UnitParamType.DPS => _unit.PerSecond(_unit.DamageAt(level)),
        UnitParamType.AttackType => _unit.Offence.radius,
        UnitParamType.AttackSpeed => _unit.Offence.duration / 1000f,
        UnitParamType.Targets => (byte)_unit.Offence.target,
        _ => 0,
    };
}
