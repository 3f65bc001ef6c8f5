/*
 * Plays menu tutorial scenarios in a scripted client and counts the steps they complete. Begin
 * starts the client at home, registers a scenario under the flag's index, subscribes to the step
 * event and hands the scenario over; the tests then let time pass, with or without taps. Progress
 * is read from _completed, and saved progress from the messages the observer heard.
 */
using static Orvex.Database.MenuTutorialEventTrigger;

namespace Orvex.Client.Tests;

public sealed class ScenarioTests : ScriptedClientTest
{
    private int _completed;

    [Fact]
    public void A_trigger_counts_only_for_the_step_that_is_waiting_and_starts_its_delay()
    {
        // The first tap comes while the timer step waits, so it is lost to the second step. The
        // next tap starts that step's 1500 ms, which 1.4 seconds do not use up; the third falls
        // within this delay and does not count for the last step.
        Begin(SoftTutorialState.NewCard, StepOn(OnTimerEnd, 500), StepOn(OnTap, 1500), StepOn(OnTap));

        TapAndRun(3);
        Assert.Equal(1, _completed);
        TapAndRun(1.4f);
        Assert.Equal(1, _completed);
        TapAndRun(3);
        Assert.Equal(2, _completed);
    }

    /// <summary>
    /// 65537 is 0x10001, whose low sixteen bits are 1; the step's own 128 makes 129. In the second
    /// row 3 already contains the flag.
    /// </summary>
    [Theory]
    [InlineData(SoftTutorialState.ShowCards, 65537, 129)]
    [InlineData(SoftTutorialState.UpgradeCard, 3, 3)]
    public void A_saving_step_reports_the_low_sixteen_flags(SoftTutorialState flag, int before, int saved)
    {
        Begin(flag, StepOn(OnTimerEnd) with { save_state = true });
        Client.Profile.MenuTutorialState = before;

        Run(0.5f);

        var report = Packet.Of(
            (byte)70, (ushort)4, (ushort)0, saved, SoftTutorial.GetScenarioIndex(flag), (ushort)1, Client.Profile.index);
        Assert.Equal([report], Observer.Heard.Where(message => message[0] == 70));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Idleness_completes_its_step_unless_the_scenario_was_replaced(bool isReplaced, int completed)
    {
        // A step with a message, so that the scenario's end does not hand over to another one.
        Begin(SoftTutorialState.NewCard, StepOn(OnInactivityTimer, 5) with { message = "SomeWhereInCenter" });
        // This timer counts in seconds: 3 are too few for 5, while 6 in all are enough unless the
        // scenario was replaced in between.
        Run(3);
        Assert.Equal(0, _completed);
        if (isReplaced)
        {
            TutorialEntityClass.getInstance().SetDataToTutorialEntity(new MenuTutorialInstance(SoftTutorialState.None));
        }

        Run(3);

        Assert.Equal(completed, _completed);
    }

    private static BinaryMenuTutorialEvent StepOn(MenuTutorialEventTrigger trigger, ushort timer = 0) =>
        new() { type = MenuTutorialEvent.Nothing, trigger = trigger, timer = timer, message = "" };

    // The flags of these tests have no scenario in the game's data.
    private void Begin(SoftTutorialState flag, params BinaryMenuTutorialEvent[] steps)
    {
        StartAtHome();
        // Drops what was heard while starting, so that only the scenario's own reports are left.
        Observer.Heard.Clear();
        MenuTutorial.Instance.Add(new BinaryMenuTutorial { index = SoftTutorial.GetScenarioIndex(flag), events = steps });
        MenuTriggerSystem.MenuTutorialStepEvent.Add(_ => _completed++, WindowManager.Instance);
        TutorialEntityClass.getInstance().SetDataToTutorialEntity(new MenuTutorialInstance(flag));
    }

    private void TapAndRun(float seconds)
    {
        MenuTutorialPointerBehaviour.CreateOnTapEntity();
        Run(seconds);
    }
}
