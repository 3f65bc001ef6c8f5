namespace Orvex.Client;

/// <summary>Chooses the scenario to run each time the home screen opens. The pointer's extensions share its object.</summary>
public sealed partial class HomeTutorialHelper : BaseMenuTutorialExtention
{
    public MenuTutorialInstance tutorial = new(SoftTutorialState.None);

    /// <summary>
    /// How far the guided tour of the menus is; other windows gate their buttons by it. See <see cref="HomeTutorStep"/>.
    /// </summary>
    public int HardHomeTutorStep;

    /// <summary>Set while the arena change plays, which starts the tutorial again when it ends.</summary>
    public bool IsLockTutorialStart;

    public bool AfterTutorBattle4IsActive;

    public static HomeTutorialHelper Instance { get; private set; } = null!;

    /// <summary>Raised when the lesson of the hero's upgrade starts.</summary>
    public Signal update { get; } = new();

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    public override bool ProcessMessage(string message, ref UiRect? buttonForPointer) => false;

    public bool IsDescTutor() =>
        tutorial.softTutorialState is SoftTutorialState.Deck or SoftTutorialState.Deck2 or SoftTutorialState.NewCard;

    /// <summary>Starts the first scenario that is due, and names it (or none).</summary>
    public SoftTutorialState OnTutorialStart()
    {
        if (IsLockTutorialStart)
        {
            return SoftTutorialState.None;
        }

        var flags = profile.IsBattleTutorial ? BetweenTutorialBattles() : AfterTutorialBattles();
        return flags.FirstOrDefault(flag => TryStartTutorial(flag, isForcible: flag == SoftTutorialState.GoIntoBattle));
    }

    /// <summary>Replaces the running scenario if the new one's condition holds. A forced one ignores its saved step.</summary>
    public bool TryStartTutorial(SoftTutorialState flag, bool isForcible = false)
    {
        Log.Info($"on open this window enable softTutorialState <color=blue>{flag}</color>");
        var isDue = IsDue(flag, isForcible);
        AfterTutorBattle4IsActive |= flag == SoftTutorialState.AfterTutorBattle4;
        if (!isDue)
        {
            return false;
        }

        profile.TutorialsSteps.GetByIndex(SoftTutorial.GetScenarioIndex(flag), out var savedStep);
        tutorial = new MenuTutorialInstance(flag, isForcible ? (byte)0 : (byte)savedStep);
        HardHomeTutorStep = HomeStepOf(flag) ?? HardHomeTutorStep;
        Announce(flag);
        MenuTutorialPointer.Init(ExtensionOf(flag));
        Log.Info($"switch softTutorialState <color=purple>{flag}</color> with step {tutorial.currentTrigger}");
        TutorialEntityClass.getInstance().SetDataToTutorialEntity(tutorial);
        return true;
    }

    protected override void OnCreated() => Instance = this;

    private void Announce(SoftTutorialState flag)
    {
        if (LogLineOf(flag) is { } line)
        {
            Log.Info(line);
        }

        if (flag == SoftTutorialState.UpgradeHero)
        {
            update.Raise();
        }
    }
}
