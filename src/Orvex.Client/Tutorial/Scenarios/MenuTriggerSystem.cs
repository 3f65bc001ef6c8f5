namespace Orvex.Client;

/// <summary>Walks the running scenario: a step completes once its trigger has come and its delay has passed.</summary>
public sealed class MenuTriggerSystem(ClientWorld world) : EntitySystem(world)
{
    // The observer's copy of the state is no wider than this.
    private const int SavedFlags = ushort.MaxValue;

    private readonly Query _tutorials = world.Query<MenuTutorialInstance>();
    private readonly Query _query_event = world.Query<MenuEventInstance>();

    /// <summary>Raised with each step as it completes, which is when its message acts.</summary>
    public static Signal<BinaryMenuTutorialEvent> MenuTutorialStepEvent { get; } = new();

    protected override bool HasWork => !_tutorials.IsEmpty;

    private static int Now => (int)(Time.Frame * 1000 / Time.StepsPerSecond);

    private ProfileInstance profile => world.Profile;

    protected override void OnUpdate()
    {
        foreach (var raised in _query_event)
        {
            World.AtSimulationEnd.Destroy(raised);
        }

        var entity = _tutorials.First;
        var tutorial = World.Get<MenuTutorialInstance>(entity);
        if (tutorial.softTutorialState <= SoftTutorialState.None || CurrentStep(tutorial) is not { } step)
        {
            return;
        }

        if (tutorial._timer_start == MenuTutorialInstance.NotStarted && HasCome(step.trigger))
        {
            tutorial._timer_start = Now;
            World.Set(entity, tutorial);
            if (step.trigger == MenuTutorialEventTrigger.OnInactivityTimer)
            {
                AwaitIdleness(step, tutorial, entity);
            }
        }

        if (step.trigger != MenuTutorialEventTrigger.OnInactivityTimer && Now - tutorial._timer_start >= step.timer)
        {
            Complete(step, tutorial, entity);
        }
    }

    private BinaryMenuTutorialEvent? CurrentStep(MenuTutorialInstance tutorial)
    {
        var index = SoftTutorial.GetScenarioIndex(tutorial.softTutorialState);
        if (!profile.TutorialsSteps.GetByIndex(index, out _))
        {
            profile.TutorialsSteps.Add(index, 0);
        }

        return MenuTutorial.Instance.Get(index, out var scenario) && tutorial.currentTrigger < scenario.events.Count
            ? scenario.events[tutorial.currentTrigger]
            : null;
    }

    private bool HasCome(MenuTutorialEventTrigger trigger)
    {
        foreach (var raised in _query_event)
        {
            if (World.Get<MenuEventInstance>(raised).trigger == trigger)
            {
                return true;
            }
        }

        return trigger is MenuTutorialEventTrigger.OnTimerEnd or MenuTutorialEventTrigger.OnInactivityTimer;
    }

    private void AwaitIdleness(BinaryMenuTutorialEvent step, MenuTutorialInstance tutorial, Entity entity)
    {
        var activity = WindowManager.Instance.playerActivity;
        activity.isStart();
        activity.AddTarget(step.timer, () =>
        {
            // Another scenario may have been started meanwhile, or a battle.
            if (World.TryGet<MenuTutorialInstance>(entity, out var running) && running == tutorial)
            {
                Complete(step, tutorial, entity);
            }
        });
    }

    private void Complete(BinaryMenuTutorialEvent step, MenuTutorialInstance tutorial, Entity entity)
    {
        Log.Info($"Catch menu trigger {step.trigger} for event {step.type} with message {step.message}");
        MenuTutorialStepEvent.Raise(step);
        var next = new MenuTutorialInstance(tutorial.softTutorialState, (byte)(tutorial.currentTrigger + 1));

        // A message that opens a window may start that window's scenario: writing this one back would lose it.
        if (World.Get<MenuTutorialInstance>(entity) == tutorial)
        {
            World.Set(entity, next);
        }

        if (step.save_state)
        {
            Save(next.softTutorialState, next.currentTrigger);
        }

        // A scenario that ends on the home screen with nothing for the hand to show hands over to the next one that is
        // due, or the player would stand there with no lesson until the home screen opened again.
        if (CurrentStep(next) is null && string.IsNullOrEmpty(step.message)
            && WindowManager.Instance.CurrentWindow is MainWindowBehaviour)
        {
            HomeTutorialHelper.Instance.OnTutorialStart();
        }
    }

    private void Save(SoftTutorialState flag, byte step)
    {
        profile.MenuTutorialState = (profile.MenuTutorialState | (int)flag) & SavedFlags;
        Log.Info($"<color=green> save tutor {flag}</color> with step {step}");
        NetworkMessageHelper.UpdateTutorialState(
            profile.HardTutorialState, 0, profile.MenuTutorialState, SoftTutorial.GetScenarioIndex(flag), step, profile.index);
    }
}
