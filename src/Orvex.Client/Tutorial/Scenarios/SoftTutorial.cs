/*
 * Translates a scenario's flag into the number under which its steps are looked up and its
 * progress is stored and sent.
 */
namespace Orvex.Client;

/// <summary>Knows the record of each of the home screen's scenarios.</summary>
public static class SoftTutorial
{
    /// <summary>
    /// These numbers are separate from the flags' bit positions: Deck is bit 5 but record 4. They
    /// key saved progress, so renumbering one would attach a player's saved step to another
    /// scenario.
    /// </summary>
    private static readonly Dictionary<SoftTutorialState, ushort> Scenarios = new()
    {
        [SoftTutorialState.AfterBattle1] = 1,
        [SoftTutorialState.AfterBattle2] = 2,
        [SoftTutorialState.Deck] = 4,
        [SoftTutorialState.UpgradeHero] = 5,
        [SoftTutorialState.AfterBattle4] = 6,
        [SoftTutorialState.AfterBattle3_1] = 7,
        [SoftTutorialState.EnterName] = 9,
        [SoftTutorialState.OpenArena] = 10,
        [SoftTutorialState.ShowCards] = 11,
        [SoftTutorialState.GoIntoBattle] = 12,
        [SoftTutorialState.Deck2] = 14,
        [SoftTutorialState.NewCard] = 15,
        [SoftTutorialState.AfterTutorBattle1] = 16,
        [SoftTutorialState.AfterTutorBattle2] = 17,
        [SoftTutorialState.AfterTutorBattle3] = 18,
        [SoftTutorialState.AfterTutorBattleAll] = 19,
        [SoftTutorialState.UpgradeCard] = 20,
        [SoftTutorialState.AfterBattle1_2] = 21,
        [SoftTutorialState.AfterTutorBattle4] = 22,
    };

    /// <summary>
    /// Throws for None and for combined flags, so callers must rule those out first.
    /// </summary>
    public static ushort GetScenarioIndex(SoftTutorialState flag) => Scenarios[flag];
}
