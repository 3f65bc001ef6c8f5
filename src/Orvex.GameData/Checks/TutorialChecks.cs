/*
 * Checks the battle tutorials first, as a set and then one by one, and after them the menu
 * scenarios. For a battle it looks at references, intro views and whether the cards end up usable;
 * for a scenario, at its presence and, for those in Gates, at a step that saves state. Complaints
 * are collected in the shared findings, under the YAML file and index.
 */
namespace Orvex.GameData;

/// <summary>The chain of tutorials, a gap in which leaves a new player stuck.</summary>
internal sealed class TutorialChecks(Findings findings) : IDataPass
{
    private static readonly ushort[] Battles = [1, 2, 3, 4];
    private static readonly ushort[] Scenarios = [1, 2, 4, 5, 6, 7, 9, 10, 12, 14, 16, 17, 18, 19, 21, 22];

    /// <summary>The scenarios whose flags open the battle button, end the tutorial or stop a window from returning.</summary>
    private static readonly ushort[] Gates = [4, 5, 6, 9, 10];

    private readonly GameDatabase _db = findings.Database;

    public void Run()
    {
        // SequenceEqual compares order as well as content, so a missing, extra or misplaced id
        // fails.
        findings.About("tutorials.yaml", "index")
            .Expect(_db.Tutorial.Values.Select(tutorial => tutorial.index).SequenceEqual(Battles), "exactly the ids 1 to 4");
        findings.About("tutorials.yaml", "analytic_event").Expect(
            _db.Tutorial.Values.Any(tutorial => tutorial.events.Any(step => step.analytic_event == AnalyticTutorialStep.Start)),
            "no step reports the Start");
        foreach (var tutorial in _db.Tutorial.Values)
        {
            // Steps without a message are dropped first, as several of them would otherwise count
            // as repeats of one view.
            var views = tutorial.events.Select(step => step.message).Where(message => message.Length > 0).ToList();
            var spawns = tutorial.events.Where(step => step.type == TutorialEvent.SpawnUnit);
            // Only the last of these steps decides: block, unblock passes, while block, unblock,
            // block is reported.
            var locks = tutorial.events.Where(step => step.type is TutorialEvent.BlockCards or TutorialEvent.UnblockCards);
            findings.About("tutorials.yaml", tutorial.index)
                .RefersTo(_db.Missions, tutorial.mission)
                .RefersTo(_db.Cards, spawns.Select(step => step.param_0))
                .Expect(views.Count > 0 && views.Distinct().Count() == views.Count, "needs an intro view, and no view twice")
                .Expect(locks.LastOrDefault().type != TutorialEvent.BlockCards, "leaves the cards blocked");
        }

        findings.About("scenarios.yaml", "index").RefersTo(_db.MenuTutorial, Scenarios);
        // A scenario that is absent is merely skipped here; the ids in Gates are also in
        // Scenarios, which the line above looks up.
        foreach (var scenario in _db.MenuTutorial.Values.Where(scenario => Gates.Contains(scenario.index)))
        {
            findings.About("scenarios.yaml", scenario.index)
                .Expect(scenario.events.Any(step => step.save_state), "must save its state");
        }
    }
}
