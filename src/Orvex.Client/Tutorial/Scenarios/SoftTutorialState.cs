namespace Orvex.Client;

/// <summary>The home screen's scenarios. The profile keeps the flags of those that are done.</summary>
[Flags]
public enum SoftTutorialState
{
    None = 0,
    AfterBattle1 = 1 << 0,
    AfterBattle2 = 1 << 1,
    AfterBattle3_1 = 1 << 2,
    UpgradeHero = 1 << 3,
    AfterBattle4 = 1 << 4,
    Deck = 1 << 5,
    Deck2 = 1 << 6,
    ShowCards = 1 << 7,
    EnterName = 1 << 8,
    OpenArena = 1 << 9,
    GoIntoBattle = 1 << 10,
    NewCard = 1 << 11,
    AfterTutorBattle1 = 1 << 12,
    AfterTutorBattle2 = 1 << 13,
    AfterTutorBattle3 = 1 << 14,
    AfterTutorBattleAll = 1 << 15,
    AfterTutorBattle4 = 1 << 16,
    UpgradeCard = 1 << 17,
    AfterBattle1_2 = 1 << 18,
}
